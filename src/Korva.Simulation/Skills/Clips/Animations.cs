namespace Korva.Engine;

/// <summary>Pure functions over clips and kinds of movement.</summary>
public static class Animations
{
    /// <summary>The root's place <paramref name="duration"/> seconds into a clip; past its end, the last frame's.</summary>
    public static void Lerp(RawData rawData, float duration, out Vector2 position, out float rotation)
    {
        var frame = Math.Min(FrameAt(duration), rawData.position.Length);
        (position, rotation) = (At(rawData.position, frame), At(rawData.rotation, frame));
    }

    /// <summary>The root's step in the frame reached after <paramref name="duration"/> seconds; past the end, none.</summary>
    public static void LerpDelta(RawData rawData, float duration, out Vector2 deltaPosition, out float deltaRotation)
    {
        var frame = FrameAt(duration);
        (deltaPosition, deltaRotation) = (At(rawData.deltaPosition, frame), At(rawData.deltaRotation, frame));
    }

    public static Vector2 getPosition(RawData rawData) => At(rawData.position, rawData.transition);

    public static float getRotation(RawData rawData) => At(rawData.rotation, rawData.transition);

    public static Vector2 getFirstTouchPosition(RawData rawData) => At(rawData.position, rawData.firstTouch);

    public static Vector2 getLastTouchPosition(RawData rawData) => At(rawData.position, rawData.lastTouch);

    public static float getFirstTouchRotation(RawData rawData) => At(rawData.rotation, rawData.firstTouch);

    public static float getLastTouchRotation(RawData rawData) => At(rawData.rotation, rawData.lastTouch);

    /// <summary>Where the next clip ends when its first frames are blended with the tail of the current one.</summary>
    public static (Vector2 position, float rotation) CalcTransitionTarget(RawData curAnimationInfo, RawData nextAnimationInfo)
    {
        var (current, next) = (curAnimationInfo, nextAnimationInfo);
        var window = Math.Min(current.totalFrame - current.transition, next.position.Length);
        Vector2 position = default;
        float rotation = 0;
        for (var i = 0; i < window; i++)
        {
            var share = (2 * i + 1) / (2f * window);
            var tailFrame = current.transition + i + 1;
            position += ZMath.rotate(At(current.deltaPosition, tailFrame) * (1 - share) + next.deltaPosition[i] * share, rotation);
            rotation += At(current.deltaRotation, tailFrame) * (1 - share) + next.deltaRotation[i] * share;
        }

        // Summed in this order, which the replays depend on: the turn so far, the rest of the next clip's turn.
        var (turnAtWindowEnd, rest) = (At(next.rotation, window), next.targetPosition - At(next.position, window));
        return (position + ZMath.rotate(rest, rotation - turnAtWindowEnd), rotation + next.targetRotation - turnAtWindowEnd);
    }

    /// <summary>Whether the angle lies in the window, which wraps through the half-turn when it ends below its start.</summary>
    public static bool isInAngleRange(float start, float end, float angle)
    {
        if (end.IsBelow(start))
            end += MathF.Tau;
        if (angle.IsBelow(start))
            angle += MathF.Tau;
        return angle.IsBetween(start, end);
    }

    /// <summary>Whether a clip's window holds the angle; no window holds every angle.</summary>
    public static bool isInAngleRange(RawDataAngle? window, float angle) =>
        window is null || isInAngleRange(window.Start, window.End, angle);

    public static bool isNonTurnForwardAnimation(MoveType type) => type == MoveType.NON_TURN_FORWARD;

    public static bool isNonTurnBackwardAnimation(MoveType type) =>
        type is >= MoveType.NON_TURN_BACKWARD_LEFT_135 and <= MoveType.NON_TURN_BACKWARD_180;

    public static bool isTurnAnimation(MoveType type) => type is >= MoveType.TURN_LEFT_90 and <= MoveType.TURN_RIGHT_180;

    public static bool isNonTurnAnimation(MoveType type) =>
        type is MoveType.None or (>= MoveType.NON_TURN_FORWARD and <= MoveType.NON_TURN_DECELERATE);

    public static bool isAccelerateOrDecelerateAnimation(MoveType type) =>
        type is MoveType.NON_TURN_ACCELERATE or MoveType.NON_TURN_DECELERATE;

    public static bool isStayAnimationName(string name) => name == ClipName.Stand || name.Contains("Y05", StringComparison.Ordinal);

    /// <summary>Whether that very object is in the array; false for no array or no object.</summary>
    public static bool isArrayInclude(object?[]? array, object? el) => el is not null && array.isArrayInclude(el);

    static int FrameAt(float duration) => (int)MathF.Floor(duration * 10 + ZMath.Epsilon);

    static T At<T>(T[] frames, int frame) where T : struct => frame >= 1 && frame <= frames.Length ? frames[frame - 1] : default;
}
