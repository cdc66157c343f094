namespace Korva.Platform.Rendering;

/// <summary>The bones that move one vertex, and how much each does. The weights add up to 1.</summary>
public readonly record struct BoneWeights(Vector4 Weights, byte Bone0, byte Bone1 = 0, byte Bone2 = 0, byte Bone3 = 0)
{
    public static BoneWeights Of(int bone) => new(Vector4.UnitX, checked((byte)bone));

    /// <summary>At <paramref name="share"/> 0 the vertex follows the first bone alone, at 1 the second.</summary>
    public static BoneWeights Between(int first, int second, float share) =>
        new(new(1 - share, share, 0, 0), checked((byte)first), checked((byte)second));
}
