using Korva.Platform.Collisions;

namespace Korva.Client.App;

public static partial class LuaHelper
{
    /// <summary>The one record that every ray cast hands back, changed in place.</summary>
    static readonly ColliderData m_kColliderData;

    static LuaHelper() => m_kColliderData = new();

    /// <summary>Casts through the mouse when its button has just been let go. Always gives the same record, changed in place.</summary>
    /// <param name="strLayerName">An unknown name means the last layer.</param>
    /// <param name="fDistance">Not used: the ray has no end.</param>
    [Scripted]
    public static ColliderData Raycast(string? strLayerName, float fDistance)
    {
        // The game runs on the desktop only, so it takes the mouse's branch; the phones' branch, which follows the first
        // finger, has no platform here to run on.
        var record = m_kColliderData;
        if (!Mouse.WasReleased()) return record;

        // A shift counts by its low five bits, so the -1 of an unknown name selects layer 31.
        int mask = 1 << Layers.Find(strLayerName ?? "");
        var hit = Camera.Main is { } camera ? Collider.Cast(camera.RayThrough(Mouse.Position), layerMask: mask) : null;
        record.Clicked = hit is not null;
        record.Collider = hit?.Collider ?? record.Collider;
        return record;
    }

    /// <summary>Whether the first finger, or the left mouse button standing in for it, was lifted in this frame.</summary>
    [Scripted] public static bool IsClicked() => Touches.Emulated is [{ Phase: TouchPhase.Ended }, ..];
}
