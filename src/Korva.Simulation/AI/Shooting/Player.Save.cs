/*
 * Fits the keeper's clip and the ball's flight to a result that the shot already carries.
 * selectSaveAnimation picks the clip, moves or delays him and writes the meeting point and times
 * into the ball's task. startSave then plays the clip stored there, so it needs that choice first,
 * and save applies the result: a catch keeps the ball, a parry sends it off again, and a goal or a
 * wide shot changes nothing. The ball's nextTask carries the state between the three.
 */
namespace Korva.Engine;

// The goalkeeper acts out a shot whose outcome is already settled: he and the ball are re-timed so that they meet.
public sealed partial class Player
{
    /// <summary>A ball that he stops gets no further along its path than this.</summary>
    const float LatestSave = 0.9f;
    const float ParrySpeedAtLine = 10;
    /// <summary>
    /// The share of the incoming speed that a parried ball keeps: 30 becomes 20.1, unless reaching
    /// the goal line at ParrySpeedAtLine takes more.
    /// </summary>
    const float ParrySpeedKept = 0.67f;

    public void selectSaveAnimation(BallAction task, ShotPath path)
    {
        var stopsIt = task.shootResult is ShootResult.Catched or ShootResult.SaveBounced;
        var crossing = path.calculateTimePercentAtSavePosition(Position);
        // A crossing of zero or less means that the path gives no usable meeting point, so its end
        // is taken. A stopped ball is then capped at 0.9 of the path.
        var fraction = MathF.Min(crossing.IsAbove(0) ? crossing : 1, stopsIt ? LatestSave : 1);
        var (point, height) = (path.PositionAt(fraction), path.HeightAt(fraction));

        face(adjustBodyDirectionBySaveBallPosition(point, ZMath.norm(path.start - Position)));
        // Positive when the ball passes on his right, as his new body direction has it; he must
        // therefore turn before this is measured.
        var side = ZMath.dot(point - Position, ZMath.turnRight(BodyDirection));
        var clip = task.saveAnimation = clipNamed(SaveClips.chooseSaveAction(task.shootResult, side, height));

        // Worked back from the ball: standing here, his clip's first touch falls exactly on the
        // meeting point.
        var takeOff = point - ZMath.vyrotate(clip.firstTouchBallPosition, BodyDirection);
        var (touch, ballArrives) = (Constants.TIME_STEP * clip.firstTouch, fraction * path.duration);
        if (stopsIt)
        {
            // A clip that is too quick gets a crouch in front: touching at 0.3 s a ball due at 0.5
            // s, he waits about 0.2 s. A clip that is too slow gets no wait, and the retiming
            // below delays the ball instead.
            if ((touch + Constants.TIME_STEP).IsAtMost(ballArrives))
                touch += waitForShot(ballArrives - touch, side);
            // The ball is made to pass the meeting point at the moment of touch, which also
            // absorbs the rounding of the wait. The new timing can change the height there, so it
            // is read again.
            path = path.RetimedToPass(fraction, touch);
            height = path.HeightAfter(fraction * path.duration);
            Position = takeOff;
        }
        else if (task.shootResult == ShootResult.Goal)
        {
            // A dive that would overshoot the ball starts further back.
            if (((Position.x - takeOff.x) * (Position.x - point.x)).IsBelow(0))
                Position = takeOff;
            // The wait is one tick longer than the gap, so his touch comes just after the ball has
            // gone by.
            if (ballArrives.IsAtLeast(touch))
                touch += waitForShot(ballArrives + Constants.TIME_STEP - touch, side);
        }

        // For a save or a goal this is the time of his touch, while outputFlyDuration holds the
        // whole path's time. launchShot picks between the two.
        task.flyDuration = task.shootResult == ShootResult.ShootWide ? path.duration : touch;
        (task.outputFlyDuration, task.controlPosition, task.targetPositionHeight) = (path.duration, path.control, path.endHeight);
        (task.savePosition, task.savePositionHeight) = (point, height);
    }

    /// <summary>He faces the shooter, unless the ball passes well to one side: then he turns to have it exactly beside him.</summary>
    Vector2 adjustBodyDirectionBySaveBallPosition(Vector2 point, Vector2 toShooter)
    {
        if (toShooter == Vector2.zero)
            return BodyDirection;

        var bearing = ZMath.sangle(toShooter, point - Position);
        // With the ball 50 degrees off the shooter's line he turns 40 degrees the other way, which
        // puts it at 90. Nearly ahead or nearly behind, he just faces the shooter.
        var isAside = MathF.Abs(bearing).IsAbove(20 * Degree) && MathF.Abs(bearing).IsBelow(160 * Degree);
        return isAside ? ZMath.norm(ZMath.rotate(toShooter, bearing - MathF.CopySign(RightAngle, bearing))) : toShooter;
    }

    /// <summary>Queues a crouch of about this length, and returns its length in whole ticks.</summary>
    float waitForShot(float seconds, float side)
    {
        // Cloned because its length is rewritten for this one shot. Three ticks of waiting give a
        // transition of 3 and a totalFrame of 4, and the rounded time goes back so that the
        // caller's touch matches the clip.
        var crouch = clipNamed(side.IsAbove(0) ? ClipName.KeeperWaitsRight : ClipName.KeeperWaitsLeft).Clone();
        crouch.time = ZMath.roundWithMinStep(seconds, Constants.TIME_STEP);
        crouch.transition = (int)ZMath.round(crouch.time / Constants.TIME_STEP);
        crouch.totalFrame = crouch.transition + 1;
        pushAnimation(crouch);
        return crouch.time;
    }

    public void startSave()
    {
        var task = match.ball.nextTask!;
        onTrigger(NewSkillEffectTrigger.onSave);
        outputActionStatus ??= new OutputAction(ActionName.Save)
        {
            savePosition = task.savePosition,
            savePositionHeight = task.savePositionHeight,
            shootResult = task.shootResult,
        };

        var stopsIt = task.shootResult is ShootResult.Catched or ShootResult.SaveBounced;
        animationQueueClear();
        pushAnimation(task.saveAnimation!, hasBall: stopsIt, uninterruptible: true, disableTransition: true).type = ActionName.Save;
    }

    public void save()
    {
        switch (match.ball.nextTask!.shootResult)
        {
            case ShootResult.SaveBounced:
                saveBouncedTimes++;
                team.saveBouncedTimes++;
                // He owns the ball before parryBallAway lets it fly free again.
                match.ball.setOwner(this, trigger: true);
                onTrigger(NewSkillEffectTrigger.onSaveSuccess);
                parryBallAway();
                break;
            case ShootResult.Catched:
                saveCatchedTimes++;
                team.saveCatchedTimes++;
                match.ball.setOwner(this);
                onTrigger(NewSkillEffectTrigger.onSaveSuccess);
                onTrigger(NewSkillEffectTrigger.onSaveBall);
                graspBall = true;
                break;
        }
    }

    /// <summary>Pushes the ball over his own goal line, wide of the post on the side of his dive.</summary>
    void parryBallAway()
    {
        var ball = match.ball;
        // The clip's touch point turned to the pitch tells which way he dived; without a clip the
        // x is 0, which counts as the positive side.
        var side = Shooting.sideOf(ZMath.vyrotate(currentAnimation?.animationInfo.firstTouchBallPosition ?? default, BodyDirection).x);
        var target = new Vector2(side * ZMath.randomInRange(Field.goalWidth, 0.8f * Field.halfWidth), team.goal.center.y);
        var start = Position;
        // A ball parried on or behind the goal line starts 0.1 m inside it, so that it still has a
        // line to cross.
        if (!Field.isInside(start) || MathF.Abs(start.y).IsAbout(Field.halfLength))
            start.y = (Field.halfLength - 0.1f) * team.getSign();

        var deceleration = AIConfig.getDeceleration(FlyType.Ground);
        var speed = MathF.Max(ParrySpeedKept * ball.flyTargetSpeed,
            ball.calculateFlyStartSpeed(ParrySpeedAtLine, deceleration, start, target));
        ball.freeFly(match.currentTime, start, speed, deceleration, ZMath.norm(target - start), FlyType.Ground);
    }
}
