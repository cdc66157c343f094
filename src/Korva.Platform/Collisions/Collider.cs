namespace Korva.Platform.Collisions;

/// <summary>A solid that rays can hit while it is enabled. It moves, turns and scales with its object.</summary>
public abstract class Collider : Component
{
    public Vector3 Center;

    /// <summary>The first collider along a ray, or null. One that the ray starts in is passed through.</summary>
    public static RayHit? Cast(Ray ray, float reach = float.PositiveInfinity, int layerMask = Layers.All)
    {
        RayHit? nearest = null;
        foreach (var collider in World.Service<Running>())
        {
            if (!Layers.Contains(layerMask, collider.Object.Layer) || !Matrix4x4.Invert(collider.Transform.ToWorld, out var toLocal))
                continue;

            // The direction is not made a unit again, so distances along it stay those of the world.
            float distance = collider.Entry(Vector3.Transform(ray.Origin, toLocal) - collider.Center, Vector3.TransformNormal(ray.Direction, toLocal));
            if (distance >= 0 && distance <= reach)
                nearest = new(collider, ray.At(reach = distance), distance);
        }
        return nearest;
    }

    /// <summary>After how many steps a line enters the solid, which lies about the origin; negative when it does not.</summary>
    private protected abstract float Entry(Vector3 start, Vector3 step);

    protected override void OnEnable() => World.Service<Running>().Add(this);

    protected override void OnDisable() => World.Service<Running>().Remove(this);

    sealed class Running : List<Collider>;
}
