using Korva.Client.UI.Widgets;

namespace Korva.Client.UI.Custom;

/// <summary>
/// A carousel. One value turns it: each item reads its place, size, depth and opacity off curves at that value plus its own
/// offset, and the deepest, at 0.5, is the centred one. Indices count from 0.
/// </summary>
public sealed partial class Turnplate : Component
{
    const float Centre = 0.5f, DepthScale = 10;

    public bool isLoop = true;

    /// <summary>Centred by a reset, unless the carousel loops.</summary>
    public int startIndex;

    /// <summary>As shares of <see cref="totalWidth"/> and <see cref="totalHeight"/>.</summary>
    public Curve XpositionCurve = new([]), YpositionCurve = new([]);

    public Curve ScaleCurve = new([]), DepthCurve = new([]), AlphaCurve = new([]);
    public float totalWidth = 200, totalHeight = 100;

    /// <summary>Its horizontal bar mirrors the position, if <see cref="isControl"/> is set.</summary>
    public ScrollView? SR;

    public bool isControl = true;

    /// <summary>The mirror's gain, offset and scale.</summary>
    public float t2cfactor = 1.25f, t2cB = 0.125f, t2cf = 0.8f;

    public ScrollViewControl? ScrollControl;
    public List<TurnItem> listTurnItems = [];
    public TabBar? tabBar;
    public Button? btnLeft, btnRight;

    /// <summary>Gets the type of the centred item when it is clicked.</summary>
    public ItemClick? onItemClick;

    public Action<int>? OnItemChanged;

    /// <summary>Gets the centred item's index at every layout, changed or not.</summary>
    public Action<int>? OnDragingToCenterHandler;

    /// <summary>From one item's offset to the next one's.</summary>
    float dFactor = 0.2f;

    /// <summary>The item that the last reset centred, and the middle place from which the offsets count.</summary>
    int startCenterIndex, mCenterIndex;

    TurnItem? curCenterItem, preCenterItem;

    /// <summary>The items as the last reset found them.</summary>
    List<TurnItem> listSortedItems = [];

    /// <summary>The page that the tab bar and the arrows show.</summary>
    int changeIndex = -1;

    public delegate void ItemClick(int type);

    public delegate bool ActionResult<T1, T2>(T1 detla, T2 index);

    public int ChangeIndex
    {
        get => changeIndex;
        private set => changeIndex = value;
    }

    int LastIndex => listTurnItems.Count - 1;

    public void SetItems(SceneObject?[] objects, int itemWidth)
    {
        listTurnItems = [.. objects.Select(item => item?.Get<TurnItem>()).OfType<TurnItem>()];
        curCenterItem = null;
        if (listTurnItems.Count == 0)
            return;
        totalWidth = itemWidth * objects.Length;
        Reset();
    }

    public void Reset()
    {
        enableLerpTween = false;
        listTurnItems.RemoveAll(item => !item.IsAlive());
        int count = listTurnItems.Count;
        if (count == 0)
            return;
        mCenterIndex = count / 2;
        tabBar?.resetTabBar(count);
        ScrollControl?.SetScrollView(this);
        canChangeItem = true;
        dFactor = MathF.Round(1f / count * 10000) * 0.0001f;
        foreach (var (index, item) in listTurnItems.Index())
        {
            (item.CurveOffSetIndex, item.CenterOffSet) = (index, dFactor * (index - LastIndex + mCenterIndex));
            item.SetTurnplate(this);
            item.Get<TurnItemEvent>()?.SetScrollView(this, item);
        }

        // A start beyond the items centres the nearest end.
        startCenterIndex = ChangeIndex = isLoop ? mCenterIndex : Math.Clamp(startIndex, 0, LastIndex);
        listSortedItems = [.. listTurnItems];
        curCenterItem = listTurnItems[startCenterIndex];
        originHorizontalValue = curHorizontalValue = Centre - curCenterItem.CenterOffSet;
        UpdateTurnplate(curHorizontalValue);
        enableLerpTween = false;
        ChangePage();
    }

    public void UpdateTurnplate(float value)
    {
        var items = listTurnItems.FindAll(item => item.IsAlive());
        foreach (var item in items)
        {
            float at = value + item.CenterOffSet;
            item.UpdateScrollViewItems(
                GetXPosValue(value, item.CenterOffSet) - totalWidth / 2,
                GetYPosValue(value, item.CenterOffSet),
                GetScaleValue(value, item.CenterOffSet),
                DepthCurve.Evaluate(at) * DepthScale);
        }
        TweenHelper.Instance.WaitFarmDoFunc(() =>
            items.ForEach(item => item.IfAlive()?.Get<UiGroup>()?.Alpha = AlphaCurve.Evaluate(value + item.CenterOffSet)));
        if (isControl)
            MirrorOnBar(value);
        SetItemsDepth();
    }

    public float GetXPosValue(float sliderValue, float added) => XpositionCurve.Evaluate(sliderValue + added) * totalWidth;

    public float GetYPosValue(float sliderValue, float added) => YpositionCurve.Evaluate(sliderValue + added) * totalHeight;

    public float GetScaleValue(float sliderValue, float added) => ScaleCurve.Evaluate(sliderValue + added);

    /// <summary>Shallower first.</summary>
    public int Sortdepth(TurnItem a, TurnItem b) => a.Depth.CompareTo(b.Depth);

    /// <summary>The arrows hide at the ends, even in a loop.</summary>
    public void ChangePage()
    {
        if (curCenterItem is not null)
            OnItemChanged?.Invoke(curCenterItem.CurveOffSetIndex);
        tabBar?.setTabIndex(ChangeIndex);
        btnLeft?.Object.SetActive(ChangeIndex != 0);
        btnRight?.Object.SetActive(ChangeIndex != LastIndex);
    }

    protected override void OnStart()
    {
        Reset();
        btnLeft?.Clicked.Add(OnBtnLeftClick);
        btnRight?.Clicked.Add(OnBtnRightClick);
    }

    static float FractionOf(float value) => MathF.Abs(value - MathF.Truncate(value));

    void MirrorOnBar(float value)
    {
        float turn = MathF.Round((value >= 0 ? FractionOf(value) : 1 - FractionOf(value)) * 100) / 100;
        float share = t2cf * (1 - (turn * t2cfactor - t2cB));
        SR.IfAlive()?.HorizontalBar?.Value = share < 0 ? share + 1 : share;
    }

    // Neighbours on either side of the centre share a real index, so the difference of two is the steps between them.
    public void SetItemsDepth()
    {
        var items = listTurnItems.FindAll(item => item.IsAlive());
        int count = items.Count;
        foreach (var (rank, item) in items.Order(Comparer<TurnItem>.Create(Sortdepth)).Index())
        {
            item.Object.SiblingIndex = rank;
            item.RealIndex = count % 2 == 1 ? rank / 2 : count - (rank + 1) / 2;
            item.IsCenter = rank == count - 1;
            if (!item.IsCenter)
                continue;
            (preCenterItem, curCenterItem) = (curCenterItem, item);
            OnDragingToCenterHandler?.Invoke(item.CurveOffSetIndex);
        }
    }
}
