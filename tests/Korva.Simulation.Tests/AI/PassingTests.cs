/*
 * Checks how a man on the ball rates team-mates as targets, judges offside, and turns a chosen
 * pass into a task for the ball and a visible action. Most tests pose a small scene on a
 * Scrimmage, passer first and receiver second, then question the passer's passing object or its
 * search. Later stages build on stored state: the pass action is set, an animation selected and
 * the pass started before the ball's task or the output action is read. One test plays a match
 * from Fixture instead, to swap an appointment while a pass is under way.
 */
using Korva.Engine;
using Korva.Pitch;
using Korva.Share;

namespace Korva.Simulation.Tests.AI;

/// <summary>
/// The home side attacks towards negative y, so a receiver at -20 is 15 metres ahead of a passer at
/// -5, and being beyond a line means having the smaller y.
/// </summary>
public class PassingTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each fact or row, so no scene leaks into the
    /// next.
    /// </summary>
    readonly Scrimmage game = new();

    /// <summary>
    /// From y -5, a man 15 metres ahead gets a ground pass and one 40 metres ahead a high one. In
    /// the last row the distance is 23, and the enemy at (0, -7) stands on the straight line, two
    /// metres from the passer.
    /// </summary>
    [Theory]
    [InlineData(-20, 30, FlyType.Ground)]
    [InlineData(-45, 30, FlyType.High)]
    [InlineData(-28, 0, FlyType.High)] // Over an opponent who blocks the lane.
    public void AFreeManAheadIsFoundOnTheGroundOrThroughTheAir(float y, float enemyX, string type)
    {
        game.Clear(except: []);
        var (passer, receiver) = (game.Carrier(11, 0, -5), Receiver(1, 0, y));
        game.Away(21).placeAt(new(enemyX, -7));

        var pass = passer.passing.search.selectBestPassTargetForOneAthlete(receiver);

        Assert.Equal(type, pass.type);
        Assert.True(pass.score > 2, $"{pass}");
    }

    /// <summary>
    /// In the first row the enemy is four metres in front of the passer, well short of the receiver
    /// at 15. The second pass is 70 metres long and the third goes 40 metres back; the enemy at 54
    /// is clear of both lanes.
    /// </summary>
    [Theory]
    [InlineData(-5, -20, -9, AIConfig.avoidanceScore_forbidden_has_nearer_enemy)]
    [InlineData(40, -30, 54, AIConfig.avoidanceScore_forbidden_max_pass_distance_not_satisfied)]
    [InlineData(-20, 20, 54, AIConfig.avoidanceScore_unreasonable)] // A lob backwards.
    public void ABadPassStillCompetesWithTheCodeOfItsFault(float passerY, float receiverY, float enemyY, int code)
    {
        game.Clear(except: []);
        var (passer, receiver) = (game.Carrier(11, 0, passerY), Receiver(1, 0, receiverY));
        game.Away(21).placeAt(new(0, enemyY));

        // A fault is reported in the score of a returned pass, not as null, so code that compares
        // scores meets these codes too.
        Assert.Equal(code, passer.passing.search.selectBestPassTargetForOneAthlete(receiver).score);
    }

    [Theory]
    [InlineData(MoveStatus.attackKeepFormation, 0.1f, true)]
    [InlineData(MoveStatus.attackKeepFormation, -0.1f, false)]
    [InlineData(MoveStatus.runningForward, 1.6f, false)]
    [InlineData(MoveStatus.runningForward, 1.8f, true)]
    public void ARunnerMustBeFurtherOnsideThanAManWhoStands(MoveStatus status, float onsideBy, bool isConsidered)
    {
        game.Clear(except: []);
        var (passer, receiver) = (game.Carrier(11, 0, -5), Receiver(1, 0, -25));
        receiver.setMoveStatus(status);
        // The line is set relative to the receiver at -25: 0.1 puts it at -25.1, just ahead of
        // him, and -0.1 puts it at -24.9, behind him. The rows place a runner's limit between 1.6
        // and 1.8 metres.
        passer.team.holdOffsideLineAt(-25 - onsideBy);

        Assert.Equal(isConsidered, passer.passing.search.getCandidatePassTargets().Exists(pass => pass.targetAthlete == receiver));
    }

    /// <summary>
    /// With the line at -30 and a margin of 1, a man at -31.1 is 1.1 past it and offside, while one
    /// at -30.9 is only 0.9 past it and is not.
    /// </summary>
    [Theory]
    [InlineData(-5, -31.1f, true)]
    [InlineData(-5, -30.9f, false)]
    [InlineData(5, -40, false)] // From his own half.
    [InlineData(-45, -40, false)] // Behind the ball.
    public void OffsideNeedsTheMarginAndAPassForwardInTheEnemyHalf(float passerY, float receiverY, bool isOffside)
    {
        var (passer, receiver) = (game.Carrier(11, 0, passerY), Receiver(1, 0, receiverY));
        passer.team.holdOffsideLineAt(-30);

        bool judged = passer.passing.judgeOffside(receiver, margin: 1);

        // The verdict is both returned and left on the receiver, and the two must agree.
        Assert.Equal((isOffside, isOffside), (judged, receiver.receiving.willBeOffside));
    }

    [Theory]
    [InlineData(false, false, false, 0)]
    [InlineData(true, false, true, 7)]
    [InlineData(true, true, false, 7)] // The interceptor runs onto it, but into no space of his own.
    [InlineData(false, true, false, 7)]
    public void ABallIntoSpaceOrAnInterceptionIsMetOnTheRun(bool isLeadPass, bool isIntercepted, bool isLead, float speed)
    {
        var (passer, receiver) = (game.Carrier(11, 0, -5), Receiver(1, 0, -25));
        // The lead flag reaches the question below through this stored action, whereas the
        // interception is passed as an argument.
        passer.passing.setPassAction(new PassTarget(receiver, receiver.Position, FlyType.Ground, isLeadPass));

        Assert.Equal((isLead, speed), passer.passing.getIsLeadPassAndExpectedCatchMoveSpeed(isIntercepted));
    }

    [Fact]
    public void AForwardWithoutAbilitiesIsStillWorthPassingTo()
    {
        game.Clear(except: []);
        var (passer, receiver) = (game.Carrier(11, 0, -5), Receiver(1, 0, -20));
        // Taken before the abilities are replaced. Positions stay the same between the two
        // searches, so exact equality shows that the receiver's abilities do not enter the score
        // here.
        float score = passer.passing.search.selectBestPassTargetForOneAthlete(receiver).score;

        receiver.InitAbilities(new PlayerAbilitiesData());
        receiver.updateInitAbilities();

        Assert.Equal(score, passer.passing.search.selectBestPassTargetForOneAthlete(receiver).score);
    }

    [Theory]
    [InlineData(true, BallTask.PassAndIntercept, 0.01f)]
    [InlineData(false, BallTask.Pass, 1)]
    public void AnInterceptionMovesTheAppointmentToTheInterceptor(bool canBeIntercepted, string name, float chance)
    {
        game.Clear(except: []);
        var (passer, receiver, enemy) = (game.Carrier(11, 0, -5), Receiver(1, 0, -25), game.Away(21));
        // He stands halfway along the lane and one metre off it. Even his huge ability leaves the
        // passer a chance of 0.01, not zero.
        enemy.placeAt(new(1, -15));
        enemy.getAbilities().intercept = 10_000;
        passer.passing.setPassAction(new PassTarget(receiver, receiver.Position, FlyType.Ground));
        passer.passing.clips.selectPassAnimation();

        passer.passing.startPass(canBeIntercepted);
        passer.passing.setBallPassTask();

        var task = game.Match.ball.nextTask!;
        Assert.Equal((name, canBeIntercepted ? enemy : null), (task.name, task.interceptor));
        Assert.Equal(chance, passer.passing.passSuccessProbability, 1e-4f);
        Assert.Equal(receiver.Position, task.receiverArrivePosition);
        // The meeting point moves to the interceptor's reach around y -15, while the receiver's
        // own arrival position stays at -25. Without an interception both bounds are -25, which
        // demands an exact match.
        Assert.InRange(task.targetPosition.y, canBeIntercepted ? -17 : -25, canBeIntercepted ? -11 : -25);
    }

    [Theory]
    [InlineData(null, ActionName.Pass)]
    [InlineData(ActionName.Intercept, ActionName.Pass)] // The interceptor plays it straight on.
    [InlineData(ActionName.Shoot, ActionName.Shoot)]
    public void ThePassIsShownUnlessAnotherActionStandsAndItsSkillIsForgottenEitherWay(string? published, string shown)
    {
        game.Clear(except: []);
        var (passer, receiver) = (game.Carrier(11, 0, -5), Receiver(1, 0, -25));
        passer.passing.setPassAction(new PassTarget(receiver, receiver.Position, FlyType.Ground));
        passer.passing.clips.selectPassAnimation();
        passer.passing.startPass(canBeIntercepted: false);
        // Published after the pass has started, so that it is the standing action when the output
        // is updated below.
        if (published != null)
            passer.publish(new OutputAction(published));

        passer.passing.attachPassSkill("1001");
        passer.passing.updateOutputPassActionStatus();

        var output = passer.outputActionStatus!;
        Assert.Equal((shown, shown == ActionName.Pass ? "1001" : null), (output.name, output.passSkillId));
        // Cleared even in the Shoot row, where the skill was not shown, so it cannot turn up on a
        // later pass.
        Assert.Null(passer.passing.passSkillId);
    }

    [Fact]
    public void AReceiverWhoStartsLateStillTakesTheBallOnce()
    {
        var match = Fixture.Start();
        match.RunUntil(() => match.ball.nextTask != null);
        var pass = match.ball.nextTask!;
        // Stops on the tick before the arrival is handled. The swap has to come before the next
        // step, or the original appointment would be the one carried out.
        match.RunUntil(() => match.nextTime.IsAtLeast(pass.receiverArriveTime));

        // An appointment is not edited once made: the late one stands in for it.
        match.ball.appoint(SecondEarlier(pass));
        match.Step();

        Assert.Same(pass.receiver, match.ball.owner);
        match.RunUntil(() => pass.receiver!.passTimes == 1, withinTicks: 30);
        Assert.Single(match.playerTeam.passInfoList);
    }

    /// <summary>The same pass, its reception due a second sooner.</summary>
    static BallAction SecondEarlier(BallAction pass)
    {
        var late = new BallAction(pass.name) { receiveTime = pass.receiveTime - 1 };
        // The receive time is left out because the copy would overwrite the earlier one set above.
        // References are copied as they are, so both appointments name the same receiver, which
        // the caller's Assert.Same relies on.
        foreach (var member in typeof(BallAction).GetProperties().Where(member => member.CanWrite && member.Name != nameof(BallAction.receiveTime)))
            member.SetValue(late, member.GetValue(pass));
        return late;
    }

    [Theory]
    [InlineData(-24, false)] // Not far enough ahead of the passer.
    [InlineData(-34, true)]
    [InlineData(-45, false)] // Too far away.
    public void AThroughBallSendsANearbyForwardIntoTheBox(float y, bool isOn)
    {
        game.Clear(except: []);
        var (passer, receiver) = (game.Carrier(11, 0, -20), Receiver(1, 3, y));
        // The helper leaves him facing the ball behind him, so he is turned to the goal he
        // attacks.
        receiver.turnTo(new(0, -1));

        Assert.Equal(isOn, passer.passing.judgeThroughBallTeammate(null));

        if (isOn)
        {
            var ball = passer.passing.throughBallAction!;
            // For the forward at -34 the target must lie beyond -38, in front of him and not at
            // his feet.
            Assert.True(ball.isLeadPass && ball.targetAthlete == receiver && ball.targetPosition.y < y - 4);
        }
    }

    [Fact]
    public void ACrossGoesToAHeadAndItsSearchDrawsEvenWithoutOne()
    {
        var passer = game.Carrier(10, 28, -46);
        long seed = ZMath.getSeed();
        Assert.False(passer.passing.judgeCrossLowTeammate(null));
        // A search that finds nobody must still advance the shared random seed, since later draws
        // depend on it.
        Assert.NotEqual(seed, ZMath.getSeed());

        var receiver = Receiver(1, 0, -45);

        // Excluding him brings back the failure, which shows that he alone makes the next call
        // succeed.
        Assert.False(passer.passing.judgeCrossLowTeammate(excluded: receiver));
        Assert.True(passer.passing.judgeCrossLowTeammate(null));
        Assert.True(passer.passing.crossLowAction!.isCrossLow && Field.isHeaderArea(passer.passing.crossLowAction.targetPosition, 1));
    }

    [Theory]
    [InlineData(true, false, 2, -46)] // Level with the middle of the two.
    [InlineData(false, true, 0, -55)]
    [InlineData(true, true, 2, -46)] // The goal line wins.
    public void AReceiverWhoStandsCanBeSentTowardsTheGoalLineOrTheGoal(bool aimAtGoalLine, bool aimAtGoal, float aimX, float aimY)
    {
        var (passer, receiver) = (game.Carrier(11, 0, -20), Receiver(1, 4, -30));
        receiver.setMoveStatus(MoveStatus.attackKeepFormation);

        var points = passer.passing.search.getCandidateTargetPositionsForOneAthlete(receiver, aimAtGoalLine, aimAtGoal);

        // The first candidate lies five metres from the receiver towards the aim. In the first row
        // that is from (4, -30) towards (2, -46), giving about (3.38, -34.96).
        var first = receiver.Position + (new Vector2(aimX, aimY) - receiver.Position).normalized * 5;
        Assert.True(points[0].isLeadPass && ZMath.dist(first, points[0].targetPosition) < 1e-4f, $"{points[0]}");
        Assert.Equal(11, points.Count(point => point.isLeadPass));
    }

    /// <summary>A team-mate who stands still and looks at the ball.</summary>
    Player Receiver(int role, float x, float y)
    {
        var player = game.Home(role);
        player.placeAt(new Vector2(x, y));
        player.headFor(player.Position);
        // The direction is taken from where the ball is now, so callers set up the carrier before
        // the receiver; tuple elements are evaluated left to right.
        player.turnTo((game.Match.ball.Position - player.Position).normalized);
        return player;
    }
}
