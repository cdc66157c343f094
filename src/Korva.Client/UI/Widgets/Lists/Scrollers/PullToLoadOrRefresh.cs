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

    LoadingTipStatus mLoadingTipStatus1, mLoadingTipStatus2;
    float mDataLoadedTipShowLeftTime;

    /// <summary>The height of the refresh tip and of the other, and the pull that arms each.</summary>
    public float mLoadingTipItemHeight1 = 100, mLoadingTipItemHeight2 = 100;

    /// <summary>With fewer data than this, there is no more to load.</summary>
    public int mLoadMoreLimit = 10;

    int mTotalItemCount;

    public VoidDelegate? onUpdateItem, onUpdateTips1, onUpdateTips2;
    public Action? onRequestRefresh, onRequestLoadMore;

    bool initFlag;

    /// <summary>Gets an entry's index, or a tip's state, and its object. A tip that is out of view has none.</summary>
    public delegate void VoidDelegate(int index, SceneObject? obj);

    bool Refreshes => loadingType.HasFlag(LoadingType.PullDownRefresh);

    bool LoadsMore => loadingType.HasFlag(LoadingType.PullUpLoadMore);

    /// <summary>The refresh tip, while it is in view and a pull can change it.</summary>
    RecycledItem? PullableTip1 => ShowsEntries && mLoadingTipStatus1 is None or WaitRelease ? list.ItemAt(0) : null;

    RecycledItem? PullableTip2 =>
        mTotalItemCount >= mLoadMoreLimit && ShowsEntries && mLoadingTipStatus2 is None or WaitRelease
            ? list.ItemAt(mTotalItemCount + 1)
            : null;

    /// <summary>Until the first count, the handlers have nothing to act on.</summary>
    bool ShowsEntries => initFlag && list.Shown.Count > 0;

    public void RefreshListView(int count)
    {
        mTotalItemCount = count;
        if (initFlag)
        {
            ShowNewCount();
            return;
        }
        list.Begin(count + 2, index => OnGetItemByIndex(list, index));
        initFlag = true;
    }

    public void DataSourceRefreshFinished(int newCount)
    {
        if (!ShowsEntries || mLoadingTipStatus1 != WaitLoad)
            return;
        (mTotalItemCount, mLoadingTipStatus1, mDataLoadedTipShowLeftTime) = (newCount, Loaded, LoadedTipSeconds);
        UpdateLoadingTip1(list.ItemAt(0));

        // Even with the tip out of view the list takes the new count: kept at the old one, it would show stale entries and
        // take a data entry for the tip at its end.
        ShowNewCount();
    }

    public void DataSourceLoadMoreFinished(int newCount)
    {
        if (!ShowsEntries || mLoadingTipStatus2 != WaitLoad)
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
        list.Dragged = OnDraging;
        list.DragEnded = OnEndDrag;
    }

    protected override void OnUpdate()
    {
        if (!ShowsEntries || mLoadingTipStatus1 != Loaded || (mDataLoadedTipShowLeftTime -= Time.Delta) > 0)
            return;
        mLoadingTipStatus1 = None;
        var tip = list.ItemAt(0);
        UpdateLoadingTip1(tip);
        if (tip is null)
            return;

        // The folded tip is put where its lower edge was, so the list springs up and does not jump.
        tip.Rect.AnchoredPosition = new(0, -mLoadingTipItemHeight1);
        list.ItemResized(0);
    }

    void OnDraging()
    {
        if (Refreshes)
            OnDraging1();
        if (LoadsMore)
            OnDraging2();
    }

    void OnEndDrag()
    {
        if (Refreshes)
            OnEndDrag1();
        if (LoadsMore)
            OnEndDrag2();
    }

    void ShowNewCount() => list.Reload(mTotalItemCount + 2);

    RecycledItem? OnGetItemByIndex(RecyclingList listView, int index)
    {
        if (index < 0)
            return null;
        if (index == 0 && Refreshes)
            return UpdateLoadingTip1(listView.NewItem("ItemPrefab0"));
        if (index == mTotalItemCount + 1 && LoadsMore)
            return UpdateLoadingTip2(listView.NewItem("ItemPrefab1"));

        var entry = listView.NewItem("ItemPrefab2");
        if (index == mTotalItemCount - 1)
            entry.Gap = 0;
        onUpdateItem?.Invoke(index, entry.Object);
        return entry;
    }

    RecycledItem? UpdateLoadingTip1(RecycledItem? tip)
    {
        onUpdateTips1?.Invoke((int)mLoadingTipStatus1, tip?.Object);
        if (mLoadingTipStatus1 != WaitContinureDrag)
            tip?.Rect.Height = mLoadingTipStatus1 == None ? 0 : mLoadingTipItemHeight1;
        return tip;
    }

    RecycledItem? UpdateLoadingTip2(RecycledItem? tip)
    {
        onUpdateTips2?.Invoke((int)mLoadingTipStatus2, tip?.Object);
        if (mLoadingTipStatus2 is None or WaitRelease or WaitLoad)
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
        if (PullableTip1 is not { } tip)
            return;
        list.ItemResized(tip.Index);
        if (mLoadingTipStatus1 != WaitRelease)
            return;
        mLoadingTipStatus1 = WaitLoad;
        UpdateLoadingTip1(tip);
        onRequestRefresh?.Invoke();
    }

    void OnEndDrag2()
    {
        if (PullableTip2 is not { } tip)
            return;
        list.ItemResized(tip.Index);
        if (mLoadingTipStatus2 != WaitRelease)
            return;
        mLoadingTipStatus2 = WaitLoad;
        UpdateLoadingTip2(tip);
        onRequestLoadMore?.Invoke();
    }
}
