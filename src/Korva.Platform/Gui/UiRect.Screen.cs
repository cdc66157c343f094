namespace Korva.Platform.Gui;

public sealed partial class UiRect
{
    Matrix4x4 toCanvas;
    (UiRect Root, int Version) toCanvasFor;

    /// <summary>Where a screen point falls on the rectangle's plane, seen through its canvas's camera.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local) =>
        TryMeet(Canvas.RayThrough(screenPoint, Object.GetAbove<Canvas>()?.Root.Viewer), out local);

    public bool TryScreenToWorld(Vector2 screenPoint, out Vector3 world)
    {
        bool isMet = TryScreenToLocal(screenPoint, out var local);
        world = PointToWorld(new(local, 0));
        return isMet;
    }

    public Vector2 LocalToScreen(Vector2 local) =>
        Canvas.ToScreen(PointToWorld(new(local, 0)), Object.GetAbove<Canvas>()?.Root.Viewer);

    public bool ContainsScreenPoint(Vector2 screenPoint) => TryScreenToLocal(screenPoint, out var local) && Area.Contains(local);

    /// <summary>The upright box around this rectangle, in another transform's space.</summary>
    public Rect AreaWithin(Transform space)
    {
        if (Object.IsWithin(space.Object))
            return Graphic.BoxAround(Area, ToAncestor(space));
        var (right, up, origin) = (Within(Vector3.Right), Within(Vector3.Up), Within(Vector3.Zero));
        return Graphic.BoxAround(Area, Matrix4x4.Create(new(right - origin, 0), new(up - origin, 0), Vector4.UnitZ, new(origin, 1)));

        Vector3 Within(Vector3 point) => space.PointToLocal(PointToWorld(point));
    }

    /// <summary>From this rectangle's space to that of its root canvas, remembered until either moves.</summary>
    internal Matrix4x4 ToCanvas(UiRect root)
    {
        if (toCanvasFor != (root, Version))
            (toCanvas, toCanvasFor) = (ToAncestor(root), (root, Version));
        return toCanvas;
    }

    /// <summary>Uses the plane's own two axes only, so that a z scale of 0 does no harm.</summary>
    internal bool TryMeet(in Ray ray, out Vector2 local)
    {
        ref readonly var toWorld = ref ToWorld;
        var (right, up, origin) = (toWorld.X.AsVector3(), toWorld.Y.AsVector3(), toWorld.Translation);
        var normal = Vector3.Cross(right, up);
        local = default;
        if (!ray.Meets(origin, normal, out float distance))
            return false;
        var offset = ray.At(distance) - origin;
        local = new Vector2(Vector3.Dot(Vector3.Cross(offset, up), normal), Vector3.Dot(Vector3.Cross(right, offset), normal))
            / normal.LengthSquared();
        return true;
    }
}
