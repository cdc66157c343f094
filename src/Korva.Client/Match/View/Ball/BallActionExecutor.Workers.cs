namespace Korva.Client.Match.View;

// The workers that move the ball for the running action, and the parameters of its flight.
public sealed partial class BallActionExecutor
{
    /// <summary>Spin angles are given for frames of this rate.</summary>
    public static readonly float IDEAL_FPS = 60;

    /// <summary>Moves the ball for the running action, once a display frame.</summary>
    public delegate void BallActionWorker();

    /// <summary>Puts a pass's ball at a share of its way from one point to another.</summary>
    public delegate void PassFunc(Vector3 origin, Vector3 destination, Vector3 rotateAxis, float percent, float duration);

    BallActionWorker? applyAction;
    PassFunc? applyPass;
    bool hasActionStarted, isFreeFlyDue;

    /// <summary>Where the ball was before this frame's worker moved it.</summary>
    Vector3 lastPosition;

    // The parameters that a flight's set-up writes and its curve reads. The curves here take theirs from the flight itself,
    // so these are kept for whoever sets them.
    internal Vector3 rotateAxis, bezierEnd, bezierPoint;

    /// <summary>Where a curved pass's curve starts, from the pass's origin: always there.</summary>
    internal readonly Vector3 bezierStart = Vector3.Zero;

    internal float dribbleHorizontalAcceleration, rotateAnglePerFrame;
    internal float verticalInitialSpeed, bounceTimeThreshold, bounceOffsetThreshold, verticalInitialSpeedBounce, gravity;

    public Vector3 GetBallForward() => Transform.Forward;

    public void OnFreeFlyCollision(float horizontalSpeedMag, Vector3 horizontalDirection, float verticalSpeed) =>
        freeFlyCtrl.OnFreeFlyCollision(horizontalSpeedMag, horizontalDirection, verticalSpeed);

    public void OnFreeFlyBounceOnGround(float horizontalSpeedMag, Vector3 horizontalDirection, float verticalSpeed) =>
        freeFlyCtrl.OnFreeFlyBounceOnGround(horizontalSpeedMag, horizontalDirection, verticalSpeed);

    public void StopFreeFly() => freeFlyCtrl.StopFreeFly();

    /// <summary>Plays a list of actions in place of the match's.</summary>
    public void StartPlayback(IEnumerable<BallAction> actions)
    {
        StopFreeFly();
        DoReset();
        foreach (var action in actions)
            queue.Enqueue(action);
    }

    public void StopPlayback()
    {
        isExecuting = false;
        queue.Clear();
    }

    /// <summary>The running pass to that footballer ends in his shot.</summary>
    public void SpeedUpCurrentPass(int catcherId)
    {
        if (currentAct is { ballActionType: BallActionType.Pass } && currentAct.pass.catcherId == catcherId)
            currentAct = currentAct with { pass = currentAct.pass with { causeShoot = true } };
    }

    public void OnDeadBallScene()
    {
        isUnderEmulatorControl = false;
        StopFreeFly();
    }

    public void StopWorking() => isUnderEmulatorControl = false;

    public void StopCurrentDribbleOnLastTouchBall()
    {
        if (isExecuting && currentAct.ballActionType == BallActionType.Dribble)
            OnBallActionEnd();
    }

    public void SetRotationAxisAndAngle(Vector3 axis, float anglePerFrame) => (rotateAxis, rotateAnglePerFrame) = (axis, anglePerFrame);

    public void SetDribbleHoriziontalAccleration(float acceleration) => dribbleHorizontalAcceleration = acceleration;

    public void SetVerticalInitialSpeed(float speed, float gravity) => (verticalInitialSpeed, this.gravity) = (speed, gravity);

    public void SetBezierPoint(Vector3 point, Vector3 end) => (bezierPoint, bezierEnd) = (point, end);

    public void SetBounceParams(float bounceTime, float bounceOffset, float verticalSpeed, float bounceVerticalSpeed, float gravity) =>
        (bounceTimeThreshold, bounceOffsetThreshold, verticalInitialSpeed, verticalInitialSpeedBounce, this.gravity) =
        (bounceTime, bounceOffset, verticalSpeed, bounceVerticalSpeed, gravity);

    /// <summary>The ball sits on the dribbler's ball bone, where it is put once his clip has posed him.</summary>
    void DoDribble() => movedInFrame = Time.Frame;

    void DoPass() => applyPass?.Invoke(currentAct.pass.startPosition, currentAct.pass.endPosition, rotateAxis,
        UpdatePercent(timeline.TLTime()), currentAct.pass.GetDuration());

    void DoShoot()
    {
        float now = timeline.TLTime();
        var shot = currentAct.shoot;
        Shoot_Upward_Projectile(shot, now, UpdatePercent(now), shot.GetDuration());
    }

    /// <summary>The curve worker of a kind of pass.</summary>
    PassFunc PassWorkerOf(BallPassType type) => type switch
    {
        BallPassType.PassSimulatedDribble => Pass_Simulated_Dribble,
        BallPassType.UnloadBall => Pass_AirBall_Drop_Bounce_Once_Small,
        BallPassType.Lob => Pass_Lob,
        BallPassType.PassGroundStraight => Pass_GroundBall_Straight_Retarded,
        BallPassType.PassAirStraight => Pass_AirBall_Straight,
        BallPassType.PassRainbow => Pass_AirBall_Rainbow,
        BallPassType.PassRainbowInCurve => Pass_AirBall_Rainbow_Middle_Curve_In,
        BallPassType.PassRainbowOutCurve => Pass_AirBall_Rainbow_Middle_Curve_Out,
        BallPassType.PassBounceOnce => Pass_AirBall_Bounce_Once,
        BallPassType.DoubleHandsThrow => Pass_Double_Hands_Throw,
        _ => Pass_Header,
    };

    // Each kind's curve and spin were worked out by the running flight as it started (BallFlight), for its type: the
    // workers place and turn the ball along it.
    void Pass_Simulated_Dribble(Vector3 origin, Vector3 destination, Vector3 rotateAxis, float percent, float duration) => Fly(percent);

    void Pass_AirBall_Drop_Bounce_Once_Small(Vector3 origin, Vector3 destination, Vector3 rotateAxis, float percent, float duration) =>
        Fly(percent);

    void Pass_Lob(Vector3 origin, Vector3 destination, Vector3 rotateAxis, float percent, float duration) => Fly(percent);

    void Pass_GroundBall_Straight_Retarded(Vector3 origin, Vector3 destination, Vector3 rotateAxis, float percent, float duration) =>
        Fly(percent);

    void Pass_AirBall_Straight(Vector3 origin, Vector3 destination, Vector3 rotateAxis, float percent, float duration) => Fly(percent);

    void Pass_AirBall_Rainbow(Vector3 origin, Vector3 destination, Vector3 rotateAxis, float percent, float duration) => Fly(percent);

    void Pass_AirBall_Rainbow_Middle_Curve_In(Vector3 origin, Vector3 destination, Vector3 rotateAxis, float percent, float duration) =>
        Fly(percent);

    void Pass_AirBall_Rainbow_Middle_Curve_Out(Vector3 origin, Vector3 destination, Vector3 rotateAxis, float percent, float duration) =>
        Fly(percent);

    void Pass_AirBall_Bounce_Once(Vector3 origin, Vector3 destination, Vector3 rotateAxis, float percent, float duration) => Fly(percent);

    void Pass_Double_Hands_Throw(Vector3 origin, Vector3 destination, Vector3 rotateAxis, float percent, float duration) => Fly(percent);

    void Pass_Header(Vector3 origin, Vector3 destination, Vector3 rotateAxis, float percent, float duration) => Fly(percent);

    /// <summary>The shot's curve, bent into the hands of a keeper who saves it. The time is not needed.</summary>
    void Shoot_Upward_Projectile(in BallShoot shot, float time, float percent, float duration) => Fly(FlightAt(timeline.TLTime()));

    /// <summary>
    /// Puts the ball where a free flight that a keeper's save gives it has taken it after so many seconds. No action plays it:
    /// the ball's own free flight carries a shot on. It sets no spin, having no axis to spin about.
    /// </summary>
    internal void Free_Fly_Save(Vector3 startPosition, Vector3 initialSpeed, Vector3 acceleration, float time) =>
        Place(BallFlight.Free_Fly_Save(startPosition, initialSpeed, acceleration, time) with { Y = FreeFlyHeight(startPosition, initialSpeed, time) });

    /// <summary>As <see cref="Free_Fly_Save"/>, for a ball that has hit the woodwork: it does not slow along the pitch.</summary>
    internal void Free_Fly_Hit(Vector3 startPosition, Vector3 initialSpeed, Vector3 acceleration, float time) =>
        Place(BallFlight.Free_Fly_Hit(startPosition, initialSpeed, acceleration, time) with { Y = FreeFlyHeight(startPosition, initialSpeed, time) });

    float FreeFlyHeight(Vector3 startPosition, Vector3 initialSpeed, float time) =>
        BallEaseType.easeFixedVerticalUpwardProjectile(startPosition.Y, Transform.Position.Y, initialSpeed.Y, time);

    void Place(Vector3 position)
    {
        movedInFrame = Time.Frame;
        Transform.Position = position;
    }

    void Fly(float percent) => Fly(flight.PositionAt(percent));

    void Fly(Vector3 position)
    {
        movedInFrame = Time.Frame;
        Transform.Position = position;
        Transform.Rotation = flight.Spin(UpdatePercent(timeline.TLTime()), timeline.TLDeltaTime()) * Transform.Rotation;
    }

    void OnBallActionStart()
    {
        hasActionStarted = true;
        Hub.gameEvent.OnBallActionStart(currentBallSeg);
    }
}
