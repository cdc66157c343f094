/*
 * Takes a shot from the choice of target to the ball's flight. preShoot marks the wind-up, stops
 * the keeper's animation and orders nearby defenders to block; shoot then strikes with the chosen
 * action, which must already hold its result and its saver. The keeper fits his save to the shot
 * before the ball is launched, because his timing decides how fast it flies. The skills and the
 * catch type that led to the shot stay on the player until shoot moves them onto the action and
 * clears them.
 */
namespace Korva.Engine;

// A shot from the wind-up to the strike. Its outcome is settled in between, on the wind-up's first tick.
public sealed partial class Player
{
    const float NormalShootRange = 20;
    const float BlockRadius = 3;

    /// <summary>
    /// He strikes without having controlled the ball, so shoot has to make him its owner first.
    /// </summary>
    public bool isShootingFirstTime() => isVolleying() || isHeading() || catchType == CatchType.OffTheBall;

    bool isVolleying() => catchType is CatchType.VolleyShoot or CatchType.NormalVolleyShoot;

    bool isHeading() => catchType is CatchType.PowerfulHeader or CatchType.NormalHeader;

    bool isTakingPlacedShot() => match.frozenType is FrozenType.CenterDirectFreeKick or FrozenType.PenaltyKick;

    /// <summary>
    /// Within 20 m he needs to be level with the goal mouth, or else at an angle to the goal's
    /// inward direction that his own limit allows.
    /// </summary>
    public bool isInNormalShootArea() =>
        sqrDistanceTo(enemyGoal).IsAtMost(NormalShootRange * NormalShootRange)
        && (MathF.Abs(Position.x).IsBelow(Field.halfGoalWidth)
            || ZMath.angle(-toEnemyGoal, enemyTeam.goal.inward).IsAtMost(getAbilities().shootAngleLimit));

    public static DPSAction getNewShootAction(Vector2 target) => new(ActionName.Shoot) { targetPosition = target };

    /// <summary>Chooses to shoot, wherever he stands.</summary>
    public void aimShot() => chosenDPSAction = drawShot();

    /// <summary>A shot at a point between the posts: one draw.</summary>
    DPSAction drawShot() => getNewShootAction(new Vector2((1 - 2 * ZMath.random(0, 1)) * Field.halfGoalWidth, enemyGoal.y));

    /// <summary>
    /// The clip is matched to the chosen target, so an action must have been chosen before.
    /// </summary>
    public void selectShootAnimation(string tag) =>
        selectAndPushAnimation(tag, static (player, clip) => player.suitsPassTo(clip, player.chosen.targetPosition),
            hasBall: true, isEnd: true);

    public void preShoot()
    {
        // Done once per wind-up: the status set here keeps later calls out, while the steps below
        // this block run on each call.
        if (outputActionStatus == null)
        {
            outputActionStatus = new OutputAction(ActionName.PreShoot)
            {
                targetPosition = chosen.targetPosition,
                shootAbility = getAbilities().shoot,
            };
            // Settled now because shoot clears the catch type and the heavy-gunner flag, and the
            // goal's bookkeeping still needs the type afterwards.
            shootType = getShootType();
            // The corner's mark passes from the player to this shot, so a later shot does not
            // inherit it.
            isCatchCornerKickShoot |= isCatchCornerKick;
            isCatchCornerKick = false;
        }

        stopEnemyGkAnimation();
        makeDefenseAthletesBlock();
        // Holds until shoot sets it back to false.
        match.noNeedJudgeBallOutOfField = true;
    }

    /// <summary>
    /// The first match wins. A penalty or a free kick outranks any skill, and a heavy gunner's
    /// header counts as longShoot if the penalty-area test fails.
    /// </summary>
    public ShootType getShootType() => match.lastMatchState switch
    {
        MatchStateType.PenaltyKick or MatchStateType.PenaltyShootOutKick => ShootType.penaltyKick,
        MatchStateType.CenterDirectFreeKick => ShootType.freeKick,
        _ when isHeavyGunner && !Field.isInPenaltyArea(Position, team.getSign()) => ShootType.longShoot,
        _ when isHeading() => ShootType.header,
        _ when isVolleying() => ShootType.volleyShoot,
        _ => ShootType.normalGroundShoot,
    };

    void makeDefenseAthletesBlock()
    {
        // Emptied even for a placed shot, which gets no blockers, so that none remain from an
        // earlier one.
        enemyTeam.blockAthletes.Clear();
        if (isTakingPlacedShot())
            return;

        foreach (var enemy in findEnemyAthletesInCircle(Position, BlockRadius))
        {
            if (enemy.isGoalkeeper() || !enemy.canBeInterruptible())
                continue;

            (enemy.shouldBlock, enemy.blockEnemy) = (true, this);
            // Cuts short what he is doing, which is why defenders who cannot be interrupted were
            // passed over.
            enemy.stopAnimation();
            enemyTeam.blockAthletes.Add(enemy);
        }
    }

    /// <summary>Whether the strike comes exactly <paramref name="lead"/> seconds after this time.</summary>
    public bool isPreShootEndFrame(float time, float lead) => isBallOut(time + MathF.Max(lead, 0));

    public void shootPause()
    {
        outputActionStatus ??= new OutputAction(ActionName.ShootPause);
        match.ball.setOwner(this);
    }

    public void shoot()
    {
        var (shot, clip) = (chosen, currentAnimation!);
        match.shootAthleteForAfterShootSkills = this;
        // Must come before castShootSkills, which resets the catch type that this test reads.
        if (isShootingFirstTime())
            match.ball.setOwner(this);

        shot.name = ActionName.Shoot;
        // Must come before handShotToKeeper, which replaces the ball's task and with it the pass
        // skill ids read here.
        castShootSkills(shot);
        match.isGoal = shot.isGoal;
        recordShootOutResult(shot.isGoal);

        // In open play the ball leaves from the clip's first touch, measured from where the clip
        // began and not from where he is now. At a restart the start position already in the
        // action stands.
        if (!match.isFrozen)
            shot.startPosition =
                clip.startPosition + ZMath.vyrotate(clip.animationInfo.firstTouchBallPosition, clip.startBodyDirection);
        var task = handShotToKeeper(shot, clip.animationInfo.lastTouchBallHeight);
        launchShot(shot, task);
        countShot(shot);

        if (match.isFrozen)
        {
            // The kind of restart is noted before the match is unfrozen.
            shot.reason = match.frozenType;
            match.unfreeze([this], [shot.saver]);
        }

        // A status left by the wind-up or the pause is kept; otherwise the shot itself becomes the
        // status, with the curve and height of the keeper's path.
        if (outputActionStatus == null)
        {
            (shot.controlPosition, shot.targetPositionHeight) = (task.controlPosition, task.targetPositionHeight);
            outputActionStatus = shot;
        }

        // The goal's bookkeeping reads the distance, skills and target from here.
        lastShootAction = shot;
        match.noNeedJudgeBallOutOfField = false;
    }

    /// <summary>Fires the shot's triggers and moves the skills that led to it from him onto the shot.</summary>
    void castShootSkills(DPSAction shot)
    {
        onTrigger(NewSkillEffectTrigger.onShoot, shot.goalProbability, ProbabilityType.Shoot);
        castProbability(shot.goalProbability, ProbabilityType.Shoot);
        // Read while the catch type and skill flags still stand; the end of this method wipes
        // them.
        if (specialShotTrigger() is { } trigger)
            onTrigger(trigger, shot.goalProbability, ProbabilityType.Shoot);

        // One skill is named, in this order. A normal volley or header names none itself and falls
        // through to calm shot, heavy gunner or null.
        shot.skill = catchType == CatchType.VolleyShoot ? nameof(NewSkillType.VolleyShoot)
            : catchType == CatchType.PowerfulHeader ? nameof(NewSkillType.PowerfulHeader)
            : isCalmShoot ? nameof(NewSkillType.CalmShoot)
            : isHeavyGunner ? nameof(NewSkillType.HeavyGunner)
            : null;
        shot.shootSkillId = shootSkillId;
        (shot.passSkillId, shot.passSkillId2) = (match.ball.nextTask?.skillId, match.ball.nextTask?.skillId2);
        (shootSkillId, isCalmShoot, isHeavyGunner, catchType) = (null, false, false, CatchType.None);
    }

    NewSkillEffectTrigger? specialShotTrigger() =>
        isVolleying() ? NewSkillEffectTrigger.onVolleyShoot
        : isHeading() ? NewSkillEffectTrigger.onPowerfulHeader
        : catchType == CatchType.OffTheBall ? NewSkillEffectTrigger.onOffTheBall
        : isCalmShoot ? NewSkillEffectTrigger.onCalmShoot
        : isHeavyGunner ? NewSkillEffectTrigger.onHeavyGunner
        : null;

    void recordShootOutResult(bool isGoal)
    {
        var results = team.penaltyShootOutResultsQueue;
        // Kicks beyond the list overwrite its last entry: with five entries, attempts 0 to 4 have
        // their own and attempt 5 goes to index 4 again. The list must not be empty.
        results[Math.Min(team.shootOutAttempts, results.Count - 1)] =
            isGoal ? PenaltyShootOutKickState.Goal : PenaltyShootOutKickState.Miss;
    }

    /// <summary>The keeper picks his save, and with it where and when the ball gets to him.</summary>
    BallAction handShotToKeeper(DPSAction shot, float startHeight)
    {
        var task = match.ball.nextTask = new BallAction(BallTask.ShootAndSave)
        {
            shooter = this,
            saver = shot.saver,
            saveTime = shot.saveTime,
            flyDuration = shot.flyDuration,
            startPosition = shot.startPosition,
            savePosition = shot.savePosition,
            shootResult = shot.shootResult,
            isGoal = shot.isGoal,
            isSaved = shot.isSaved,
            isBounced = shot.isBounced,
        };
        // Stopped first, since the wait that selectSaveAnimation may queue is counted from the
        // strike.
        shot.saver!.stopAnimation(force: true);
        shot.saver.selectSaveAnimation(task, ShotPath.Draw(shot, startHeight));
        (shot.savePosition, shot.flyDuration) = (task.savePosition, task.outputFlyDuration);
        return task;
    }

    void launchShot(DPSAction shot, BallAction task)
    {
        // A stopped ball flies only to the meeting point, in the time until the keeper's touch. A
        // goal or a wide shot flies to its target in the whole path's time.
        var (end, duration) = shot.shootResult is ShootResult.Catched or ShootResult.SaveBounced
            ? (shot.savePosition, task.flyDuration)
            : (shot.targetPosition, task.outputFlyDuration);
        var speed = Ball.predictPassSpeed(duration, 0, ZMath.dist(task.startPosition, end));
        match.ball.flyTo(match.currentTime, task.startPosition, 0, end, speed, FlyType.Ground, Objective.Shoot);
    }

    void countShot(DPSAction shot)
    {
        // A shot ends the run of passes, in a shoot-out too; the shot counts below leave shoot-out
        // kicks out.
        team.continuousCatchPassCount = 0;
        if (match.isInPenaltyShootOut)
            return;

        team.shootTimes++;
        shootTimes++;
        if (shot.isGoal)
            goalTimes++;
        // A wide shot adds to shootTimes but not to this count.
        if (shot.isGoal || shot.isSaved || shot.isBounced)
            team.shootOnGoalTimes++;
        team.addAreaTime(Position);
    }
}
