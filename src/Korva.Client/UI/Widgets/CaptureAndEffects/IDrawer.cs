namespace Korva.Client.UI.Widgets;

/// <summary>Something that adds lines over the picture of the <see cref="Screen2DDrawer"/>'s camera.</summary>
public interface IDrawer
{
    void OnDraw();
}
