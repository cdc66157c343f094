namespace Korva.Client.UI.Widgets;

/// <summary>
/// Pages side by side in the scroll view of this object, which glides to one of them. In a loop, the first page is a copy of the
/// last real one and the last a copy of the first, and the view jumps from a copy to its original.
/// </summary>
public sealed class PageView : UiComponent
{
    public TabBar? tabBar;

    /// <summary>A glide lasts one over this many seconds.</summary>
    public float smooting = 4;

    /// <summary>How many times its own length a drag carries on.</summary>
    public float sensitivity;

    public bool autoInit, initloop = true;
    public int initCount, initIndex = -1;
    public Toggle[] toggles = [];
    public Action<int>? OnPageChanged, OnPageTouched;

    /// <summary>Each page's position, from 0 to 1. Empty until the first reset, and at least two from then on.</summary>
    readonly List<float> posList = [];

    float targethorizontal, startTime, startDragHorizontal;
    int count, currentPageIndex = -1;
    bool isDrag, isloop, stopMove = true;

    /// <summary>It glides only once a reset has laid out its pages.</summary>
    bool inited;

    /// <summary>Of one page.</summary>
    public float width;

    ScrollView rect => Object.Need<ScrollView>();

    /// <param name="pagecount">With a loop's two copies.</param>
    public void resetPageView(int pagecount, bool loop)
    {
        // A count below none is none: the least of them would wrap round below and ask for billions of pages.
        (count, isloop) = (Math.Max(pagecount, 0), loop && pagecount > 1);
        rect.Content?.Width = width * count;

        // Pages no wider than the view would divide by none or less: they all but stand at the start.
        float hidden = MathF.Max(width * count - Rect.Width, 1);
        posList.Clear();
        posList.AddRange([0, .. Enumerable.Range(1, Math.Max(count - 2, 0)).Select(page => Rect.Width * page / hidden), 1]);
        tabBar?.resetTabBar(isloop ? count - 2 : count);
        if (initIndex != -1 && initIndex < initCount)
            pageTo(initIndex, anim: false);
        inited = true;
    }

    public void pageTo(int index, bool anim)
    {
        if (!HasPage(index))
            Log.Warning("页码不存在");
        else if (anim)
            MovingToIndex(index);
        else
            Show(index);
    }

    public void scrollLeft() => Turn(Math.Max(currentPageIndex - 1, 0));

    public void scrollRight() => Turn(Math.Min(currentPageIndex + 1, count - 1));

    public void MovingToIndex(int index)
    {
        if (!HasPage(index))
            return;
        (targethorizontal, startTime, isDrag, stopMove) = (posList[index], 0, false, false);
        SetPage(index);
    }

    public override void OnDragBegin(UiPointer pointer)
    {
        (isDrag, startDragHorizontal) = (true, rect.HorizontalPosition);
        OnPageTouched?.Invoke(1);
    }

    public override void OnDragEnd(UiPointer pointer) => EndDrag();

    // A view hidden in the middle of a drag hears no release: it would stay between pages, deaf to its buttons.
    protected override void OnDisable()
    {
        if (isDrag)
            EndDrag();
    }

    protected override void OnStart()
    {
        if (autoInit && initCount > 0)
            resetPageView(initCount, initloop);
    }

    protected override void OnUpdate()
    {
        if (isDrag || stopMove || !inited)
            return;
        startTime += Time.Delta;
        float progress = smooting > 0 ? startTime * smooting : 1;
        rect.HorizontalPosition = Scalar.Mix(rect.HorizontalPosition, targethorizontal, progress);
        if (progress >= 1)
            Show(Math.Min(currentPageIndex, posList.Count - 1));
    }

    bool HasPage(int index) => index >= 0 && index < posList.Count;

    void EndDrag()
    {
        isDrag = false;
        float position = rect.HorizontalPosition;
        float projected = Scalar.Clamp01(position + (position - startDragHorizontal) * sensitivity);
        if (posList.Count > 0)
            MovingToIndex(posList.Index().MinBy(page => MathF.Abs(page.Item - projected)).Index);
    }

    // The page is stored first, so these steps are not reported.
    void Turn(int page)
    {
        if (!stopMove || isDrag)
            return;
        currentPageIndex = page;
        pageTo(page, anim: true);
    }

    void Show(int page)
    {
        if (isloop)
            page = page == count - 1 ? 1 : page == 0 ? count - 2 : page;
        (stopMove, rect.HorizontalPosition) = (true, posList[page]);
        SetPage(page);

        int tab = isloop ? page - 1 : page;
        tabBar?.setTabIndex(tab);
        toggles.ElementAtOrDefault(tab)?.IsOn = true;
    }

    void SetPage(int page)
    {
        if (Store(ref currentPageIndex, page))
            OnPageChanged?.Invoke(page);
    }
}
