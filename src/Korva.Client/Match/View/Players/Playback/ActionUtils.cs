namespace Korva.Client.Match.View;

/// <summary>The small geometry of turns and of the goal mouth.</summary>
public static class ActionUtils
{
    const float Tolerance = 0.000001f;

    /// <summary>The clips that would cross-fade into the next in fewer frames than the rest.</summary>
    static readonly HashSet<string> QuickFades =
    [
        "X_H003", "X_H003_1", "X_H014", "X_H013", "X_H012", "X_H024", "X_H025", "X_H026", "X_H027", "X_H028", "X_H029",
        "X_H030", "X_B005", "X_B009", "T_N006_1", "T_N008", "T_N013", "O_H002",
    ];

    /// <summary>Unseeded: nothing that a match's replay depends on draws from it.</summary>
    static readonly Random ran = new();

    /// <summary>Degrees, positive to the right.</summary>
    public static float CalculateRotationAngle(Vector3 from, Vector3 to) => Vector3.SignedAngle(from, to, Vector3.Up);

    /// <summary>Degrees of yaw from one rotation to the other, -180 (not included) to 180.</summary>
    public static float CalculateRotationAngle(Quaternion from, Quaternion to)
    {
        float turn = Yaw(to) - Yaw(from);
        return turn > 180 ? turn - 360 : turn <= -180 ? turn + 360 : turn;

        // The rotation's angle times the upward part of its axis.
        static float Yaw(Quaternion rotation)
        {
            rotation = Quaternion.Normalize(rotation);
            float half = MathF.Acos(Math.Clamp(rotation.W, -1, 1));
            float sine = MathF.Sin(half);
            float axisY = sine < Tolerance ? 0 : rotation.Y / sine;
            return 2 * half * Scalar.RadiansToDegrees * axisY;
        }
    }

    public static int CmpF(float a, float b) => a - b > Tolerance ? 1 : a - b < -Tolerance ? -1 : 0;

    public static int Sign(float f) => f > Tolerance ? 1 : f < -Tolerance ? -1 : 0;

    /// <summary>The nearest multiple of the step, and at least one.</summary>
    public static float RoundWithMinStep(float number, float precision) => MathF.Max(MathF.Round(number / precision), 1) * precision;

    public static bool IsShootHigh(float height) => CmpF(height, Constants.GoalCrossbarHeight) > 0;

    public static bool IsShootWide(float width) => CmpF(MathF.Abs(width), Constants.GoalPostHalfDistance) > 0;

    public static bool IsInGoal(Vector3 target) => !IsShootHigh(target.Y) && !IsShootWide(target.X);

    /// <summary>Keeps a ball that crosses the line within the goal clear of the posts, the bar and the ground.</summary>
    public static Vector3 AdjustGoalEndPosition(Vector3 endPosition)
    {
        float side = Constants.GoalPostHalfDistance - Constants.BallRadius;
        float top = Constants.GoalCrossbarHeight - Constants.BallRadius;
        var (x, y, z) = (endPosition.X, endPosition.Y, endPosition.Z);
        return IsInGoal(endPosition) ? new(Math.Clamp(x, -side, side), Math.Clamp(y, Constants.BallRadius, top), z) : endPosition;
    }

    public static string RandomChooseOneFromArray(string[] array) => array.Length == 1 ? array[0] : array[ran.Next(array.Length)];

    public static float CalculateTransitionPercent(string name) => 1;

    public static bool ShouldUseLessFrameToTransition(string? name) => name is not null && QuickFades.Contains(name);
}
