namespace Korva.Display;

// The match's speed is the whole world's time scale, so that animators and tasks keep step with it.
public sealed partial class TimeLine
{
    float timeScaleMultiple = 1;
    bool inFastForward, freezeTimeProceed;

    public float DEFAULT_TIME_SCALE { get; private set; } = 1;

    /// <summary>Takes effect at the next reset or change of speed.</summary>
    public void SetDefaultTimeScale(float scale) => DEFAULT_TIME_SCALE = scale;

    public bool IsInFastForward() => inFastForward;

    public float GetTimeScaleMultiple() => timeScaleMultiple;

    public void StartFastForward(float multiple)
    {
        (inFastForward, timeScaleMultiple) = (true, multiple);
        ApplySpeed();
    }

    public void StopFastForward()
    {
        (inFastForward, timeScaleMultiple) = (false, 1);
        ApplySpeed();
    }

    /// <summary>Holds all scaled time, until <see cref="ResumeTimeProceed"/>.</summary>
    public void StopTimeProceed()
    {
        if (!freezeTimeProceed)
            Time.Scale = 0;
        freezeTimeProceed = true;
    }

    public void ResumeTimeProceed()
    {
        if (freezeTimeProceed)
            ApplySpeed();
        freezeTimeProceed = false;
    }

    void ApplySpeed() => Time.Scale = DEFAULT_TIME_SCALE * timeScaleMultiple;
}
