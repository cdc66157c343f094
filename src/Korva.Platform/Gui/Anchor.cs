namespace Korva.Platform.Gui;

/// <summary>The usual ways to fasten a rectangle to its parent: at one of nine points, along an edge, or over all of it.</summary>
public enum Anchor
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,

    /// <summary>As wide as the parent.</summary>
    TopEdge, Across, BottomEdge,

    /// <summary>As tall as the parent.</summary>
    LeftEdge, Upright, RightEdge,

    Fill,
}
