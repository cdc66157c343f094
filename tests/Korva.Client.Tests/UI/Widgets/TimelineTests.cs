/*
 * Exercises the timeline of the scene Timeline, by its buttons and by the UIHelper calls, and
 * checks which stops it reports and where its ball stands. A callback registered through
 * SetTimeLineControlAction gets the index of a stop, counted from 0. A last test checks that a
 * placeholder is replaced by its template.
 */
using Korva.Client.UI;

namespace Korva.Client.Tests.UI.Widgets;

public sealed class TimelineTests() : GalleryGame("Timeline")
{
    /// <summary>
    /// Seven clicks give only five reports, since a step on from stop 2 and a step back from stop 0
    /// find nothing to arrive at. The rewind below the start has to be made good first, which is
    /// why the next arrival takes more than a second. It is report 6; stop 2 is the 7th, and after
    /// the index is put back to 0, stop 1 is the 8th. Near the end, setting the time to 0 leaves
    /// the ball where it is until TimeLineGoBack sets it going.
    /// </summary>
    [Fact]
    public void EachArrivalIsReportedOnceAndNeitherEndIsOverrun() => Run("""
        local note, calls = recorder()
        UIHelper.SetTimeLineControlAction(find("Move"), note)
        waitSeconds(1)
        for _, key in ipairs { "On", "On", "On", "Back", "Back", "Back", "Back" } do
            click("Move/" .. key)
            waitSeconds(1)
        end
        -- Back at the first stop, a rewind finds no stop before it, and goes on below the start until a step on.
        expect(calls, { { 0 }, { 1 }, { 2 }, { 1 }, { 0 } })
        expect(find("Move/Ball").Transform.LocalPosition.y, -40, 1)
        click("Move/On")
        waitSeconds(1)
        expect(#calls, 5)
        waitSeconds(2.5)
        expect(calls[#calls], { 1 })

        click("Move/On")
        waitSeconds(1)
        UIHelper.SetTimeLineIndex(find("Move"), 0)
        click("Move/On")
        waitSeconds(1)
        expect({ #calls, calls[#calls] }, { 8, { 1 } })

        -- A refused index is kept: standing past the last stop, the timeline reports it at every step.
        for _, stop in ipairs { 3, 7 } do expectError("no stop " .. stop, UIHelper.SetTimeLineIndex, find("Move"), stop) end
        wait()
        expect(calls[#calls], { 7 })
        expectError("no stop -1", UIHelper.SetTimeLineIndex, find("Move"), -1)
        local refused = #calls
        waitSeconds(0.5)
        expect(#calls, refused)

        UIHelper.TimeLineReset(find("Move"))
        local start = find("Move/Ball").Transform.LocalPosition.y
        UIHelper.TimeLineGoNext(find("Move"))
        waitSeconds(2)
        expect(calls[#calls], { 1 })
        local held = find("Move/Ball").Transform.LocalPosition.y
        UIHelper.SetTimeLineTime(find("Move"), 0)
        waitSeconds(0.5)
        expect(find("Move/Ball").Transform.LocalPosition.y, held, 1)
        UIHelper.TimeLineGoBack(find("Move"))
        wait()
        expect(find("Move/Ball").Transform.LocalPosition.y, start, 1)
        """);

    [Fact]
    public void WithoutStopsATimelineThatStandsStillReportsAtEveryStep()
    {
        // Lets the timeline reach its first stop and stand still before the stops are taken away.
        Run("waitSeconds(1)");
        TestGame.Find<TimeLineControl>("Move").StopTimes = [];
        // Standing still, it reports index 0 over and over, at least 20 times in half a second.
        // Once it is rewinding from time 1 it no longer stands, and the reports cease.
        Run("""
            local note, calls = recorder()
            UIHelper.SetTimeLineControlAction(find("Move"), note)
            waitSeconds(0.5)
            assert(#calls >= 20, #calls)
            for _, call in ipairs(calls) do expect(call, { 0 }) end

            UIHelper.TimeLineGoBack(find("Move"))
            UIHelper.SetTimeLineTime(find("Move"), 1)
            local before = #calls
            waitSeconds(0.5)
            expect(#calls, before)
            """);
    }

    /// <summary>
    /// Sibling index 1 and the size must carry over to the template's object. Two children in the
    /// parent show that the placeholder did not stay beside it.
    /// </summary>
    [Fact]
    public void APlaceholderGivesWayToItsTemplate() => Run("""
        local slot = find("Placeholder/Slot")
        expect({ slot:GetComponent("Slider") ~= nil, slot.SiblingIndex, slot.Transform.SizeDelta }, { true, 1, Vector2(700, 60) })
        expect(LuaHelper.GetChildCount(slot.Parent), 2)
        """);
}
