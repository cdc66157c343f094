namespace Korva.Platform.Animation;

/// <summary>Weighted sums of a graph's animated properties. A weight below 1 lets what lies underneath show through.</summary>
sealed class Pose(bool[] isRotation)
{
    readonly Vector4[] sums = new Vector4[isRotation.Length];
    readonly float[] weights = new float[isRotation.Length];

    public void Clear()
    {
        Array.Clear(sums);
        Array.Clear(weights);
    }

    public bool Animates(int slot) => weights[slot] > 0;

    public void Add(Motion motion, float progress, float weight, ReadOnlySpan<float> parameters)
    {
        if (weight <= 0)
            return;
        if (motion.TimeParameterIndex >= 0)
            progress = parameters[motion.TimeParameterIndex];

        if (motion.Blend.Length > 0)
        {
            var (low, high, share) = motion.Around(parameters);
            Add(low, progress, weight * (1 - share), parameters);
            Add(high, progress, weight * share, parameters);
        }
        else if (motion.Clip is { } clip)
        {
            float time = clip.TimeAt(progress);
            for (int i = 0; i < motion.Slots.Length; i++)
                Add(motion.Slots[i], clip.Tracks[i].At(time) * weight, weight);
        }
    }

    public void Add(Pose other, float weight)
    {
        for (int slot = 0; slot < sums.Length; slot++)
            Add(slot, other.sums[slot] * weight, other.weights[slot] * weight);
    }

    /// <summary>A property's value with this pose laid over it.</summary>
    public Vector4 Over(int slot, Vector4 below) => below * MathF.Max(1 - weights[slot], 0) + Aligned(slot, sums[slot], below);

    void Add(int slot, Vector4 weighted, float weight)
    {
        sums[slot] += Aligned(slot, weighted, sums[slot]);
        weights[slot] += weight;
    }

    // Quaternions blend the short way only when they lie on the same side.
    Vector4 Aligned(int slot, Vector4 value, Vector4 with) => isRotation[slot] && Vector4.Dot(value, with) < 0 ? -value : value;
}
