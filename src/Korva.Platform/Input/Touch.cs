namespace Korva.Platform.Input;

/// <summary>A finger on the screen. It is still listed in the frame in which it leaves.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta = default)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
