/*
 * Checks the hub's lookups, registers and clock control in a bare scene, with no engine running.
 * The constructor builds the hub and two goals, and each test adds the footballers or ids it
 * needs. The hub, TimeLine and TeamStateManager are reached through GetInstance, so state set
 * through one of them shows in the others.
 */
using Korva.Client.Match.View;
using Korva.Display;

namespace Korva.Client.Tests.Match;

/// <summary>A match scene with its hub, two goals and a few footballers, but no match.</summary>
public class MatchHubTests : TestWorld
{
    readonly MatchHub hub;

    public MatchHubTests()
    {
        hub = new SceneObject("Match").Add<MatchHub>();
        new SceneObject("Goal1").Transform.Position = new(0, 0, -55);
        new SceneObject("Goal2").Transform.Position = new(0, 0, 55);
    }

    [Theory]
    [InlineData(0, 501)]
    [InlineData(21, 522)]
    [InlineData(22, -1)]
    [InlineData(-1, -1)]
    public void AFootballersOwnIdIsThatOfTheLastKeyFrame(int index, int athleteId)
    {
        // Before a key frame has brought ids, the answer is -1, the same as for an index out of
        // range.
        Assert.Equal(-1, hub.GetAthleteId(0));
        // The ids run from 501 to 522, so index 21 gives 522, and 22 and -1 fall just outside on
        // either side.
        hub.matchInfo = new() { ToAthleteId = [.. Enumerable.Range(501, 22)] };
        Assert.Equal(athleteId, hub.GetAthleteId(index));
    }

    [Fact]
    public void EachEndHasItsGoal()
    {
        // The sign of the second coordinate decides: above zero it is Goal1, which stands at z =
        // -55 in this scene, and zero itself goes with the negative side.
        Assert.Equal(("Goal1", "Goal2", "Goal2"),
            (hub.GetGoalNear(new(3, 20))?.Name, hub.GetGoalNear(new(3, -20))?.Name, hub.GetGoalNear(new(3, 0))?.Name));
        Assert.Same(hub.goal1, hub.GetGoalNear(new(0, 1)));
    }

    [Fact]
    public void AskingForOneGoalFindsBoth()
    {
        // Only one end is asked for, yet both fields must be filled, since callers may read goal1
        // and goal2 after any lookup.
        hub.GetGoalNear(new(0, 20));
        Assert.Equal(("Goal1", "Goal2"), (hub.goal1?.Name, hub.goal2?.Name));
    }

    [Fact]
    public void StartingAMatchResetsTheDisplayFirst()
    {
        var clock = TimeLine.GetInstance();
        // The clock is moved to 40 and a skip begun, so that StartMatch has something to reset; on
        // a fresh hub the checks below would pass without it.
        clock.TLStart();
        clock.SetTimeByForce(40);
        hub.SkipMatch(true);

        hub.StartMatch();
        Assert.True(hub.isPlaying);
        Assert.Equal(0, clock.TLMatchTime());
        // Starting the match only readies the clock, which does not yet run by match time.
        Assert.False(clock.isRunningByMatchTime());
    }

    [Fact]
    public void ClosingTheSceneEmptiesTheRegistersAndTheNextSceneHasItsOwnHub()
    {
        var player = new SceneObject("player1").Transform;
        hub.RegisterPlayer(0, player, player.Object.Add<Korva.Platform.Animation.Animator>(), null!);
        Assert.Same(hub, MatchHub.GetInstance());

        hub.Object.Destroy();
        // The step lets the destruction take effect before the registers are read.
        Step();
        Assert.Null(hub.GetPlayerTransforms()[0]);
        Assert.Null(MatchHub.GetInstance());

        var next = new SceneObject("Match").Add<MatchHub>();
        Assert.Same(next, MatchHub.GetInstance());
    }

    [Fact]
    public void AFootballersTurnIsReadFromHisObject()
    {
        var player = new SceneObject("player4").Transform;
        player.Euler = new(0, 30, 0);
        // Ids count from 0, so the object named player4 is registered as 3. Id 4 stays
        // unregistered and must give a turn of 0.
        hub.RegisterPlayer(3, player, player.Object.Add<Korva.Platform.Animation.Animator>(), null!);

        Assert.Equal(30, hub.GetPlayerRotationAngle(3), 0.01f);
        Assert.Equal(0, hub.GetPlayerRotationAngle(4));
        Assert.Same(player, hub.GetPlayerTransforms()[3]);
    }

    [Fact]
    public void ASkipSignalReleasesTheClockAfterItsSeconds()
    {
        var clock = TimeLine.GetInstance();
        clock.TLStart();
        clock.SetTimeByForce(40);
        clock.TLFreeze();
        hub.SetSkipSignal(0.5f);
        // The signal remembers the match time at which it was set.
        Assert.Equal(40, hub.GetFlipMatchBreakTime());

        // After 0.4 s the 0.5 s are not over and the clock still stands; another 0.2 s makes 0.6
        // and it runs again.
        StepSeconds(0.4f);
        Assert.True(clock.IsPausing());
        StepSeconds(0.2f);
        Assert.True(clock.isRunningByMatchTime());
    }

    [Theory]
    [InlineData(14, TeamStateManager.OffenseTeam.Opponent)]
    [InlineData(3, TeamStateManager.OffenseTeam.Player)]
    public void TheSideOnTheBallIsThatOfItsLastHandler(int handler, TeamStateManager.OffenseTeam side)
    {
        var team = TeamStateManager.GetInstance();
        Assert.Equal(TeamStateManager.OffenseTeam.None, team.offenseTeam);
        // Ids below 11 are the user's side and the others the opponent's, so 14 and 3 fall on
        // different sides.
        team.OnWithBallActionStart(handler, default);
        Assert.Equal((handler, side), (team.ballHandler, team.offenseTeam));

        // Play going on after a break clears the side until somebody handles the ball again.
        team.OnMatchEvent(Share.MatchStateType.NormalPlayOn);
        Assert.Equal(TeamStateManager.OffenseTeam.None, team.offenseTeam);
    }
}
