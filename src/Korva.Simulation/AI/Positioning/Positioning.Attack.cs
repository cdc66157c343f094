namespace Korva.Engine;

// Where he runs while his side has the ball, and the forces that shape his runs.
public sealed partial class Positioning
{
    const float KeeperReturnSpeed = 8;
    const float CounterRunLead = 12;

    /// <summary>A run that would end nearer the offside line than this, in metres, ends this far onside of it.</summary>
    const float OnsideMargin = 1;
    /// <summary>No run ends nearer a line of the pitch than this, in metres.</summary>
    const float LineMargin = 1;

    /// <summary>A run aims at this many times the force on the player.</summary>
    const float RunForceScale = 10;
    /// <summary>An opponent nearer than this, squared, pushes him no harder than at this distance.</summary>
    const float NearestPushSqrDistance = 1;
    /// <summary>The squared distances within which the pull of the goal and of a target in the box fade.</summary>
    const float GoalPullSqrDistance = 100, TargetPullSqrDistance = 10;
    const float BallOwnerSupportDepth = 10;

    /// <summary>Decides where he runs while his side has the ball and he has not.</summary>
    public void moveAttackDecide()
    {
        bool ended = player.isAnimationEnd(match.currentTime);
        if (!ended && !player.canBeBroken())
            return;

        if (player.hasBall())
            match.ball.setOwner(null);

        if (match.isFrozen)
        {
            if (ended)
                frozenStay();
        }
        else if (match.ballOutOfField && match.isGoal && Field.isInEnemyArea(player.Position, team.getSign()))
            celebrateGoal();
        else if (isBallDead())
            openingStandAfterBallOut();
        else
            supportAttack();
    }

    void PredictMoveAttack(Vector2 target, float speed)
    {
        var config = getMoveConfig(target, speed);
        player.moveTo(target, config.targetPosition - player.Position, config.speed, config.focusType, config.priority);
    }

    void celebrateGoal()
    {
        if (match.isInPenaltyShootOut)
        {
            stayCelebrateAfterGoal();
            return;
        }

        player.setMoveStatus(MoveStatus.attackKeepFormation);
        PredictMoveAttack(-team.getSign() * new Vector2(Field.halfWidth, Field.halfLength), 0);
    }

    void supportAttack()
    {
        var (status, target) = chooseRun();
        player.setMoveStatus(status);

        // The three attacking runs may go beyond the line: their own tests stop them once he is offside.
        bool mayStray = status is MoveStatus.runningForward or MoveStatus.offTheBall or MoveStatus.runningForwardAfterPass;
        if (!mayStray && player.getDistanceYToOffsideLine(target).IsBelow(OnsideMargin))
            target.y = team.offsideLine + OnsideMargin * team.getSign();
        target = Field.forceInsideEx(target, LineMargin);

        if (!player.isGoalkeeper())
        {
            PredictMoveAttack(target, 0);
            return;
        }

        player.headFor(target);
        if (Field.isInNormalGkArea(player.Position, -team.getSign()))
            predictGoalKeeperMove(target, ZMath.norm(ballPoint - target));
        else
            PredictMoveAttack(target, KeeperReturnSpeed);
    }

    (MoveStatus status, Vector2 target) chooseRun()
    {
        if (isContinueCounterAttackRunningForward())
            return (MoveStatus.counterRunningForward, new Vector2(player.Position.x, area.center.y - CounterRunLead * team.getSign()));

        if (isContinueRunningForwardAfterPass() || (isRunningForwardAfterPassAthlete() && !player.isGoalkeeper()))
        {
            if (isRunningForwardAfterPassAthlete())
                team.stopFollowingPass();
            return (MoveStatus.runningForwardAfterPass, player.Position + RunForceScale * getRunningForwardForce());
        }

        var offTheBallTarget = getOffTheBallTargetPosition();
        if (offTheBallTarget != Vector2.zero)
            return (MoveStatus.offTheBall, player.Position + RunForceScale * getOffTheBallForce(offTheBallTarget));

        if (isRunningForwardAthlete())
            return (MoveStatus.runningForward, player.Position + RunForceScale * getRunningForwardForce());

        return (MoveStatus.attackKeepFormation, area.center);
    }

    Vector2 getRunningForwardForce() => getDefenseForce() + getAttackDirectionForce();

    Vector2 getOffTheBallForce(Vector2 target) => getDefenseForce() + getOffTheBallTargetForce(target);

    /// <summary>Pushes him away from the opponents near him.</summary>
    Vector2 getDefenseForce()
    {
        var force = Vector2.zero;
        foreach (var enemy in enemyTeam.athletesAll)
        {
            var away = player.Position - enemy.Position;
            force += ZMath.norm(away) / MathF.Max(away.sqrMagnitude, NearestPushSqrDistance);
        }

        return force;
    }

    /// <summary>Draws him to the goal, or a wide player down his wing.</summary>
    Vector2 getAttackDirectionForce()
    {
        var goal = enemyTeam.goal.center;
        return getAttraction(player.isSideAthlete ? new Vector2(area.center.x, goal.y) : goal, GoalPullSqrDistance);
    }

    Vector2 getOffTheBallTargetForce(Vector2 attackPosition) => getAttraction(attackPosition, TargetPullSqrDistance);

    /// <summary>Draws him to a point <see cref="BallOwnerSupportDepth"/> metres back along a direction from another. No run of his asks for it.</summary>
    public Vector2 getBallOwnerForce(Vector2 point, Vector2 direction) =>
        getAttraction(point - BallOwnerSupportDepth * direction, TargetPullSqrDistance);

    /// <summary>A unit force towards a point, which fades as he gets there.</summary>
    Vector2 getAttraction(Vector2 point, float fullSqrDistance) =>
        ZMath.norm(point - player.Position) * MathF.Min(ZMath.sqrdist(point, player.Position) / fullSqrDistance, 1);
}
