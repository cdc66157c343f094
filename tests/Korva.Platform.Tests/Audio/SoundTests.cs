/*
 * Checks sound sources by stepping time without a device, and by asking the mixer for samples
 * directly. Play gives each test a source that starts when enabled, with a generated wave that has
 * been through WAV encoding and decoding.
 */
using Korva.Platform.Audio;

namespace Korva.Platform.Tests.Audio;

public class SoundTests : TestWorld
{
    [Fact]
    public void WithoutADeviceAClipStillPausesLoopsAndEnds()
    {
        // Game time stands still here, yet the clips must run on.
        Time.Scale = 0;
        SoundSource once = Play(1, _ => 0), looping = Play(0.2f, _ => 0);
        looping.Loops = true;
        StepSeconds(0.5f);
        once.Pause();
        StepSeconds(2);
        Assert.True(once is { IsPlaying: false, IsPaused: true, Position: > 0.45f and < 0.55f });

        once.Resume();
        // 0.5 s before the pause and 0.6 s now pass the one-second end.
        StepSeconds(0.6f);
        Assert.True(once is { IsPlaying: false, IsPaused: false } && looping.IsPlaying);
        looping.Object.SetActive(false);
        Assert.False(looping.IsPlaying);
    }

    [Fact]
    public void TheMixerAddsVoicesAtTheirPitchAndVolumeAndStopsWithoutAClick()
    {
        SoundSource ramp = Play(0.1f, seconds => seconds * 5), level = Play(1, _ => 0.5f), muted = Play(1, _ => 1);
        (level.Volume, muted.IsMuted) = (0.5f, true);
        var buffer = new float[Mixer.SampleRate / 5 * Mixer.Channels];
        World.Service<Mixer>().Mix(buffer);
        // A quarter into the 0.2 s buffer the ramp is at 0.25, and level adds 0.5 at half volume:
        // 0.5 together. By the end the ramp is over and 0.25 remains.
        Assert.Equal(0.5f, buffer[buffer.Length / 4], 2);
        Assert.Equal(0.25f, buffer[^1], 2);
        Assert.True(!ramp.IsPlaying && muted.IsPlaying);

        level.Stop();
        World.Service<Mixer>().Mix(buffer);
        // The stopped voice starts at its old 0.25 and has faded to nothing by sample 1000; an
        // abrupt drop would be heard as a click.
        Assert.Equal((0.25, 0), (Math.Round(buffer[0], 2), buffer[1000]));
    }

    static SoundSource Play(float seconds, Func<float, float> wave) =>
        new SceneObject("Sound").Add(new SoundSource { Clip = SoundClip.Decode(SoundClip.Generate(seconds, wave).EncodeWav()), PlaysOnEnable = true });
}
