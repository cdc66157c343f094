namespace Korva.Client.UI.Widgets;

/// <summary>One slot of a <see cref="CurveInfiScroll"/>. Its handlers get its data index, its slot and its object.</summary>
public sealed class CurveInfiItem : UiComponent
{
    public Action<int, int, SceneObject>? OnUpdateItem, OnGoCenter, OnLeaveCenter;
    public new Action<int, int, SceneObject>? OnClick;

    CurveInfiScroll? mCIScorll;
    int index;
    bool isFirst = true;

    /// <summary>The pointer of the drag under way, if there is one.</summary>
    UiPointer? dragPointer;

    /// <summary>The entry that it shows, from 1.</summary>
    public int RealIndex { get; private set; }

    /// <summary>Announced when it changes, and the first time.</summary>
    public bool IsCenter
    {
        get;
        set
        {
            bool isNews = isFirst || value != field;
            (isFirst, field) = (false, value);
            if (isNews && value)
                Object.MoveToLast();
            if (isNews)
                Raise(value ? OnGoCenter : OnLeaveCenter);
        }
    }

    public void SetCIScorll(CurveInfiScroll scroll)
    {
        (mCIScorll, dragPointer) = (scroll, null);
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
        dragPointer = pointer;
        mCIScorll?.OnBegineDrag(pointer);
    }

    public override void OnDrag(UiPointer pointer) => mCIScorll?.OnDrag(pointer);

    public override void OnDragEnd(UiPointer pointer) => EndDrag(pointer);

    public override void OnCancel(UiEvent data)
    {
        if (dragPointer is not null)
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
        dragPointer = null;
        mCIScorll?.OnEndDrag(data);
    }

    void Raise(Action<int, int, SceneObject>? handler) => handler?.Invoke(RealIndex, index, Object);
}
