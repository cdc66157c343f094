namespace Korva.Platform.Audio;

/// <summary>Plays one clip at a time, whatever the time scale. It stops when it is disabled.</summary>
public sealed class SoundSource : Component
{
    /// <summary>0..1.</summary>
    public float Volume = 1;

    public bool Loops;

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool IsMuted;

    public bool PlaysOnEnable;

    volatile Voice? voice;

    /// <summary>Setting another clip stops the source.</summary>
    [Saved]
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>False while paused, and once the clip has ended.</summary>
    public bool IsPlaying => voice is { IsOver: false, IsPaused: false };

    public bool IsPaused => voice is { IsOver: false, IsPaused: true };

    /// <summary>Seconds into the clip.</summary>
    public float Position => voice is { IsOver: false } playing ? playing.Seconds : 0;

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning && Clip is { FrameCount: > 0 } clip)
            World.Service<Mixer>().Add(voice = new(this, clip));
    }

    public void Pause() => voice?.IsPaused = true;

    public void Resume() => voice?.IsPaused = false;

    public void Stop() => voice?.IsOver = true;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
