namespace Korva.Platform.Gui;

/// <summary>Where text or children sit within a rectangle. Scripts pass these by number.</summary>
public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
