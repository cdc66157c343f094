namespace Korva.Platform.Gui;

/// <summary>A direction in a rectangle's plane. Its value indexes a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
