namespace Korva.Client.UI.Widgets;

/// <summary>One page for each entry of a recycling list, which a flick turns by one.</summary>
public sealed class PageViewEx : Component
{
    /// <summary>In units a second.</summary>
    const float SlowestFlick = 50, FasterThanAnyFlick = 99999;

    public RecyclingList list = null!;

    /// <summary>Gets a page's index, its item's number and its object.</summary>
    public delegate void VoidDelegate(int index, int realIndex, SceneObject obj);

    public delegate void VoidDelegate2(int index);

    public VoidDelegate? onUpdateItem;

    public VoidDelegate2? onPageChanged;

    int mPageCount;
    bool initFlag;

    public void RefreshPageView(int count)
    {
        mPageCount = count;
        if (initFlag)
        {
            list.Reload(count);
            list.RefreshShown();
        }
        else
        {
            (list.Snaps, list.SnapBelowSpeed) = (true, FasterThanAnyFlick);
            list.Begin(count, MakePage);
            initFlag = true;
        }
    }

    public void ScrollToIndex(int index, bool anim)
    {
        if (list.Nearest < 0 || list.Nearest == index || list.Nearest >= mPageCount)
            return;
        if (anim)
            list.SnapTo(index);
        else
            list.MoveTo(index);
    }

    // The kit's own begin-drag and dragging steps already do all that a page needs; only the release is taken over.
    protected override void OnStart() =>
        (list.DragBegan, list.Dragged, list.DragEnded, list.NearestChanged) = (Ignore, Ignore, OnEndDrag, OnNearestChanged);

    static void Ignore() { }

    void OnNearestChanged(int page)
    {
        if (page >= 0 && page < mPageCount)
            onPageChanged?.Invoke(page);
    }

    RecycledItem? MakePage(int index)
    {
        if (index < 0 || index >= mPageCount)
            return null;
        var page = list.NewItem("ItemPrefab");
        onUpdateItem?.Invoke(index, page.Number, page.Object);
        return page;
    }

    // A flick turns the page only if the nearest one is already leaving that way.
    void OnEndDrag()
    {
        if (list.ItemAt(list.Nearest) is not { } page)
        {
            list.CancelSnap();
            return;
        }
        list.SnapTo(page.Index + (list.Scroll.Velocity.X, list.StartInView(page)) switch
        {
            ( >= SlowestFlick, >= 0) => -1,
            ( <= -SlowestFlick, <= 0) => 1,
            _ => 0,
        });
    }
}
