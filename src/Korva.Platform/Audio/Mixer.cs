/*
 * Voices enter through Add and leave once stopped and silent; either Mix, filling interleaved
 * stereo, or SkipFrame, run each frame, moves them on.
 */
namespace Korva.Platform.Audio;

/// <summary>Adds up the playing sounds for the device's thread. Without a device the frame clock moves them on instead.</summary>
sealed class Mixer
{
    public const int SampleRate = 48000, Channels = 2;

    readonly List<Voice> voices = [];
    readonly Lock gate = new();

    public Mixer() => World.On(FramePhase.Input, SkipFrame);

    public bool HasDevice { get; set; }

    public void Add(Voice voice)
    {
        lock (gate)
            voices.Add(voice);
    }

    public void Mix(Span<float> buffer)
    {
        // Voices add to what is there, so the buffer must start silent.
        buffer.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                voice.MixInto(buffer);
            voices.RemoveAll(static voice => voice.HasFadedOut);
        }
        // Limited only after the sum: two voices at 0.8 make 1.6, which becomes 1.
        foreach (ref float sample in buffer)
            sample = Math.Clamp(sample, -1, 1);
    }

    void SkipFrame()
    {
        if (HasDevice)
            return;
        // Skipping also zeroes the gain, so a stopped voice leaves in this same frame.
        foreach (var voice in voices)
            voice.Skip(Time.UnscaledDelta);
        voices.RemoveAll(static voice => voice.HasFadedOut);
    }
}
