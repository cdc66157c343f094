namespace Korva.Engine;

/// <summary>The picks among weighted candidates.</summary>
public static class WeightedPick
{
    /// <summary>The heaviest candidate; ties go to the earlier one.</summary>
    public static T? max<T>(List<T> list) where T : CandidateBase => ZMath.max(list, static candidate => candidate.weight);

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
    public static T? weightedRandom<T>(IReadOnlyList<T> list) where T : CandidateBase
    {
        Span<float> weights = stackalloc float[list.Count];
        for (var i = 0; i < list.Count; i++)
            weights[i] = list[i].weight;
        var index = DrawIndex(weights);
        return index < 0 ? null : list[index];
    }

    /// <summary>An index by its weight; the first when none has any, -1 when the draw falls past them all. One draw.</summary>
    public static int DrawIndex(ReadOnlySpan<float> weights)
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
}
