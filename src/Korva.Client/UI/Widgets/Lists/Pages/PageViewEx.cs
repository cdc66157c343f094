namespace Korva.Client.UI.Widgets;

/// <summary>One page for each entry of a recycling list, which a flick turns by one.</summary>
public sealed class PageViewEx : Component
{
    /// <summary>In units a second.</summary>
    const float SlowestFlick = 50, FasterThanAnyFlick = 99999;

    public RecyclingList list = null!;

    /// <summary>Gets a page's index, its item's number and its object.</summary>
    public Action<int, int, SceneObject>? onUpdateItem;

    public Action<int>? onPageChanged;

    public void RefreshPageView(int count)
    {
        (list.Snaps, list.SnapBelowSpeed) = (true, FasterThanAnyFlick);
        if (list.HasBegun)
            list.Reload(count);
        else
            list.Begin(count, MakePage);
    }

    public void ScrollToIndex(int index, bool anim)
    {
        if (list.Nearest < 0 || list.Nearest == index || list.Nearest >= list.Count)
            return;
        if (anim)
            list.SnapTo(index);
        else
            list.MoveTo(index);
    }

    protected override void OnStart() => (list.DragEnded, list.NearestChanged) = (OnEndDrag, page => onPageChanged?.Invoke(page));

    RecycledItem MakePage(int index)
    {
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
