namespace Korva.Platform.Gui;

/// <summary>
/// Shows what is below its object only where the object's graphic is solid, and lets the pointer hit it only within the
/// rectangle.
/// </summary>
public sealed class StencilMask : UiComponent
{
    public bool ShowsGraphic = true;
}
