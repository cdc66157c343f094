namespace Korva.Client.UI.Widgets;

/// <summary>A drawer with no circle to draw: nothing gives it a centre or a radius, so it adds no lines.</summary>
public sealed class CircleDrawer : IDrawer
{
    public void OnDraw() { }
}
