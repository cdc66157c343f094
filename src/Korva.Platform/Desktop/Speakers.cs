using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Korva.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Korva.Platform.Desktop;

/// <summary>Feeds the world's sounds to the default sound device.</summary>
public sealed unsafe class Speakers : IDisposable
{
    const int SamplesAtOnce = 1024;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer = new(World.Service<Mixer>());

    Speakers()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        AlsaMessages.Silence();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        mixer.Target.HasDevice = stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>False when the machine has no sound device; sounds then run their course unheard.</summary>
    public static bool Open() => World.Provide(new Speakers()).mixer.Target.HasDevice;

    void IDisposable.Dispose()
    {
        // This waits for the device's thread, so the handle is no longer in use.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        float* samples = stackalloc float[SamplesAtOnce];
        for (; wantedBytes > 0; wantedBytes -= SamplesAtOnce * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
