using Korva.Engine;
using Korva.Pitch;

namespace Korva.Simulation.Tests.Engine;

// The user's side has the ball, and attacks the south goal.
public class TeamTests
{
    readonly Match match = Fixture.Start();

    Team Attackers => match.playerTeam;

    Team Defenders => match.opponentTeam;

    [Theory]
    [InlineData(0, 0, 95)]
    [InlineData(9, 3, 68)]
    [InlineData(3, 5, -18)]
    public void ThePassingRateFallsWithEachLoss(int passes, int losses, int rate)
    {
        (Attackers.passTimes, Defenders.stealTimes) = (passes, losses);
        Assert.Equal(rate, Attackers.getPassing());
    }

    [Theory]
    [InlineData(5, 5, 0)]
    [InlineData(-20, 5, -20)]
    [InlineData(-20, -30, -30)]
    public void TheOffsideLineIsTheDeepestOfHalfwayDefenderAndBall(float defenderY, float carrierY, float line)
    {
        Gather(Defenders, new(0, 10));
        Defenders.goalkeeper.Position = new(0, -54);
        Defenders.athletesAll[3].Position = new(0, defenderY);
        match.ball.owner!.Position = new(0, carrierY);

        Attackers.updateOffsideLine();

        Assert.Equal(line, Attackers.offsideLine);
    }

    [Fact]
    public void AGoalSideDefenderClosesDownBeforeANearerOneWhoIsBeaten()
    {
        Gather(Defenders, new(30, 30));
        Player beaten = Defenders.athletesAll[4], goalSide = Defenders.athletesAll[8];
        (beaten.Position, goalSide.Position) = (new(0, 2), new(0, -3));

        Assert.Same(goalSide, Defenders.selectNearestAthleteForClosing(Vector2.zero));
        Assert.Same(beaten, Defenders.selectNearestAthleteForFillingIn(Vector2.zero, goalSide));
    }

    [Fact]
    public void ABallOutWideSendsOneRunnerToTheMiddleAndOneToTheNearerSide()
    {
        Gather(Attackers, new(0, 0));
        Player central = Attackers.athletesAll[1], wide = Attackers.athletesAll[2];
        (central.Position, wide.Position, Attackers.goalkeeper.Position) = (new(0, -35), new(12, -30), new(0, -44));
        (match.ball.Position, Attackers.offsideLine) = (new(-25, -40), -50);

        Attackers.updateOffTheBallTargetsStatus();

        var runs = Attackers.offTheBallTargetsStatus;
        Assert.Equal((wide, central, null), (runs.leftTarget.bestAthlete, runs.centerTarget.bestAthlete, runs.rightTarget.bestAthlete));
        PitchAssert.Near(new(9, -45), runs.leftTarget.position);
    }

    [Fact]
    public void TheMostAdvancedOnsideAthleteNearTheBallRunsForward()
    {
        Gather(Attackers, new(0, 40));
        Player behind = Attackers.athletesAll[1], ahead = Attackers.athletesAll[2], offside = Attackers.athletesAll[3];
        (behind.Position, ahead.Position, offside.Position) = (new(0, -5), new(0, -10), new(0, -20));
        (Attackers.offsideLine, Attackers.runningForwardAthletes) = (-15, default);

        Attackers.updateRunningForwardAthletes();

        Assert.Same(ahead, Attackers.runningForwardAthletes.centerAthlete);
    }

    static void Gather(Team team, Vector2 spot) => team.athletesAll.ForEach(athlete => athlete.Position = spot);
}
