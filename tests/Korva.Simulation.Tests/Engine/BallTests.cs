/*
 * Checks the ball's flight and its record of possession on a freshly started match. Flights are
 * set up with flyTo or freeFly and then read through the Predict methods at chosen times, without
 * stepping the match. The possession test changes the owner and follows the effect on the ball,
 * the winner and both teams.
 */
using Korva.Engine;
using Korva.Pitch;

namespace Korva.Simulation.Tests.Engine;

public class BallTests
{
    readonly Match match = Fixture.Start();

    Ball Ball => match.ball;

    [Fact]
    public void APassTakesWholeTicksAndStaysAtItsTarget()
    {
        // Slowing by 3 to arrive at 12.5 takes about 1.37, which becomes 1.4 in whole ticks. The
        // speeds are then refitted: 20 / 1.4 is 14.286 on average, plus and minus 2.1 at the ends.
        Ball.flyTo(0, Vector2.zero, 3, new(0, 20), 12.5f, FlyType.High, Objective.Pass);

        Assert.Equal(1.4f, Ball.flyDuration, 1e-4f);
        Assert.Equal(16.386f, Ball.flyStartSpeed, 1e-3f);
        Assert.Equal(12.186f, Ball.flyTargetSpeed, 1e-3f);
        Assert.Equal(2.45f, Ball.PredictHeight(0.7f), 1e-3f);
        Assert.All([1.4f, 30], time => PitchAssert.Near(new(0, 20), Ball.PredictPosition(time)));
    }

    [Fact]
    public void AShotFliesOnPastItsTarget()
    {
        // With no slowing, 20 a second passes the target after one second and is 40 away after
        // two.
        Ball.flyTo(0, Vector2.zero, 0, new(0, 20), 20, FlyType.Ground, Objective.Shoot);
        PitchAssert.Near(new(0, 40), Ball.PredictPosition(2));
    }

    [Fact]
    public void ALooseBallComesToRest()
    {
        // A run of 6 slowed by 3 starts at speed 6 and lasts 2, so a flight begun at 10 is at rest
        // from 12.
        Ball.freeFly(10, Vector2.zero, 6, 3, new(1, 0), FlyType.High);

        Assert.All([12, 20], time => PitchAssert.Near(new(6, 0), Ball.PredictPosition(time)));
        Assert.Equal(0, Ball.PredictHeight(20), 1e-4f);
    }

    [Fact]
    public void PossessionFollowsTheBallAndTheEarlierToucherIsRemembered()
    {
        Player taker = Ball.owner!, winner = match.opponentTeam.goalkeeper;
        Ball.setOwner(winner);
        // The repeated call must not make the winner his own predecessor.
        Ball.setOwner(winner);

        Assert.Same(taker, Ball.preTouchAthlete);
        Assert.Equal(Player.GoalkeeperRole, winner.lastTouchBallRole);
        Assert.Same(match.opponentTeam, match.attackTeam);
        Assert.Equal(TeamStateType.Defend, match.playerTeam.states.GetCurrentStateType());
        // The side in possession comes first in allAthletes, so the order changes with the owner.
        Assert.Same(match.opponentTeam, match.allAthletes[0].team);
    }
}
