/*
 * Turns queued looks into the point and weight that the animator aims the head by. AddIKAction
 * starts a look at once or queues it behind the running one. ApplyHeadIK, called in the late
 * update, passes over looks whose time is up, eases the weight and works out the point;
 * OnAnimatorIKFunction then hands both to the animator. workStatus tells that a look is held,
 * isRunning that its start time has come.
 */
using Korva.Platform.Animation;
using static Korva.Client.Match.View.HeadIKAction;

namespace Korva.Client.Match.View;

/// <summary>Plays a footballer's looks one after another, keeping his head within what a neck can do.</summary>
public sealed class PlayerHeadIKHandler(int id, Transform tran, Animator animator)
    : PlayerUpperBodyBaseHandler(id, tran, animator), IBehaviorScheduler
{
    // Degrees from straight ahead.
    const float Aside = 60, Abeam = 90, OverShoulder = 120, StraightBehind = 168.5f;

    readonly Queue<HeadIKAction> queue = [];
    /// <summary>
    /// Without a head node the root stands in, and heights are then measured from it.
    /// </summary>
    readonly Transform head = tran.Object.Child(FootballerStates.HeadNode)?.Transform ?? tran;

    HeadIKAction ik;
    Vector3 targetPosition;
    float weight;
    bool isRunning;

    /// <summary>-1 over his left shoulder, 1 over his right, 0 while undecided.</summary>
    int lookDirection;

    public bool HasCurrentIKAction() => IsWorking();

    /// <summary>The running look as far as it has come; an empty one while none runs.</summary>
    public HeadIKAction GetCurrentIKAction() =>
        IsWorking()
            ? ik with
            {
                weight = weight,
                TargetPosition = targetPosition,
                isRunning = isRunning,
                lookDirection = lookDirection switch
                {
                    < 0 => LookDirection.Left,
                    > 0 => LookDirection.Right,
                    _ => LookDirection.Undetermined,
                },
            }
            : default;

    public void AddIKAction(HeadIKAction ikAction)
    {
        // Looks leave the queue in the order they were added, whatever their start times.
        ikAction = ikAction with { id = id, transform = transform, head = head, isRunning = false };
        if (IsWorking())
            queue.Enqueue(ikAction);
        else
            Begin(ikAction);
    }

    public override void Reset()
    {
        (workStatus, isRunning) = (WorkStatus.Stop, false);
        queue.Clear();
    }

    public void OnMatchEvent(MatchKeyFrame meFrame)
    {
        if (meFrame.MatchEvent is MatchStateType.NormalPlayOn or MatchStateType.NontimedKickOff)
            Reset();
    }

    public void UpdateFunction() { }

    public void LateUpdateFunction()
    {
        if (workStatus == WorkStatus.OnGoing)
            ApplyHeadIK();
    }

    public void FixedUpdateFunction() { }

    /// <summary>His upper body is gone.</summary>
    public void Clear()
    {
        anim = null!;
        queue.Clear();
    }

    public void ApplyHeadIK()
    {
        var timeline = TimeLine.GetInstance();
        // Several looks can end in one call: at time 12, queued ones that end at 10 and 11 are
        // begun and passed over at once. Each takes on the weight reached so far instead of its
        // own startWeight, so the pull on the head does not jump.
        while (IsWorking() && timeline.TLTime() > ik.EndTime)
        {
            if (queue.TryDequeue(out var next))
                Begin(next with { startWeight = weight });
            else
                Reset();
        }
        // Until the start time isRunning stays false from Begin, so the animator is given nothing.
        if (!IsWorking() || timeline.TLTime() < ik.startTime)
            return;

        isRunning = true;
        // Every call eases by a whole frame's step, so a second call in the same frame would speed
        // the look up.
        weight = Scalar.Mix(weight, ik.targetWeight, ik.lookSmoother * timeline.TLDeltaTime());
        // An id that fits no case keeps the last point, even one from an earlier look, as Begin
        // does not clear it.
        targetPosition = ik.targetId switch
        {
            var ball when ball == Constants.BallId => GetBallPosition(),
            LOOK_AT_GATE_ID => TuneTargetPosition(TeamStateManager.GetInstance().GetOppositeGoalGate(id)),
            LOOK_AT_LEFT_SHOULDER_ID => PointAt(-Aside, Constants.BallDeltaYAboveHead),
            LOOK_AT_RIGHT_SHOULDER_ID => PointAt(Aside, Constants.BallDeltaYAboveHead),
            var other when MatchHub.IsValidId(other) => TuneTargetPosition(MatchHub.Scene.GetPlayerPosition(other)),
            _ => targetPosition,
        };
    }

    public void OnAnimatorIKFunction()
    {
        if (isRunning)
            anim.Look(new(targetPosition, weight, ik.bodyWeight, ik.headWeight, ik.clampWeight));
    }

    void Begin(HeadIKAction look) =>
        (ik, weight, isRunning, lookDirection, workStatus) = (look, look.startWeight, false, 0, WorkStatus.OnGoing);

    Vector3 TuneTargetPosition(Vector3 target)
    {
        float bearing = BearingOf(target);
        return PointAt(MathF.Abs(bearing) <= Aside ? bearing : Aside * ChooseSide(bearing), 0);
    }

    /// <summary>
    /// A ball at 80 is looked at directly, one at 100 turns the look to 120. If the left side is
    /// already chosen, a ball at 175 still gives -120, but at 160 it gives 120.
    /// </summary>
    Vector3 GetBallPosition()
    {
        var ball = BallActionExecutor.GetInstance()?.GetBallPosition() ?? Vector3.Zero;
        // The upper limit holds for both branches; the lower one is halved once the ball is past
        // Abeam.
        float bearing = BearingOf(ball), rise = MathF.Min(ball.Y - head.Position.Y, Constants.BallDeltaYAboveHead);
        return MathF.Abs(bearing) <= Abeam
            ? PointAt(bearing, MathF.Max(rise, -Constants.BallDeltaYBelowHead))
            : PointAt(OverShoulder * ChooseSide(bearing), MathF.Max(rise, -Constants.BallDeltaYBelowHead / 2));
    }

    // The head must not flip from shoulder to shoulder as the target crosses behind him.
    int ChooseSide(float bearing) =>
        lookDirection = lookDirection != 0 && MathF.Abs(bearing) >= StraightBehind ? lookDirection : bearing > 0 ? 1 : -1;

    /// <summary>
    /// Height is left out, and the angle is taken from the root, so turning the head does not
    /// change it.
    /// </summary>
    float BearingOf(Vector3 target) =>
        ActionUtils.CalculateRotationAngle(transform.Forward, (target - transform.Position) with { Y = 0 });

    /// <summary>A point a metre away, so far above the height of his head.</summary>
    Vector3 PointAt(float bearing, float rise) =>
        (transform.Position + Quaternion.About(Vector3.Up, bearing) * transform.Forward) with { Y = head.Position.Y + rise };
}
