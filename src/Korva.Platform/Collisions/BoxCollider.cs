/*
 * Finds where a line enters the box by treating it as three pairs of parallel planes.
 */
namespace Korva.Platform.Collisions;

/// <summary>A box for rays to hit.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size = Vector3.One;

    private protected override float Entry(Vector3 start, Vector3 step)
    {
        Vector3 first = (-Size / 2 - start) / step, second = (Size / 2 - start) / step;
        Vector3 entries = Vector3.Min(first, second), exits = Vector3.Max(first, second);
        // The line is inside once it has entered all three pairs, and must not have left any
        // before. With size 1, from z = -3 with step (0, 0, 1), it enters at 2.5 and leaves at
        // 3.5. A start inside gives a negative entry, which Cast ignores.
        float entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        return entry <= MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z)) ? entry : -1;
    }
}
