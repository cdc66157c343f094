namespace Korva.Client.Match.View;

// Playing the queued actions against the clock.
public sealed partial class BallActionExecutor
{
    /// <summary>The share of a pass that is over when the shot it leads to begins.</summary>
    const float ShareBeforeShot = 0.98f;

    BallAction currentAct;
    BallSegment currentBallSeg;
    BallFlight flight;
    bool isExecuting;

    /// <summary>Set for as long as a footballer holds the ball.</summary>
    Transform? dribbler_bone_ball;

    Quaternion rotationInHands;

    public void UpdateFunction()
    {
        if (!isUnderEmulatorControl)
            return;

        // What is left of a frame after one action belongs to the next, or the ball would falter at every touch.
        newBallActionHandler.UpdateFunction();
        while (isUnderEmulatorControl && (isExecuting || InitAction()))
        {
            // The cameras hear of an action in the first frame at or after its start.
            if (!hasActionStarted && timeline.TLTime() >= currentAct.GetStartTime())
                OnBallActionStart();
            lastPosition = Transform.Position;
            applyAction?.Invoke();
            Hub.gameEvent.CheckBroadcastSpotSwitch(currentBallSeg);
            if (timeline.TLTime() < currentAct.GetEndTime())
                return;
            OnBallActionEnd();
        }
    }

    /// <summary>Where the running flight has the ball at a time; without one, where the ball is.</summary>
    public Vector3 GetBallPositionAt(float time) =>
        !isExecuting || currentAct.ballActionType == BallActionType.Dribble ? GetBallPosition() : FlightAt(time);

    bool InitAction()
    {
        if (!queue.TryDequeue(out var action))
            return false;

        (currentAct, currentBallSeg, isExecuting, hasActionStarted) = (action, new(action), true, false);
        (dribbler_bone_ball, guidance) = (null, null);
        if (action.ballActionType == BallActionType.Pass)
        {
            ActionLayerUtils.InitBallAction(action);
            (flight, applyAction, applyPass) = (new(action.pass), DoPass, PassWorkerOf(action.pass.passType));
        }
        else if (action.ballActionType == BallActionType.Shoot)
        {
            ActionLayerUtils.InitBallAction(action);
            (flight, applyAction) = (new(action.shoot, flight), DoShoot);
        }
        else
        {
            applyAction = DoDribble;
            TakeInHands(action.dribble.dribbler);
        }
        return true;
    }

    void TakeInHands(int dribbler)
    {
        dribbler_bone_ball = MatchHub.Scene.GetPlayerActionExecutor(dribbler)?.bone_ball;
        rotationInHands = (dribbler_bone_ball?.Rotation.Inverted ?? Quaternion.Identity) * Transform.Rotation;
    }


    Vector3 FlightAt(float time) => guidance is { } keeper ? Guided(keeper, time) : flight.PositionAt(UpdatePercent(time));

    /// <summary>A pass that leads to a shot all but arrives just before it, so that the shooter has something to aim at.</summary>
    float UpdatePercent(float now)
    {
        float start = currentAct.GetStartTime(), end = currentAct.GetEndTime();
        float arrival = end - MatchEvent.SHOOT_ACTION_START_EVENT_TRIGGER_LEAD;
        if (now >= end)
            return 1;
        if (!currentAct.pass.causeShoot || arrival <= start)
            return Scalar.Fraction(start, end, now);
        return now < arrival
            ? ShareBeforeShot * Scalar.Fraction(start, arrival, now)
            : float.Lerp(ShareBeforeShot, 1, Scalar.Fraction(arrival, end, now));
    }

    void OnBallActionEnd()
    {
        (isExecuting, isFreeFlyDue) = (false, false);
        if (IsUnsavedShot)
            EndShootAction();
    }

    /// <summary>The whistle has gone: the ball keeps the velocity that it has.</summary>
    void RunOn()
    {
        const float moment = 0.02f;
        float now = timeline.TLTime();
        if (isExecuting && IsUnsavedShot)
        {
            Transform.Position = FlightAt(now);
            EndShootAction();
            return;
        }

        float latest = MathF.Min(now, currentAct.GetEndTime());
        var velocity = (GetBallPositionAt(latest) - GetBallPositionAt(latest - moment)) / moment;
        Transform.Position = GetBallPositionAt(now);
        InvokeFreeFly(velocity, isGoal: false, isExecuting ? now - latest : 0);
    }
}
