/*
 * Drives a BehaviorScheduler by hand and counts, through a stub put into one upper-body slot,
 * which updates and late updates it passes on. The constructor leaves the other slots null, and
 * the test moves the engine's latest time before each try, then reads the stub's counts together
 * with the shared TimeLine.
 */
using Korva.Client.Match.View;
using Korva.Display;

namespace Korva.Client.Tests.Match;

public class SchedulerTests : TestWorld
{
    sealed class Probe : IBehaviorScheduler
    {
        public int updates, lateUpdates;

        public void UpdateFunction() => updates++;

        public void LateUpdateFunction() => lateUpdates++;
    }

    readonly Probe upperBody = new();
    readonly BehaviorScheduler scheduler;

    public SchedulerTests()
    {
        var upperBodies = new IBehaviorScheduler?[Constants.PlayersOnCourtBothTeam];
        upperBodies[21] = upperBody;
        scheduler = new(new PlayerActionExecutor?[Constants.PlayersOnCourtBothTeam], upperBodies);
    }

    [Fact]
    public void TheDisplayStartsOnceTheEngineIsMoreThanThreeSecondsAheadAndPlaysThatWholeFrame()
    {
        DataHub.GetInstance().SetLatestTime(BehaviorScheduler.StartingLead);
        scheduler.UpdateFunction();
        scheduler.LateUpdateFunction();
        Assert.Equal((0, 0, false), (upperBody.updates, upperBody.lateUpdates, TimeLine.GetInstance().isRunningByMatchTime()));

        // The lead has to be exceeded and not just met: at exactly StartingLead neither call got
        // through.
        DataHub.GetInstance().SetLatestTime(3.1f);
        scheduler.UpdateFunction();
        scheduler.LateUpdateFunction();
        Assert.Equal((1, 1, true), (upperBody.updates, upperBody.lateUpdates, TimeLine.GetInstance().isRunningByMatchTime()));

        // The count then goes from 1 to 2, so an update straight after a reset still reaches the
        // upper body.
        scheduler.Reset();
        scheduler.UpdateFunction();
        Assert.Equal(2, upperBody.updates);
    }
}
