/*
 * Moves the ball along a straight line under constant deceleration, with a parabola for its
 * height. flyTo plans a kick to a target through predictFlyTo, while freeFly lets the ball run
 * until it stops. Both store the plan through Follow, and Update reads it back through
 * PredictPosition and PredictHeight while the ball has no owner. The static predictors change no
 * state, so a pass can be tried out before it is played.
 */
namespace Korva.Engine;

public sealed partial class Ball
{
    const float HalfGravity = 5;

    /// <summary>The ball rolls loose, played by nobody to nobody.</summary>
    public bool isFree { get; private set; }

    public float flyStartTime { get; private set; }
    public Vector2 flyStartPosition { get; private set; }
    public Vector2 flyTargetPosition { get; private set; }
    public Vector2 flyDirection { get; private set; }
    public float flyDistance { get; private set; }
    public float flyDeceleration { get; private set; }
    public float flyDuration { get; private set; }
    public float flyStartSpeed { get; private set; }
    public float flyTargetSpeed { get; private set; }
    public string? flyType { get; private set; } = FlyType.Ground;
    public string objective { get; private set; } = Objective.Free;

    // Arrival speeds of an ordinary pass, in m/s.
    public readonly float passGroundSpeed = 12.5f;
    public readonly float passHighSpeed = 18;

    /// <summary>The owner plays the ball, so that it arrives with about <paramref name="speed"/>.</summary>
    public void flyTo(float flyStartTime, Vector2 flyStartPosition, float flyDeceleration, Vector2 flyTargetPosition,
        float speed, string? flyType, string objective)
    {
        // Kept in a local because owner is cleared below. The check comes first, so a call without
        // an owner throws before any state has changed.
        var kicker = owner ?? throw new InvalidOperationException("Only the ball's owner can play it.");
        Follow(predictFlyTo(flyStartTime, flyStartPosition, flyDeceleration, flyTargetPosition, speed, flyType));
        kicker.releaseBallFromHands();
        isFree = false;
        // Set directly, since setOwner(null) would also blank outputOwner, which names the kicker
        // to the display.
        owner = null;
        outputOwner = kicker;
        this.objective = objective;
    }

    /// <summary>The ball runs loose from <paramref name="speed"/> until it stops.</summary>
    public void freeFly(float flyStartTime, Vector2 flyStartPosition, float speed, float flyDeceleration, Vector2 flyDirection,
        string? flyType)
    {
        owner = null;
        isFree = true;
        objective = Objective.Free;

        // Distance and deceleration follow from the rounded duration, so the speed reaches zero
        // exactly on a tick. Speed 10 and deceleration 3 give 3.33 s, rounded to 3.3; the ball
        // then runs 16.5 m with a deceleration of 3.03.
        float duration = ZMath.roundWithMinStep(speed / flyDeceleration, Constants.TIME_STEP);
        float distance = speed * duration / 2;
        Follow(new PredictFlyToResult
        {
            flyStartTime = flyStartTime,
            flyStartPosition = flyStartPosition,
            flyTargetPosition = flyStartPosition + flyDirection * distance,
            flyDirection = flyDirection,
            flyDistance = distance,
            flyDeceleration = speed / duration,
            flyDuration = duration,
            flyStartSpeed = speed,
            flyType = flyType,
        });
    }

    /// <summary>The flight to a target. It takes whole ticks, so its speeds differ a little from the one asked for.</summary>
    public static PredictFlyToResult predictFlyTo(float flyStartTime, Vector2 flyStartPosition, float flyDeceleration,
        Vector2 flyTargetPosition, float speed, string? flyType)
    {
        var path = flyTargetPosition - flyStartPosition;
        float distance = path.magnitude;
        // Both speeds below come from the rounded duration, so the ball still covers exactly the
        // distance. For 20 m, deceleration 4 and speed 12.5, the 1.32 s round to 1.3, which gives
        // a start speed of 17.98 and an arrival speed of 12.78.
        float duration = PredictFlyDuration(flyDeceleration, speed, distance);
        return new PredictFlyToResult
        {
            flyStartTime = flyStartTime,
            flyStartPosition = flyStartPosition,
            flyTargetPosition = flyTargetPosition,
            flyDirection = path.normalized,
            flyDistance = distance,
            flyDeceleration = flyDeceleration,
            flyDuration = duration,
            flyStartSpeed = distance / duration + flyDeceleration * 0.5f * duration,
            flyTargetSpeed = predictPassSpeed(duration, flyDeceleration, distance),
            flyType = flyType,
        };
    }

    /// <summary>How long, in whole ticks, a flight takes that arrives with <paramref name="speed"/>.</summary>
    public static float PredictFlyDuration(float flyDeceleration, float speed, float flyDistance)
    {
        // The positive root of distance = speed * t + deceleration * t² / 2, with speed taken at
        // arrival. Without deceleration that formula would divide by zero, so the time is plain
        // distance over speed.
        float duration = ZMath.sign(flyDeceleration) == 0
            ? flyDistance / speed
            : (MathF.Sqrt(4 * speed * speed + 8 * flyDeceleration * flyDistance) - 2 * speed) / (2 * flyDeceleration);
        return ZMath.roundWithMinStep(duration, Constants.TIME_STEP);
    }

    /// <summary>The arrival speed of a flight that takes <paramref name="flyDuration"/>.</summary>
    public static float predictPassSpeed(float flyDuration, float flyDeceleration, float flyDistance) =>
        flyDistance / flyDuration - flyDuration * flyDeceleration * 0.5f;

    /// <summary>
    /// Applies v0² = v² + 2ad without rounding to ticks, so it can differ slightly from the
    /// flyStartSpeed of the same flight.
    /// </summary>
    public float calculateFlyStartSpeed(float arrivalSpeed, float deceleration, Vector2 from, Vector2 to) =>
        MathF.Sqrt(arrivalSpeed * arrivalSpeed + 2 * deceleration * ZMath.dist(from, to));

    /// <summary>The speed with which a pass should arrive.</summary>
    public float getPassSpeed(Player player, Vector2 targetPosition, string? type, bool isLeadPass)
    {
        if (isLeadPass)
        {
            // On the ground the speed falls with distance, 9.2 at 10 m and the floor of 7 from
            // about 19.4 m. A high ball keeps 12 up to 22.5 m and climbs to 19 at 40 m.
            return type switch
            {
                FlyType.Ground => MathF.Max(7, 10 - 0.008f * ZMath.sqrdist(player.Position, targetPosition)),
                FlyType.High => Math.Clamp(0.4f * ZMath.dist(player.Position, targetPosition) + 3, 12, 19),
                _ => 0,
            };
        }

        // Any type but Ground counts as high here, null included.
        float speed = type == FlyType.Ground ? passGroundSpeed : passHighSpeed;
        return Field.isInHighSpeedPassArea(targetPosition, player.team.getSign()) ? speed * 1.3f : speed;
    }

    /// <summary>
    /// A low cross holds 27.5 up to about 21.9 m and reaches 32.5 at about 28.1 m; any other gets a
    /// flat 27.
    /// </summary>
    public float GetCrossLowSpeed(Vector2 startPosition, Vector2 targetPosition, bool isLow) =>
        isLow ? Math.Clamp(0.8f * ZMath.dist(startPosition, targetPosition) + 10, 27.5f, 32.5f) : passHighSpeed * 1.5f;

    /// <summary>A pass stops at its target and a loose ball where it runs out; a shot flies on.</summary>
    public Vector2 PredictPosition(float time)
    {
        float t = FlightTime(time);
        var position = flyStartPosition + flyDirection * (flyStartSpeed * t - flyDeceleration * t * t / 2);
        return objective == Objective.Pass ? KeepBetween(position, flyStartPosition, flyTargetPosition) : position;
    }

    /// <summary>Where a pass that has not been played yet would be, <paramref name="t"/> seconds into its flight.</summary>
    public static Vector2 PredictPassPosition(in PredictFlyToResult pass, float t)
    {
        // Here t is not capped at flyDuration as in FlightTime, so an overshoot is held at the
        // target by the clamp alone.
        var position = pass.flyStartPosition + pass.flyDirection * (pass.flyStartSpeed * t - pass.flyDeceleration * t * t / 2);
        return KeepBetween(position, pass.flyStartPosition, pass.flyTargetPosition);
    }

    static Vector2 KeepBetween(Vector2 position, Vector2 start, Vector2 target)
    {
        // A pass to the south or west starts above its target, and Math.Clamp throws when min
        // exceeds max, so each pair is ordered first.
        var across = ZMath.range(start.x, target.x);
        var along = ZMath.range(start.y, target.y);
        return new(Math.Clamp(position.x, across.min, across.max), Math.Clamp(position.y, along.min, along.max));
    }

    public float PredictHeight(float time)
    {
        float t = FlightTime(time);
        // Equals 5 * t * (flyDuration - t): zero at both ends and highest halfway, so a flight of
        // 2 s peaks at 5 m.
        return flyType == FlyType.Ground ? 0 : HalfGravity * t * flyDuration - HalfGravity * t * t;
    }

    public void resetBallStateOnBallOut()
    {
        // With these at zero, a pass or loose ball is predicted on the centre spot at height 0.
        // Direction, speeds and objective keep their last values.
        flyDuration = flyStartTime = 0;
        flyStartPosition = flyTargetPosition = Vector2.zero;
    }

    // Past its duration a decelerating ball would turn round and come back.
    float FlightTime(float time) =>
        objective == Objective.Shoot ? time - flyStartTime : MathF.Min(time - flyStartTime, flyDuration);

    /// <summary>
    /// Replaces the whole plan at once, so a field added to PredictFlyToResult must be copied here
    /// too. Owner, isFree and objective are left to the callers.
    /// </summary>
    void Follow(in PredictFlyToResult flight)
    {
        flyStartTime = flight.flyStartTime;
        flyStartPosition = flight.flyStartPosition;
        flyTargetPosition = flight.flyTargetPosition;
        flyDirection = flight.flyDirection;
        flyDistance = flight.flyDistance;
        flyDeceleration = flight.flyDeceleration;
        flyDuration = flight.flyDuration;
        flyStartSpeed = flight.flyStartSpeed;
        flyTargetSpeed = flight.flyTargetSpeed;
        flyType = flight.flyType;
    }
}
