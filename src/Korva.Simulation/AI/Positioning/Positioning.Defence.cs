/*
 * Picks one duty for an outfield defender and sends him on the run that goes with it. The duties
 * are tried in a fixed order, and the first that applies sets his links and movement status,
 * orders the run and ends the decision. Players coordinate through those links: closedBy and
 * filledInBy on the carrier show who already has a job, so changing when a link is set or dropped
 * also changes what team-mates choose. Keeping formation is what remains when no duty applies.
 */
namespace Korva.Engine;

// Where an outfield player goes while the other side has the ball.
public sealed partial class Positioning
{
    /// <summary>A back holds the side's line; anybody else keeps the depth of his area.</summary>
    float holdingDepth => player.isBack() ? team.predictedBackLine : area.center.y;

    /// <summary>Decides where an outfield player goes while the other side has the ball. The most urgent duty wins.</summary>
    public void nonGkMoveDefendDecide()
    {
        if (!player.isAnimationEnd(match.currentTime) && !player.canBeBroken())
            return;

        player.setMoveStatus(MoveStatus.none);
        team.stopFollowingPass();
        // He cannot start a new run before match.nextTime, so he gives up these duties rather than
        // hold them while unable to act.
        if (!player.canBeInterruptible() && !player.isAnimationEnd(match.nextTime))
        {
            setMark(null);
            setClosingDown(null);
            setFillingIn(null);
            return;
        }

        if (isBallDead())
        {
            openingStandAfterBallOut();
            return;
        }

        // A goalkeeper with the ball counts as no carrier: nobody closes him down, fills in,
        // assists or covers, but marking goes on.
        var carrier = team.enemyAthleteWithBall is { } enemy && !enemy.isGoalkeeper() ? enemy : null;
        if (carrier != null && (tryCloseDown(carrier) || tryFillIn(carrier)))
            return;

        setClosingDown(null);
        setFillingIn(null);
        if (tryMarkReceiver() || tryReturnToArea() || tryMarkMan())
            return;
        if (carrier != null && (tryAssistMark(carrier) || tryCover(carrier)))
            return;

        keepFormation();
    }

    /// <summary>Runs to a target, facing the focus point or, when that is zero, what his movement status looks at.</summary>
    void predictMoveDefend(Vector2 target, Vector2 focus = default)
    {
        if (player.moveStatus == MoveStatus.none)
        {
            player.moveTo(target, focus - player.Position, 0, FocusType.no, MovePriority.speed);
            return;
        }

        var config = getMoveConfig(target, 0);
        // A zero focus means the caller named none, so the point that the status looks at is used.
        var facing = focus != Vector2.zero ? focus : config.targetPosition;
        player.moveTo(target, facing - player.Position, config.speed, config.focusType, config.priority);
    }

    bool tryCloseDown(Player carrier)
    {
        // Whoever is already closing down keeps the job even when a team-mate gets nearer; the
        // team's nearest man counts only while closedBy is null.
        if ((carrier.positioning.closedBy ?? team.nearestAthleteToMarkEnemyAthleteWithBall) != player)
            return false;

        setMark(null);
        setClosingDown(carrier);
        markTargetPosition(carrier);
        return true;
    }

    /// <summary>Steps in when the carrier is near the goal and has got past the man closing him down.</summary>
    bool tryFillIn(Player carrier)
    {
        // The comparison with false also rejects null: with nobody closing the carrier down there
        // is no one to back up, so only a closer who is not goal side lets this go on.
        if (!Field.isInFillInArea(carrier.Position, carrier.team.getSign())
            || carrier.positioning.closedBy?.positioning.isGoalSideOf(carrier) != false)
        {
            return false;
        }

        // A newcomer has to be the team's nearest, but the man already filling in keeps the job
        // only while he is goal side himself.
        bool isHisJob = carrier.positioning.filledInBy == null
            ? team.nearestAthleteToFillInEnemyAthleteWithBall == player
            : carrier.positioning.filledInBy == player && isGoalSideOf(carrier);
        if (!isHisJob)
            return false;

        setFillingIn(carrier);
        markTargetPosition(carrier);
        return true;
    }

    bool tryMarkReceiver()
    {
        if (match.ball.nextTask is not { name: BallTask.Pass } pass || !Field.isInEnemyArea(pass.targetPosition, -team.getSign()))
            return false;
        // A set-piece marker goes too, even when another man is nearest, so two players can mark
        // one receiver.
        if (team.nearestAthleteToMarkEnemyAthleteWithBall != player && !isSetPieceMarker())
            return false;

        setMark(pass.receiver);
        markCatchPosition(pass);
        return true;
    }

    bool tryReturnToArea()
    {
        float engagementDepth = TacticsConfig.CompetitionMentality_DefendArea[team.tactics.defenseMentality];
        // Own goal lies towards positive sign * y. With sign 1 and a depth of 10, a ball at y = 5
        // sends him back even from inside his area, while at y = 12 he may stay and mark.
        if (Field.isInArea(player.Position, area) && (team.getSign() * match.ball.Position.y).IsAtLeast(engagementDepth))
            return false;

        player.setMoveStatus(MoveStatus.backToDefendArea);
        setMark(null);
        predictMoveDefend(area.center);
        return true;
    }

    /// <summary>Picks up the nearest opponent in his area who has no marker clearly closer than he is.</summary>
    bool tryMarkMan()
    {
        Player? pick = null;
        float pickSqrDistance = float.MaxValue;
        foreach (var enemy in enemyTeam.athletesAll)
        {
            if (!Field.isInArea(enemy.Position, area) || enemy.hasBall() || enemy.isGoalkeeper())
                continue;

            float sqrDistance = ZMath.sqrdist(enemy.Position, player.Position);
            // Equal distances pass. An opponent 4 metres away (16 squared) with a marker at 3
            // metres (9) is left to that marker.
            if (sqrDistance.IsBelow(pickSqrDistance) && enemy.positioning.nearestMarkSqrDistance().IsAtLeast(sqrDistance))
                (pick, pickSqrDistance) = (enemy, sqrDistance);
        }

        if (pick == null)
            return false;

        setMark(pick);
        markNoBallTargetPosition(pick, team.predictedBackLine);
        return true;
    }

    bool tryAssistMark(Player carrier)
    {
        var links = carrier.positioning;
        // Accepting himself as the only marker lets him keep the job on later decisions; a second
        // marker or a man filling in rules him out.
        bool isFree = links.filledInBy == null && (links.isNotMarked() || links.isOnlyMarkedBy(player));
        if (!isFree || !Field.isInArea(carrier.Position, area))
            return false;

        setMark(carrier);
        assistMarkTargetPosition(carrier);
        return true;
    }

    bool tryCover(Player carrier)
    {
        if (team.nearestAthleteToCoverEnemyAthleteWithBall != player)
            return false;

        setCover(carrier);
        // He lines up with the x at which the carrier's current clip ends, but holds his own depth
        // instead of going to the ball.
        cover(carrier, holdingDepth);
        return true;
    }

    void keepFormation()
    {
        setCover(null);
        setMark(null);
        player.setMoveStatus(MoveStatus.defendKeepFormation);
        predictMoveDefend(new Vector2(area.center.x, holdingDepth));
    }

    /// <summary>
    /// The angle is taken at the opponent. With the goal at (0, 50) and him at (0, 20), a player at
    /// (3, 22) is at about 56 degrees and goal side; at (3, 18) it is about 124 and he is not.
    /// </summary>
    bool isGoalSideOf(Player enemy) =>
        ZMath.angle(team.goal.center - enemy.Position, player.Position - enemy.Position).IsAtMost(Player.RightAngle);

    /// <summary>
    /// It also matters in markCatchPosition, where such a marker runs straight at the receiver of a
    /// pass that is not a lead pass.
    /// </summary>
    bool isSetPieceMarker() => match.cornerKickDefender == player || match.wingDirectFreeKickDefender == player;
}
