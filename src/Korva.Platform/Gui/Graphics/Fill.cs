namespace Korva.Platform.Gui;

/// <summary>The way in which a picture grows with its fill amount. The round ones start at the top.</summary>
public enum Fill
{
    None,
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}
