namespace Korva.Platform.Audio;

/// <summary>One playing of a clip. The main thread sets its flags; the mixer moves it on.</summary>
sealed class Voice(SoundSource source, SoundClip clip)
{
    /// <summary>Changes of loudness are spread over some 5 ms, since a jump is heard as a click.</summary>
    const float GainStep = 1f / 240;

    public volatile bool IsPaused, IsOver;

    double frame;
    float gain = source.IsMuted ? 0 : Scalar.Clamp01(source.Volume);

    public float Seconds => (float)(frame / clip.SampleRate);
    public bool HasFadedOut => IsOver && gain == 0;

    /// <summary>Moves on unheard.</summary>
    public void Skip(float seconds)
    {
        gain = 0;
        if (!IsPaused && !IsOver)
            Advance(seconds * clip.SampleRate);
    }

    /// <summary>Adds its next samples to those of a stereo buffer.</summary>
    public void MixInto(Span<float> buffer)
    {
        bool isStopping = IsPaused || IsOver;
        float goal = isStopping || source.IsMuted ? 0 : Scalar.Clamp01(source.Volume);
        double step = (double)clip.SampleRate / Mixer.SampleRate;
        for (int i = 0; i < buffer.Length && frame < clip.FrameCount && !(isStopping && gain == 0); i += Mixer.Channels)
        {
            gain = Scalar.StepTowards(gain, goal, GainStep);
            buffer[i] += Sample(0) * gain;
            buffer[i + 1] += Sample(clip.Channels - 1) * gain;
            Advance(step);
        }
    }

    float Sample(int channel)
    {
        int here = (int)frame, next = here + 1 < clip.FrameCount ? here + 1 : source.Loops ? 0 : here;
        var samples = clip.Samples;
        return float.Lerp(samples[here * clip.Channels + channel], samples[next * clip.Channels + channel], (float)(frame - here)) / 32768;
    }

    void Advance(double frames)
    {
        frame += frames;
        if (frame < clip.FrameCount)
            return;
        if (source.Loops)
            frame %= clip.FrameCount;
        else
            (IsOver, gain) = (true, 0);
    }
}
