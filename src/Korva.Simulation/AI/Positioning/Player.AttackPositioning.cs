/*
 * Moves a player whose side has the ball while he is without it. moveAttackDecide picks between
 * standing, celebrating and supporting; supportAttack takes a status and a raw target from
 * chooseRun, then corrects the target for offside and the pitch's edges before the move is made.
 * Free runs are steered by summed forces: opponents push him away and a goal or chosen point pulls
 * him on.
 */
namespace Korva.Engine;

public sealed partial class Player
{
    const float KeeperReturnSpeed = 8;
    const float CounterRunLead = 12;

    /// <summary>A run aims at this many times the force on the player.</summary>
    const float RunForceScale = 10;

    /// <summary>Decides where he runs while his side has the ball and he has not.</summary>
    public void moveAttackDecide()
    {
        bool ended = isAnimationEnd(match.currentTime);
        if (!ended && !canBeBroken())
            return;

        // He is handled here as a man without the ball, so if he still owns it, it is set loose
        // first.
        if (hasBall())
            match.ball.setOwner(null);

        if (match.isFrozen)
        {
            // A clip that could be broken off is left to play out; he is told to stand only once
            // it has ended.
            if (ended)
                frozenStay();
        }
        else if (match.ballOutOfField && match.isGoal && Field.isInEnemyArea(Position, team.getSign()))
            celebrateGoal();
        else if (isBallDead())
            openingStandAfterBallOut();
        else
            supportAttack();
    }

    public void PredictMoveAttack(Vector2 target, float speed)
    {
        // The run still goes to target; the config's own targetPosition only gives the direction
        // to face.
        var config = getMoveConfig(target, speed);
        moveTo(target, config.targetPosition - Position, config.speed, config.focusType, config.priority);
    }

    void celebrateGoal()
    {
        if (match.isInPenaltyShootOut)
        {
            stayCelebrateAfterGoal();
            return;
        }

        setMoveStatus(MoveStatus.attackKeepFormation);
        // The corner at the opponents' end, as their goal lies at -sign * halfLength.
        PredictMoveAttack(-team.getSign() * new Vector2(Field.halfWidth, Field.halfLength), 0);
    }

    void supportAttack()
    {
        var (status, target) = chooseRun();
        setMoveStatus(status);

        // The three attacking runs may go beyond the line: their own tests stop them once he is offside.
        bool mayStray = status is MoveStatus.runningForward or MoveStatus.offTheBall or MoveStatus.runningForwardAfterPass;
        // Keeps him a metre onside: with sign 1 and the line at -20, a target at y = -25 measures
        // -5 and is pulled back to -19.
        if (!mayStray && getDistanceYToOffsideLine(target).IsBelow(1))
            target.y = team.offsideLine + team.getSign();
        // Comes after the offside correction, so that the final target is the one held inside the
        // pitch.
        target = Field.forceInsideEx(target, 1);

        if (!isGoalkeeper())
        {
            PredictMoveAttack(target, 0);
            return;
        }

        TargetPosition = target;
        // In this area he moves facing the ball as seen from the target; elsewhere he runs back at
        // KeeperReturnSpeed.
        if (Field.isInNormalGkArea(Position, -team.getSign()))
            predictGoalKeeperMove(target, ZMath.norm(ballPoint - target));
        else
            PredictMoveAttack(target, KeeperReturnSpeed);
    }

    (MoveStatus status, Vector2 target) chooseRun()
    {
        // The first run that applies wins, so a counter-attack outranks the others. He keeps his
        // lane and aims 12 beyond his area's centre: with sign 1, a centre at y = 5 gives -7.
        if (isContinueCounterAttackRunningForward())
            return (MoveStatus.counterRunningForward, new Vector2(Position.x, area.center.y - CounterRunLead * team.getSign()));

        if (isContinueRunningForwardAfterPass() || (isRunningForwardAfterPassAthlete() && !isGoalkeeper()))
        {
            // The pass is used up as the run begins; later ticks hold the run through
            // isContinueRunningForwardAfterPass.
            if (isRunningForwardAfterPassAthlete())
                team.latestPassAthlete = null;
            return (MoveStatus.runningForwardAfterPass, Position + RunForceScale * getRunningForwardForce());
        }

        var offTheBallTarget = getOffTheBallTargetPosition();
        // Zero stands for no target found.
        if (offTheBallTarget != Vector2.zero)
            return (MoveStatus.offTheBall, Position + RunForceScale * getOffTheBallForce(offTheBallTarget));

        if (isRunningForwardAthlete())
            return (MoveStatus.runningForward, Position + RunForceScale * getRunningForwardForce());

        return (MoveStatus.attackKeepFormation, area.center);
    }

    /// <summary>
    /// With the goal over 10 away and one opponent 2 straight ahead, the pull of 1 less the push of
    /// 0.25 leaves 0.75, so he aims 7.5 ahead.
    /// </summary>
    Vector2 getRunningForwardForce() => getDefenseForce() + getAttackDirectionForce();

    Vector2 getOffTheBallForce(Vector2 target) => getDefenseForce() + getOffTheBallTargetForce(target);

    /// <summary>Pushes him away from the opponents near him.</summary>
    Vector2 getDefenseForce()
    {
        var force = Vector2.zero;
        foreach (var enemy in enemyTeam.athletesAll)
        {
            var away = Position - enemy.Position;
            // The push falls with the square of the distance, 0.25 at 2 and 0.04 at 5; the floor
            // of 1 caps it at close range and avoids dividing by zero.
            force += ZMath.norm(away) / MathF.Max(away.sqrMagnitude, 1);
        }

        return force;
    }

    /// <summary>Draws him to the goal, or a wide player down his wing.</summary>
    Vector2 getAttackDirectionForce()
    {
        var goal = enemyTeam.goal.center;
        // Full pull from 10 away, since 100 is a squared distance; at 5 it is 0.25.
        return getAttraction(isSideAthlete ? new Vector2(area.center.x, goal.y) : goal, fullSqrDistance: 100);
    }

    /// <summary>
    /// Full pull from about 3.2 away, so he slows his approach much later than towards the goal.
    /// </summary>
    Vector2 getOffTheBallTargetForce(Vector2 attackPosition) => getAttraction(attackPosition, fullSqrDistance: 10);

    /// <summary>A unit force towards a point, which fades as he gets there.</summary>
    Vector2 getAttraction(Vector2 point, float fullSqrDistance) =>
        ZMath.norm(point - Position) * MathF.Min(ZMath.sqrdist(point, Position) / fullSqrDistance, 1);
}
