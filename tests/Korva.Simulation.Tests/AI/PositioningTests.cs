/*
 * Checks where players stand and what they decide to do when their side attacks, defends or waits
 * for a set piece. A test usually hands the ball to a home player through GiveBall, which also
 * refreshes both teams' areas, then places the men, fixes any line it needs and calls one decision
 * method. The outcome is read from the move status, the target position, the links between marker
 * and marked man, or the queued animation. Areas depend on the ball, so men placed relative to an
 * area have to be placed after the ball.
 */
using Korva.Engine;
using Korva.Pitch;
using Korva.Share;

namespace Korva.Simulation.Tests.AI;

/// <summary>
/// Home attacks towards negative y, and the opponents defend that end. Goal side of a home attacker
/// therefore means a smaller y, and an away player's own half is the negative one.
/// </summary>
public class PositioningTests
{
    readonly Scrimmage game = new();

    /// <summary>
    /// For role 11 with the ball at 0, mentality 2 gives -9, mentality 0 moves the area 6.9 metres
    /// further forward and mentality 4 moves it 6.4 back. A lower number is the bolder one here.
    /// </summary>
    [Theory]
    [InlineData(1, 2, -54, -46)] // Clamped to the role's bounds.
    [InlineData(11, 2, 0, -9)]
    [InlineData(11, 0, 0, -15.9f)] // Bold: pulled towards the enemy's goal.
    [InlineData(11, 4, 0, -2.6f)]
    [InlineData(25, 0, 0, 50)]
    public void AnAreaFollowsTheBallAndTheMentalityAtEitherEnd(int role, int mentality, float ballY, float expectedY)
    {
        foreach (var player in new[] { game.Home(role), game.Away(role) })
        {
            // Ball and expectation are both multiplied by the sign, so one row covers both ends as
            // mirror images.
            int sign = player.team.getSign();
            player.team.takeUpAttack();
            // The tactics value is one higher than the mentality given in the rows, so row 0 is
            // stored as 1.
            player.team.setTactics(new TacticsData { attack = mentality + 1 });
            game.Match.ball.freeFly(0, new(0, sign * ballY), 0, 1, Vector2.zero, FlyType.Ground);

            player.positioning.updateArea();

            Assert.Equal(sign * expectedY, player.positioning.area.center.y, 0.001f);
        }
    }

    [Fact]
    public void OnlyOneCentreBackCrossesTheHalfwayLine()
    {
        Assert.Same(game.Home(21), game.Match.playerTeam.bestAttackDc);

        GiveBall(game.Home(1), new(0, -50));

        // The chosen back goes five metres over halfway, while his partner stops on the line at 0
        // although the ball is far upfield.
        Assert.Equal((-5, 0), (game.Home(21).positioning.area.center.y, game.Home(23).positioning.area.center.y));
    }

    [Fact]
    public void AForwardKeepsOnsideButAPasserRunsOn()
    {
        var (forward, passer, team) = (game.Home(1), game.Home(13), game.Match.playerTeam);
        GiveBall(game.Home(11), new(0, -10));
        team.holdOffsideLineAt(-20);
        team.followPass(passer);

        // The forward decides first, and that must not use up the team's record of its latest
        // passer, which the second call needs.
        forward.positioning.moveAttackDecide();
        passer.positioning.moveAttackDecide();

        // The forward stops one metre short of the line at -20.
        Assert.Equal((MoveStatus.attackKeepFormation, -19), (forward.moveStatus, forward.TargetPosition.y));
        Assert.Equal(MoveStatus.runningForwardAfterPass, passer.moveStatus);
        Assert.True(passer.TargetPosition.y < passer.Position.y - 5);
        // Deciding the run clears the record, so the same pass does not set off a second run.
        Assert.Null(team.latestPassAthlete);
    }

    [Theory]
    [InlineData(MoveStatus.runningForward)]
    [InlineData(MoveStatus.offTheBall)]
    public void ARunEndsOffsideAndCoolsDown(MoveStatus run)
    {
        var runner = game.Home(1);
        GiveBall(game.Home(11), new(0, -10));
        runner.team.holdOffsideLineAt(-20);
        runner.setMoveStatus(run);
        (bool goesOn, bool coolsDown) At(float y)
        {
            runner.placeAt(new(0, y));
            var runs = runner.positioning;
            // The tuple's first half has to run first, because ending the run is expected to start
            // the cool-down that the second half reads. Either kind of run counts as going on.
            return (runs.isContinueRunningForward() || runs.isContinueOffTheBall(), runs.isInCoolDownState(run));
        }

        // The onside position is tried first, since a cool-down begun by the offside one would
        // spoil it.
        Assert.Equal((true, false), At(-19));
        Assert.Equal((false, true), At(-21));
    }

    /// <summary>
    /// The target is ten metres back from the given point, and the force is a tenth of the distance
    /// to it. A point at 11 gives a target at 1 and a force of 0.1; a point at 10 gives a zero
    /// vector.
    /// </summary>
    [Theory]
    [InlineData(20, 0, 1)] // Ten metres short of the point, full strength.
    [InlineData(11, 0, 0.1f)] // One metre from where he is drawn, a tenth.
    [InlineData(10, 0, 0)]
    public void ABallOwnerDrawsHimToAPointBackAlongTheDirection(float pointY, float forceX, float forceY)
    {
        var player = game.Home(11);
        player.placeAt(new(0, 0));

        var force = player.positioning.getBallOwnerForce(new Vector2(0, pointY), new Vector2(0, 1));

        Assert.True(ZMath.dist(force, new Vector2(forceX, forceY)) < 1e-4f, $"{force}");
    }

    [Fact]
    public void OneDefenderClosesDownGoalSideAndAnotherFillsInWhenHeIsBeaten()
    {
        var (carrier, closer, filler, team) = (game.Home(1), game.Away(21), game.Away(23), game.Match.opponentTeam);
        GiveBall(carrier, new(0, -25));
        team.closeDownWith(closer, filler);
        // Three metres upfield of the carrier at -25, so he is already beaten and the filler has a
        // reason to step in.
        closer.placeAt(new(0, -22));

        closer.positioning.nonGkMoveDefendDecide();
        filler.positioning.nonGkMoveDefendDecide();

        Assert.Equal((closer, filler), (carrier.positioning.closedBy, carrier.positioning.filledInBy));
        // Although beaten, he heads for a spot 2.6 metres goal side of the carrier.
        Assert.Equal(-27.6f, closer.TargetPosition.y, 0.001f);

        game.Away(11).positioning.setClosingDown(carrier);
        // A carrier has one closer at a time: when another man takes over, the former closer's own
        // link is cleared too.
        Assert.Null(closer.positioning.closing);
    }

    // A defender who had cut a pass out played it on first time to a team-mate before his side had the ball, and that
    // team-mate closed down himself until his side defended again.
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyAnOpponentWithTheBallOrOnItsWayIsClosedDown(bool isHeld, bool isToOpponent)
    {
        var (team, ball) = (game.Match.opponentTeam, game.Match.ball);
        var (defender, mate, forward) = (game.Away(21), game.Away(11), game.Home(1));
        mate.placeAt(new(0, -5));
        forward.placeAt(new(0, -25));
        // A ball that is held belongs to the mate, so the row with a holder never involves the
        // forward.
        var target = isToOpponent ? forward : mate;
        if (isHeld)
            ball.setOwner(mate);
        else
            ball.appoint(new(BallTask.Pass) { passer = defender, receiver = target, targetPosition = target.Position });

        // The order matters: the team first learns which enemy has the ball, then picks the
        // nearest man to mark him, and only then do the players decide.
        team.updateEnemyAthleteWithBall();
        team.updateNearestAthleteToMarkEnemyAthleteWithBall();
        foreach (var athlete in team.athletesAll)
            athlete.positioning.nonGkMoveDefendDecide();

        // A player who closes nobody down passes as well, since null is not the team.
        Assert.All(team.athletesAll, athlete => Assert.NotSame(team, athlete.positioning.closing?.team));
        Assert.Equal(isToOpponent ? forward : null, team.enemyAthleteWithBall);
        Assert.Equal(isToOpponent, forward.positioning.closedBy != null);
    }

    [Fact]
    public void AKeeperWithTheBallIsNotClosedDown()
    {
        var (keeper, forward, team) = (game.Home(25), game.Away(1), game.Match.opponentTeam);
        GiveBall(keeper, new(0, 45));
        // He is ordered to close down all the same, so the refusal has to come from his own
        // decision.
        team.closeDownWith(forward);
        forward.placeAt(new(0, 40));

        forward.positioning.nonGkMoveDefendDecide();

        Assert.Equal((null, MoveStatus.backToDefendArea), (keeper.positioning.closedBy, forward.moveStatus));
    }

    /// <summary>
    /// The defender is three metres from the man. A rival marker at 1 metre keeps him away, but one
    /// at 3 does not, so only a strictly nearer rival counts.
    /// </summary>
    [Theory]
    [InlineData(-10, 6, 2, MoveStatus.markNonHandler)]
    [InlineData(-10, 1, 2, MoveStatus.defendKeepFormation)] // A team-mate is already closer.
    [InlineData(-10, 3, 2, MoveStatus.markNonHandler)] // He is as close as the team-mate.
    [InlineData(10, 6, 2, MoveStatus.backToDefendArea)] // The ball is too far upfield.
    [InlineData(10, 6, 4, MoveStatus.markNonHandler)] // A bold defence engages further up.
    [InlineData(45, 6, 4, MoveStatus.backToDefendArea)]
    public void ADefenderMarksTheFreeManInHisArea(float ballY, float rivalDistance, int mentality, MoveStatus expected)
    {
        var (defender, rival, man) = (game.Away(21), game.Away(23), game.Home(3));
        defender.team.adoptDefenseMentality(mentality);
        GiveBall(game.Home(24), new(30, ballY));
        // Placed after GiveBall, which has just recomputed the area for this ball position.
        defender.placeAt(defender.positioning.area.center);
        man.placeAt(defender.Position + new Vector2(3, 0));
        rival.placeAt(man.Position + new Vector2(rivalDistance, 0));
        rival.positioning.setMark(man);

        defender.positioning.nonGkMoveDefendDecide();

        Assert.Equal(expected, defender.moveStatus);
        // A man can have several markers at once: in the first row the rival already marks him and
        // the defender joins in.
        Assert.Equal(expected == MoveStatus.markNonHandler, man.positioning.markedBy.Contains(defender));
    }

    [Theory]
    [InlineData(21, false)] // A back holds the side's line.
    [InlineData(11, true)] // A midfielder stops at the offside line.
    public void AManWithoutTheBallIsMarkedFromTheLine(int role, bool stopsAtOffsideLine)
    {
        var (defender, man) = (game.Away(role), game.Home(3));
        GiveBall(game.Home(24), new(30, -10));
        defender.placeAt(defender.positioning.area.center);
        man.placeAt(defender.Position + new Vector2(3, 0));
        defender.team.holdPredictedBackLineAt(-33);
        // The offside line is one metre upfield of the man, so he stands beyond it and following
        // him fully would mean crossing it.
        man.team.holdOffsideLineAt(man.Position.y + 1);

        defender.positioning.nonGkMoveDefendDecide();

        Assert.Equal((MoveStatus.markNonHandler, man), (defender.moveStatus, defender.positioning.marking));
        Assert.Equal(stopsAtOffsideLine ? man.Position.y + 1 : -33, defender.TargetPosition.y, 0.001f);
    }

    [Fact]
    public void AKeeperAtHisSpotStands()
    {
        var keeper = game.Away(25);
        GiveBall(game.Home(1), new(0, -30));
        // With the ball also at x 0, this is the spot he would choose, so the only thing left to
        // queue is a standing clip.
        keeper.placeAt(new(0, keeper.positioning.area.center.y));

        keeper.positioning.gkMoveDefendDecide();

        Assert.Contains(Assert.Single(keeper.animationQueue).animationInfo, RawConfig.GetRawDataListByTag(ClipTag.StandGK)!);
    }

    [Theory]
    [InlineData(20, -54.5f, 1, 0)]
    [InlineData(0, -55, 0, 1)]
    public void TheKeeperNeverFacesHisOwnGoal(float ballX, float ballY, float facingX, float facingY)
    {
        var keeper = game.Away(25);
        GiveBall(game.Home(1), new(ballX, -30));
        keeper.placeAt(keeper.positioning.area.center);
        // The ball is moved after the keeper has taken his place, without updating the areas, so
        // it ends up beside or behind him. Out wide he turns exactly sideways; straight behind him
        // he looks upfield.
        game.Match.ball.placeAt(new(ballX, ballY));

        keeper.positioning.gkMoveDefendDecide();

        Assert.Equal(new Vector2(facingX, facingY), keeper.TowardDirection);
        Assert.Single(keeper.animationQueue);
    }

    /// <summary>
    /// Type and skill have to match for a special chase. A high ball with the skill of the ground
    /// row falls back to ordinary marking of the catcher.
    /// </summary>
    [Theory]
    [InlineData(FlyType.Ground, "1008", MoveStatus.markGroundLeadPassCatcher, -20)]
    [InlineData(FlyType.High, "1006", MoveStatus.markHighLeadPassCatcher, -22)]
    [InlineData(FlyType.High, "1008", MoveStatus.markCatcher, -22)]
    public void ALeadPassIsChasedByTheSkillItWasPlayedWith(string type, string skillId, MoveStatus expected, float markedY)
    {
        var (defender, receiver) = (game.Away(21), game.Home(1));
        defender.placeAt(new(0, -21));
        receiver.face(new(0, -1));
        defender.team.closeDownWith(defender);
        game.Match.ball.appoint(new(BallTask.Pass)
        {
            receiver = receiver,
            targetPosition = new(0, -20),
            isLeadPass = true,
            type = type,
            skillId = skillId,
        });

        defender.positioning.nonGkMoveDefendDecide();

        Assert.Equal((expected, receiver), (defender.moveStatus, defender.positioning.marking));
        // He aims 2.7 to 3 metres goal side of the marked point. For the ground ball at -20 that
        // means a y between -23 and -22.7, and for high balls the point itself lies two metres
        // further on.
        Assert.InRange(markedY - defender.TargetPosition.y, 2.7f, 3);
    }

    [Theory]
    [InlineData(-20, true)]
    [InlineData(20, false)] // Into the other half: nobody follows the receiver.
    public void OnlyAPassIntoHisOwnHalfHasItsReceiverMarked(float targetY, bool isFollowed)
    {
        var (defender, receiver) = (game.Away(21), game.Home(1));
        defender.team.closeDownWith(defender);
        game.Match.ball.appoint(new(BallTask.Pass) { receiver = receiver, targetPosition = new(0, targetY) });

        defender.positioning.nonGkMoveDefendDecide();

        // In the second row only this status is ruled out; what he does instead is left open.
        Assert.Equal(isFollowed, defender.moveStatus == MoveStatus.markCatcher);
    }

    [Theory]
    [InlineData(FrozenType.CenterDirectFreeKick, 11, ClipTag.WallStand)]
    [InlineData(FrozenType.CenterDirectFreeKick, 13, ClipTag.CornerStayDef)]
    [InlineData(FrozenType.WingDirectFreeKick, 11, ClipTag.CornerStayDef)]
    [InlineData(FrozenType.CornerKick, 25, ClipTag.StandGK)]
    [InlineData(FrozenType.KickOff, 11, ClipTag.OpeningStand)]
    public void ADefenderWaitsForASetPieceInTheRightStance(FrozenType frozen, int role, string tag)
    {
        game.Match.standAs(game.Match.isFrozen, frozen);
        // The wall is formed in all the rows, so the wing free kick shows that membership counts
        // only for a central one.
        game.Match.opponentTeam.formCenterDirectFreeKickWall([game.Away(11)]);

        game.Away(role).positioning.frozenDefend();

        Assert.Contains(Assert.Single(game.Away(role).animationQueue).animationInfo, RawConfig.GetRawDataListByTag(tag)!);
    }

    [Theory]
    [InlineData(CatchType.None, ClipTag.Block)]
    [InlineData(CatchType.NormalHeader, ClipTag.HighBlock)]
    public void ABlockGoesTowardsTheShot(CatchType catchType, string tag)
    {
        var (blocker, shooter) = (game.Away(21), game.Home(1));
        // Where the shooter is heading gives the block its direction: two metres to the right,
        // hence the larger x expected below.
        shooter.headFor(blocker.Position + new Vector2(2, 0));
        // Only a first touch sets how he took the ball; the fixture skips the pass.
        typeof(Receiving).GetProperty(nameof(Receiving.catchType))!.SetValue(shooter.receiving, catchType);
        // Ordered once the catch type is set, as that type decides between the low and the high
        // clip.
        blocker.positioning.orderBlock(shooter);

        blocker.positioning.block();

        var block = Assert.Single(blocker.animationQueue);
        Assert.Contains(block.animationInfo, RawConfig.GetRawDataListByTag(tag)!);
        Assert.True(block.uninterruptible && block.targetPosition.x > blocker.Position.x);
    }

    /// <summary>
    /// Carriers in these tests are home players, so only the opponents look up the enemy on the
    /// ball again. An away carrier would leave the home side's view stale. Areas come last because
    /// they follow the ball.
    /// </summary>
    void GiveBall(Player carrier, Vector2 position)
    {
        carrier.placeAt(position);
        game.Match.ball.setOwner(carrier);
        game.Match.opponentTeam.updateEnemyAthleteWithBall();
        game.Match.playerTeam.updateArea();
        game.Match.opponentTeam.updateArea();
    }
}
