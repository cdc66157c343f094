/*
 * Takes a player through a pass that is coming his way: he first runs to the meeting point, then
 * controls the ball, shoots or plays it on first time. Both running leaves steer by the ball's
 * current appointment and finish on the last tick before the arrival time, so that the taking
 * starts on the next one. The taking leaves follow SelectCatchAnimationTask, and a first-time shot
 * or pass is only set up here; DoShootTask or DoPassTask then plays it out.
 */
namespace Korva.Engine;

// The leaves of a player who runs to a pass and takes it, whether it was meant for him or not.
public sealed partial class PlayerNormalAgent
{
    const float HeadingDuelDistance = 2;

    /// <summary>
    /// Succeeds once the next tick reaches the arrival time. With ticks of 0.1 s and an arrival at
    /// 2.0 s, he still runs at 1.8 s and is done at 1.9 s.
    /// </summary>
    Status CatchMoveToTask(bool isResumed)
    {
        // A resumed leaf is not guarded by the conditions before it, so the appointment may have
        // gone since the last tick; then there is nothing left to run to.
        if (ball.nextTask is not { passer: not null } pass)
            return Status.Success;
        if (!isResumed)
            SetOffForBall();

        // When the pass will be cut out, he makes for the interceptor's point and time instead of
        // his own.
        var isIntercepted = pass.name == BallTask.PassAndIntercept;
        var (point, arrival) = isIntercepted
            ? (pass.interceptPosition, pass.interceptorArriveTime)
            : (pass.receiverArrivePosition, pass.receiverArriveTime);
        // Compares squares, so a limit of 2 becomes 4 and no root is needed. It is judged afresh
        // each tick, and only the answer on the arrival tick orders the duel.
        var isDuel = isIntercepted && pass.passType == FlyType.High
            && player.sqrDistanceTo(pass.interceptor!.Position).IsBelow(HeadingDuelDistance * HeadingDuelDistance);

        var face = pass.isLeadPass ? AheadOfRun(point) : WhereBallComesFrom(pass.passer);
        RunTo(point, arrival, face, pass.isLeadPass && !isDuel ? MovePriority.speed : MovePriority.toward);
        if (match.nextTime.IsBelow(arrival))
            return Status.Running;

        if (isDuel)
        {
            player.positioning.orderHeadingDual();
            player.animationQueueClear();
        }

        return Status.Success;
    }

    Status InterceptMoveToTask(bool isResumed)
    {
        if (!isResumed)
            SetOffForBall();

        if (pending is { } pass)
        {
            RunTo(pass.interceptPosition, pass.interceptorArriveTime, pass.interceptPosition, MovePriority.speed);
            if (match.nextTime.IsBelow(pass.interceptorArriveTime))
                return Status.Running;
        }

        player.animationQueueClear();
        return Status.Success;
    }

    void SetOffForBall()
    {
        player.receiving.setOff();
        player.animationQueueClear();
    }

    void RunTo(Vector2 point, float arrival, Vector2 face, MovePriority priority)
    {
        // The floor keeps the division valid when he is already late. The speed is worked out
        // again each tick: 6 m with 1.5 s left asks for 4 m/s, and lost ground raises it.
        var timeLeft = MathF.Max(arrival - match.currentTime, ZMath.Epsilon);
        player.catchMoveTo(point, face, ZMath.dist(player.Position, point) / timeLeft, priority);
    }

    /// <summary>
    /// Outside the forced shooting area he looks straight up the pitch: his own x with the goal's
    /// y.
    /// </summary>
    Vector2 AheadOfRun(Vector2 point)
    {
        var goal = player.enemyTeam.goal.center;
        return Field.isInForceShootArea(point, player.team.getSign()) ? goal : new Vector2(player.Position.x, goal.y);
    }

    /// <summary>
    /// A passer playing first time may not own the ball yet, so his own position is used; otherwise
    /// the owner's, or the start of the flight when nobody has it.
    /// </summary>
    Vector2 WhereBallComesFrom(Player passer) =>
        passer.passing.isPassingFirstTime() ? passer.Position : ball.owner?.Position ?? ball.flyStartPosition;

    void HeadingDuelTask()
    {
        if (!player.positioning.shouldHeadingDual)
            return;

        player.positioning.headingDual();
    }

    Status BallCatchTask(bool isResumed)
    {
        if (!isResumed)
        {
            player.receiving.Catch();
            player.receiving.updateOutputCatchActionStatus();
        }

        // KeepAppointment lets the block run once, on the first tick at or after the catch time;
        // later ticks only wait for the clip.
        if (ball.nextTask is { passer: not null } pass && KeepAppointment(pass, player.receiving.catchTimeFor(pass)))
        {
            ball.setOwner(player);
            // Defending.intercept marks the ball as won without a counter-attack, and this call
            // clears the mark if his side breaks forward.
            if (pass.name == BallTask.PassAndIntercept)
                player.defending.judgeCounterRunningForward();
            match.resumeBallOutJudging();
            ball.endAppointment();
        }

        return UntilClipEnds();
    }

    // A keeper's pass and a tight defence could make a reception harder: these leaves stand where a skill could step in, and do nothing.
    void JudgeHighQualityGkPassTask()
    {
    }

    void JudgeCatenaccioTask()
    {
    }

    void SelectCatchAnimationTask() => player.receiving.selectCatchAnimation();

    // The skill that goes with each kind of first-time shot; the two "buff" tasks add no buff, only the skill's name.
    void AddVolleyShootBuffTask() => player.shooting.attachShootSkill(player.getSkill(NewSkillType.VolleyShoot)?.id);

    void AddPowerfulHeaderBuffTask() => player.shooting.attachShootSkill(player.getSkill(NewSkillType.PowerfulHeader)?.id);

    void FoxInTheBoxJudgeTask()
    {
        if (player.receiving.catchType == CatchType.OffTheBall)
            player.shooting.attachShootSkill(player.getCooldownSkill(NewSkillType.KingInTheBox)?.id);
    }

    void CatchAndShootTask()
    {
        player.receiving.Catch();
        player.shooting.aimShot();
    }

    void JudgeCatchCrossLowTask()
    {
        if (player.receiving.catchType == CatchType.CatchCrossPass && player.getCooldownSkill(NewSkillType.CrossLow) is { } skill)
            player.passing.attachPassSkill(skill.id);
    }

    void CatchPassTask() => PassFirstTime(canBeIntercepted: true);

    void CatchInterceptPassTask() => PassFirstTime(canBeIntercepted: false);

    /// <summary>
    /// Needs an appointment and a catch clip that carries a prepared pass, so the tree puts
    /// CatchPassCondition before it. A receiver's pass can be intercepted, an interceptor's cannot.
    /// </summary>
    void PassFirstTime(bool canBeIntercepted)
    {
        player.receiving.Catch();
        var prepared = player.receiving.catchAnimationFor(task)!.passAction!;
        player.passing.setPassAction(prepared, prepared.isCrossLow);
        player.passing.startPass(canBeIntercepted);
    }
}
