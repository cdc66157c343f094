/*
 * Covers three kinds of paged view: a plain or looping PageView, a recycling list that snaps to
 * pages, and pages with lists nested inside. The tests pull or click through Lua, wait for the
 * view to settle, and then compare the scroll position with the lit dot, since the two are updated
 * separately and must agree. With n pages the position of page p is p / (n - 1), so five pages
 * rest at quarters. In a loop the first and last pages are copies, which makes dot d stand for
 * page d + 1.
 */
using Korva.Client.UI.Widgets;

namespace Korva.Client.Tests.UI.Widgets.Lists;

public sealed class PageTests() : GalleryGame("Pages")
{
    /// <summary>
    /// Gives the index among the toggles found, or -1 when none is lit.
    /// </summary>
    static int LitDot(string exhibit) => Find($"{exhibit}/Dots").GetAllBelow<Toggle>().FindIndex(dot => dot.IsOn);

    static float PositionOf(string exhibit) => MathF.Round(Find<ScrollView>($"{exhibit}/View").HorizontalPosition, 3);

    [Fact]
    public void ALoopJumpsFromEachCopyToItsOriginal()
    {
        var pages = new List<int>();
        Find<PageView>("Loop/View").OnPageChanged = pages.Add;
        // Pulling right from page 1 reaches page 0, the copy of the last real page, and the view
        // jumps to page 3: position 0.75, dot 2. The touch callback is expected once, without
        // arguments.
        Run("""
            local touch, touches = recorder()
            UIHelper.PageViewTouchEvent(find("Loop/View"), touch)
            pull("Loop/View", 200, 0) release() waitSeconds(0.5)
            expect(touches, { {} })
            """);
        Assert.Equal((0.75f, 2), (PositionOf("Loop"), LitDot("Loop")));

        // Two quick clicks turn one page: from 3 to the copy at 4, which becomes page 1 at 0.25.
        // Page 5 is out of range, so the last call changes nothing.
        Run("click('Loop/Right') click('Loop/Right') waitSeconds(0.5) UIHelper.PageViewScroll(find('Loop/View'), 5, true)");
        Assert.Equal((0.25f, 0), (PositionOf("Loop"), LitDot("Loop")));
        // The drag reports the copy and then its original; the click reports just the original.
        Assert.Equal([0, 3, 1], pages);
        Assert.Equal(5, Find<PageMoveScroll>("Loop/View").count);
    }

    /// <summary>A loop's two ends are copies, so a loop of two has no tab of its own; a single page is never a loop.</summary>
    [Theory]
    [InlineData(2, true, 0)]
    [InlineData(1, true, 0)]
    [InlineData(5, true, 3)]
    [InlineData(3, false, 3)]
    public void ALoopShowsATabForEachRealPage(int pages, bool loop, int tabs)
    {
        Find<PageView>("Loop/View").resetPageView(pages, loop);
        Step(1);
        // Hidden toggles are left out of the count.
        Assert.Equal(tabs, Find("Loop/Dots").GetAllBelow<Toggle>().Count(dot => dot.Object.IsActive));
    }

    [Fact]
    public void PageViewsHiddenInTheMiddleOfADragStillSettleOnAPage()
    {
        // The view is hidden before the release, yet must end where the same drag ends when it is
        // left visible. The click that follows shows that it still takes input.
        Run("""
            local view = find("Loop/View")
            pull(view, 200, 0) view:SetActive(false) release()
            view:SetActive(true) waitSeconds(0.5)
            """);
        Assert.Equal((0.75f, 2), (PositionOf("Loop"), LitDot("Loop")));

        Run("click('Loop/Right') waitSeconds(0.5)");
        Assert.Equal((0.25f, 0), (PositionOf("Loop"), LitDot("Loop")));

        // Nest opens on page 2 of five, so one page back is 0.25.
        Run("""
            local nest = find("Nest/View")
            wait(2) pull(nest, 200, 0) nest:SetActive(false) release()
            nest:SetActive(true) waitSeconds(1)
            """);
        Assert.Equal((0.25f, 1), (PositionOf("Nest"), LitDot("Nest")));
    }

    /// <summary>
    /// The wait lets the destruction take effect, so that the scroll call fails for want of a
    /// PageView. The new component is then dragged before any reset has given it a page count. A
    /// loop of two consists of nothing but copies, and scrolling to either must raise no error.
    /// </summary>
    [Fact]
    public void APageViewSurvivesADragBeforeItsResetAndALoopOfTwo() => Run("""
        local view = find("Loop/View")
        view:GetComponent("PageView"):Destroy() wait()
        expectError("PageView", UIHelper.PageViewLeftScroll, view)
        view:AddComponent("PageView")
        pull(view, -100, 0) release()
        UIHelper.ResetPageViewEvent(view, 2, true)
        for _, page in ipairs { 0, 1 } do UIHelper.PageViewScroll(view, page, page == 0) waitSeconds(0.5) end
        """);

    /// <summary>
    /// The count is the smallest 32-bit integer, which overflows when negated or reduced. The later
    /// reset to 3 shows that the view can still be used.
    /// </summary>
    [Fact]
    public void ACountBelowNoneGivesNoPages() => Run("""
        local view = find("Loop/View")
        UIHelper.ResetPageViewEvent(view, -2 ^ 31, false)
        wait()
        UIHelper.ResetPageViewEvent(view, 3, false)
        UIHelper.PageViewScroll(view, 2, false)
        """);

    [Fact]
    public void RecycledPagesTurnOnAFlickAndFallBackAfterASlowPull()
    {
        var list = Find<RecyclingList>("Many/View");
        // This pull is long but slow, so the list falls back to page 0; the quicker drag below
        // turns it.
        Run("pull('Many/View', -150, 0) release() waitSeconds(1)");
        Assert.Equal(0, list.Offset);

        Run("drag('Many/View', User.PointOn(find('Many/View'), 0.4, 0.5)) waitSeconds(1) expect(Gallery.Said, 'page 1')");
        // A page is 944 units long. The bar has fewer toggles than the list has pages, so a
        // toggle's index is not the page number: pages 1, 12 and 19 light 2, 3 and 5.
        Assert.Equal((944, 2), (list.Offset, LitDot("Many")));

        Inject.Wheel(new(0, -1));
        Run("waitSeconds(1) expect(Gallery.Said, 'page 2') UIHelper.PageViewScrollTo(find('Many/View'), 12, false) wait(2)");
        Assert.Equal((12 * 944, 3), (list.Offset, LitDot("Many")));
        // The panel is shifted in the middle of the range and back at 0 on the last page.
        Assert.NotEqual(0, Find<UiRect>("Many/Dots/panel").AnchoredPosition.X);

        Run("UIHelper.PageViewScrollTo(find('Many/View'), 19, true) waitSeconds(2) expect(Gallery.Said, 'page 19')");
        Assert.Equal((5, 0), (LitDot("Many"), Find<UiRect>("Many/Dots/panel").AnchoredPosition.X));
    }

    /// <summary>The bar says which dot it lights, when it has few pages as when it has many.</summary>
    [Fact]
    public void TheDotBarLogsTheDotThatItLights()
    {
        // Drops what was logged while the exhibit opened, so that just the two calls below are
        // compared.
        Lines.Clear();
        Run("UIHelper.InitScrollTabBarEx(find('Many/Dots'), 5, 3) UIHelper.InitScrollTabBarEx(find('Many/Dots'), 20, 18)");
        Assert.Equal(["LightIndex: 3", "LightIndex: 4"], Lines.Select(line => line.Text).Where(text => text.StartsWith("LightIndex")));
    }

    [Theory]
    [InlineData(60, 2)]
    [InlineData(200, 1)]
    [InlineData(-200, 3)]
    [InlineData(800, 0)]
    public void ADragOnAnInnerListTurnsTheOuterPages(int pixels, int page)
    {
        // The doubled dollar sign makes double braces the placeholders and leaves single braces to
        // Lua's tables. From page 2, 60 pixels turn nothing, 200 turn one page and 800 two; the
        // end callback must come exactly once, even when the page stays the same.
        Run($$"""
            local ended, ends = recorder()
            UIHelper.SetScrollHelperMoveEndCb(find("Nest/View"), ended)
            wait(2) pull("Nest/View", {{pixels}}, 0) release() waitSeconds(1)
            expect({ Gallery.Said, ends }, { "list {{page}}", { { {{page}} } } })
            """);
        // The left arrow is absent on page 0.
        Assert.Equal((page / 4f, page, page > 0), (PositionOf("Nest"), LitDot("Nest"), Stage.Find("Nest/Left") is not null));
    }

    [Fact]
    public void OnlyDragsAlongTheInnerListAreReported()
    {
        Run("""
            local up, ups = recorder()
            local down, downs = recorder()
            for _ = 1, 2 do UIHelper.NestedDragRegisterUpOrLeft(find("Nest/Relay"), up) end
            UIHelper.NestedDragRegisterDownOrRight(find("Nest/Relay"), down)
            UIHelper.SetNestScrollCanDrag(find("Nest/View"), false)
            for _, way in ipairs { { 173, 100 }, { 190, 80 }, { 0, -40 } } do pull("Nest/View", way[1], way[2], 2) release() end
            expect({ #ups, #downs }, { 2, 1 })
            """);
        Assert.Equal(0.5f, PositionOf("Nest"));
        // The three pulls move the list by 200 + 160 - 80 = 280 units, at two units to a pixel,
        // while the outer pages stay at 0.5 because their dragging is switched off.
        Assert.Equal(280, Find<RecyclingList>("Nest/View/Content/Page2").Offset, 1f);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 0, 0)]
    [InlineData(5, 9, 4)]
    [InlineData(5, -1, 0)]
    public void TooFewPagesOrABadStartEndOnAPageThatExists(int count, int start, int page)
    {
        // The start is brought into range: 9 of 5 becomes 4 and -1 becomes 0. The pull of 20 is
        // too short to turn a page, so the view settles again and names the page it is on.
        Run($"""
            UIHelper.SetNestControlerValue(find("Nest/View"), {count}, {start})
            wait(3) pull("Nest/View", 20, 0) release() waitSeconds(1)
            expect(Gallery.Said, "list {page}")
            """);
        Assert.Equal(page / 4f, PositionOf("Nest"));
        Assert.Null(Stage.Find("Nest/Blocker"));
    }
}
