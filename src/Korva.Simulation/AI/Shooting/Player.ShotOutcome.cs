namespace Korva.Engine;

// Whether a shot scores, misses or is saved.
public sealed partial class Player
{
    /// <summary>A shot that is over sooner than this cannot be saved.</summary>
    const float KeeperReactionTime = 2 * Constants.TIME_STEP;
    /// <summary>From closer than this nobody misses the goal.</summary>
    const float SureAimRange = 10;

    /// <summary>The shot at a target with its outcome and its flight settled.</summary>
    public DPSAction evaluateShoot(Vector2 target)
    {
        var shot = new DPSAction(ActionName.PreShoot)
        {
            startPosition = isTakingPlacedShot() ? toPitch(currentAnimation!.animationInfo.lastTouchBallPosition) : Position,
            saver = enemyTeam.athleteOfRole[GoalkeeperRole],
            shootAbility = getAbilities().shoot,
            shootAnimationType = isHeading() ? ShootAnimationType.header
                : isVolleying() ? ShootAnimationType.volleyShoot
                : catchType == CatchType.OffTheBall ? ShootAnimationType.offTheBall
                : ShootAnimationType.normalShoot,
        };
        planFlight(shot, target);

        if (match.isInPenaltyShootOut && match.opponentTeam.shootOutAttempts == AIConfig.maxPenaltyShootOutRounds)
            settleEndlessShootOut(shot);
        else if (!Field.isInGoal(target))
            (shot.shootResult, shot.isShootWide) = (ShootResult.ShootWide, true);
        else
            contestShot(shot);
        return shot;
    }

    void planFlight(DPSAction shot, Vector2 target)
    {
        var sqrRange = sqrDistanceTo(enemyGoal);
        var speed = isHeading() ? MathF.Max(24 - 0.02f * sqrRange, 18) : 0.01f * sqrRange + 24;
        var strike = Constants.TIME_STEP * currentAnimation!.animationInfo.lastTouch + currentAnimation.startTime;
        shot.targetPosition = shot.savePosition = target;
        shot.flyDuration = Ball.PredictFlyDuration(0, speed, ZMath.dist(shot.startPosition, target));
        shot.saveTime = strike + shot.flyDuration - Constants.TIME_STEP;
    }

    /// <summary>The last round that a shoot-out may have is rigged to produce a winner.</summary>
    void settleEndlessShootOut(DPSAction shot)
    {
        var (user, opponent) = (match.playerTeam, match.opponentTeam);
        shot.isGoal = user.shootOutAttempts < opponent.shootOutAttempts || user.shootOutScore == opponent.shootOutScore;
        shot.shootResult = shot.isGoal ? ShootResult.Goal : ShootResult.SaveBounced;
    }

    void contestShot(DPSAction shot)
    {
        var odds = AIConfig.getCandidateShootIntercepts(this);
        (shot.goalProbability, shot.bounceProbability) = (odds.goalProbability, odds.bounceProbability);

        if (shot.flyDuration.IsBelow(KeeperReactionTime) || ZMath.tossCoin(shot.goalProbability))
        {
            (shot.shootResult, shot.isGoal) = (ShootResult.Goal, true);
            shot.targetPosition.x = drawGapBeside(shot.saver!.Position.x);
        }
        else if (sqrDistanceTo(enemyGoal).IsAbove(SureAimRange * SureAimRange) && ZMath.tossCoin(1 - shot.goalProbability))
        {
            (shot.shootResult, shot.isShootWide) = (ShootResult.ShootWide, true);
            var miss = ZMath.randomInRange(Field.halfGoalWidth + 0.5f, Field.halfGoalWidth + 1.5f);
            planFlight(shot, new Vector2(sideOf(BodyDirection.x) * miss, shot.targetPosition.y));
        }
        else
        {
            (shot.isSaved, shot.isBounced) = (true, ZMath.tossCoin(shot.bounceProbability));
            shot.shootResult = shot.isBounced ? ShootResult.SaveBounced : ShootResult.Catched;
        }
    }

    /// <summary>An x in one of the two corners, each at most 1 m wide, that are out of the keeper's 2 m reach.</summary>
    static float drawGapBeside(float keeperX)
    {
        const float Post = Field.halfGoalWidth;
        var rightStart = MathF.Min(MathF.Max(keeperX + 2, Post - 1), Post);
        var leftWidth = MathF.Max(MathF.Min(keeperX - 2, 1 - Post), -Post) + Post;
        var along = (leftWidth + Post - rightStart) * ZMath.random(0, 1);
        return along.IsAtMost(leftWidth) ? along - Post : rightStart + along - leftWidth;
    }

    /// <summary>The sign of an x, with the middle counting as the positive side.</summary>
    static int sideOf(float x) => x.IsBelow(0) ? -1 : 1;
}
