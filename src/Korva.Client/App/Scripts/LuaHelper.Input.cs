using Korva.Platform.Collisions;

namespace Korva.Client.App;

public static partial class LuaHelper
{
    /// <summary>Casts through the mouse when its button has just been let go. Always gives the same record, changed in place.</summary>
    /// <param name="layerName">An unknown name means the last layer.</param>
    /// <param name="distance">Not used: the ray has no end.</param>
    [Scripted]
    public static ColliderData Raycast(string? layerName, float distance)
    {
        var record = World.Service<ColliderData>();
        if (!Mouse.WasReleased()) return record;

        int mask = 1 << Layers.Find(layerName ?? "");
        var hit = Camera.Main is { } camera ? Collider.Cast(camera.RayThrough(Mouse.Position), layerMask: mask) : null;
        record.Clicked = hit is not null;
        record.Collider = hit?.Collider ?? record.Collider;
        return record;
    }

    /// <summary>Whether the first finger, or the left mouse button, was lifted in this frame.</summary>
    [Scripted] public static bool IsClicked() => Touches.Emulated is [{ Phase: TouchPhase.Ended }, ..];
}
