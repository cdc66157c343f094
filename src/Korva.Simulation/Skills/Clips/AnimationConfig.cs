namespace Korva.Engine;

/// <summary>The fixed tables that map a footballer's situation to a clip, and the picks among weighted candidates.</summary>
public static partial class AnimationConfig
{
    static readonly Dictionary<string, TurnAnimationData> movesByName;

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

    /// <summary>The heaviest candidate; ties go to the earlier one.</summary>
    public static CandidateAction? max(List<CandidateAction> list) => ZMath.max(list, static candidate => candidate.weight);

    /// <summary>A candidate by its probability, or null when the draw falls past them all. Draws even for an empty list.</summary>
    public static WeightProbability? random(List<WeightProbability> list)
    {
        float draw = ZMath.random(0, 1), sum = 0;
        foreach (var candidate in list)
        {
            sum += candidate.probability;
            if (draw.IsAtMost(sum))
                return candidate;
        }
        return null;
    }

    /// <summary>A candidate by its weight; the first when none has any. Draws even for an empty list.</summary>
    public static T? weightedRandom<T>(List<T> list) where T : CandidateBase
    {
        Span<float> weights = stackalloc float[list.Count];
        for (var i = 0; i < list.Count; i++)
            weights[i] = list[i].weight;
        var index = DrawIndex(weights);
        return index < 0 ? null : list[index];
    }

    /// <summary>A footballer at random, favouring those on the emphasised side. An empty list draws nothing.</summary>
    public static Player? playerWeightedRandom(int attackEmphasisDetail, List<Player> playerList)
    {
        if (playerList.Count == 0)
            return null;
        Span<float> weights = stackalloc float[playerList.Count];
        for (var i = 0; i < playerList.Count; i++)
        {
            var emphasised = FormationConfig.SideAthlete[playerList[i].role] == attackEmphasisDetail;
            weights[i] = emphasised ? FormationConfig.AttackEmphasisDetailWeight : 1;
        }
        var index = DrawIndex(weights);
        return index < 0 ? null : playerList[index];
    }

    static int DrawIndex(ReadOnlySpan<float> weights)
    {
        float total = 0, share = 0;
        foreach (var weight in weights)
            total += weight;
        var draw = ZMath.random(0, 1);
        for (var i = 0; i < weights.Length; i++)
        {
            share += total == 0 ? 1 : weights[i] / total;
            if (draw.IsAtMost(share))
                return i;
        }
        return -1;
    }

    // Plain intervals: the backward runs, whose windows wrap, are only ever found as the nearest.
    static TurnAnimationData? DrawRun(TurnAnimationData[] table, float angle, float speed)
    {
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
            if (qualifies && best.IsAbove(distance))
                (nearest, best) = (row, distance);
        }
        return nearest;
    }

    static float ToNearerBound(float value, float min, float max) => MathF.Min(MathF.Abs(min - value), MathF.Abs(max - value));
}
