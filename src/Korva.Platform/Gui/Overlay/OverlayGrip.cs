namespace Korva.Platform.Gui;

/// <summary>The title strip of an overlay window: it gathers drags, with y down, until they are taken.</summary>
sealed class OverlayGrip : UiComponent
{
    Vector2 drag;

    public Vector2 TakeDrag()
    {
        var taken = drag;
        drag = Vector2.Zero;
        return taken;
    }

    public override void OnDragPrepare(UiPointer pointer) => pointer.WaitsForThreshold = false;

    public override void OnDrag(UiPointer pointer) => drag += pointer.Delta with { Y = -pointer.Delta.Y };
}
