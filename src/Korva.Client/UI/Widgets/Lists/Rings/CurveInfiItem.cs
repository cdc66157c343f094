namespace Korva.Client.UI.Widgets;

/// <summary>One slot of a <see cref="CurveInfiScroll"/>. Its handlers get its data index, its slot and its object.</summary>
public sealed class CurveInfiItem : UiComponent
{
    /// <summary>Called with the item's data index first and its slot second.</summary>
    public delegate void VoidDelegate(int index, int realIndex, SceneObject obj);

    public VoidDelegate? OnUpdateItem, OnGoCenter, OnLeaveCenter;
    public new VoidDelegate? OnClick;

    CurveInfiScroll? mCIScorll;
    int index;
    bool isFirst = true, isCenter, isDrag;

    /// <summary>The pointer of the drag under way, if there is one.</summary>
    UiPointer? dragPointer;

    /// <summary>The entry that it shows, from 1.</summary>
    [NotSaved]
    public int RealIndex;

    /// <summary>Announced when it changes, and the first time.</summary>
    public bool IsCenter
    {
        get => isCenter;
        set
        {
            bool isNews = isFirst || value != isCenter;
            (isFirst, isCenter) = (false, value);
            if (isNews && value)
                Object.MoveToLast();
            if (isNews)
                Raise(value ? OnGoCenter : OnLeaveCenter);
        }
    }

    public void SetCIScorll(CurveInfiScroll scroll)
    {
        (mCIScorll, dragPointer, isDrag) = (scroll, null, false);
        var clicked = Object.GetOrAdd<Button>().Clicked;
        clicked.Clear();
        clicked.Add(() => Raise(OnClick));
    }

    public int GetIndex() => index;

    public void SetIndex(int slot) => (index, Name) = (slot, $"CurveItem{slot}");

    public void SetRealIndex(int realIndex)
    {
        RealIndex = realIndex;
        Raise(OnUpdateItem);
    }

    public void SetPos(float x, float y, float z) => Transform.LocalPosition = new(x, y, z);

    public void SetScale(float x, float y, float z) => Transform.LocalScale = new(x, y, z);

    /// <summary>Has the item announce again whether it is the centre.</summary>
    public void ReSet() => isFirst = true;

    public override void OnDragBegin(UiPointer pointer)
    {
        (dragPointer, isDrag) = (pointer, true);
        mCIScorll?.OnBegineDrag(pointer);
    }

    public override void OnDrag(UiPointer pointer) => mCIScorll?.OnDrag(pointer);

    public override void OnDragEnd(UiPointer pointer) => EndDrag(pointer);

    public override void OnCancel(UiEvent data)
    {
        if (isDrag)
            EndDrag(data);
    }

    // Hidden in the middle of a drag, it hears no release: the ring would stay between two slots, deaf to moves.
    protected override void OnDisable()
    {
        if (dragPointer is { } pointer)
            EndDrag(pointer);
    }

    void EndDrag(UiEvent data)
    {
        (dragPointer, isDrag) = (null, false);
        mCIScorll?.OnEndDrag(data);
    }

    void Raise(VoidDelegate? handler) => handler?.Invoke(RealIndex, index, Object);
}
