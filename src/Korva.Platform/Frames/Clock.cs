namespace Korva.Platform.Frames;

/// <summary>The state behind <see cref="Time"/>.</summary>
sealed class Clock
{
    /// <summary>A stall counts as no more than this, so that the game does not leap after it.</summary>
    const float LongestFrame = 1f / 3;

    double fixedTime;

    public float Scale { get; set; } = 1;
    public int TargetFrameRate { get; set; } = 60;
    public int Frame { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double Unscaled { get; private set; }
    public double Real { get; private set; }
    public bool InFixedStep { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = MathF.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        Real += seconds;
        Unscaled += UnscaledDelta;
        Now += Delta;
    }

    public bool TakeFixedStep()
    {
        InFixedStep = fixedTime + Time.FixedStep <= Now;
        if (InFixedStep)
            fixedTime += Time.FixedStep;
        return InFixedStep;
    }
}
