/*
 * Plays a silent clip of 0.05 s and waits, without stepping the world, for the device to finish
 * it.
 */
using Korva.Platform.Audio;
using Korva.Platform.Desktop;

namespace Korva.Platform.Tests.Desktop;

public class SpeakersTests : TestWorld
{
    [Fact]
    public void ADevicePlaysAClipToItsEndWithoutAnyFrame()
    {
        // The hint has to be set before SDL starts audio; the dummy driver needs no sound
        // hardware.
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        Assert.True(Speakers.Open());
        var clip = SoundClip.Decode(SoundClip.Generate(0.05f, _ => 0).EncodeWav());
        var source = new SceneObject("Sound").Add(new SoundSource { Clip = clip, PlaysOnEnable = true });
        Assert.True(SpinWait.SpinUntil(() => !source.IsPlaying, TimeSpan.FromSeconds(30)));
    }
}
