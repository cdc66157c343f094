namespace Korva.Client.UI.Widgets;

/// <summary>
/// Keeps items for a window of <see cref="viewCount"/> lines in a scroll view's content, and reuses those that leave it.
/// The template wires the view's move to <see cref="OnValueChange"/>.
/// </summary>
public abstract class LineScroller : Component
{
    public Arrangement _movement;

    /// <summary>The gap between two lines.</summary>
    public int cellPadiding = 5;

    public int cellWidth = 500, cellHeight = 100, viewCount = 6;
    public SceneObject itemPrefab = null!;
    public UiRect _content = null!;

    protected readonly List<LineScrollerItem> _itemList = [];
    protected bool forceUpdate;

    protected int _dataCount;

    readonly ObjectPool<LineScrollerItem> _unUsedQueue = new(PoolOrder.OldestFirst);
    int _index = -1;

    /// <summary>Writing it resizes the content and leaves the items alone.</summary>
    public int DataCount
    {
        get => _dataCount;
        set
        {
            _dataCount = value;
            if (!Arranged)
                return;
            float lines = MathF.Ceiling((float)value / Lanes);
            _content.SetLength(Axis, Margins.Total.Along(Axis) + lines * Pitch - cellPadiding);
        }
    }

    /// <summary>Until the first <see cref="Restart"/>, scrolling does nothing.</summary>
    bool IsSetUp { get; set; }

    protected Axis Axis => _movement == Arrangement.Vertical ? Axis.Vertical : Axis.Horizontal;

    /// <summary>False for a direction that the template names by a number of neither kind: nothing then scrolls.</summary>
    bool Arranged => _movement is Arrangement.Horizontal or Arrangement.Vertical;

    protected virtual int Lanes => 1;

    protected virtual Insets Margins => default;

    /// <summary>How far the first line has moved out of view.</summary>
    protected virtual float Scrolled =>
        Axis == Axis.Vertical ? _content.AnchoredPosition.Y - Margins.Top : -_content.AnchoredPosition.X - Margins.Left;

    float Pitch => (Axis == Axis.Vertical ? cellHeight : cellWidth) + cellPadiding;

    /// <summary>Lines have a gap between them; lanes have none.</summary>
    public Vector3 GetPosition(int i)
    {
        if (!Arranged)
            return Vector3.Zero;
        var corner = (new Vector2(cellWidth, cellHeight) * (i % Lanes)).With(Axis, i / Lanes * Pitch);
        return new(Margins.Left + corner.X, -Margins.Top - corner.Y, 0);
    }

    /// <summary>The scroll view's move. Its position is not needed: the content's own is read.</summary>
    public void OnValueChange(Vector2 pos)
    {
        int line = Arranged ? (int)MathF.Floor(Scrolled / Pitch) : 0;
        if (!IsSetUp || (!forceUpdate && (line < 0 || line == _index)))
            return;
        _index = line;
        int first = line * Lanes, end = (line + viewCount) * Lanes;
        RecycleOutside(first, end);
        for (int index = Math.Max(first, 0); index < Math.Min(end, DataCount); index++)
        {
            if (ItemAt(index) is null)
                CreateItem(index);
        }
    }

    public void AddItem(int index)
    {
        if (index < 0 || index > DataCount)
        {
            Log.Error($"添加错误:{index}");
            return;
        }
        DataCount++;
        foreach (var item in _itemList.FindAll(item => item.Index >= index))
            item.Index++;
        CreateItem(index);
    }

    public virtual void DelItem(int index)
    {
        if (index < 0 || index >= DataCount)
        {
            Log.Error($"删除错误:{index}");
            return;
        }
        int largest = _itemList.Select(item => item.Index).DefaultIfEmpty(-1).Max();
        if (ItemAt(index) is { } deleted && _itemList.Remove(deleted))
            deleted.Object.Destroy();
        foreach (var item in _itemList.FindAll(item => item.Index > index).AsEnumerable().Reverse())
            item.Index--;

        // Deleting an entry beyond the window moves nothing, and so leaves no gap at its end.
        if (largest >= index && largest < DataCount - 1)
            CreateItem(largest);
        DataCount--;
    }

    /// <summary>Forgets all items, and fills the window anew.</summary>
    protected void Restart(int count)
    {
        _itemList.Clear();
        _unUsedQueue.Clear();
        (IsSetUp, _index, DataCount) = (true, -1, count);
        OnValueChange(_content.AnchoredPosition);
    }

    protected virtual void OnRecycled(LineScrollerItem item) { }

    protected virtual void OnAssigned(LineScrollerItem item) { }

    LineScrollerItem? ItemAt(int index) => _itemList.Find(item => item.Index == index);

    void RecycleOutside(int first, int end)
    {
        for (int place = _itemList.Count - 1; place >= 0; place--)
        {
            var item = _itemList[place];
            if (item.Index >= first && item.Index < end)
                continue;
            _itemList.RemoveAt(place);
            _unUsedQueue.Return(item);
            OnRecycled(item);
        }
    }

    void CreateItem(int index)
    {
        if (!_unUsedQueue.TryTake(out var item))
        {
            item = GameTools.AddChild(_content.Object, itemPrefab).Need<LineScrollerItem>();
            item.RealIndex = index;
        }
        item.Object.SetActive(true);
        item.Scroller = this;
        item.Index = index;
        _itemList.Add(item);
        OnAssigned(item);
    }
}
