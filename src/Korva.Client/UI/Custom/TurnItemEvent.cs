using Korva.Client.UI.Widgets;

namespace Korva.Client.UI.Custom;

/// <summary>Hands the clicks and drags of a <see cref="TurnItem"/> to its carousel, after the template's own listeners.</summary>
public sealed class TurnItemEvent : UiComponent
{
    const float DragGain = 0.6f;

    public bool NeedToClick = true;
    public Signal Clicked = new(), DragBegan = new(), Dragged = new(), DragEnded = new();

    Turnplate? turnplateScrollView;
    TurnItem? thisTurnItem;
    bool isCanClick = true;

    public float MoveMul = 1;

    public void SetScrollView(Turnplate view, TurnItem item) => (turnplateScrollView, thisTurnItem) = (view, item);

    // An item becomes the centre only at the next layout, so a click that fetches it from the side is not reported.
    public override void OnClick(UiPointer pointer)
    {
        if (!NeedToClick)
            return;
        Clicked.Raise();
        if (!isCanClick || thisTurnItem is null)
            return;
        thisTurnItem.OnClickTurnItem();
        if (thisTurnItem.IsCenter)
            turnplateScrollView?.onItemClick?.Invoke(thisTurnItem.type);
    }

    public override void OnDragBegin(UiPointer pointer)
    {
        DragBegan.Raise();
        isCanClick = false;
    }

    public override void OnDrag(UiPointer pointer)
    {
        Dragged.Raise();
        turnplateScrollView?.OnDragMove(pointer.Delta * DragGain * MoveMul);
    }

    public override void OnDragEnd(UiPointer pointer) => EndDrag();

    // Hidden in the middle of a drag, it hears no release: the item would never take a click again.
    protected override void OnDisable()
    {
        if (!isCanClick)
            EndDrag();
    }

    void EndDrag()
    {
        isCanClick = true;
        DragEnded.Raise();
        turnplateScrollView?.OnDragEnd();
    }
}
