namespace Korva.Client.UI.Widgets;

/// <summary>A recycling list with several items to a line, which the scripts count and fill.</summary>
public sealed class UIMultiScroller : LineScroller
{
    public float TopStillHeight, BottomStillHeight, LeftStillWidth, RightStillWidth;
    public int maxPerLine = 5;

    /// <summary>Gets an item's index, its real index and its object.</summary>
    public VoidDelegate? onUpdateItem;

    /// <summary>No full start has happened yet, so that even a count of 0 starts over.</summary>
    bool firstSet = true;

    public delegate void VoidDelegate(int index, int realIndex, SceneObject obj);

    protected override int Lanes => Math.Max(maxPerLine, 1);

    protected override Insets Margins => new(LeftStillWidth, TopStillHeight, RightStillWidth, BottomStillHeight);

    protected override float Scrolled => MathF.Max(base.Scrolled, 0);

    /// <summary>
    /// A positive count starts over. A negative one, or 0 after the first start, keeps the items and fills them again.
    /// </summary>
    /// <param name="force">Goes back to the start in either case, and from now on checks the window at every move.</param>
    public void RestDataCount(int count, bool force)
    {
        forceUpdate = force;
        if (count > 0 || (count == 0 && firstSet))
        {
            firstSet = false;
            DeletChild();
            restConent();
            Restart(count);
            return;
        }

        DataCount = Math.Abs(count);
        foreach (var item in _itemList.ToArray())
        {
            item.Index = item.Index;
            OnAssigned(item);
        }
        if (!force)
            return;
        _content.AnchoredPosition = Vector2.Zero;
        OnValueChange(_content.AnchoredPosition);
    }

    public override void DelItem(int index)
    {
        Log.Info("-------");
        base.DelItem(index);
    }

    public void restConent() => _content.AnchoredPosition = _content.AnchoredPosition.With(Axis, 0);

    public void DeletChild()
    {
        foreach (var child in _content.Object.Children)
        {
            if (child.Get<DontDestoryMark>() is null)
                child.Destroy();
        }
    }

    protected override void OnRecycled(LineScrollerItem item) => item.Object.SetActive(false);

    protected override void OnAssigned(LineScrollerItem item) => onUpdateItem?.Invoke(item.Index, item.RealIndex, item.Object);
}
