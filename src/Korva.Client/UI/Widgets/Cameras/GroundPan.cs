using Korva.Platform.Collisions;

namespace Korva.Client.UI.Widgets;

/// <summary>What the two ground cameras work out alike: the pan's step, the raycast of a tap and the bounds.</summary>
static class GroundPan
{
    /// <summary>Pixels that a pointer must move to pan rather than tap.</summary>
    public const float Slack = 5;

    public const string BuildingLayer = "targetBuilding";

    const float InsideBounds = 0.1f;

    /// <summary>The middle of the screen, each side halved as a whole number.</summary>
    public static Vector3 ScreenCenter => new(Screen.Width / 2, Screen.Height / 2, 0);

    /// <summary>Only the yaw's part of the rotation is applied, as it stands: exact for a level camera, close for a tilted one.</summary>
    public static Vector3 Yawed(Quaternion rotation, Vector3 step)
    {
        var (y, w) = (rotation.Y, rotation.W);
        float cosine = 1 - 2 * y * y, sine = 2 * w * y;
        return new(cosine * step.X + sine * step.Z, 0, cosine * step.Z - sine * step.X);
    }

    public static RayHit? Cast(Camera camera, Vector2 point) => Collider.Cast(camera.RayThrough(point));

    public static bool IsOnBuildingLayer(SceneObject struck) => struck.Layer == Layers.Find(BuildingLayer);

    public static float Within(float value, float min, float max) => value < min ? min + InsideBounds : value > max ? max - InsideBounds : value;
}
