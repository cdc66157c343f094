/*
 * Works out what a flight needs before it starts: its launch speeds, control point, bounce and
 * spin. The pass constructor first fills in values for a plain pass, then replaces some of them
 * for rainbow curves and for a single bounce. The shot constructor and CalcVelocity share one
 * launch formula, so the velocity handed on at the end of a shot belongs to the same rise and
 * fall. The launch formulas invert the height curves in BallEaseType, so gravity and drag must
 * agree between the two.
 */
using Korva.Engine;
using static Korva.Client.Match.View.BallEaseType;

namespace Korva.Client.Match.View;

// The speeds and control points with which a flight arrives at its end on time.
public readonly partial struct BallFlight
{
    const float Gravity = Constants.Gravity, ShootBallGravity = Constants.ShootGravity;
    /// <summary>
    /// Capped against the squared length, so a pass of 1 m bends by 1 and one of 2 m or longer by
    /// 4.
    /// </summary>
    const float WidestBend = 4;
    /// <summary>
    /// The share of its landing speed that a ball may take into its rebound.
    /// </summary>
    const float Bounciness = 0.8f;

    public BallFlight(in BallPass pass)
    {
        (origin, destination, duration, passType) = (pass.startPosition, pass.endPosition, pass.GetDuration(), pass.passType);
        // Level and square to the path, so the ball rolls about it. CalculateBezierPoint also uses
        // it as its sideways direction.
        rotateAxis = Vector3.Cross(Vector3.Up, destination - origin);
        rotateAnglePerFrame = SpinOf(pass.passType, Distance);
        gravity = Gravity;
        // The speed at which easeVariablyRetardedVerticalUpwardProjectile reaches the
        // destination's height just as the duration ends. The bounce branch below replaces it.
        verticalInitialSpeed = CalculateInitialVerticalSpeed(origin.Y, destination.Y, duration, gravity);

        if (passType is BallPassType.PassRainbowInCurve or BallPassType.PassRainbowOutCurve)
        {
            bool isIn = passType == BallPassType.PassRainbowInCurve;
            // Must come before the axis is replaced, because the sideways axis decides where the
            // bend goes.
            bezierPoint = origin + CalculateBezierPoint(isIn, origin, destination, rotateAxis);
            rotateAxis = isIn ? Vector3.Up : -Vector3.Up;
        }
        else if (passType == BallPassType.PassBounceOnce)
        {
            float bounce = bounceTimeThreshold = CalculateBounceTime(origin.Y, destination.Y, duration);
            // The share of the way covered by the time of landing. As the drag slows the ball,
            // this is more than the share of the time: landing at 0.6 of a 1 s pass gives about
            // 0.68. Taking it from the same drag curve keeps the level speed unbroken through the
            // bounce.
            bounceOffsetThreshold = easeWindDragMove(0, 1, bounce, duration);
            // The first leg now aims at the grass, at the time of landing, instead of at the
            // destination.
            verticalInitialSpeed = CalculateInitialVerticalSpeed(origin.Y, Constants.BallRadius, bounce * duration, gravity);
            verticalInitialSpeedBounce =
                CalculateInitialVerticalSpeed(Constants.BallRadius, destination.Y, (1 - bounce) * duration, gravity);
        }
    }

    /// <param name="before">A shot keeps the spin of the flight before it.</param>
    public BallFlight(in BallShoot shoot, in BallFlight before = default)
    {
        (origin, destination, duration, bezierPoint) =
            (shoot.startPoint, shoot.endPoint, shoot.GetDuration(), shoot.projectedControlPoint);
        (rotateAxis, rotateAnglePerFrame) = (before.rotateAxis, before.rotateAnglePerFrame);
        // Must be the gravity that CalculateShootInitialVerticalSpeed uses, or the shot misses its
        // end height.
        gravity = ShootBallGravity;
        verticalInitialSpeed = CalculateShootInitialVerticalSpeed(origin.Y, destination.Y, duration);
    }

    /// <summary>The velocity with which a shot flies on from the end of its curve.</summary>
    public static Vector3 CalcVelocity(in BallShoot shoot)
    {
        float duration = shoot.GetDuration();
        // The launch formula divides by 1 - exp(-drag * duration), which is 0 for a duration of 0.
        float launch = duration > 0 ? CalculateShootInitialVerticalSpeed(shoot.startPoint.Y, shoot.endPoint.Y, duration) : 0;
        // Twice the step from control point to end is the slope of a quadratic Bézier curve at its
        // end, so the ball leaves along the tangent. Height is worked out apart from the curve, so
        // Y is replaced. A launch of 0 skips VerticalSpeedAtEnd, which would give a rolling ball a
        // downward speed.
        return (2 * (shoot.endPoint - shoot.projectedControlPoint)) with
        {
            Y = ZMath.sign(launch) == 0 ? 0 : VerticalSpeedAtEnd(launch, duration),
        };
    }

    /// <summary>The vertical speed at the end of a shot that was launched upwards so fast.</summary>
    internal static float VerticalSpeedAtEnd(float launch, float duration)
    {
        // Drag and gravity balance at this falling speed, which the ball nears as time passes.
        // From a launch of 0, it has 63% of it after 2 s.
        float terminalSpeed = PROJECTILE_RETARD_FACTOR * ShootBallGravity;
        return (launch + terminalSpeed) * MathF.Exp(-duration / PROJECTILE_RETARD_FACTOR) - terminalSpeed;
    }

    /// <summary>
    /// The sign sets the way round the axis. Both rainbow curves take the default 53, about the
    /// upright axis that the constructor gives them.
    /// </summary>
    static float SpinOf(BallPassType type, float distance) => type switch
    {
        BallPassType.PassSimulatedDribble => calculateInterDribblePassRotateAngle(distance),
        BallPassType.UnloadBall => -21.2f,
        BallPassType.Lob or BallPassType.PassAirStraight => -31.8f,
        BallPassType.PassRainbow => -53,
        BallPassType.PassBounceOnce or BallPassType.HeaderPass => -42.4f,
        BallPassType.DoubleHandsThrow => -10.6f,
        _ => 53,
    };

    /// <param name="drag">By default the air of the thrown-up ball: one over its retard factor of 2 s.</param>
    internal static float CalculateInitialVerticalSpeed(
        float startY, float endY, float duration, float gravity, float drag = 0.5f) =>
        ((endY - startY) * drag + duration * gravity) / (1 - MathF.Exp(-drag * duration)) - gravity / drag;

    /// <summary>
    /// A shot from grass to grass gets no launch speed and rolls; the general formula would make it
    /// hop.
    /// </summary>
    internal static float CalculateShootInitialVerticalSpeed(float startY, float endY, float duration) =>
        ZMath.cmpf(startY, Constants.BallRadius) == 0 && ZMath.cmpf(endY, Constants.BallRadius) == 0
            ? 0
            : CalculateInitialVerticalSpeed(startY, endY, duration, ShootBallGravity);

    /// <summary>The control point of a bent pass, from its start.</summary>
    internal static Vector3 CalculateBezierPoint(bool isIn, Vector3 start, Vector3 end, Vector3 rightwards)
    {
        // Flattened, so the control point stays at the height of the start.
        var way = (end - start) with { Y = 0 };
        // A 10 m pass along Z has X as its rightwards, giving (4, 0, 6) for an out curve and (-4,
        // 0, 6) for an in curve.
        return 0.6f * way + MathF.Min(way.LengthSquared(), WidestBend) * (isIn ? -1 : 1) * rightwards.Normalized;
    }

    /// <summary>The share of the time at which the ball must land for its rebound to carry it to the end.</summary>
    internal static float CalculateBounceTime(float startY, float endY, float duration)
    {
        // The coefficient is negative, while the launch formula wants a positive drag, here 0.65
        // in place of its default 0.5.
        const float drag = -WIND_DRAG_COEFFICIENT, terminalSpeed = Gravity / drag;
        float early = 0.5f, late = 0.9f;
        // Seven halvings narrow the 0.4 between the limits to about 0.003.
        for (int halving = 0; halving < 7; halving++)
        {
            float share = (early + late) / 2, fall = share * duration, rise = (1 - share) * duration;
            float launch = CalculateInitialVerticalSpeed(startY, Constants.BallRadius, fall, Gravity, drag);
            // Negative, as the ball is coming down; hence the minus sign in the test below.
            float landing = (launch + terminalSpeed) * MathF.Exp(-drag * fall) - terminalSpeed;
            // If the rebound needs more speed than the bounce leaves, the landing moves later, for
            // a longer fall and a shorter rise.
            float needed = CalculateInitialVerticalSpeed(Constants.BallRadius, endY, rise, Gravity, drag);
            (early, late) = needed > -Bounciness * landing ? (share, late) : (early, share);
        }
        // The earliest share tried whose rebound was strong enough, or 0.9 if none was.
        return late;
    }
}
