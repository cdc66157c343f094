using System.Numerics;
using Korva.Platform.Maths;

namespace Korva.Dev.Stadium;

/// <summary>
/// One of the eight straight stands round the pitch, from its left end to its right as the players see it.
/// They stand close to the lines, so a camera that travels behind a stand's front does not see that stand at all.
/// </summary>
sealed record Bowl(Vector2 Left, Vector2 Right)
{
    /// <summary>To the front walls. Those at the ends are the far boards from which a wide shot bounces.</summary>
    public const float HalfWidth = 47, HalfLength = 65, WallHeight = 2.8f;

    const float Chamfer = 7;

    /// <summary>How much longer a stand is at each end for every metre back.</summary>
    static readonly float Mitre = MathF.Tan(MathF.PI / 8);

    public static IEnumerable<Bowl> Stands
    {
        get
        {
            Vector2[] half =
            [
                new(Chamfer - HalfWidth, HalfLength), new(HalfWidth - Chamfer, HalfLength),
                new(HalfWidth, HalfLength - Chamfer), new(HalfWidth, Chamfer - HalfLength),
            ];
            Vector2[] corners = [.. half, .. half.Select(corner => -corner)];
            return corners.Select((corner, i) => new Bowl(corner, corners[(i + 1) % corners.Length]));
        }
    }

    public bool IsEnd => Left.Y == Right.Y;

    /// <summary>From the stand's own space: x along it from its middle, z back from its front wall.</summary>
    public Matrix4x4 Place => Model.At(new(Middle.X, 0, Middle.Y), MathF.Atan2(Outwards.X, Outwards.Y) * Scalar.RadiansToDegrees);

    public Vector2 Cutaway => Outwards / Vector2.Dot(Outwards, Middle);

    Vector2 Middle => (Left + Right) / 2;
    Vector2 Outwards => new Vector2(Left.Y - Right.Y, Right.X - Left.X).Normalized;

    public float HalfSpanAt(float depth) => Vector2.Distance(Left, Right) / 2 + depth * Mitre;
}
