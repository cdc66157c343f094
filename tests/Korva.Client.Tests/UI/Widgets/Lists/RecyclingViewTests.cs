/*
 * Checks the recycling list and grid: that a few objects serve very long data, and that the view
 * stays full when counts, sizes or positions change. Tests either drive the list directly or go
 * through the UIHelper calls that scripts use, then read the items in Shown. Entry indexes start
 * at 0 in C#, while several script calls count from 1. AssertCoversView measures the items' real
 * rectangles, so it does not rely on the list's own bookkeeping.
 */
namespace Korva.Client.Tests.UI.Widgets.Lists;

public sealed class RecyclingViewTests() : GalleryGame("Lists")
{
    static RecyclingList List => Find<RecyclingList>("Ranking/View");

    [Fact]
    public void TenThousandEntriesScrollFromEndToEndOnAFewObjects()
    {
        var (list, seen) = (List, new HashSet<int>());
        while (seen.Count < list.Count)
        {
            // Ends the test if some entry is never shown, as the loop would otherwise run forever.
            // At 600 units a step the 1,120,000 units take about 1,870 steps.
            Assert.InRange(Time.Frame, 0, 5000);
            seen.UnionWith(list.Shown.Select(item => item.Index));
            AssertCoversView(list);
            list.Scroll.Content!.AnchoredPosition += new Vector2(0, 600);
            Step();
        }
        // The last steps may push the content past its end; this gives it time to come back.
        Step(30);
        Assert.InRange(list.Scroll.Content!.Object.ChildCount, 7, 12);
        // Every fifth entry is 160 long and the others 100, and by now each length has been
        // measured.
        Assert.Equal(8000 * 100 + 2000 * 160, list.Scroll.Content.Height);
        // The last entry's foot must lie on the foot of the view.
        Assert.Equal(list.ViewLength, list.StartInView(list.ItemAt(9999)!) + 160, 0.5f);
    }

    [Fact]
    public void AnItemKnowsItsEntryWhileItIsFilled()
    {
        var (list, filled) = (List, new List<(int Asked, int Known)>());
        // Leaves used items behind with indexes around 50, so a stale index would show up in the
        // provider below.
        list.MoveTo(50);
        Step();
        list.Begin(3, index =>
        {
            // The index is read before the item is returned, so NewItem itself must have set it.
            var item = list.NewItem(list.Templates[0].Name);
            filled.Add((index, item.Index));
            return item;
        });
        Assert.Equal([(0, 0), (1, 1), (2, 2)], filled);
    }

    [Fact]
    public void EntriesLongerThanGuessedDoNotJoltTheViewOnTheWayBack()
    {
        // The pull is not released, so the mouse moves below continue the same drag.
        Run("click('Ranking/Jump') pull('Ranking/View', 0, -10)");
        var (list, pointer) = (List, Mouse.Position);
        for (int frame = 0; frame < 12; frame++)
        {
            // Picked anew in each frame, because entries that come in at the top shift the
            // positions in Shown.
            var item = list.Shown[2];
            float before = list.StartInView(item);
            Inject.MouseMove(pointer -= new Vector2(0, 40));
            Step();
            // Forty pixels are 80 units. An entry above that proves to be 160 long instead of the
            // guessed length must not add to this.
            Assert.Equal(before + 80, list.StartInView(item), 0.5f);
            AssertCoversView(list);
        }
        Assert.InRange(list.Shown[0].Index, 4985, 4992);
    }

    [Fact]
    public void ScriptsCountEntriesFromOneButSnapFromZero()
    {
        // The fill callback gets the object and the number from one, given twice. A refresh fills
        // each shown entry once more, on the same object. Number 21 is therefore index 20, placed
        // 30 units below the top.
        Run("""
            view = find("Ranking/View")
            fill, filled = recorder()
            UIHelper.InitScrollViewEx(view, 50, fill)
            expect({ filled[1][2], filled[1][3], filled[2][2], filled[2][3] }, { 1, 1, 2, 2 })
            local first, shown = filled[1][1], #filled
            UIHelper.RefreshScrollViewEx(view)
            expect({ #filled, filled[shown + 1] }, { 2 * shown, { first, 1, 1 } })
            UIHelper.MoveToScrollViewEx(view, 21, 30)
            """);
        Assert.Equal(30, List.StartInView(List.ItemAt(20)!));

        // SnapMoveTo takes 40 from zero, but the callback reports the same entry as 41.
        Run("""
            local snapped, snaps = recorder()
            UIHelper.RegisterOnSnapItemFinishedScrollViewEx(view, snapped)
            UIHelper.SnapMoveToScrollViewEx(view, 40)
            waitSeconds(2)
            expect({ #snaps, snaps[1][1] }, { 1, 41 })
            """);
        Assert.Equal(0, List.DistanceFromSnap(List.ItemAt(40)!));
    }

    [Fact]
    public void ChangesOfCountAndSizeKeepTheViewFull()
    {
        // A number beyond the end is brought back to the last entry.
        Run("view = find('Ranking/View') UIHelper.MoveToScrollViewEx(view, 99999, 0)");
        Assert.Equal(9999, List.Shown[^1].Index);

        // Passing false keeps the position where possible; the view was near entry 9999, so it has
        // to move back to the new end.
        Run("UIHelper.SetCountScrollViewEx(view, 30, false)");
        Assert.Equal(29, List.Shown[^1].Index);
        AssertCoversView(List);

        Run("UIHelper.SetCountScrollViewEx(view, 20, true)");
        // The list cannot know of a height set from outside until it is told. Entry 2 then starts
        // at 100 + 300 = 400.
        List.ItemAt(1)!.Rect.Height = 300;
        Run("UIHelper.RefreshScrollViewExItemSize(view, 1)");
        Assert.Equal(400, List.StartInView(List.ItemAt(2)!));

        // With no entries left, the snap has no target and must do nothing.
        Run("UIHelper.SetCountScrollViewEx(view, 0, false) UIHelper.SnapMoveToScrollViewEx(view, 3) wait(2)");
        Assert.Equal(0, List.Scroll.Content!.GetActiveChildCount());
    }

    [Fact]
    public void AViewMadeFarLongerThanAScreenMakesNoMoreItemsThanAScreenCouldWant()
    {
        // The views are made a billion units long, so filling them literally would need millions
        // of items.
        Run("""
            UIHelper.SetCountGridScrollViewEx(find("Grid/View"), 100000, false)
            for _, name in ipairs { "Ranking/View", "Grid/View" } do
                UIHelper.MoveSizeDeltaX(find(name), 1e9, 0, nil)
                UIHelper.MoveSizeDeltaY(find(name), 1e9, 0, nil)
            end
            wait(2)
            """);
        Assert.InRange(Find<RecyclingGrid>("Grid/View").Shown.Count, 100, 1000);
        Assert.InRange(List.Shown.Count, 100, 1000);
    }

    /// <summary>
    /// The copy has had no Begin and so has no way to fill an entry. The calls must pass without an
    /// error.
    /// </summary>
    [Fact]
    public void AListCountedBeforeItBeganShowsNothing() => Run("""
        local copy = LuaHelper.CreatClone(find("Ranking/View"), find("Ranking"))
        UIHelper.SetCountScrollViewEx(copy, 3, false)
        UIHelper.MoveToScrollViewEx(copy, 2, 0)
        UIHelper.SnapMoveToScrollViewEx(copy, 1)
        wait(2)
        """);

    [Fact]
    public void ACallbackMayFailOrChangeTheList()
    {
        // The error in row 2 must not stop the rows after it, and row 5 cuts the count while the
        // list is still being filled. takeErrors collects the expected error.
        Run("""
            local view = find("Ranking/View")
            UIHelper.InitScrollViewEx(view, 50, function(_, n)
                if n == 2 then error("bad row") end
                if n == 5 then UIHelper.SetCountScrollViewEx(view, 4, false) end
            end)
            expectText(takeErrors(), "bad row")
            wait(2)
            """);
        // Index 1 is still shown although its callback failed.
        Assert.Equal([0, 1, 2, 3], List.Shown.Select(item => item.Index));
    }

    [Fact]
    public void GridsRecycleWholeLines()
    {
        var grid = Find<RecyclingGrid>("Grid/View");
        Run("pull('Grid/View', 0, 300) release() UIHelper.MoveToGridScrollViewEx(find('Grid/View'), 103, 0, 0)");
        Assert.Equal(Enumerable.Range(100, 15), grid.Shown.Select(item => item.Index));
        Assert.Equal(new(2 * 189, -20 * 213), grid.ItemAt(102)!.Rect.AnchoredPosition);
        // At most one line of five is kept spare.
        Assert.InRange(grid.Scroll.Content!.Object.ChildCount, 15, 20);

        Run("UIHelper.SetCountGridScrollViewEx(find('Grid/View'), 7, false)");
        Assert.Equal(Enumerable.Range(0, 7), grid.Shown.Select(item => item.Index));

        // The build callback chooses the prefab before each fill: index 1 is marked big and gets
        // GridBigItem.
        Run("""
            local view, fill, filled = find("Stars/View"), recorder()
            UIHelper.InitSuperGridViewBuild(view, 3, function(index) UIHelper.SetSuperGridViewIsBig(view, index == 1) end, fill)
            for i, call in ipairs(filled) do filled[i] = { call[1], call[2], call[3], call[4].Name } end
            expect(filled, { { 1, 0, 0, "GridItem" }, { 2, 0, 1, "GridBigItem" }, { 1, 1, 2, "GridItem" } })
            """);

        // A provider may be told the row and the column of each entry; this grid runs downwards in five columns.
        var cells = new List<(int Index, int Row, int Column)>();
        grid.Begin(12, (view, index, row, column) =>
        {
            cells.Add((index, row, column));
            return view.NewItem("ItemPrefab");
        });
        // Index 7 is 1 * 5 + 2, hence row 1 and column 2.
        Assert.Equal([(0, 0, 0), (4, 0, 4), (7, 1, 2), (11, 2, 1)], cells.Where(cell => cell.Index is 0 or 4 or 7 or 11));
    }

    /// <summary>By the items' own rectangles: they touch, and reach from one end of the view to the other.</summary>
    static void AssertCoversView(RecyclingList list)
    {
        // The y axis points up with the view's top at 0, so an item's lower edge must equal the
        // next one's upper edge.
        var boxes = list.Shown.Select(item => item.Rect.AreaWithin(list.Scroll.View)).ToList();
        Assert.All(boxes.Zip(boxes.Skip(1)), pair => Assert.Equal(pair.First.Min.Y, pair.Second.Max.Y, 0.5f));
        // A gap at the foot is allowed only after the list's last entry.
        Assert.True(boxes[0].Max.Y >= 0 && (boxes[^1].Min.Y <= -list.ViewLength || list.Shown[^1].Index == list.Count - 1));
    }
}
