namespace Korva.Client.UI.Widgets;

/// <summary>
/// A paged scroll view: a drag moves its scroll bar, which then glides to a page. Its settings are a <see
/// cref="ScrollViewHelper"/>.
/// </summary>
public sealed class NestScrollControler : ScrollView
{
    const float PagesPerPixel = 0.003f, PagesPerSpeed = 3;

    /// <summary>In pages: a drag longer than the first turns one, and longer than the second goes to the nearest.</summary>
    const float ShortDrag = 0.25f, LongDrag = 1.5f;

    /// <summary>Taken when waking.</summary>
    ScrollViewHelper svHelper = null!;

    /// <summary>The bar's value at each page.</summary>
    float[] barIndex = [];

    /// <summary>One page's share of the bar.</summary>
    float factor = 0.5f;

    bool needTween;
    int orgIndex = 1, targetIndex = 1;
    float moveSpeed = 0.5f, lerpFactor = 0.6f;
    int childCount;
    bool isHorizontal = true;
    float lastValue;
    bool canDrag = true;

    /// <summary>Blocks the pointer while a page moves.</summary>
    SceneObject? againstTouchBg;

    TabBar? tabBar;

    /// <summary>Raised with the page moved to, once the move ends.</summary>
    public Action<int>? OnPageChanged;

    /// <summary>Multiplies the drag, for a UI wider than its design.</summary>
    public float MoveMul = 1;

    bool awaitsStartPage, isDragging;

    public float LerpFactor
    {
        get => lerpFactor;
        set => lerpFactor = value;
    }

    /// <summary>A page move runs.</summary>
    public bool NeedTween
    {
        get => needTween;
        set
        {
            if (!needTween && !value)
                return;
            needTween = value;
            againstTouchBg?.SetActive(value);
            if (!value)
                RefreshUi();
        }
    }

    // Upright pages page on their own bar, where the first page is at the top: the layout has a bar for each axis.
    ScrollBar Bar => (isHorizontal ? HorizontalBar : VerticalBar)
        ?? throw new InvalidOperationException($"\"{Object.Path}\" has no scroll bar to page with.");

    /// <summary>How far along the pages the bar stands, from 0 at the first: the left, or the top of upright pages.</summary>
    float Progress
    {
        get => isHorizontal ? Bar.Value : 1 - Bar.Value;
        set => Bar.Value = isHorizontal ? value : 1 - value;
    }

    Axis DragAxis => isHorizontal ? Axis.Horizontal : Axis.Vertical;

    bool TakesDrags => canDrag && childCount > 1;

    public void SetHelperValue()
    {
        (childCount, moveSpeed, lerpFactor) = (svHelper.ChildNum, svHelper.MoveSpeed, svHelper.LerpFactor);
        // A start page beyond the pages would have no stop to show: it is held to them.
        orgIndex = targetIndex = NearestPage(svHelper.StarIndex);
        (againstTouchBg, tabBar) = (svHelper.bg, svHelper.tabBar);
    }

    /// <summary>Shows the start page once the pages have been laid out.</summary>
    public void Init()
    {
        // A single page would divide by none: it stands at the bar's start.
        factor = 1f / Math.Max(childCount - 1, 1);
        barIndex = [.. Enumerable.Range(0, Math.Max(childCount, 0)).Select(page => page * factor)];
        awaitsStartPage = true;
        if (Object.IsActive)
            StartTask(ShowStartPage());
    }

    public void SetCanDrag(bool allowed) => canDrag = allowed;

    public void OnClickLeft() => Turn(-1);

    public void OnClickRight() => Turn(1);

    public override void OnDragBegin(UiPointer pointer)
    {
        if (TakesDrags)
            (lastValue, isDragging) = (Progress, true);
    }

    /// <summary>The pages follow the pointer: a drag to the left, or upwards, brings on the next.</summary>
    public override void OnDrag(UiPointer pointer)
    {
        if (TakesDrags)
            Bar.Value -= pointer.Delta.Along(DragAxis) * lerpFactor * factor * MoveMul * PagesPerPixel;
    }

    public override void OnDragEnd(UiPointer pointer)
    {
        if (TakesDrags)
            ChoosePage();
    }

    protected override void OnCreate()
    {
        svHelper = Object.Need<ScrollViewHelper>();
        svHelper.SetNestControler(this);
        isHorizontal = svHelper.Style == ScrollViewHelper.ParentScrollStyle.Horizontal;
        SetHelperValue();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (awaitsStartPage)
            Init();
    }

    // Hidden in the middle of a drag, it hears no release, and would stay between two pages.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (isDragging && TakesDrags)
            ChoosePage();
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        if (!NeedTween || !canDrag)
            return;
        float stop = StopOf(targetIndex);
        // A speed of 0 or less would hold the move, and the blocker over the pages, for good: it moves at once instead.
        // Upright pages read back through 1 - value, which need not give the stop again exactly.
        float now = moveSpeed > 0 ? Scalar.StepTowards(Progress, stop, Time.Delta * moveSpeed * factor * PagesPerSpeed) : stop;
        Progress = now;
        if (now != stop)
            return;
        orgIndex = targetIndex;
        NeedTween = false;
        svHelper.OnMoveTo(orgIndex);
    }

    void ChoosePage()
    {
        isDragging = false;
        float page = Progress / factor;
        // A rise of exactly the long drag turns one page, as a fall of it does, rather than none.
        MoveTo(((Progress - lastValue) / factor) switch
        {
            < -LongDrag => (int)MathF.Floor(page + 0.5f),
            < -ShortDrag => orgIndex - 1,
            > LongDrag => (int)MathF.Ceiling(page - 0.5f),
            > ShortDrag => orgIndex + 1,
            _ => targetIndex,
        });
    }

    float StopOf(int page) => page < barIndex.Length ? barIndex[page] : page * factor;

    int NearestPage(int page) => Math.Max(Math.Min(page, childCount - 1), 0);

    void MoveTo(int page) => (targetIndex, NeedTween) = (NearestPage(page), true);

    void Turn(int pages)
    {
        if (!NeedTween && orgIndex == targetIndex && NearestPage(orgIndex + pages) != orgIndex)
            MoveTo(orgIndex + pages);
    }

    IEnumerable<Wait> ShowStartPage()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        awaitsStartPage = false;
        Progress = StopOf(orgIndex);
        RefreshUi();
    }

    void RefreshUi()
    {
        tabBar?.setTabIndex(orgIndex);
        svHelper.HideBtn(Progress);
        OnPageChanged?.Invoke(targetIndex);
    }
}
