/*
 * Finds where a ray enters a ball centred on the origin, counted in steps from its start, or -1
 * when its line misses.
 */
namespace Korva.Platform.Collisions;

/// <summary>A ball for rays to hit.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius = 0.5f;

    private protected override float Entry(Vector3 start, Vector3 step)
    {
        float closest = -Vector3.Dot(start, step) / step.LengthSquared();
        float depth = Radius * Radius - (start + step * closest).LengthSquared();
        return depth >= 0 ? closest - MathF.Sqrt(depth / step.LengthSquared()) : -1;
    }
}
