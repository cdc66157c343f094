namespace Korva.Platform.Input;

/// <summary>The keys that the game and its controls tell apart. Letters come as text; these few serve the shortcuts.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    PageUp,
    PageDown,
    Shift,

    /// <summary>Also the command key, where there is one.</summary>
    Control,
    A,
    C,
    V,
    X,
    F12,
}
