namespace Korva.Display;

/// <summary>What the display's clock is doing.</summary>
public enum TimeState
{
    Stop = 0,
    Running = 1,

    /// <summary>The match time is frozen for an event, while the footballers move on.</summary>
    Pause = 2,

    /// <summary>Everything stands still until the engine is well ahead again.</summary>
    Suspend = 3,
}
