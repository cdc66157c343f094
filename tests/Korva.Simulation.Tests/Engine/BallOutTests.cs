/*
 * Checks how play restarts after the ball leaves the pitch, and who takes an indirect free kick
 * and from where. SendOut puts the match into open play, releases the ball beyond a line and steps
 * once, so the match has already noted the ball as out when a test goes on. The restart tests
 * count ticks from there; the free kick tests call the award directly and read the chosen taker
 * and spot.
 */
using Korva.Engine;
using Korva.Pitch;
using Korva.Share;

namespace Korva.Simulation.Tests.Engine;

// The user's side defends the north goal, and touches the ball last.
public class BallOutTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees a match that another has moved on.
    /// </summary>
    readonly Match match = Fixture.Start();

    /// <summary>
    /// The lines are at 37 and 55. Over the north line at x 2, a ground ball is an own goal but a
    /// high one passes over for a corner.
    /// </summary>
    [Theory]
    [InlineData(10, -56, FlyType.Ground, MatchStateType.GoalKick, 0)]
    [InlineData(10, 56, FlyType.Ground, MatchStateType.CornerKick, 0)]
    [InlineData(2, 56, FlyType.High, MatchStateType.CornerKick, 0)]
    [InlineData(38, 10, FlyType.Ground, MatchStateType.ThrowIn, 0)]
    [InlineData(2, 56, FlyType.Ground, MatchStateType.TimedKickOff, 1)]
    public void TheRestartFollowsSixteenTicksAfterTheBallWentOut(float x, float y, string flight, MatchStateType restart, int ownGoals)
    {
        SendOut(new(x, y), flight);
        // The step inside SendOut is not counted: 15 more ticks leave open play on, and the next
        // one brings the restart.
        Assert.Equal(MatchStateType.NormalPlayOn, match.Run(15).GetCurrentStateEnum());

        Assert.Equal(restart, match.Run(1).GetCurrentStateEnum());
        Assert.Equal(ownGoals, match.opponentTeam.score);
        // After an own goal the conceding side has the ball; in the other cases it goes to the
        // opponents.
        Assert.Equal(ownGoals == 1, match.attackTeam.isPlayerTeam);
        Assert.Empty(match.goalList);
    }

    [Fact]
    public void NothingIsPublishedTwiceOnTheTickOfTheRestart()
    {
        SendOut(new(38, 10), FlyType.Ground);
        // This stops one tick short, so the single Step below is the tick of the restart.
        match.Run(15);
        var keeper = match.playerTeam.goalkeeper;
        var skill = new NewSkill(new() { skillId = 20099 }, keeper, null);
        keeper.learnSkill(skill);
        keeper.castSkill(skill, 0, 0);
        match.playerTeam.castTeamSkill(new NewSkill(new() { skillId = 20099 }, null, match.playerTeam));
        // Shows that there is output to clear, without which the check after the step would prove
        // nothing.
        Assert.Single(keeper.outputSkills);

        match.Step();

        Assert.Empty(keeper.outputSkills);
        Assert.Empty(match.playerTeam.castTeamSkills);
    }

    [Fact]
    public void TheKeeperTakesAFreeKickInHisBoxFromNearTheMiddle()
    {
        match.AwardIndirectFreeKickAt(new(12, 45));
        Assert.Same(match.playerTeam.goalkeeper, match.indirectFreeKickOffAthlete);
        // The spot moves in from x 12 to 5 while its distance from the goal line stays the same.
        PitchAssert.Near(new(5, 45), match.indirectFreeKickPosition);
    }

    [Fact]
    public void ABackTakesAFreeKickOnlyIfNoMidfielderIsNearer()
    {
        var side = match.playerTeam;
        // Everyone else is sent far off, so only the two athletes placed next can be nearest.
        side.athletesAll.ForEach(athlete => athlete.placeAt(new(0, -30)));
        Player midfielder = side.athletesAll.First(athlete => athlete.isMidfield());
        Player back = side.athletesAll.Last(athlete => athlete.isBack());
        midfielder.placeAt(new(0, 7));
        back.placeAt(new(0, 10));

        match.AwardIndirectFreeKickAt(Vector2.zero);
        Assert.Same(midfielder, match.indirectFreeKickOffAthlete);

        // The back is now 1 from the spot and the midfielder 2; at the first spot they were 10 and
        // 7 away.
        match.AwardIndirectFreeKickAt(new(0, 9));
        Assert.Same(back, match.indirectFreeKickOffAthlete);
    }

    void SendOut(Vector2 from, string flight)
    {
        match.resetAthletesStates(true);
        match.playerTeam.resetOnChangeToAbnormalMatchState();
        match.unfreeze(null, null);
        // The flight starts outside and heads away from the centre, so the ball cannot come back
        // in before the step.
        match.ball.freeFly(match.currentTime, from, 1, 3, from.normalized, flight);
        match.Step();
        Assert.True(match.ballOutOfField);
    }
}
