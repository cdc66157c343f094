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
    public Action<int>? onItemClick;

    public Action<int>? OnItemChanged;

    /// <summary>Gets the centred item's index at every layout, changed or not.</summary>
    public Action<int>? OnDragingToCenterHandler;

    /// <summary>From one item's offset to the next one's.</summary>
    float dFactor;

    TurnItem? curCenterItem;

    /// <summary>The page that the tab bar and the arrows show.</summary>
    public int ChangeIndex { get; private set; } = -1;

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
        int count = listTurnItems.Count, mCenterIndex = count / 2;
        if (count == 0)
            return;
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

        ChangeIndex = isLoop ? mCenterIndex : Math.Clamp(startIndex, 0, LastIndex);
        curCenterItem = listTurnItems[ChangeIndex];
        originHorizontalValue = curHorizontalValue = Centre - curCenterItem.CenterOffSet;
        UpdateTurnplate(curHorizontalValue);
        ChangePage();
    }

    public void UpdateTurnplate(float value)
    {
        var items = listTurnItems.FindAll(item => item.IsAlive());
        foreach (var item in items)
        {
            float at = value + item.CenterOffSet;
            var position = new Vector2(GetXPosValue(at) - totalWidth / 2, YpositionCurve.Evaluate(at) * totalHeight);
            item.UpdateScrollViewItems(position, ScaleCurve.Evaluate(at), DepthCurve.Evaluate(at) * DepthScale);
        }
        TweenHelper.Instance.WaitFarmDoFunc(() =>
            items.ForEach(item => item.IfAlive()?.Get<UiGroup>()?.Alpha = AlphaCurve.Evaluate(value + item.CenterOffSet)));
        if (isControl)
            MirrorOnBar(value);
        SetItemsDepth(items);
    }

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

    float GetXPosValue(float at) => XpositionCurve.Evaluate(at) * totalWidth;

    void MirrorOnBar(float value)
    {
        float turn = MathF.Round((value >= 0 ? FractionOf(value) : 1 - FractionOf(value)) * 100) / 100;
        float share = t2cf * (1 - (turn * t2cfactor - t2cB));
        SR.IfAlive()?.HorizontalBar?.Value = share < 0 ? share + 1 : share;
    }

    // Neighbours on either side of the centre share a real index, so the difference of two is the steps between them.
    void SetItemsDepth(List<TurnItem> items)
    {
        int count = items.Count;
        foreach (var (rank, item) in items.OrderBy(item => item.Depth).Index())
        {
            item.Object.SiblingIndex = rank;
            item.RealIndex = count % 2 == 1 ? rank / 2 : count - (rank + 1) / 2;
            item.IsCenter = rank == count - 1;
            if (!item.IsCenter)
                continue;
            curCenterItem = item;
            OnDragingToCenterHandler?.Invoke(item.CurveOffSetIndex);
        }
    }
}
