namespace Korva.Client.Match.View;

/// <summary>
/// The curves that place the ball along a flight, one coordinate at a time. A <c>value</c> is the progress, 0..1;
/// a <c>duration</c> is in seconds.
/// </summary>
public static partial class BallEaseType
{
    /// <summary>Seconds in which the air takes all but 1/e of a vertical speed.</summary>
    public static readonly float PROJECTILE_RETARD_FACTOR = 2;

    /// <summary>Of the curves that know no air.</summary>
    public static readonly float FIXED_GRAVITY = 19.6f;

    public static readonly float UNIFORMLY_RETARDED_ACCELERATION = 0.5f;

    /// <summary>How much of its speed a dribbled ball keeps over 6 m or more, and over 1 m or less.</summary>
    public static readonly float UNIFORMLY_RETARDED_ACCELERATION_FOR_DRIBBLE_MIN = 0.1f, UNIFORMLY_RETARDED_ACCELERATION_FOR_DRIBBLE_MAX = 0.45f;

    /// <summary>Of the drop and bounce, which runs in a flight's share of its time rather than in seconds.</summary>
    public static readonly float GRAVITY = 98;

    public const float WIND_DRAG_COEFFICIENT = -0.65f, WIND_DRAG_COEFFICIENT_BOUNCE = -0.65f, WIND_DRAG_COEFFICIENT_PASS_LINE = -0.8f;

    const float GrassDrag = -0.75f;
    static readonly float Radius = Constants.BallRadius;

    public static float linear(float start, float end, float value) => Scalar.Mix(start, end, value);

    public static float easeVariablyRetardedMotion(float start, float end, float value, float duration) =>
        easeWindDragMove(start, end, value, duration, GrassDrag);

    public static float easeWindDragMove(float start, float end, float value, float duration, float drag = WIND_DRAG_COEFFICIENT) =>
        start + (end - start) * (MathF.Exp(drag * value * duration) - 1) / (MathF.Exp(drag * duration) - 1);

    public static float easeWindDragMoveBounceOnce(
        float start, float end, float value, float duration, float timeThreshold, float distThreshold)
    {
        float bounce = float.Lerp(start, end, distThreshold), rest = 1 - timeThreshold;
        return value < timeThreshold
            ? easeWindDragMove(start, bounce, value / timeThreshold, duration * timeThreshold)
            : easeWindDragMove(bounce, end, (value - timeThreshold) / rest, duration * rest);
    }

    /// <summary>The height of a ball that is thrown up against gravity and the air.</summary>
    public static float easeVariablyRetardedVerticalUpwardProjectile(float start, float speed, float value, float duration, float gravity)
    {
        float retard = PROJECTILE_RETARD_FACTOR, time = value * duration;
        return MathF.Max(start + retard * (speed + retard * gravity) * (1 - MathF.Exp(-time / retard)) - retard * gravity * time, Radius);
    }

    /// <summary>The upward speed with which that ball, under the earth's gravity, is at <paramref name="end"/> in so many seconds.</summary>
    public static float CalculateVariablyRetardedVerticalUpwardProjectileInitialSpeed(float start, float end, float duration)
    {
        const float gravity = Constants.Gravity;
        float retard = PROJECTILE_RETARD_FACTOR;
        return -retard * gravity + (duration * gravity + (end - start) / retard) / (1 - MathF.Exp(-duration / retard));
    }

    /// <param name="end">Not used: the speed says where the ball goes.</param>
    /// <param name="time">In seconds, not a share of the flight.</param>
    public static float easeFixedVerticalUpwardProjectile(float start, float end, float speed, float time) =>
        MathF.Max(Radius, speed * time - FIXED_GRAVITY * 0.5f * time * time + start);

    /// <param name="considerGroundBall">A ball that starts and ends on the ground then needs no speed at all.</param>
    public static float CalculateInitialVerticalSpeed(float start, float end, float time, bool considerGroundBall) =>
        considerGroundBall && start == Radius && end == Radius ? 0 : (end - start) / time + FIXED_GRAVITY * 0.5f * time;

    public static float easeUniformlyAccelerationLinearMotion(float start, float speed, float acceleration, float time) =>
        start + speed * time + 0.5f * acceleration * time * time;

    /// <summary>Slows down on its way towards the middle of the pitch, from either side.</summary>
    public static float easeUniformlyRetardedMotion(float start, float speed, float acceleration, float time) =>
        start - (speed * time - 0.5f * acceleration * time * time) * (start >= 0 ? 1 : -1);

    /// <param name="end">Not used: the bounce's speed says where the ball goes.</param>
    public static float easeVariablyRetardedVerticalUpwardProjectileBounceOnce(
        float start, float end, float value, float duration, float threshold, float speed, float bounceSpeed, float gravity)
    {
        float rest = 1 - threshold;
        return value < threshold
            ? easeVariablyRetardedVerticalUpwardProjectile(start, speed, value / threshold, duration * threshold, gravity)
            : easeVariablyRetardedVerticalUpwardProjectile(Radius, bounceSpeed, (value - threshold) / rest, duration * rest, gravity);
    }

    /// <summary>The speed falls evenly to <paramref name="kept"/> times what it was.</summary>
    public static float easeUniformlyRetardedMotionForDribble(float start, float end, float value, float kept) =>
        start + (end - start) * 2 / (kept + 1) * (value - (1 - kept) * 0.5f * value * value);

    public static float calculateUniformlyRetardedMotionAccelerationForDribble(float distance) => Scalar.Mix(
        UNIFORMLY_RETARDED_ACCELERATION_FOR_DRIBBLE_MAX, UNIFORMLY_RETARDED_ACCELERATION_FOR_DRIBBLE_MIN,
        Scalar.Fraction(1, 6, distance));

    public static float calculateInterDribblePassRotateAngle(float distance) => Scalar.Mix(12, 25, Scalar.Fraction(1, 5, distance));

    public static float easeBezierCurve(float origin, float bezierPoint, float destination, float value) =>
        float.Lerp(float.Lerp(origin, bezierPoint, value), float.Lerp(bezierPoint, destination, value), value);

    /// <summary>Along the curve, slowing as the air holds it back.</summary>
    public static float easeBezierCurveWithWindDrag(float origin, float bezierPoint, float destination, float value, float duration) =>
        easeBezierCurve(origin, bezierPoint, destination, easeWindDragMove(0, 1, value, duration));

    public static Vector3 easeBezierCurve(Vector3 origin, Vector3 bezierPoint, Vector3 destination, float value) =>
        Vector3.Lerp(Vector3.Lerp(origin, bezierPoint, value), Vector3.Lerp(bezierPoint, destination, value), value);

    /// <summary>How high a ground pass hops: a long one twice, a middling one once.</summary>
    public static float easeUniformlyHeight(float value, float duration, float distance)
    {
        const float bigHop = 0.5f, smallHop = 0.3f;
        float time = value * duration;
        if (duration >= 1 && distance >= 8)
            return time <= bigHop ? Hop(time, bigHop) : Hop(time - bigHop, smallHop);
        return duration > 0.5f && distance >= 5 ? Hop(time, smallHop) : 0;

        static float Hop(float time, float length) => MathF.Max(4.9f * time * (length - time), 0);
    }

    /// <summary>Down to the ground by half way, then a small bounce up to the end.</summary>
    public static float easeDropBounceOnce_Small(float start, float end, float value)
    {
        float dropBend = GRAVITY * 0.021f * 4 * 0.5f, bounceBend = GRAVITY * 0.01225f * 4 * 0.5f;
        return value <= 0.5f ? Arc(start, Radius, dropBend, value) : Arc(Radius, end, bounceBend, value - 0.5f);

        static float Arc(float from, float to, float bend, float along) =>
            MathF.Max(float.Lerp(from, to, 2 * along) + bend * along * (0.5f - along), Radius);
    }

    public static float easeYCurve_Drop(float start, float end, float value) => MathF.Max(Radius, end - start > 0.5f
        ? start + 6 * (end - start) * value * (7f / 6 - value)
        : linear(start, end, value) + 2 * value * (1 - value));
}
