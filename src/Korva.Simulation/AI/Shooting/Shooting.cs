namespace Korva.Engine;

/// <summary>A footballer's shots: where he may shoot from, the wind-up and the strike, and whether the shot scores, misses or is saved.</summary>
public sealed partial class Shooting(Player player)
{
    public ShootType shootType { get; private set; }
    public string? shootSkillId { get; private set; } = "";
    public bool isCalmShoot { get; private set; }
    public bool isHeavyGunner { get; private set; }
    bool isCatchCornerKickShoot, isCatchWingDirectFreeKickShoot;
    public OutputAction? lastShootAction { get; private set; }

    /// <summary>Play has stopped: no skill shapes his next shot.</summary>
    public void resetOnPlayStopped() => isCalmShoot = isHeavyGunner = false;

    /// <summary>Attaches a skill to the shot; with none, the one already attached stays.</summary>
    public void attachShootSkill(string? skillId) => shootSkillId = skillId ?? shootSkillId;

    public void takeCalmShoot(string skillId) => (isCalmShoot, shootSkillId) = (true, skillId);

    public void takeHeavyGunner() => isHeavyGunner = true;


    // A shot from the wind-up to the strike. Its outcome is settled in between, on the wind-up's first tick.
    const float NormalShootRange = 20;
    const float BlockRadius = 3;

    public bool isShootingFirstTime() => isVolleying() || isHeading() || player.receiving.catchType == CatchType.OffTheBall;

    bool isVolleying() => player.receiving.catchType is CatchType.VolleyShoot or CatchType.NormalVolleyShoot;

    bool isHeading() => player.receiving.catchType is CatchType.PowerfulHeader or CatchType.NormalHeader;

    bool isTakingPlacedShot() => player.match.frozenType is FrozenType.CenterDirectFreeKick or FrozenType.PenaltyKick;

    public bool isInNormalShootArea() =>
        player.sqrDistanceTo(player.enemyGoal).IsAtMost(NormalShootRange * NormalShootRange)
        && (MathF.Abs(player.Position.x).IsBelow(Field.halfGoalWidth)
            || ZMath.angle(-player.toEnemyGoal, player.enemyTeam.goal.inward).IsAtMost(player.getAbilities().shootAngleLimit));

    public static DPSAction getNewShootAction(Vector2 target) => new(ActionName.Shoot) { targetPosition = target };

    /// <summary>What any point between the posts is worth as a target.</summary>
    const float TargetScore = 0.5f;

    readonly List<ScoreAndTargetPosition> targets = [];
    readonly List<CandidateAction> unconstrainedShots = [];

    /// <summary>The points that <paramref name="shooter"/> may aim at: one, between the posts, drawn once.</summary>
    public List<ScoreAndTargetPosition> getScoreAndTargetPosition(Player shooter)
    {
        targets.Clear();
        var x = (1 - 2 * ZMath.random(0, 1)) * Field.halfGoalWidth;
        targets.Add(new ScoreAndTargetPosition(TargetScore, new Vector2(x, shooter.enemyGoal.y)));
        return targets;
    }

    /// <summary>Chooses to shoot, wherever he stands.</summary>
    public void aimShot() => player.choice.choose(getNewShootAction(getScoreAndTargetPosition(player)[0].targetPosition));

    /// <summary>Chooses the best shot on offer, wherever he stands: the long-range skill's shot.</summary>
    public void calculateNoAreaConstraintShootAction()
    {
        unconstrainedShots.Clear();
        foreach (var target in getScoreAndTargetPosition(player))
            unconstrainedShots.Add(new CandidateAction { key = getNewShootAction(target.targetPosition), weight = target.score });
        player.choice.choose(WeightedPick.max(unconstrainedShots)!.key);
    }

    public void selectShootAnimation(string tag) =>
        player.selectAndPushAnimation(tag, static (player, clip) => player.suitsPassTo(clip, player.choice.chosen.targetPosition),
            hasBall: true, isEnd: true);

    public void preShoot()
    {
        if (player.outputActionStatus == null)
        {
            player.publish(new OutputAction(ActionName.PreShoot)
            {
                targetPosition = player.choice.chosen.targetPosition,
                shootAbility = player.getAbilities().shoot,
            });
            shootType = getShootType();
            isCatchCornerKickShoot |= player.receiving.isCatchCornerKick;
            player.receiving.forgetCornerKick();
        }

        player.stopEnemyGkAnimation();
        makeDefenseAthletesBlock();
        player.match.suspendBallOutJudging();
    }

    ShootType getShootType() => player.match.lastMatchState switch
    {
        MatchStateType.PenaltyKick or MatchStateType.PenaltyShootOutKick => ShootType.penaltyKick,
        MatchStateType.CenterDirectFreeKick => ShootType.freeKick,
        _ when isHeavyGunner && !Field.isInPenaltyArea(player.Position, player.team.getSign()) => ShootType.longShoot,
        _ when isHeading() => ShootType.header,
        _ when isVolleying() => ShootType.volleyShoot,
        _ => ShootType.normalGroundShoot,
    };

    void makeDefenseAthletesBlock()
    {
        player.enemyTeam.forgetShotBlockers();
        if (isTakingPlacedShot())
            return;

        foreach (var enemy in player.findEnemyAthletesInCircle(player.Position, BlockRadius))
        {
            if (enemy.isGoalkeeper() || !enemy.canBeInterruptible())
                continue;

            enemy.positioning.orderBlock(player);
            enemy.stopAnimation();
            player.enemyTeam.addShotBlocker(enemy);
        }
    }

    /// <summary>Whether the strike comes exactly <paramref name="lead"/> seconds after this time.</summary>
    public bool isPreShootEndFrame(float time, float lead) => player.isBallOut(time + MathF.Max(lead, 0));

    public void shootPause()
    {
        player.publishUnlessBusy(ActionName.ShootPause);
        player.match.ball.setOwner(player);
    }

    public void shoot()
    {
        var (shot, clip) = (player.choice.chosen, player.currentAnimation!);
        player.match.recordShot(player);
        if (isShootingFirstTime())
            player.match.ball.setOwner(player);

        shot.name = ActionName.Shoot;
        castShootSkills(shot);
        player.match.foreseeGoal(shot.isGoal);
        recordShootOutResult(shot.isGoal);

        if (!player.match.isFrozen)
            shot.startPosition =
                clip.startPosition + ZMath.vyrotate(clip.animationInfo.firstTouchBallPosition, clip.startBodyDirection);
        var task = handShotToKeeper(shot, clip.animationInfo.lastTouchBallHeight);
        launchShot(shot, task);
        countShot(shot);

        if (player.match.isFrozen)
        {
            shot.reason = player.match.frozenType;
            player.match.unfreeze([player], [shot.saver]);
        }

        if (player.outputActionStatus == null)
        {
            (shot.controlPosition, shot.targetPositionHeight) = (task.controlPosition, task.targetPositionHeight);
            player.publish(shot);
        }

        lastShootAction = shot;
        player.match.resumeBallOutJudging();
    }

    /// <summary>Fires the shot's triggers and moves the skills that led to it from him onto the shot.</summary>
    void castShootSkills(DPSAction shot)
    {
        player.onTrigger(NewSkillEffectTrigger.onShoot, shot.goalProbability, ProbabilityType.Shoot);
        player.castProbability(shot.goalProbability, ProbabilityType.Shoot);
        if (specialShotTrigger() is { } trigger)
            player.onTrigger(trigger, shot.goalProbability, ProbabilityType.Shoot);

        shot.skill = player.receiving.catchType == CatchType.VolleyShoot ? nameof(NewSkillType.VolleyShoot)
            : player.receiving.catchType == CatchType.PowerfulHeader ? nameof(NewSkillType.PowerfulHeader)
            : isCalmShoot ? nameof(NewSkillType.CalmShoot)
            : isHeavyGunner ? nameof(NewSkillType.HeavyGunner)
            : null;
        shot.shootSkillId = shootSkillId;
        (shot.passSkillId, shot.passSkillId2) = (player.match.ball.nextTask?.skillId, player.match.ball.nextTask?.skillId2);
        (shootSkillId, isCalmShoot, isHeavyGunner) = (null, false, false);
        player.receiving.playedOn();
    }

    NewSkillEffectTrigger? specialShotTrigger() =>
        isVolleying() ? NewSkillEffectTrigger.onVolleyShoot
        : isHeading() ? NewSkillEffectTrigger.onPowerfulHeader
        : player.receiving.catchType == CatchType.OffTheBall ? NewSkillEffectTrigger.onOffTheBall
        : isCalmShoot ? NewSkillEffectTrigger.onCalmShoot
        : isHeavyGunner ? NewSkillEffectTrigger.onHeavyGunner
        : null;

    void recordShootOutResult(bool isGoal)
    {
        player.team.recordShootOutKick(isGoal);
    }

    /// <summary>The keeper picks his save, and with it where and when the ball gets to him.</summary>
    BallAction handShotToKeeper(DPSAction shot, float startHeight)
    {
        shot.saver!.stopAnimation(force: true);
        var save = shot.saver.defending.selectSaveAnimation(shot.shootResult, ShotPath.Draw(shot, startHeight));
        var task = player.match.ball.appoint(new BallAction(BallTask.ShootAndSave)
        {
            startTime = player.match.currentTime,
            shooter = player,
            saver = shot.saver,
            saveTime = shot.saveTime,
            startPosition = shot.startPosition,
            shootResult = shot.shootResult,
            isGoal = shot.isGoal,
            isSaved = shot.isSaved,
            isBounced = shot.isBounced,
            saveAnimation = save.saveAnimation,
            savePosition = save.savePosition,
            savePositionHeight = save.savePositionHeight,
            controlPosition = save.controlPosition,
            targetPositionHeight = save.targetPositionHeight,
            flyDuration = save.flyDuration,
            outputFlyDuration = save.outputFlyDuration,
        });
        (shot.savePosition, shot.flyDuration) = (task.savePosition, task.outputFlyDuration);
        return task;
    }

    void launchShot(DPSAction shot, BallAction task)
    {
        var (end, duration) = shot.shootResult is ShootResult.Catched or ShootResult.SaveBounced
            ? (shot.savePosition, task.flyDuration)
            : (shot.targetPosition, task.outputFlyDuration);
        var speed = Ball.predictPassSpeed(duration, 0, ZMath.dist(task.startPosition, end));
        player.match.ball.flyTo(player.match.currentTime, task.startPosition, 0, end, speed, FlyType.Ground, Objective.Shoot);
    }

    void countShot(DPSAction shot)
    {
        player.team.breakFirstTimePasses();
        if (player.match.isInPenaltyShootOut)
            return;

        player.team.statistics.countShot(isOnGoal: shot.isGoal || shot.isSaved || shot.isBounced);
        player.countShot(shot.isGoal);
        player.team.addAreaTime(player.Position);
    }

    // Whether a shot scores, misses or is saved.
    /// <summary>A shot that is over sooner than this cannot be saved.</summary>
    static readonly float KeeperReactionTime = 2 * Constants.TIME_STEP;
    /// <summary>From closer than this nobody misses the goal.</summary>
    const float SureAimRange = 10;
    /// <summary>A shot's speed, in m/s: a base and this much for each square metre of range; a header loses speed with range, to a floor.</summary>
    const float ShotBaseSpeed = 24;
    const float ShotSpeedPerSqrMetre = 0.01f;
    const float HeaderBaseSpeed = 24;
    const float HeaderSpeedLostPerSqrMetre = 0.02f;
    const float SlowestHeader = 18;
    /// <summary>A shot that misses passes between these distances outside the post.</summary>
    const float NearestMiss = 0.5f;
    const float WidestMiss = 1.5f;
    /// <summary>How far the keeper reaches to either side, and the widest corner beyond his reach that a goal goes into.</summary>
    const float KeeperReach = 2;
    const float WidestCorner = 1;

    /// <summary>The shot at a target with its outcome and its flight settled, as the match asks for it at the wind-up.</summary>
    public DPSAction evaluateShoot(Vector2 target) =>
        evaluateShoot(target, 0, Vector2.zero, 0, false, ActionName.PreShoot, true);

    /// <summary>The shot at a target with its outcome and its flight settled.</summary>
    /// <param name="flyDuration">The flight's length in seconds; 0 to work it out from the range.</param>
    /// <param name="isForceWide">The shot misses, as one outside the posts does.</param>
    /// <param name="allowWide">Whether a shot that is neither a goal nor blocked may still miss; when not, the keeper saves it.</param>
    public DPSAction evaluateShoot(Vector2 target, float targetHeight, Vector2 controlPoint, float flyDuration, bool isForceWide,
        string name, bool allowWide)
    {
        var shot = new DPSAction(name)
        {
            targetPositionHeight = targetHeight,
            controlPoint = controlPoint,
            startPosition = isTakingPlacedShot() ? player.toPitch(player.currentAnimation!.animationInfo.lastTouchBallPosition) : player.Position,
            saver = player.enemyTeam.athleteOfRole[Player.GoalkeeperRole],
            shootAbility = player.getAbilities().shoot,
            shootAnimationType = isHeading() ? ShootAnimationType.header
                : isVolleying() ? ShootAnimationType.volleyShoot
                : player.receiving.catchType == CatchType.OffTheBall ? ShootAnimationType.offTheBall
                : ShootAnimationType.normalShoot,
        };
        planFlight(shot, target, flyDuration);

        if (player.match.isInPenaltyShootOut && player.match.opponentTeam.shootOutAttempts == AIConfig.maxPenaltyShootOutRounds)
            settleEndlessShootOut(shot);
        else if (isForceWide || !Field.isInGoal(target))
            (shot.shootResult, shot.isShootWide) = (ShootResult.ShootWide, true);
        else
            contestShot(shot, allowWide);
        return shot;
    }

    void planFlight(DPSAction shot, Vector2 target, float flyDuration = 0)
    {
        var sqrRange = player.sqrDistanceTo(player.enemyGoal);
        var speed = isHeading() ? MathF.Max(HeaderBaseSpeed - HeaderSpeedLostPerSqrMetre * sqrRange, SlowestHeader)
            : ShotSpeedPerSqrMetre * sqrRange + ShotBaseSpeed;
        var strike = Constants.TIME_STEP * player.currentAnimation!.animationInfo.lastTouch + player.currentAnimation.startTime;
        shot.targetPosition = shot.savePosition = target;
        shot.flyDuration = flyDuration > 0 ? flyDuration : Ball.PredictFlyDuration(0, speed, ZMath.dist(shot.startPosition, target));
        shot.saveTime = strike + shot.flyDuration - Constants.TIME_STEP;
    }

    /// <summary>The last round that a shoot-out may have is rigged to produce a winner.</summary>
    void settleEndlessShootOut(DPSAction shot)
    {
        var (user, opponent) = (player.match.playerTeam, player.match.opponentTeam);
        shot.isGoal = user.shootOutAttempts < opponent.shootOutAttempts || user.shootOutScore == opponent.shootOutScore;
        shot.shootResult = shot.isGoal ? ShootResult.Goal : ShootResult.SaveBounced;
    }

    void contestShot(DPSAction shot, bool allowWide)
    {
        var odds = AIConfig.getCandidateShootIntercepts(player, shot);
        (shot.goalProbability, shot.bounceProbability) = (odds.goalProbability, odds.bounceProbability);

        // A blocked shot goes wide; one that beats the block is likelier to miss. No coin is tossed while the odds leave
        // the block at 0.
        bool isBlockBeaten = odds.blockProbability > 0;
        if (isBlockBeaten && ZMath.tossCoin(odds.blockProbability))
        {
            (shot.shootResult, shot.isShootWide, shot.goalProbability) = (ShootResult.ShootWide, true, 0);
            return;
        }

        var missProbability = isBlockBeaten ? MathF.Min(1 - shot.goalProbability + odds.blockProbability, 1) : 1 - shot.goalProbability;
        if (shot.flyDuration.IsBelow(KeeperReactionTime) || ZMath.tossCoin(shot.goalProbability))
        {
            (shot.shootResult, shot.isGoal) = (ShootResult.Goal, true);
            shot.targetPosition.x = drawGapBeside(shot.saver!.Position.x);
        }
        else if (allowWide && player.sqrDistanceTo(player.enemyGoal).IsAbove(SureAimRange * SureAimRange) && ZMath.tossCoin(missProbability))
        {
            (shot.shootResult, shot.isShootWide) = (ShootResult.ShootWide, true);
            var miss = ZMath.randomInRange(Field.halfGoalWidth + NearestMiss, Field.halfGoalWidth + WidestMiss);
            planFlight(shot, new Vector2(sideOf(player.BodyDirection.x) * miss, shot.targetPosition.y));
        }
        else
        {
            (shot.isSaved, shot.isBounced) = (true, ZMath.tossCoin(shot.bounceProbability));
            shot.shootResult = shot.isBounced ? ShootResult.SaveBounced : ShootResult.Catched;
        }
    }

    /// <summary>An x in one of the two corners that are out of the keeper's reach.</summary>
    static float drawGapBeside(float keeperX)
    {
        const float Post = Field.halfGoalWidth;
        var rightStart = MathF.Min(MathF.Max(keeperX + KeeperReach, Post - WidestCorner), Post);
        var leftWidth = MathF.Max(MathF.Min(keeperX - KeeperReach, WidestCorner - Post), -Post) + Post;
        var along = (leftWidth + Post - rightStart) * ZMath.random(0, 1);
        return along.IsAtMost(leftWidth) ? along - Post : rightStart + along - leftWidth;
    }

    /// <summary>The sign of an x, with the middle counting as the positive side.</summary>
    internal static int sideOf(float x) => x.IsBelow(0) ? -1 : 1;
}
