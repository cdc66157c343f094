/*
 * Finds the clip row for a turn or a run. The turn searches return the first row that fits, or
 * null. A run is sought in up to three stages: the defenders' table when defending, the general
 * runs, then the nearest general run. Only a stage that finds fitting rows draws a random number,
 * so a change to the tables can shift later draws.
 */
namespace Korva.Engine;

/// <summary>The fixed tables that map a footballer's situation to a clip.</summary>
public static partial class AnimationConfig
{
    static readonly Dictionary<string, TurnAnimationData> movesByName;

    /// <summary>
    /// A static constructor runs after the field initialisers of all parts of the class, so both
    /// tables are filled by then. A name that occurs twice across them throws here and leaves the
    /// class unusable.
    /// </summary>
    static AnimationConfig() => movesByName = turnAnimationConfig.Concat(nonTurnAnimationConfig).ToDictionary(row => row.name);

    public static TurnAnimationData? GetTurnAnimationConfig(float towardAngle, float moveAngle)
    {
        foreach (var row in turnAnimationConfig)
        {
            if (towardAngle.IsBetween(row.towardAngleMin, row.towardAngleMax)
                && moveAngle.IsBetween(row.moveAngleMin, row.moveAngleMax))
                return row;
        }
        return null;
    }

    /// <summary>The turn or run of that name. The defenders' runs are not searched.</summary>
    public static TurnAnimationData? GetTurnAnimationConfig(string name) => movesByName.GetValueOrDefault(name);

    public static TurnAnimationData? GetTowardTurnAnimationConfig(float towardAngle)
    {
        foreach (var row in turnAnimationConfig)
        {
            if (towardAngle.IsBetween(row.towardAngleMin, row.towardAngleMax))
                return row;
        }
        return null;
    }

    /// <summary>One of the runs that fit (one draw), or else the nearest (no draw).</summary>
    public static TurnAnimationData? GetNoTurnAnimationConfig(float angle, float speed, MovePriority priority, bool isDefend) =>
        (isDefend ? DrawRun(defenseAnimationConfig, angle, speed) : null)
        ?? DrawRun(nonTurnAnimationConfig, angle, speed)
        ?? NearestRun(angle, speed, priority);

    // Plain intervals: the backward runs, whose windows wrap, are only ever found as the nearest.
    static TurnAnimationData? DrawRun(TurnAnimationData[] table, float angle, float speed)
    {
        // Holds row positions as bytes, so a table may have at most 64 rows.
        Span<byte> fitting = stackalloc byte[64];
        var count = 0;
        for (var i = 0; i < table.Length; i++)
        {
            var row = table[i];
            if (angle.IsBetween(row.moveAngleMin, row.moveAngleMax) && speed.IsBetween(row.speedMin, row.speedMax))
                fitting[count++] = (byte)i;
        }
        return count == 0 ? null : table[fitting[ZMath.randomInt(count, 0)]];
    }

    /// <summary>
    /// The priority names the value that must fit; the other is only brought close. At 180 degrees
    /// and speed 5 with angle first, noturn35 wins, 0.5 from its bound. With speed first, a speed
    /// of 12 fits no row and gives null.
    /// </summary>
    static TurnAnimationData? NearestRun(float angle, float speed, MovePriority priority)
    {
        TurnAnimationData? nearest = null;
        var best = float.MaxValue;
        foreach (var row in nonTurnAnimationConfig)
        {
            var (qualifies, distance) = priority == MovePriority.speed
                ? (speed.IsBetween(row.speedMin, row.speedMax), ToNearerBound(angle, row.moveAngleMin, row.moveAngleMax))
                : (Animations.isInAngleRange(row.moveAngleMin, row.moveAngleMax, angle),
                    ToNearerBound(speed, row.speedMin, row.speedMax));
            // On a tie the earlier row stays.
            if (qualifies && best.IsAbove(distance))
                (nearest, best) = (row, distance);
        }
        return nearest;
    }

    /// <summary>
    /// Measured to a bound even from inside the window: 0 in -45 to 45 counts as 45 degrees, not 0.
    /// </summary>
    static float ToNearerBound(float value, float min, float max) => MathF.Min(MathF.Abs(min - value), MathF.Abs(max - value));
}
