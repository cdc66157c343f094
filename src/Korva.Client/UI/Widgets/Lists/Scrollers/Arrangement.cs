namespace Korva.Client.UI.Widgets;

/// <summary>The way in which a <see cref="LineScroller"/> runs.</summary>
public enum Arrangement
{
    Horizontal,
    Vertical,
}
