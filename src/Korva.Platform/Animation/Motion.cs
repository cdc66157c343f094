namespace Korva.Platform.Animation;

/// <summary>What a state plays: a clip, nothing, or a blend of further motions along one parameter.</summary>
[Saved]
public class Motion
{
    public Clip? Clip;

    /// <summary>In place of <see cref="Clip"/>: the name of a clip in the graph's set.</summary>
    public string? ClipName;

    /// <summary>In place of all else: the name of one of the graph's shared motions.</summary>
    public string? MotionName;

    /// <summary>By rising <see cref="At"/>.</summary>
    public Motion[] Blend = [];

    public string? Parameter;

    /// <summary>The value of the enclosing blend's parameter at which this motion plays alone.</summary>
    public float At;

    /// <summary>A parameter that says how far through its clips the pose is, while the state's own time runs on.</summary>
    public string? TimeParameter;

    /// <summary>For each track of the clip, its place among the graph's animated properties.</summary>
    internal int[] Slots { get; set; } = [];

    internal int ParameterIndex { get; set; }
    internal int TimeParameterIndex { get; set; }
    internal bool IsLinked { get; set; }

    internal void Become(Motion shared) =>
        (Clip, Slots, Blend, ParameterIndex, TimeParameter, TimeParameterIndex) =
        (shared.Clip, shared.Slots, shared.Blend, shared.ParameterIndex, shared.TimeParameter, shared.TimeParameterIndex);

    /// <summary>The two neighbours that a blend mixes for a value, and the share of the second.</summary>
    internal (Motion Low, Motion High, float Share) Around(ReadOnlySpan<float> parameters)
    {
        float value = parameters[ParameterIndex];
        int high = Math.Min(1, Blend.Length - 1);
        while (high < Blend.Length - 1 && Blend[high].At < value)
            high++;
        var low = Blend[Math.Max(high - 1, 0)];
        return (low, Blend[high], Scalar.Fraction(low.At, Blend[high].At, value));
    }

    /// <summary>The clip that weighs most.</summary>
    internal Clip? MainClip(ReadOnlySpan<float> parameters) =>
        Blend.Length > 0 && Around(parameters) is var (low, high, share) ? (share > 0.5f ? high : low).MainClip(parameters) : Clip;
}
