namespace Korva.Client.UI.Widgets;

/// <summary>An item of a <see cref="LineScroller"/>.</summary>
public abstract class LineScrollerItem : Component
{
    LineScroller? _scroller;
    int _index, _realIndex;

    public LineScroller? Scroller
    {
        get => _scroller;
        set => _scroller = value;
    }

    /// <summary>The entry that it was first made for, which identifies the object.</summary>
    public int RealIndex
    {
        get => _realIndex;
        set => _realIndex = value;
    }

    /// <summary>The entry that it shows, from 0. Writing it moves the item there.</summary>
    public int Index
    {
        get => _index;
        set
        {
            _index = value;
            Transform.LocalPosition = Scroller!.GetPosition(value);
            OnPlaced();
        }
    }

    public void OnButtonAddClick() => Scroller?.AddItem(Index + 1);

    public void OnButtonDelClick() => Scroller?.DelItem(Index);

    protected abstract void OnPlaced();
}
