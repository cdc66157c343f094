/*
 * Checks a news list that refreshes when pulled down and loads more when pulled up. Binding
 * callbacks in the constructor gives every test a record of the tips' states and the requests
 * made. The list holds a tip row before and after the data, so its Count is two more than the
 * entries and entry 1 is the first real one.
 */
namespace Korva.Client.Tests.UI.Widgets.Lists;

public sealed class PullingTests : GalleryGame
{
    /// <summary>
    /// These variables are global in Lua on purpose: later Run calls in the same test read them.
    /// </summary>
    public PullingTests() : base("Pulling") => Run("""
        view, asked = find("News/View"), {}
        UIHelper.BindPullTips1Update(view, function(status) top = status end)
        UIHelper.BindPullTips2Update(view, function(status) bottom = status end)
        UIHelper.BindPullRequestRefresh(view, function() table.insert(asked, "refresh") end)
        UIHelper.BindPullRequestLoadMore(view, function() table.insert(asked, "more") end)
        """);

    static RecyclingList List => Find<RecyclingList>("News/View");

    static float StartOf(int entry) => MathF.Round(List.StartInView(List.ItemAt(entry)!));

    [Fact]
    public void APullArmsTheTipAndItsReleaseAsksOnce()
    {
        // The count of 99 comes when nothing was asked for and is ignored, so 20 entries and two
        // tips remain. The second pull, made while the answer is pending, asks nothing more.
        Run("""
            pull(view, 0, -200) expect(top, 2)
            UIHelper.PullRefreshCount(view, 99)
            moveTo(User.PointOn(view) - Vector2(0, 40)) expect(top, 0)
            moveTo(User.PointOn(view) - Vector2(0, 200)) release() expect(top, 3)
            pull(view, 0, -200) release() waitSeconds(1)
            expect(asked, { "refresh" })
            """);
        // The refresh tip stays open above entry 1 and is 100 units long.
        Assert.Equal((22, 100), (List.Count, StartOf(1)));

        Run("UIHelper.PullRefreshCount(view, 25) waitSeconds(0.6) expect(top, 4) waitSeconds(1.2) expect(top, 0)");
        Assert.Equal((27, 0), (List.Count, StartOf(1)));
    }

    [Fact]
    public void AnAnswerWhileTheTipIsOutOfViewStillShowsTheNewData()
    {
        // The jump takes the tip out of view before the answer arrives, and the visible rows must
        // still be filled at once.
        Run("""
            pull(view, 0, -200) release()
            UIHelper.PullJumpTo(view, 8)
            local fill, filled = recorder()
            UIHelper.BindPullItemUpdate(view, fill)
            UIHelper.PullRefreshCount(view, 40, 1)
            assert(#filled >= 15)
            waitSeconds(1) UIHelper.PullJumpTo(view, 0)
            """);
        Assert.Equal((42, 0), (List.Count, StartOf(1)));
    }

    [Fact]
    public void PullingUpLoadsMoreOnceThereIsEnough()
    {
        // Nine entries are too few for a request, twenty are enough.
        Run("""
            UIHelper.PullRefreshList(view, 9)
            pull(view, 0, 250) release() waitSeconds(1)
            expect(asked, {})
            UIHelper.PullRefreshList(view, 20)
            UIHelper.PullJumpTo(view, 20)
            pull(view, 0, 250) expect(bottom, 2)
            release() expect({ bottom, asked }, { 3, { "more" } })
            waitSeconds(1) UIHelper.PullRefreshCount(view, 30, 0) wait(2) expect(bottom, 0)
            """);
        // Entry 21 is the first new one; it starts 100 units above the view's foot, where the tip
        // was.
        Assert.Equal((32, List.ViewLength - 100), (List.Count, StartOf(21)));
    }
}
