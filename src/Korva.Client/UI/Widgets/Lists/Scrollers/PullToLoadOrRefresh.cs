using static Korva.Client.UI.Widgets.LoadingTipStatus;

namespace Korva.Client.UI.Widgets;

/// <summary>
/// A list that is refreshed by pulling it down past its top, and extended by pulling it up past its end. Entry 0 is the
/// refresh tip and the last entry the tip for loading more, so the data count from 1.
/// </summary>
public sealed class PullToLoadOrRefresh : Component
{
    const float LoadedTipSeconds = 0.7f;

    public LoadingType loadingType;
    public RecyclingList list = null!;

    /// <summary>The height of the refresh tip and of the other, and the pull that arms each.</summary>
    public float mLoadingTipItemHeight1 = 100, mLoadingTipItemHeight2 = 100;

    /// <summary>With fewer data than this, there is no more to load.</summary>
    public int mLoadMoreLimit = 10;

    /// <summary>Gets an entry's index, or a tip's state, and its object. A tip that is out of view has none.</summary>
    public Action<int, SceneObject?>? onUpdateItem, onUpdateTips1, onUpdateTips2;

    public Action? onRequestRefresh, onRequestLoadMore;

    LoadingTipStatus mLoadingTipStatus1, mLoadingTipStatus2;
    float mDataLoadedTipShowLeftTime;
    int mTotalItemCount;

    bool Refreshes => loadingType.HasFlag(LoadingType.PullDownRefresh);

    bool LoadsMore => loadingType.HasFlag(LoadingType.PullUpLoadMore);

    /// <summary>The refresh tip, while it is in view and a pull can change it.</summary>
    RecycledItem? PullableTip1 => Refreshes && mLoadingTipStatus1 is None or WaitRelease ? list.ItemAt(0) : null;

    RecycledItem? PullableTip2 => LoadsMore && mTotalItemCount >= mLoadMoreLimit && mLoadingTipStatus2 is None or WaitRelease
        ? list.ItemAt(mTotalItemCount + 1)
        : null;

    public void RefreshListView(int count)
    {
        mTotalItemCount = count;
        if (list.HasBegun)
            ShowNewCount();
        else
            list.Begin(count + 2, OnGetItemByIndex);
    }

    public void DataSourceRefreshFinished(int newCount)
    {
        if (mLoadingTipStatus1 != WaitLoad)
            return;
        (mTotalItemCount, mLoadingTipStatus1, mDataLoadedTipShowLeftTime) = (newCount, Loaded, LoadedTipSeconds);
        UpdateLoadingTip1(list.ItemAt(0));
        ShowNewCount();
    }

    public void DataSourceLoadMoreFinished(int newCount)
    {
        if (mLoadingTipStatus2 != WaitLoad)
            return;
        (mTotalItemCount, mLoadingTipStatus2) = (newCount, None);
        ShowNewCount();
        UpdateLoadingTip2(null);
    }

    public void PullJumpToIndex(int itemIndex)
    {
        if (itemIndex >= 0)
            list.MoveTo(itemIndex);
    }

    protected override void OnStart()
    {
        list.Dragged = (Action)OnDraging1 + OnDraging2;
        list.DragEnded = (Action)OnEndDrag1 + OnEndDrag2;
    }

    protected override void OnUpdate()
    {
        if (mLoadingTipStatus1 != Loaded || (mDataLoadedTipShowLeftTime -= Time.Delta) > 0)
            return;
        mLoadingTipStatus1 = None;
        var tip = list.ItemAt(0);
        UpdateLoadingTip1(tip);

        // The folded tip is put where its lower edge was, so the list springs up and does not jump.
        tip?.Rect.AnchoredPosition = new(0, -mLoadingTipItemHeight1);
        list.ItemResized(0);
    }

    void ShowNewCount() => list.Reload(mTotalItemCount + 2);

    RecycledItem OnGetItemByIndex(int index)
    {
        if (index == 0 && Refreshes)
            return UpdateLoadingTip1(list.NewItem("ItemPrefab0"))!;
        if (index == mTotalItemCount + 1 && LoadsMore)
            return UpdateLoadingTip2(list.NewItem("ItemPrefab1"))!;

        var entry = list.NewItem("ItemPrefab2");
        if (index == mTotalItemCount - 1)
            entry.Gap = 0;
        onUpdateItem?.Invoke(index, entry.Object);
        return entry;
    }

    RecycledItem? UpdateLoadingTip1(RecycledItem? tip)
    {
        onUpdateTips1?.Invoke((int)mLoadingTipStatus1, tip?.Object);
        tip?.Rect.Height = mLoadingTipStatus1 == None ? 0 : mLoadingTipItemHeight1;
        return tip;
    }

    RecycledItem? UpdateLoadingTip2(RecycledItem? tip)
    {
        onUpdateTips2?.Invoke((int)mLoadingTipStatus2, tip?.Object);
        tip?.Rect.Height = mLoadingTipStatus2 == None ? 0 : mLoadingTipItemHeight2;
        return tip;
    }

    // While it is armed, the tip hangs above the content; the list makes room for it only on release.
    void OnDraging1()
    {
        var status = list.Offset < -mLoadingTipItemHeight1 ? WaitRelease : None;
        if (PullableTip1 is not { } tip || status == mLoadingTipStatus1)
            return;
        mLoadingTipStatus1 = status;
        UpdateLoadingTip1(tip);
        tip.Rect.AnchoredPosition = new(0, tip.Rect.Height);
    }

    void OnDraging2()
    {
        if (PullableTip2 is not { } tip || list.ItemAt(mTotalItemCount) is not { } last)
            return;
        float pulled = list.ViewLength - list.StartInView(last) - last.Rect.Height;
        var status = pulled >= mLoadingTipItemHeight2 ? WaitRelease : None;
        if (status == mLoadingTipStatus2)
            return;
        mLoadingTipStatus2 = status;
        UpdateLoadingTip2(tip);
    }

    void OnEndDrag1()
    {
        if (PullableTip1 is not { } tip || mLoadingTipStatus1 != WaitRelease)
            return;
        list.ItemResized(tip.Index);
        mLoadingTipStatus1 = WaitLoad;
        UpdateLoadingTip1(tip);
        onRequestRefresh?.Invoke();
    }

    void OnEndDrag2()
    {
        if (PullableTip2 is not { } tip || mLoadingTipStatus2 != WaitRelease)
            return;
        list.ItemResized(tip.Index);
        mLoadingTipStatus2 = WaitLoad;
        UpdateLoadingTip2(tip);
        onRequestLoadMore?.Invoke();
    }
}
