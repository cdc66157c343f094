namespace Korva.Client.UI.Widgets;

/// <summary>One red line.</summary>
public sealed class LineDrawer : IDrawer
{
    public Vector3 StartPos { get; set; }
    public Vector3 EndPos { get; set; } = Vector3.Up;

    public void OnDraw() => Lines.Add(StartPos, EndPos, new(1, 0, 0));
}
