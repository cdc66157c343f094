using static Korva.Client.Match.View.BallEaseType;

namespace Korva.Display;

// The parameters with which a pass or a shot is launched, as the ball keeps a copy of them, and the speed a shot ends with.
public static partial class ActionLayerUtils
{
    public const float Gravity = Constants.Gravity, ShootBallGravity = Constants.ShootGravity;

    public static readonly float BallRadius = Constants.BallRadius;

    // How a loose ball comes off the grass, the net's faces and the boards: the shares of its speeds that it keeps, and how
    // much of its pace the net turns upwards.
    public const float GROUND_BOUNCE_VERTICAL_SPEED_ATTENUATION = -0.6f, GROUND_BOUNCE_HORIZIONTAL_SPEED_ATTENUATION = 0.6f;
    public const float HORIZIONTAL_MIN_SPEED_DROP = 0.5f, AIR_DRAG = -0.5f, GoalPositionZ = 55;
    public const float GOALBACK_BOUNCE_HORIZONTAL_STOP_DISTANCE = 0.1f;
    public const float GOALBACK_BOUNCE_HORIZONTAL_VERTICAL_CONVERTER = 0.3f, GOALBACK_BOUNCE_HORIZONTAL_VERTICAL_CONVERTER_UP = 0.8f;
    public const float GOALBACK_BOUNCE_SPEED_X_ATTENUATION = 0.4f, GOALBACK_BOUNCE_SPEED_Z_ATTENUATION = 0.2f;
    public const float GOALBACK_BOUNCE_SPEED_Y_ATTENUATION = 0.4f, GOALBACK_BOUNCE_SPEED_Y_ATTENUATION_UP = 0.8f;
    public const float GOALSIDE_BOUNCE_SPEED_X_ATTENUATION = 0.2f, GOALSIDE_BOUNCE_SPEED_Z_ATTENUATION = 0.3f;
    public const float GOALSIDE_BOUNCE_SPEED_Y_ATTENUATION = 0.4f, GOALSIDE_BOUNCE_SPEED_Y_ATTENUATION_UP = 0.6f;
    public const float GOALSIDE_BOUNCE_HORIZONTAL_VERTICAL_CONVERTER = 0.8f;
    public const float GOALUP_BOUNCE_SPEED_X_ATTENUATION = 0.5f, GOALUP_BOUNCE_SPEED_Z_ATTENUATION = 0.5f;
    public const float GOALUP_BOUNCE_SPEED_Y_ATTENUATION = 0.4f, GOALUP_BOUNCE_HORIZONTAL_VERTICAL_CONVERTER = 0.2f;
    /// <summary>A parried ball's speed, and how far from the middle of the goal it crosses the goal line.</summary>
    const float ParrySpeed = 25, ParryWidth = 6.5f;

    public const float AD_BOARD_HORIZONTAL_SPEED_ATTENUATION = 0.5f, AD_BOARD_VERTICAL_SPEED_MIN = 1, AD_BOARD_VERTICAL_SPEED_MAX = 3;

    public static void InitBallAction(in BallAction action)
    {
        if (action.ballActionType == BallActionType.Shoot)
            InitBallShootAction(action.shoot);
        else if (action.ballActionType == BallActionType.Pass)
            InitBallPassAction(action.pass);
    }

    /// <summary>Writes only what the pass's kind names; the rest keep their values.</summary>
    public static void InitBallPassAction(in BallPass pass)
    {
        if (BallActionExecutor.GetInstance() is not { } ball)
            return;
        var flight = new BallFlight(pass);
        ball.SetRotationAxisAndAngle(flight.RotateAxis, flight.RotateAnglePerFrame);
        float distance = Vector3.Distance(pass.startPosition, pass.endPosition);
        switch (pass.passType)
        {
            case BallPassType.PassSimulatedDribble:
                ball.SetDribbleHoriziontalAccleration(CalInterDribbleAcceleration(distance));
                break;
            case BallPassType.PassRainbowInCurve or BallPassType.PassRainbowOutCurve:
                var (point, end) = CalculateBezierPoint(pass.passType == BallPassType.PassRainbowInCurve, pass.startPosition,
                    pass.endPosition, Vector3.Cross(Vector3.Up, pass.endPosition - pass.startPosition));
                ball.SetBezierPoint(point, end);
                ball.SetVerticalInitialSpeed(flight.VerticalInitialSpeed, Gravity);
                break;
            case BallPassType.PassRainbow or BallPassType.DoubleHandsThrow or BallPassType.HeaderPass:
                ball.SetVerticalInitialSpeed(flight.VerticalInitialSpeed, Gravity);
                break;
            case BallPassType.PassBounceOnce:
                ball.SetBounceParams(flight.BounceTimeThreshold, flight.BounceOffsetThreshold, flight.VerticalInitialSpeed,
                    flight.VerticalInitialSpeedBounce, Gravity);
                break;
        }
    }

    /// <summary>A shot sets no spin: it keeps what the last pass left.</summary>
    public static void InitBallShootAction(in BallShoot shoot) => BallActionExecutor.GetInstance()?.SetVerticalInitialSpeed(
        CalculateShootInitialVerticalSpeed(shoot.startPoint.Y, shoot.endPoint.Y, shoot.GetDuration()), ShootBallGravity);

    public static float CalculateInitialVerticalSpeed(float startY, float endY, float duration, float gravity) =>
        BallFlight.CalculateInitialVerticalSpeed(startY, endY, duration, gravity);

    public static float CalculateShootInitialVerticalSpeed(float startY, float endY, float duration) =>
        BallFlight.CalculateShootInitialVerticalSpeed(startY, endY, duration);

    /// <returns>The control point and the end, from the pass's origin.</returns>
    public static (Vector3 bezierPoint, Vector3 bezierEnd) CalculateBezierPoint(
        bool isIn, Vector3 startPosition, Vector3 endPosition, Vector3 rotationAxis) =>
        (BallFlight.CalculateBezierPoint(isIn, startPosition, endPosition, rotationAxis), (endPosition - startPosition) with { Y = 0 });

    public static float CalculateBounceTime(float startY, float endY, float duration) =>
        BallFlight.CalculateBounceTime(startY, endY, duration);

    /// <summary>The share of the way that the ball has covered when it bounces.</summary>
    public static float CalculateBounceOffset(float duration, float bounceTime) => easeWindDragMove(0, 1, bounceTime, duration);

    public static float CalInterDribbleRotateAngle(float distance) => calculateInterDribblePassRotateAngle(distance);

    public static float CalInterDribbleAcceleration(float distance) => calculateUniformlyRetardedMotionAccelerationForDribble(distance);

    /// <summary>A shot that beat the keeper, or missed, flies on with the speed it ends with; a saved one is his.</summary>
    public static void OnShootBallEnds(in BallShoot shot, Vector3 ballPosition, Vector3 lastBallPosition)
    {
        if (shot.shootResult is ShootResult.Goal or ShootResult.ShootWide)
            BallActionExecutor.GetInstance()?.InvokeFreeFly(CalcVelocity(shot, ballPosition, lastBallPosition), shot.shootResult == ShootResult.Goal);
    }

    /// <summary>The shot's velocity at its end; the two positions are not needed.</summary>
    public static Vector3 CalcVelocity(in BallShoot shot, Vector3 ballPosition, Vector3 lastBallPosition) => BallFlight.CalcVelocity(shot);

    public static float CalcVelocityY1(float startY, float endY, float duration) =>
        ZMath.cmpf(startY, BallRadius) == 0 && ZMath.cmpf(endY, BallRadius) == 0 ? 0 : CalcVelocityY3(startY, endY, duration, ShootBallGravity);

    /// <summary>The vertical speed at the end of a shot launched upwards so fast; <see cref="CalcVelocity"/> takes 0 for none.</summary>
    public static float CalcVelocityY2(float launch, float duration) => BallFlight.VerticalSpeedAtEnd(launch, duration);

    public static float CalcVelocityY3(float startY, float endY, float duration, float gravity) =>
        CalculateInitialVerticalSpeed(startY, endY, duration, gravity);

    /// <summary>
    /// A keeper pushes a shot away along the grass, towards a point on his goal line wide of the goal on the side where he met
    /// it, and the cameras follow the rebound.
    /// </summary>
    /// <param name="ballPosition">Unused: the ball is taken from the shot where he met it.</param>
    /// <param name="keeper">The keeper's display id, for the cameras.</param>
    public static void OnSaveBounceFreeFly(Vector3 keeperPosition, in Action action, Vector3 ballPosition, int keeper)
    {
        // A keeper who has not moved aside would push the ball into his own goal: it goes to the side on which he met it.
        var takeOff = action.actionStartFrame.GetPosition();
        float side = ZMath.sign(action.GetFirstBallPosition().X - takeOff.X) < 0 ? -1 : 1;
        var target = new Vector3(side * ParryWidth, keeperPosition.Y, ZMath.sign(keeperPosition.Z) * GoalPositionZ);
        var velocity = ParrySpeed * (target - keeperPosition).Normalized;

        BallActionExecutor.GetInstance()?.Parry(velocity, action.GetFirstBallTime());
        CameraCtrlUtils.OnSaveBounceFreeFly(velocity, keeper);
    }

    /// <summary>The ball's speeds off the grass, handed to the ball. Its free flight works them out in its own steps.</summary>
    public static void OnFreeFlyBallBounceOnGround(FreeFlyBall ball)
    {
        var after = ball;
        after.OnFreeFlyBallBounceOnGround(ball.position);
        SendCollision(after);
    }

    /// <summary>The ball's speeds off a face of the goal or a board, handed to the ball.</summary>
    public static void OnFreeFlyBallHitCollider(FreeFlyBall ball, GoalCollider collider)
    {
        var after = ball;
        after.OnFreeFlyBallHitCollider(collider, ball.position);
        SendCollision(after);
    }

    public static void OnGoalColliderBack(FreeFlyBall ball) => OnFreeFlyBallHitCollider(ball, GoalCollider.Back);

    public static void OnGoalColliderSide(FreeFlyBall ball) => OnFreeFlyBallHitCollider(ball, GoalCollider.Side);

    public static void OnGoalColliderUp(FreeFlyBall ball) => OnFreeFlyBallHitCollider(ball, GoalCollider.Up);

    public static void OnGoalColliderAd(FreeFlyBall ball) => OnFreeFlyBallHitCollider(ball, GoalCollider.AdBoard);

    static void SendCollision(in FreeFlyBall after) =>
        BallActionExecutor.GetInstance()?.OnFreeFlyCollision(after.horizontalSpeedMag, after.horizontalDirection, after.verticalSpeed);
}
