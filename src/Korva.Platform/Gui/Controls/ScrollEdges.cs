namespace Korva.Platform.Gui;

/// <summary>What a scroll view does at the ends of its content. Scripts pass these by number.</summary>
public enum ScrollEdges
{
    Free,
    Elastic,
    Clamped,
}
