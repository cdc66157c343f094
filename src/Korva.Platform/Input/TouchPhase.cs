namespace Korva.Platform.Input;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,

    /// <summary>It is gone without having been lifted, and so is no tap.</summary>
    Cancelled,
}
