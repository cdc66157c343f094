using Korva.Platform.Collisions;

namespace Korva.Client.UI.Widgets;

/// <summary>On a camera rig: pulls the camera in towards its parent, the pivot, when something stands between them, and eases it back.</summary>
public sealed class ProtectCameraFromWallClip : Component
{
    public float InSeconds = 0.05f, BackSeconds = 0.4f;

    /// <summary>The gap kept from an obstacle, and the least distance from the pivot.</summary>
    public float Clearance = 0.2f, Nearest = 0.5f;

    Transform? camera;
    float? restDistance;
    float distance, velocity;

    public void SetDist(float dist) => restDistance = dist;

    protected override void OnStart()
    {
        camera = Object.GetBelow<Camera>()?.Transform;
        distance = camera?.LocalPosition.Length() ?? 0;
        restDistance ??= distance;
    }

    protected override void OnLateUpdate()
    {
        if (camera.IfAlive()?.Parent is not { } pivot || restDistance is not { } rest)
            return;
        float free = Collider.Cast(new(pivot.Position, -pivot.Forward), rest + Clearance)?.Distance - Clearance ?? rest;
        float wanted = MathF.Max(free, Nearest);
        distance = Damping.Smooth(distance, wanted, ref velocity, wanted < distance ? InSeconds : BackSeconds, float.PositiveInfinity, Time.Delta);
        camera!.LocalPosition = -Vector3.Forward * distance;
    }
}
