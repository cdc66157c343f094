/*
 * Plays the reward animations of the Rewards gallery page: a turntable, number reels and an
 * experience bar. The tests start an animation through UIHelper, let time pass or wait for its
 * callback, and then compare where it came to rest and how often it reported. The expected
 * positions are sums of the numbers passed in, so they also depend on the sizes laid out on that
 * page.
 */
using Korva.Client.UI.Custom;

namespace Korva.Client.Tests.UI.Custom;

public sealed class RewardTests() : GalleryGame("Rewards")
{
    /// <summary>
    /// The second start comes while the wheel is already turning and must put the disc back to 0.
    /// The angle 720 + 270 is two full turns and three quarters; the disc ends at 90, which is -990
    /// modulo 360, so it turns towards negative z.
    /// </summary>
    [Fact]
    public void TheWheelStartsOverFromItsFirstAngleAndEndsWhereItIsTold() => Run("""
        click("Wheel/Spin") wait(10) find("Wheel/Light")
        expect(Gallery.Said, "turning")
        UIHelper.StartTurntable(find("Wheel"), 720 + 270)
        expect(find("Disc").Transform.LocalEuler.z, 0)
        waitSeconds(3.2)
        expect({ Gallery.Said, find("Disc").Transform.LocalEuler.z % 360, LuaHelper.Find("Wheel/Light") }, { "won 500", 90 }, 0.01)
        expectError("Turntable", UIHelper.StartTurntable, find("Disc"), 1)
        """);

    /// <summary>
    /// The cells are those reported on the way, ten to a lap: from 6 to 4 passes 9, then 0.
    /// PlayBack reports them below zero, so target 8 ends on -2 (8 - 10), yet the strip still rests
    /// at 8 * 200 = 1600.
    /// </summary>
    [Theory]
    [InlineData("Play", 1, 3, 0, 3, "0 1 2 3")]
    [InlineData("Play", 2, 3, 6, 4, "6 7 8 9 0 1 2 3 4")]
    [InlineData("Play", 3, 3, 9, 1, "9 0 1 2 3 4 5 6 7 8 9 0 1")]
    [InlineData("PlayBack", 2, 3, 2, 8, "-8 -9 -10 0 -1 -2")]
    [InlineData("Play", 1, 3, 3, 1, "2 1")]
    [InlineData("Play", 0, 0, 5, 7, "0 7")]
    [InlineData("PlayBack", 1, -1, 5, 2, "-8")]
    public void AReelReportsTheCellsThatPassAndStopsOnItsTarget(string play, int times, int seconds, int from, int to, string cells)
    {
        Find<OneArmBandit>("1/Window/Strip").maxTimes = 0;
        Run($$"""
            local reel, cells, isOver = find("1/Window/Strip"), {}, false
            UIHelper.OneArmBanditSetTimes(reel, {{times}})
            UIHelper.OneArmBanditSetDuration(reel, {{seconds}})
            UIHelper.OABRegisterUpdateCallback(reel, function(cell) table.insert(cells, cell) end)
            UIHelper.OneArmBanditSetPos(reel, {{from}})
            UIHelper.OneArmBandit{{play}}(reel, {{to}}, function() isOver = true end)
            waitUntil(function() return isOver end)
            expect({ table.concat(cells, " "), reel.Transform.LocalPosition.y }, { "{{cells}}", {{to}} * 200 })
            """);
    }

    /// <summary>
    /// The target is the smallest 32-bit integer, whose magnitude does not fit in an int. The
    /// finish must be reported exactly once.
    /// </summary>
    [Fact]
    public void AReelSentFarBeyondItsCellsStillFinishes() => Run("""
        local reel, finished, finishes = find("1/Window/Strip"), recorder()
        UIHelper.OneArmBanditSetTimes(reel, 2)
        UIHelper.OneArmBanditSetDuration(reel, 0)
        UIHelper.OneArmBanditPlay(reel, -2 ^ 31, finished)
        wait(10)
        expect(#finishes, 1)
        """);

    /// <summary>
    /// Passing error as the finish callback makes the script fail if the stopped reel ever
    /// finishes. The position is read right after the stop and again eight seconds later.
    /// </summary>
    [Fact]
    public void AStoppedReelStaysPutAndDoesNotFinish() => Run("""
        local reel, stopped, stops = find("3/Window/Strip"), recorder()
        UIHelper.OneArmBanditPlay(reel, 5, error) waitSeconds(1)
        UIHelper.OneArmBanditStop(reel, stopped)
        local y = reel.Transform.LocalPosition.y
        waitSeconds(8)
        expect({ #stops, reel.Transform.LocalPosition.y }, { 1, y })
        """);

    /// <summary>
    /// A start of 240 and a full width of 800 fit three of the rows: 240 + 1500 - 2 * 800 = 140
    /// after two levels. The same sum leaves 10 for a gain of 570, where a width of 40 is expected.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 440)]
    [InlineData(1000, 1, 440)]
    [InlineData(570, 1, 40)]
    [InlineData(1500, 2, 140)]
    public void EveryLevelUsesUpTheBarsFullWidth(int gain, int levels, int width) => Run($$"""
        local bar, levelled, levels = find("Track/Bar"), recorder()
        local ended, ends = recorder()
        UIHelper.SetExpAnimData(bar, {{gain}}, levelled, ended)
        waitSeconds(3)
        expect({ #levels, #ends, bar.Transform.SizeDelta.x }, { {{levels}}, 1, {{width}} }, 0.01)
        """);

    /// <summary>
    /// The width is read while the bar still grows. Ending at that width less 100 shows that the
    /// rest of the 300 is dropped.
    /// </summary>
    [Fact]
    public void ANegativeAmountDuringAGrowthNarrowsTheBarAndEndsIt() => Run("""
        local bar, ended, ends = find("Track/Bar"), recorder()
        UIHelper.SetExpAnimData(bar, 300, nil, nil) wait(3)
        local width = bar.Transform.SizeDelta.x
        UIHelper.SetExpAnimData(bar, -100, nil, ended) waitSeconds(1)
        expect({ #ends, bar.Transform.SizeDelta.x }, { 1, width - 100 }, 0.01)
        """);
}
