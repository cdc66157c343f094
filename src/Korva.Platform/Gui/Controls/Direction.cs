namespace Korva.Platform.Gui;

/// <summary>The way in which the value of a slider or a scroll bar grows.</summary>
public enum Direction
{
    Right,
    Left,
    Up,
    Down,
}
