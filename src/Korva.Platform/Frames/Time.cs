namespace Korva.Platform.Frames;

/// <summary>The frame clock, in seconds. It moves between frames only.</summary>
public static class Time
{
    public const float FixedStep = 0.02f;
    const float FastestScale = 100;

    static Clock Clock => World.Service<Clock>();

    /// <summary>The scaled length of this frame; within a fixed step, that of the step.</summary>
    public static float Delta => Clock.InFixedStep ? FixedStep : Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled time since the world began.</summary>
    public static float Now => (float)Clock.Now;

    public static float Unscaled => (float)Clock.Unscaled;

    /// <summary>Like <see cref="Unscaled"/>, but counting stalls in full.</summary>
    public static float Real => (float)Clock.Real;

    /// <summary>The number of the running frame; 0 before the first.</summary>
    public static int Frame => Clock.Frame;

    /// <summary>How fast scaled time runs, from the next frame on. At 0 updates still run.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value >= 0 ? MathF.Min(value, FastestScale) : 0;
    }

    /// <summary>The frames a second that the window aims for.</summary>
    public static int TargetFrameRate
    {
        get => Clock.TargetFrameRate;
        set => Clock.TargetFrameRate = value;
    }
}
