namespace Korva.Engine;

/// <summary>How a footballer wins the ball, fairly or not, and how a goalkeeper acts out the save of a shot whose outcome is settled.</summary>
public sealed class Defending(Player player)
{
    /// <summary>He has won the ball and his side is not breaking forward, so a safe pass counts for more.</summary>
    public bool isInterceptOrStealBallNoCounterAttack { get; private set; }

    /// <summary>He has chosen what to do with the ball he won: a safe pass no longer counts for more.</summary>
    public void playedOnFromBallWin() => isInterceptOrStealBallNoCounterAttack = false;

    // Winning the ball, fairly or not, and what follows from it.
    const float StealCoolDown = 3;
    const float LooseBallSpeed = 6;

    public void intercept()
    {
        player.publishUnlessBusy(ActionName.Intercept);
        var receiver = player.match.ball.nextTask!.receiver!;
        receiver.receiving.passCutOut();
        player.team.countInterception();
        player.countInterception();
        isInterceptOrStealBallNoCounterAttack = true;
        player.onTrigger(NewSkillEffectTrigger.onInterceptSuccess);
    }

    public void startSteal()
    {
        player.publishUnlessBusy(ActionName.Steal);
        var tackle = player.match.ball.nextTask!.stealAnimation!;
        player.pushAnimation(tackle.animation, hasBall: true, tackle.startBodyDirection);
        player.enemyTeam.sufferTackle(isInOwnArea: Field.isInEnemyArea(player.match.ball.Position, player.team.getSign()));
    }

    /// <summary>Leaves the ball without an owner; the tackling task then takes it.</summary>
    public void steal()
    {
        bringDownCarrier(ClipTag.Stumble);
        player.match.ball.setOwner(null);
        player.team.countSteal();
        player.countSteal();
        player.match.statistics.countSteal(StatisticsInfo.Of(player));
        isInterceptOrStealBallNoCounterAttack = true;
        player.onTrigger(NewSkillEffectTrigger.onSteal);
        judgeCounterRunningForward();
        player.match.startStealCoolDown(StealCoolDown);
    }

    public void startFoul()
    {
        player.publishUnlessBusy(ActionName.Foul);
        var foul = player.match.ball.nextTask!.foulAnimation!;
        player.pushAnimation(foul.animation, hasBall: true, foul.startBodyDirection);
    }

    public void foul()
    {
        player.match.markOffender(player);
        var victim = bringDownCarrier(ClipTag.Fall);
        victim?.onTrigger(NewSkillEffectTrigger.beFoul);
        player.team.statistics.countFoul();
        player.match.suspendBallOutJudging();
        var deceleration = AIConfig.getDeceleration(FlyType.Ground);
        var direction = (victim ?? player).BodyDirection;
        player.match.ball.freeFly(player.match.currentTime, player.match.ball.Position, LooseBallSpeed, deceleration, direction, FlyType.Ground);
    }

    Player? bringDownCarrier(string honestTag)
    {
        var clip = Player.RandomSelect(player.match.ball.nextTask!.isDiving ? ClipTag.Diving : honestTag);
        var carrier = player.match.ball.owner;
        carrier?.stopAnimation(force: true);
        carrier?.pushAnimation(clip, uninterruptible: true);
        return carrier;
    }

    /// <summary>After winning the ball: high up the pitch the side always breaks forward, elsewhere as its rhythm has it.</summary>
    public void judgeCounterRunningForward()
    {
        if (Field.isInForceCounterAttackArea(player.Position, player.team.getSign())
            || ZMath.tossCoin(TacticsConfig.AttackRhythm_CounterAttackProb[player.team.tactics.attackRhythm]))
        {
            counterRunningForward();
            isInterceptOrStealBallNoCounterAttack = false;
        }
    }

    void counterRunningForward()
    {
        foreach (var mate in player.team.athletesAll)
        {
            if (mate != player && (mate.isForward() || mate.isMidfield()))
                mate.setMoveStatus(MoveStatus.counterRunningForward);
        }
    }

    // The goalkeeper acts out a shot whose outcome is already settled: he and the ball are re-timed so that they meet.
    /// <summary>A ball that he stops gets no further along its path than this.</summary>
    const float LatestSave = 0.9f;
    const float ParrySpeedAtLine = 10;
    const float ParrySpeedKept = 0.67f;
    /// <summary>He turns side-on to a ball that passes between these bearings from the shooter.</summary>
    const float AsideFrom = 20 * Player.Degree;
    const float AsideTo = 160 * Player.Degree;
    /// <summary>A parried ball crosses the goal line at most this share of the half-width from the middle.</summary>
    const float WidestParry = 0.8f;
    /// <summary>A parry from on or beyond the line starts this far inside it, in metres.</summary>
    const float ParryInset = 0.1f;

    /// <summary>He turns, and for a save steps, to meet the shot; the ball's appointment is made with what this returns.</summary>
    public KeeperSave selectSaveAnimation(ShootResult result, ShotPath path)
    {
        var stopsIt = result is ShootResult.Catched or ShootResult.SaveBounced;
        var keeper = player.Position;
        var toShooter = ZMath.norm(path.start - keeper);
        var crossing = ShotPath.calculateTimePercentAtSavePosition(path.start, path.control, path.end, keeper, toShooter);
        var fraction = MathF.Min(crossing.IsAbove(0) ? crossing : 1, stopsIt ? LatestSave : 1);
        var (point, height) = ShotPath.predictBallPositionOnCertainTime(
            fraction, path.duration, path.start, path.startHeight, path.control, path.end, path.endHeight);

        player.face(adjustBodyDirectionBySaveBallPosition(point, keeper, toShooter));
        var (name, aside) = chooseSaveAction(result, point, height, keeper, player.BodyDirection);
        var clip = Player.clipNamed(name);

        var takeOff = point - ZMath.vyrotate(clip.firstTouchBallPosition, player.BodyDirection);
        var (touch, ballArrives) = (Constants.TIME_STEP * clip.firstTouch, fraction * path.duration);
        if (stopsIt)
        {
            if ((touch + Constants.TIME_STEP).IsAtMost(ballArrives))
                touch += waitForShot(createTimedSaveAnimation(ballArrives, touch, aside));
            path = path.RetimedToPass(fraction, touch);
            height = path.HeightAfter(fraction * path.duration);
            player.placeAt(takeOff);
        }
        else if (result == ShootResult.Goal)
        {
            // A dive that would overshoot the ball starts further back.
            if (((keeper.x - takeOff.x) * (keeper.x - point.x)).IsBelow(0))
                player.placeAt(takeOff);
            if (ballArrives.IsAtLeast(touch))
                touch += waitForShot(createTimedSaveAnimation(ballArrives + Constants.TIME_STEP, touch, aside));
        }

        var flyDuration = result == ShootResult.ShootWide ? path.duration : touch;
        return new KeeperSave(clip, point, height, path.control, path.endHeight, flyDuration, path.duration);
    }

    /// <summary>He faces the shooter, unless the ball passes well to one side: then he turns to have it exactly beside him.</summary>
    public Vector2 adjustBodyDirectionBySaveBallPosition(Vector2 point, Vector2 keeper, Vector2 toShooter)
    {
        if (toShooter == Vector2.zero)
            return player.BodyDirection;

        var bearing = ZMath.sangle(toShooter, point - keeper);
        var isAside = MathF.Abs(bearing).IsAbove(AsideFrom) && MathF.Abs(bearing).IsBelow(AsideTo);
        return isAside ? ZMath.norm(ZMath.rotate(toShooter, bearing - MathF.CopySign(Player.RightAngle, bearing))) : toShooter;
    }

    /// <summary>The save clip for where the ball meets him, and that point in his own frame: x to his right, y ahead.</summary>
    public static NameAndPosition chooseSaveAction(ShootResult result, Vector2 point, float height, Vector2 keeper, Vector2 facing)
    {
        var offset = point - keeper;
        var aside = new Vector2(ZMath.dot(offset, ZMath.turnRight(facing)), ZMath.dot(offset, facing));
        return new NameAndPosition(SaveClips.chooseSaveAction(result, aside.x, height), aside);
    }

    /// <summary>A crouch on the side of the ball that lasts from the clip's first touch to <paramref name="total"/>, in whole ticks.</summary>
    public static RawDataAndTime createTimedSaveAnimation(float total, float firstTouch, Vector2 aside)
    {
        var crouch = Player.clipNamed(aside.x.IsAbove(0) ? ClipName.KeeperWaitsRight : ClipName.KeeperWaitsLeft).Clone();
        crouch.time = ZMath.roundWithMinStep(total - firstTouch, Constants.TIME_STEP);
        crouch.transition = (int)ZMath.round(crouch.time / Constants.TIME_STEP);
        crouch.totalFrame = crouch.transition + 1;
        return new RawDataAndTime(crouch, crouch.time);
    }

    /// <summary>Queues the crouch, and returns its length.</summary>
    float waitForShot(RawDataAndTime crouch)
    {
        player.pushAnimation(crouch.rawData);
        return crouch.time;
    }

    /// <summary>When he last set off for a shot: the start of his wait for it.</summary>
    public float setOffTime { get; private set; }

    /// <summary>He sets off for the shot in flight.</summary>
    public void setOff() => setOffTime = player.match.currentTime;

    public void startSave()
    {
        var task = player.match.ball.nextTask!;
        player.onTrigger(NewSkillEffectTrigger.onSave);
        if (player.outputActionStatus is null)
            player.publish(new OutputAction(ActionName.Save)
            {
                savePosition = task.savePosition,
                savePositionHeight = task.savePositionHeight,
                shootResult = task.shootResult,
            });

        var stopsIt = task.shootResult is ShootResult.Catched or ShootResult.SaveBounced;
        player.animationQueueClear();
        player.pushAnimation(task.saveAnimation!, hasBall: stopsIt, uninterruptible: true, disableTransition: true).type = ActionName.Save;
    }

    public void save()
    {
        switch (player.match.ball.nextTask!.shootResult)
        {
            case ShootResult.SaveBounced:
                player.countParry();
                player.team.statistics.countSave(isCaught: false);
                player.match.ball.setOwner(player, trigger: true);
                player.onTrigger(NewSkillEffectTrigger.onSaveSuccess);
                parryBallAway(player);
                break;
            case ShootResult.Catched:
                player.countCatch();
                player.team.statistics.countSave(isCaught: true);
                player.match.ball.setOwner(player);
                player.onTrigger(NewSkillEffectTrigger.onSaveSuccess);
                player.onTrigger(NewSkillEffectTrigger.onSaveBall);
                player.gatherBallInHands();
                break;
        }
    }

    /// <summary>Pushes the ball over his own goal line, wide of the post on the side of his dive.</summary>
    public static void parryBallAway(Player keeper)
    {
        var ball = keeper.match.ball;
        var side = Shooting.sideOf(ZMath.vyrotate(keeper.currentAnimation?.animationInfo.firstTouchBallPosition ?? default, keeper.BodyDirection).x);
        var target = new Vector2(side * ZMath.randomInRange(Field.goalWidth, WidestParry * Field.halfWidth), keeper.team.goal.center.y);
        var start = keeper.Position;
        if (!Field.isInside(start) || MathF.Abs(start.y).IsAbout(Field.halfLength))
            start.y = (Field.halfLength - ParryInset) * keeper.team.getSign();

        var deceleration = AIConfig.getDeceleration(FlyType.Ground);
        var speed = MathF.Max(ParrySpeedKept * ball.flyTargetSpeed,
            ball.calculateFlyStartSpeed(ParrySpeedAtLine, deceleration, start, target));
        ball.freeFly(keeper.match.currentTime, start, speed, deceleration, ZMath.norm(target - start), FlyType.Ground);
    }
}
