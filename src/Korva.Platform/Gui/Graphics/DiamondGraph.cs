namespace Korva.Platform.Gui;

/// <summary>A radar chart of four values: up, right, down, left.</summary>
public sealed class DiamondGraph : PolygonGraph
{
    public const int Corners = 4;

    public DiamondGraph() => Distances = [1, 1, 1, 1];
}
