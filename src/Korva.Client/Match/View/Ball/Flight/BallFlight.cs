using static Korva.Client.Match.View.BallEaseType;

namespace Korva.Client.Match.View;

/// <summary>The curve and the spin of one pass or shot, worked out as it starts.</summary>
public readonly partial struct BallFlight
{
    /// <summary>Spin is in degrees for each frame at this rate.</summary>
    const float IDEAL_FPS = 60;

    readonly Vector3 origin, destination;
    readonly float duration;

    /// <summary>Null for a shot.</summary>
    readonly BallPassType? passType;

    readonly Vector3 rotateAxis, bezierPoint;
    readonly float rotateAnglePerFrame, gravity;
    readonly float verticalInitialSpeed, verticalInitialSpeedBounce, bounceTimeThreshold, bounceOffsetThreshold;

    /// <summary>Where the ball is when a share of the flight's time has passed.</summary>
    public Vector3 PositionAt(float percent) => duration <= 0 ? destination : Ground(percent) with { Y = Height(percent) };

    /// <summary>How the ball turns in so many seconds. One that is passed along the ground starts by sliding.</summary>
    public Quaternion Spin(float percent, float seconds)
    {
        float grip = passType == BallPassType.PassGroundStraight ? 0.5f + 0.5f * percent : 1;
        return Quaternion.About(rotateAxis, rotateAnglePerFrame * grip * seconds * IDEAL_FPS);
    }

    /// <summary>
    /// Where a ball that a keeper has saved is after so many seconds of a free flight that the match gives: it rises and falls
    /// without air, and slows down along the pitch as it comes back out from the goal.
    /// </summary>
    public static Vector3 Free_Fly_Save(Vector3 startPosition, Vector3 initialSpeed, Vector3 acceleration, float time) => new(
        easeUniformlyAccelerationLinearMotion(startPosition.X, initialSpeed.X, acceleration.X, time),
        easeFixedVerticalUpwardProjectile(startPosition.Y, startPosition.Y, initialSpeed.Y, time),
        easeUniformlyRetardedMotion(startPosition.Z, initialSpeed.Z, acceleration.Z, time));

    /// <summary>Where a ball that has hit the woodwork is after so many seconds of a free flight that the match gives.</summary>
    public static Vector3 Free_Fly_Hit(Vector3 startPosition, Vector3 initialSpeed, Vector3 acceleration, float time) =>
        Free_Fly_Save(startPosition, initialSpeed, acceleration, time) with
        {
            Z = easeUniformlyAccelerationLinearMotion(startPosition.Z, initialSpeed.Z, acceleration.Z, time),
        };

    // What the flight was launched with, for those who keep a copy of it.
    internal Vector3 RotateAxis => rotateAxis;
    internal float RotateAnglePerFrame => rotateAnglePerFrame;
    internal float Gravity_ => gravity;
    internal float VerticalInitialSpeed => verticalInitialSpeed;
    internal float VerticalInitialSpeedBounce => verticalInitialSpeedBounce;
    internal float BounceTimeThreshold => bounceTimeThreshold;
    internal float BounceOffsetThreshold => bounceOffsetThreshold;

    float Distance => Vector3.Distance(origin, destination);

    Vector3 Ground(float percent) => passType switch
    {
        null => easeBezierCurve(origin, bezierPoint, destination, easeWindDragMove(0, 1, percent, duration)),
        BallPassType.PassRainbowInCurve or BallPassType.PassRainbowOutCurve => easeBezierCurve(origin, bezierPoint, destination, percent),
        _ => Vector3.Lerp(origin, destination, ShareOfWay(percent)),
    };

    float ShareOfWay(float percent) => passType switch
    {
        BallPassType.PassSimulatedDribble =>
            easeUniformlyRetardedMotionForDribble(0, 1, percent, calculateUniformlyRetardedMotionAccelerationForDribble(Distance)),
        BallPassType.PassGroundStraight => easeVariablyRetardedMotion(0, 1, percent, duration),
        BallPassType.PassAirStraight or BallPassType.DoubleHandsThrow => percent,
        BallPassType.PassBounceOnce => easeWindDragMoveBounceOnce(0, 1, percent, duration, bounceTimeThreshold, bounceOffsetThreshold),
        _ => easeWindDragMove(0, 1, percent, duration),
    };

    float Height(float percent) => passType switch
    {
        BallPassType.PassSimulatedDribble => linear(origin.Y, destination.Y, percent),
        BallPassType.UnloadBall => easeDropBounceOnce_Small(origin.Y, destination.Y, percent),
        BallPassType.Lob => easeYCurve_Drop(origin.Y, destination.Y, percent),
        BallPassType.PassGroundStraight => easeUniformlyHeight(percent, duration, Distance) + Constants.BallRadius,
        BallPassType.PassAirStraight => easeOutQuart(origin.Y, destination.Y, percent),
        BallPassType.PassBounceOnce => easeVariablyRetardedVerticalUpwardProjectileBounceOnce(
            origin.Y, destination.Y, percent, duration, bounceTimeThreshold, verticalInitialSpeed, verticalInitialSpeedBounce, gravity),
        _ => easeVariablyRetardedVerticalUpwardProjectile(origin.Y, verticalInitialSpeed, percent, duration, gravity),
    };
}
