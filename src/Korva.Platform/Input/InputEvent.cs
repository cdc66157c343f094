namespace Korva.Platform.Input;

/// <summary>One thing that the user did, waiting for its frame. The index is that of a button, a finger or a key.</summary>
readonly record struct InputEvent(InputEvent.Kinds Kind, int Index = 0, Vector2 Vector = default, string Text = "")
{
    public enum Kinds
    {
        MouseMove,
        MouseDown,
        MouseUp,
        Wheel,
        Finger,
        FingerUp,
        FingerLost,
        KeyDown,
        KeyUp,
        Text,
        Composition,
    }
}
