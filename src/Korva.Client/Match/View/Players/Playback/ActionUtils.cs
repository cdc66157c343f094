namespace Korva.Client.Match.View;

/// <summary>The small geometry of turns and of the goal mouth.</summary>
public static class ActionUtils
{
    const float Tolerance = 0.000001f;

    /// <summary>Degrees, positive to the right.</summary>
    public static float CalculateRotationAngle(Vector3 from, Vector3 to) => Vector3.SignedAngle(from, to, Vector3.Up);

    public static int CmpF(float a, float b) => a - b > Tolerance ? 1 : a - b < -Tolerance ? -1 : 0;

    /// <summary>The nearest multiple of the step, and at least one.</summary>
    public static float RoundWithMinStep(float number, float precision) => MathF.Max(MathF.Round(number / precision), 1) * precision;

    public static bool IsShootHigh(float height) => CmpF(height, Constants.GoalCrossbarHeight) > 0;

    public static bool IsShootWide(float width) => CmpF(MathF.Abs(width), Constants.GoalPostHalfDistance) > 0;

    public static bool IsInGoal(Vector3 target) => !IsShootHigh(target.Y) && !IsShootWide(target.X);

    /// <summary>Keeps a ball that crosses the line within the goal clear of the posts, the bar and the ground.</summary>
    public static Vector3 AdjustGoalEndPosition(Vector3 end)
    {
        const float side = Constants.GoalPostHalfDistance - Constants.BallRadius;
        const float top = Constants.GoalCrossbarHeight - Constants.BallRadius;
        return IsInGoal(end) ? new(Math.Clamp(end.X, -side, side), Math.Clamp(end.Y, Constants.BallRadius, top), end.Z) : end;
    }
}
