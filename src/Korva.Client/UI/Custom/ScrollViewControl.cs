using Korva.Client.UI.Widgets;

namespace Korva.Client.UI.Custom;

/// <summary>
/// A surface in front of a <see cref="Turnplate"/>: its drags turn the carousel, and its taps reach the buttons beneath.
/// </summary>
public sealed class ScrollViewControl : UiComponent
{
    public float Movingfactor = 0.25f;

    public float MoveMul = 1;

    Turnplate? turnplateScrollView;
    bool isDrag;

    public void SetScrollView(Turnplate view) => turnplateScrollView = view;

    public override void OnDragBegin(UiPointer pointer) => isDrag = true;

    public override void OnDrag(UiPointer pointer) => turnplateScrollView.IfAlive()?.OnDragMove(pointer.Delta * Movingfactor * MoveMul);

    public override void OnDragEnd(UiPointer pointer) => EndDrag();

    // Hidden in the middle of a drag, it hears no release: the carousel would stay between two items, and taps would stop here.
    protected override void OnDisable()
    {
        if (isDrag)
            EndDrag();
    }

    public override void OnPress(UiPointer pointer) => PassOn(UiEventKind.Press, pointer);

    public override void OnRelease(UiPointer pointer) => PassOn(UiEventKind.Release, pointer);

    // A submit would click a button a second time.
    public override void OnClick(UiPointer pointer) => PassOn(UiEventKind.Click, pointer);

    void PassOn(UiEventKind kind, UiPointer pointer)
    {
        if (isDrag)
            return;
        foreach (var target in Canvases.ObjectsAt(pointer.Position))
        {
            if (target != Object && target.Get<Button>() is not null)
                UiEvents.Send(target, kind, pointer);
        }
    }

    void EndDrag()
    {
        isDrag = false;
        turnplateScrollView.IfAlive()?.OnDragEnd();
    }
}
