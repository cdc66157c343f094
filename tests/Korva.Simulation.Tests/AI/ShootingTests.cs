/*
 * Checks when a player may shoot, which clip the keeper plays, how a shot's path is timed, and how
 * penalties and balls already out are settled. The first tests call geometry and clip selection
 * directly. The match tests mostly go through TakePenalty, which returns a match halted at the
 * strike together with the shot; the caller then runs it on and compares the result with what the
 * shot announced.
 */
using Korva.Engine;
using Korva.Pitch;
using Korva.Share;

namespace Korva.Simulation.Tests.AI;

public class ShootingTests
{
    /// <summary>
    /// With the goal line at 55, the limit straight in front lies between 19 and 21 metres out. At
    /// 5 metres out, 15 metres to the side is refused, while 12 to the side is allowed from 10 out.
    /// </summary>
    [Theory]
    [InlineData(0, 36, true)]
    [InlineData(0, 34, false)]
    [InlineData(12, 45, true)]
    [InlineData(15, 50, false)] // Too tight an angle.
    [InlineData(3, 54.5f, true)] // Between the posts no angle is.
    public void TheShootingAreaIsAFanInFrontOfEitherGoal(float x, float ahead, bool mayShoot)
    {
        var game = new Scrimmage();
        foreach (var player in new[] { game.Home(1), game.Away(1) })
        {
            player.placeAt(new(x, -ahead * player.team.getSign()));
            Assert.Equal(mayShoot, player.shooting.isInNormalShootArea());
        }
    }

    /// <summary>
    /// The result matters as much as the place: at side 1 and height 1 a goal and a wide shot use
    /// different clips, and the sign of the side tells left from right.
    /// </summary>
    [Theory]
    [InlineData(ShootResult.Catched, 0.6f, 1.5f, "R_O011_1")]
    [InlineData(ShootResult.Catched, -0.3f, 2.5f, "R_O001")]
    [InlineData(ShootResult.Catched, -2.6f, 0.3f, "R_O006_3")]
    [InlineData(ShootResult.Goal, 1, 1, "R_B012")]
    [InlineData(ShootResult.Goal, -3, 1, "R_B015_1")]
    [InlineData(ShootResult.Goal, 0.8f, 1, "R_B002_1")]
    [InlineData(ShootResult.SaveBounced, 0.8f, 1, "R_B012")]
    [InlineData(ShootResult.SaveBounced, -2, 2.3f, "R_B004_2")]
    [InlineData(ShootResult.ShootWide, 1, 1, "R_T005_1")]
    [InlineData(ShootResult.ShootWide, -4, 2, "R_B010_1")]
    public void TheSaveSuitsWhereTheBallPasses(ShootResult result, float side, float height, string clip) =>
        Assert.Equal(clip, SaveClips.chooseSaveAction(result, side, height));

    [Fact]
    public void TheKeeperMeetsTheBallWhereItCrossesHisLineHoweverItIsRetimed()
    {
        var path = new ShotPath(new(0, 35), 0.1f, new(0, 45), new(0, 55), 1.5f, duration: 0.8f);

        // The keeper at 50 is 15 of the path's 20 metres along, hence 0.75. A point past the end
        // of the path gives -1.
        Assert.Equal(0.75f, path.calculateTimePercentAtSavePosition(new Vector2(0, 50)), 1e-4f);
        Assert.Equal(-1, path.calculateTimePercentAtSavePosition(new Vector2(0, 58)));
        Assert.Equal(1.5f, path.HeightAt(1), 0.01f);
        // HeightAt takes a fraction and HeightAfter a time. Three quarters of 0.8 is 0.6; retimed
        // to arrive at 0.4, the ball must still have the same height there.
        Assert.Equal(path.HeightAt(0.75f), path.RetimedToPass(0.75f, 0.4f).HeightAfter(0.4f), 0.01f);
    }

    [Fact]
    public void EveryOutcomeOfAPenaltyIsActedOutAndBooked()
    {
        HashSet<ShootResult> seen = [];
        for (int seed = 1; seed <= 40; seed++)
        {
            var (match, shot) = TakePenalty(seed);
            var (side, keeper) = (match.playerTeam, match.opponentTeam.goalkeeper);
            seen.Add(shot.shootResult);
            Assert.Equal(side.penaltyKickPlayer.Position, match.shootAthletePosition);

            // A catch leaves the match in normal play, so the keeper's grasp is needed as a second
            // way to stop.
            match.RunUntil(() => keeper.graspBall || match.GetCurrentStateEnum() != MatchStateType.NormalPlayOn, withinTicks: 60);

            var expected = shot.shootResult switch
            {
                ShootResult.Goal => (MatchStateType.TimedKickOff, 1, 1, 0, 0),
                ShootResult.Catched => (MatchStateType.NormalPlayOn, 0, 1, 1, 0),
                ShootResult.SaveBounced => (MatchStateType.CornerKick, 0, 1, 0, 1),
                _ => (MatchStateType.GoalKick, 0, 0, 0, 0),
            };
            Assert.Equal(expected,
                (match.GetCurrentStateEnum(), side.score, side.shootOnGoalTimes, keeper.saveCatchedTimes, keeper.saveBouncedTimes));
            // The goal is booked under penalties and, as checked below, not under normal goals as
            // well.
            Assert.Equal(side.score, side.goalWayCountByGoalWay[GoalWayType.penaltyKick].count);
            Assert.Equal(side.score, side.penaltyKickPlayer.score);
            Assert.Equal(0, side.goalWayCountByGoalWay[GoalWayType.normal].count);
            if (shot.isGoal)
                Assert.InRange(MathF.Abs(shot.targetPosition.x), Field.halfGoalWidth - 1, Field.halfGoalWidth);
        }

        // Forty seeds have to produce all four outcomes, otherwise an arm of the switch above
        // could go untested.
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void AShotThatIsToBeCaughtIsNotOutBeforeTheSave()
    {
        // The seeds are tried lazily, so no further matches are played once a caught shot turns
        // up.
        var (match, _) =
            Enumerable.Range(1, 40).Select(seed => TakePenalty(seed)).First(kick => kick.Shot.shootResult == ShootResult.Catched);

        var ball = match.ball;
        ball.setOwner(ball.lastTouchAthlete, trigger: true);
        // The same flight is started again with three times the target speed, so the ball could
        // reach the line before the save is acted out.
        ball.flyTo(ball.flyStartTime, ball.flyStartPosition, ball.flyDeceleration, ball.flyTargetPosition, 3 * ball.flyTargetSpeed,
            ball.flyType, Objective.Shoot);

        match.RunUntil(() => match.opponentTeam.goalkeeper.graspBall, withinTicks: 20);
        Assert.False(match.ballOutOfField);
    }

    [Fact]
    public void ABallThatIsAlreadyOutIsNotShot()
    {
        var match = Fixture.Start();
        var carrier = match.ball.owner!;
        // The restart is lifted and the carrier's order cleared, so that neither is what keeps him
        // from shooting near goal.
        match.unfreeze([], []);
        carrier.setPieces.order(Restart.None);
        carrier.placeAt(new(10, -46));
        match.putBallOut(BallOutResetType.GoalKick, 1.5f);

        match.RunUntil(() => match.GetCurrentStateEnum() == MatchStateType.GoalKick, withinTicks: 20);

        Assert.Equal((0, false), (carrier.shootTimes, match.noNeedJudgeBallOutOfField));
    }

    [Fact]
    public void ALongShootOutKeepsWritingItsLatestKick()
    {
        // Seven attempts are counted before the strike, and the result must still land in the last
        // entry of the queue.
        var (match, shot) = TakePenalty(seed: 1, attempts: 7);

        var expected = shot.isGoal ? PenaltyShootOutKickState.Goal : PenaltyShootOutKickState.Miss;
        Assert.Equal(expected, match.playerTeam.penaltyShootOutResultsQueue[^1]);
    }

    /// <summary>A match at the moment of the strike, against a keeper who stops about half.</summary>
    static (Match Match, OutputAction Shot) TakePenalty(int seed, int attempts = 0)
    {
        var description = Fixture.Plain(seed: seed);
        description.opponent.Athlete(Player.GoalkeeperRole).abilities = Fixture.Abilities(45);
        var match = Fixture.StartWith(SpecialStartType.PenaltyKick, description: description);
        var taker = match.playerTeam.penaltyKickPlayer;
        // Counted before the match runs, so the kick is recorded as the one after them.
        for (int i = 0; i < attempts; i++)
            match.playerTeam.countShootOutAttempt();
        // The shot is stored at the strike, so the match stops here with its outcome chosen but
        // not yet played out.
        match.RunUntil(() => taker.shooting.lastShootAction != null, withinTicks: 30);
        return (match, taker.shooting.lastShootAction!);
    }
}
