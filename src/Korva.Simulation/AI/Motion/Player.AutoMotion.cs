/*
 * Turns and moves a footballer tick by tick while a clip that only animates is playing. A
 * smooth-motion clip works out both turn and step from its circle; for other clips the body is
 * turned first and the step follows, each by a rule that depends on the move type. The steps share
 * lastMoveDirection, which carries his line of travel from one tick, and one clip, to the next.
 */
namespace Korva.Engine;

// Movement clips only animate: here the footballer is steered toward his target.
public sealed partial class Player
{
    const float MaxTurnPerTick = MathF.PI / 5;

    // Seconds.
    const float TurnDuration = 0.4f;
    const float TurnCorrectionDuration = 0.2f;
    const float AccelerationDuration = 0.4f;

    const float SmallestTurnCorrection = 0.1f;
    const float SpeedShareInTurn = 0.2f;
    const float DefaultSpeedBeforeBraking = 4;

    void playCurrentAnimationWithAutoMotion(Animation current, float elapsed)
    {
        if (current.isSmoothMotion)
        {
            playCurrentAnimationWithAutoSmoothMotion(current);
            return;
        }

        Rotate(current, elapsed);
        Transform(current, elapsed);
    }

    /// <summary>Turns him for a tick of the clip, <paramref name="duration"/> seconds in.</summary>
    void Rotate(Animation current, float duration)
    {
        if (Animations.isTurnAnimation(current.moveType))
            rotateInTurnAnimation(current, duration);
        else
            rotateInForwardAnimation(current);
    }

    /// <summary>Moves him toward his target for a tick of the clip, <paramref name="duration"/> seconds in.</summary>
    void Transform(Animation current, float duration)
    {
        // The clip after a turn still eases out of it, unless it is a non-turn forward clip, which
        // goes straight for the target.
        var followsTurn = lastAnimation is { } last && Animations.isTurnAnimation(last.moveType);
        if (Animations.isTurnAnimation(current.moveType) || (followsTurn && !Animations.isNonTurnForwardAnimation(current.moveType)))
            transformOutOfTurn(current, duration);
        else
            transformStraight(current, duration);
    }

    void rotateInTurnAnimation(Animation current, float elapsed)
    {
        // Each tick halves the stored error and turns him by that half, so 0.4 rad goes as 0.2,
        // 0.1, 0.05 and closes on the whole. remainAngleDiff stays as it was: it only decides
        // whether the error is worth correcting.
        if (elapsed.IsAtMost(TurnCorrectionDuration) && MathF.Abs(current.remainAngleDiff).IsAtLeast(SmallestTurnCorrection))
        {
            current.originalAngleDiff /= 2;
            BodyDirection = ZMath.rotate(BodyDirection, current.originalAngleDiff);
        }
        // The clip's own angle is spread evenly over the ticks of 0.4 s, on top of the correction
        // above.
        if (elapsed.IsAtMost(TurnDuration))
            turnBy(current.animationAngle / (TurnDuration / Constants.TIME_STEP));
    }

    void rotateInForwardAnimation(Animation current)
    {
        var wanted = Animations.isNonTurnForwardAnimation(current.moveType) ? TargetPosition - Position : TowardDirection;
        turnBy(Math.Clamp(angleTo(BodyDirection, wanted), -MaxTurnPerTick, MaxTurnPerTick));
    }

    void transformStraight(Animation current, float elapsed)
    {
        var way = TargetPosition - Position;
        var speed = current.moveType switch
        {
            MoveType.NON_TURN_ACCELERATE => ramp(lastAnimation?.speed ?? 0, current.speed, elapsed / AccelerationDuration),
            MoveType.NON_TURN_DECELERATE =>
                ramp(lastAnimation?.speed ?? DefaultSpeedBeforeBraking, current.speed, elapsed / current.animationInfo.time),
            _ => current.speed,
        };
        // Braking keeps the old line of travel. The step is capped at the distance left, so he
        // does not run past the target.
        if (current.moveType != MoveType.NON_TURN_DECELERATE)
            lastMoveDirection = ZMath.norm(way);
        Position += lastMoveDirection * MathF.Min(speed * Constants.TIME_STEP, ZMath.magnitude(way));
    }

    /// <summary>He drifts on his old line at first, then picks up speed along the new one.</summary>
    void transformOutOfTurn(Animation current, float elapsed)
    {
        var speed = SpeedShareInTurn * current.speed;
        // Without an old line he takes the new one at once, but progress below zero is clamped, so
        // he stays at a fifth of the speed until 0.2 s. Full speed comes at 0.6 s.
        if (elapsed.IsAbove(TurnCorrectionDuration) || lastMoveDirection == default)
        {
            speed = ramp(speed, current.speed, (elapsed - TurnCorrectionDuration) / AccelerationDuration);
            lastMoveDirection = ZMath.norm(TargetPosition - Position);
        }
        Position += lastMoveDirection * (speed * Constants.TIME_STEP);
    }

    /// <summary>Steers along the tangent of the clip's circle.</summary>
    void playCurrentAnimationWithAutoSmoothMotion(Animation current)
    {
        const float almostHalfTurn = 3.1414928f;
        var toCentre = current.circleCenter - Position;
        // The angle between the line to the centre and the tangent: radius 2 at distance 4 gives
        // 30 degrees. Inside the circle the ratio is clamped to 1, and he heads at right angles to
        // the centre.
        var opening = MathF.Asin(Math.Clamp(current.radius / ZMath.magnitude(toCentre), -1, 1));
        var turn = ZMath.sangle(Direction, ZMath.rotate(toCentre, current.isLeftSide ? -opening : opening));
        // A turn of almost minus 180 degrees counts as plus 180, so that he keeps turning to one
        // side.
        turnBy(Math.Clamp(turn < -almostHalfTurn ? MathF.PI : turn, -MaxTurnPerTick, MaxTurnPerTick));
        Position += BodyDirection * (current.speed * Constants.TIME_STEP);
    }

    /// <summary>The signed angle between two directions; 0 when either is missing.</summary>
    static float angleTo(Vector2 from, Vector2 to) => from == default || to == default ? 0 : ZMath.sangle(from, to);

    static float ramp(float from, float to, float progress) => from + (to - from) * Math.Clamp(progress, 0, 1);
}
