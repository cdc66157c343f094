namespace Korva.Client.UI.Widgets;

/// <summary>Scripts can make one, but have no way to give it corners; so it has no lines to add.</summary>
public sealed class PolygonDrawer : IDrawer
{
    public void OnDraw() { }
}
