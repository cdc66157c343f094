namespace Korva.Engine;

/// <summary>A shot as the goalkeeper reckons it: a quadratic curve over the ground, and a height under gravity and drag.</summary>
/// <remarks>Places on the path are fractions, from 0 at the strike to 1 at the end point.</remarks>
public readonly record struct ShotPath(Vector2 start, float startHeight, Vector2 control, Vector2 end, float endHeight, float duration)
{
    const float Ground = 0.1f;
    const float HeightStep = 0.1f;
    const float TerminalSpeed = 39.2f;

    /// <summary>The path of a struck shot: straight unless it has a control point, and to a drawn height unless it has one.</summary>
    public static ShotPath Draw(OutputAction shot, float startHeight)
    {
        var (start, end) = (shot.startPosition, shot.targetPosition);
        var control = shot.controlPoint == Vector2.zero ? (start + end) / 2 : shot.controlPoint;
        var endHeight = shot.targetPositionHeight.IsAbove(0) ? shot.targetPositionHeight : ZMath.randomInRange(Ground, 2);
        return new(start, ZMath.roundWithMinStep(startHeight, HeightStep), control, end,
            ZMath.roundWithMinStep(endHeight, HeightStep), shot.flyDuration);
    }

    public Vector2 PositionAt(float f) => (1 - f) * (1 - f) * start + 2 * f * (1 - f) * control + f * f * end;

    public float HeightAt(float f) => HeightAfter(timeFractionAtDistanceFraction(duration, f) * duration);

    /// <summary>Where the ball is at a fraction of the path, and how high.</summary>
    public static PositionAndTime predictBallPositionOnCertainTime(float f, float duration, Vector2 start, float startHeight,
        Vector2 control, Vector2 end, float endHeight)
    {
        var path = new ShotPath(start, startHeight, control, end, endHeight, duration);
        return new PositionAndTime(path.PositionAt(f), path.HeightAt(f));
    }

    public float HeightAfter(float seconds) =>
        ballHeightAtTime(startHeight, verticalSpeedForHeightChange(startHeight, endHeight, duration), seconds);

    /// <summary>The same shot slowed or hurried so that it passes a place, at the height it had there, at a given time.</summary>
    public ShotPath RetimedToPass(float f, float time) =>
        this with { duration = time / f, endHeight = recalculateVerticalEndPoint(startHeight, endHeight, HeightAt(f), time, time / f) };

    /// <summary>The end height of a ball that passes <paramref name="touchHeight"/> at <paramref name="touchTime"/>, taken after
    /// <paramref name="duration"/>; a ball along the ground stays on it.</summary>
    public static float recalculateVerticalEndPoint(float startHeight, float endHeight, float touchHeight, float touchTime,
        float duration)
    {
        var lift = IsAlongGround(startHeight, endHeight) ? 0 : verticalSpeedForHeightChange(startHeight, touchHeight, touchTime);
        return ballHeightAtTime(startHeight, lift, duration);
    }

    /// <summary>Where the path last draws level with the keeper, as he faces the strike; -1 for nowhere.</summary>
    public float calculateTimePercentAtSavePosition(Vector2 keeper) =>
        calculateTimePercentAtSavePosition(start, control, end, keeper, ZMath.norm(start - keeper));

    /// <summary>Where the path last crosses the line through the keeper across <paramref name="view"/>; -1 for nowhere.</summary>
    public static float calculateTimePercentAtSavePosition(Vector2 start, Vector2 control, Vector2 end, Vector2 keeper, Vector2 view)
    {
        var normal = ZMath.sign(view.y) == 0 ? new Vector2(1, 0) : view / view.y;
        var a = ZMath.dot(normal, start - 2 * control + end);
        var b = 2 * ZMath.dot(normal, control - start);
        var c = ZMath.dot(normal, start - keeper);
        if (ZMath.sign(a) == 0)
            return ZMath.sign(b) == 0 ? -1 : OnPath(-c / b);

        var discriminant = b * b - 4 * a * c;
        if (discriminant < 0)
            return -1;

        var root = MathF.Sqrt(discriminant);
        return MathF.Max(OnPath((root - b) / (2 * a)), OnPath((-b - root) / (2 * a)));

        static float OnPath(float f) => f.IsBetween(0, 1) ? f : -1;
    }

    public static float timeFractionAtDistanceFraction(float duration, float f) =>
        MathF.Log(1 + f * (MathF.Exp(-0.65f * duration) - 1)) / (-0.65f * duration);

    public static float ballHeightAtTime(float height, float verticalSpeed, float t) =>
        MathF.Max(Ground, height + 2 * (verticalSpeed + TerminalSpeed) * (1 - MathF.Exp(-0.5f * t)) - TerminalSpeed * t);

    public static float verticalSpeedForHeightChange(float from, float to, float t) =>
        IsAlongGround(from, to) ? 0 : (TerminalSpeed / 2 * t + (to - from) / 2) / (1 - MathF.Exp(-0.5f * t)) - TerminalSpeed;

    static bool IsAlongGround(float from, float to) => from.IsAbout(Ground) && to.IsAbout(Ground);
}
