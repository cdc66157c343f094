namespace Korva.Platform.Input;

/// <summary>The mouse in this frame, in the screen's pixels from the bottom left.</summary>
public static class Mouse
{
    /// <summary>Off the screen until the mouse first moves, and once it has left the window.</summary>
    public static Vector2 Position => InputState.Current.MousePosition;

    public static Vector2 Delta => InputState.Current.MouseDelta;

    /// <summary>Notches; y is positive away from the user, x to the right.</summary>
    public static Vector2 Wheel => InputState.Current.Wheel;

    public static bool IsHeld(MouseButton button = MouseButton.Left) => InputState.Current.Buttons.IsHeld((int)button);

    public static bool WasPressed(MouseButton button = MouseButton.Left) => InputState.Current.Buttons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button = MouseButton.Left) => InputState.Current.Buttons.WasReleased((int)button);
}
