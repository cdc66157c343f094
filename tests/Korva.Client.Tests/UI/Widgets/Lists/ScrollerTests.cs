/*
 * Checks scrollers that lay out items themselves and reuse those that leave the window: the
 * multi-column and single scrollers, and a list split into titled sections. Showing reads the
 * indexes that the live items carry, so a missing, doubled or stale item changes the array.
 * Expected positions are worked out from the columns, row heights and gaps.
 */
using Korva.Client.UI.Widgets;

namespace Korva.Client.Tests.UI.Widgets.Lists;

public sealed class ScrollerTests() : GalleryGame("Scrollers")
{
    static UIMultiScroller Multi => Find<UIMultiScroller>("Multi/View");

    static int[] Showing(string view) => [.. Find(view).GetAllBelow<LineScrollerItem>().Select(item => item.Index).Order()];

    [Fact]
    public void ScrollingReusesTheItemsThatLeftTheWindow()
    {
        // The pull moves the content 240 units, more than one row of 213, so the first five items
        // go to indexes 15 to 19. The item of index 4 takes 15, which the drop callback reports by
        // number from one, as 5 and 16.
        Run("""
            local drop, drops = recorder()
            UIHelper.RegisterDropCallback(find("item5"), drop)
            local update, updates = recorder()
            UIHelper.RestMultiScrollUpdateItem(find("Multi/View"), update)
            pull("Multi/View", 0, 120) release()
            expect({ #updates, updates[1] }, { 5, { 15, 4, find("item16") } })
            expect(drops, { { 5, 16 } })
            expect(find("item17").Transform.LocalPosition, Vector3(189, -3 * 213, 0))
            """);
        Assert.Equal(Enumerable.Range(5, 15), Showing("Multi/View"));
        // No objects were added: five columns by three rows still make 15.
        Assert.Equal(15, Multi._content.Object.ChildCount);
    }

    [Fact]
    public void ANegativeCountKeepsTheItemsAndAPositiveOneStartsOver()
    {
        // A negative count means that many entries with the objects and the position kept, so 5 to
        // 11 remain in view.
        Run("view, first = find('Multi/View'), find('item1') pull(view, 0, 120) release() UIHelper.RestMultiScrollCount(view, -12)");
        Assert.Equal(Enumerable.Range(5, 7), Showing("Multi/View"));

        // The extra true also returns the scroller to its top, still with the same objects.
        Run("UIHelper.RestMultiScrollCount2(view, -12, true) wait() expect(first:IsAlive(), true)");
        Assert.Equal(Enumerable.Range(0, 12), Showing("Multi/View"));

        Run("UIHelper.SetMultiScorllTop(view, 50) UIHelper.RestMultiScrollCount(view, 6) wait() expect(first:IsAlive(), false)");
        // Six entries in five columns make two rows of 200 with a gap of 13, below the top margin
        // of 50.
        Assert.Equal((50 + 200 + 13 + 200, -50), (Multi._content.Height, Find("item1").Transform.LocalPosition.Y));
    }

    [Fact]
    public void InsertingAndDeletingLeaveEachEntryOneItem()
    {
        Run("click('item3')");
        Multi.DelItem(40);
        Step();
        Assert.Equal(58, Multi.DataCount);
        Assert.Equal(Enumerable.Range(0, 15), Showing("Multi/View"));

        // With 58 entries, 59 lies beyond the place after the last and 58 is no entry, so both
        // calls are refused with a logged error.
        Multi.AddItem(59);
        Multi.DelItem(58);
        Assert.Equal(["添加错误:59", "删除错误:58"], TakeErrors());

        Run("""
            click("Scroll00/Add")
            expect({ get("Scroll02/Name", "Label").Text, get("Scroll02/Shirt/Number", "Label").Text }, { "2", "1" })
            click("Scroll00/Delete")
            """);
        Assert.Equal(Enumerable.Range(0, 6), Showing("Single/View"));
    }

    [Fact]
    public void ADirectionOfNeitherKindLaysNothingOut()
    {
        float width = Multi._content.Width;
        // The cast gives a value outside the enum's named members, which C# allows, so neither
        // layout applies.
        Multi._movement = (Arrangement)2;
        Multi.DataCount = 200;
        Assert.Equal((Vector3.Zero, width), (Multi.GetPosition(7), Multi._content.Width));
    }

    /// <summary>
    /// The empty section still has its title, so the third lies below title, row and title: 76 +
    /// 212 + 76 = 364, and its first row at 440. The first fill covers 3 + 5 entries rather than
    /// 403. After the pulls, 65 entries of that section have been seen, in an unbroken run.
    /// </summary>
    [Fact]
    public void SectionsFillOnlyTheRowsInView() => Run("""
        local view, fill, filled = find("Sections/View"), recorder()
        local title, titles = recorder()
        UIHelper.SetListUpdateFunc(view, fill, title)
        UIHelper.ResetListData(view, { 3, 0, 400 }, true)
        expect({ #titles, titles[3][1], titles[3][3].Transform.LocalPosition.y }, { 3, 2, -(76 + 212 + 76) })
        expect({ #filled, filled[5][1], filled[5][2] }, { 8, 2, 1 })
        expect(filled[5][4].Transform.LocalPosition, Vector3(10 + 184, -440, 0))

        for _ = 1, 4 do pull(view, 0, 300) release() end
        local seen = {}
        for _, call in ipairs(filled) do
            assert(call[3] < 25, "objects are reused")
            if call[1] == 2 then seen[call[2] + 1] = true end
        end
        expect(#seen, 65)
        """);

    [Fact]
    public void SectionsAreLaidOutForTheSizesThatTheListStartedWith()
    {
        var list = Find<ReuseList>("Sections/View");
        float width = list.Rect.Width;
        // The list is widened after its start, and the content must keep the width measured
        // before.
        list.Rect.SizeDelta += new Vector2(100, 0);
        list.ResetData([3], isCreateTitle: false);
        Assert.Equal(width, UiRect.Of(list.content).Width);
    }
}
