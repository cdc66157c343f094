using Korva.Platform.Collisions;

namespace Korva.Client.UI.Widgets;

/// <summary>On a camera: pans it over the ground with a finger, within bounds, and reports taps on buildings.</summary>
public abstract class GroundCameraCtr : Component
{
    /// <summary>Pixels that a pointer must move to pan rather than tap.</summary>
    protected const float Slack = 5;

    const string BuildingLayer = "targetBuilding";
    const float InsideBounds = 0.1f;

    /// <summary>World units to a pixel.</summary>
    public float MoveSpeed = 0.02f;

    /// <summary>The least and greatest x, then the least and greatest z, of the camera.</summary>
    public Vector4 bord;

    Vector3 from;
    Vector2 from0;

    protected enum TouchState
    {
        none,
        oneDown,
        moving,
    }

    /// <summary>Gets the name of the tapped building.</summary>
    public Action<string>? OnTapCb { get; set; }

    protected TouchState _curState { get; set; }
    protected Camera _selfCam => Get<Camera>()!;

    protected bool StartsOverUI(Vector2 point) => _curState == TouchState.none && ClickIsOverUI.IsPointerOverUIObject(point);

    protected void Follow(in Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            _curState = TouchState.oneDown;
        else if (touch.Phase == TouchPhase.Moved && (_curState == TouchState.moving || touch.Delta.Length() > Slack))
            Pan(touch.Position, touch.Position);
        else if (touch.IsOver && _curState == TouchState.oneDown)
            Tap(touch.Position);
    }

    /// <param name="start">Where the pan counts from, if this begins one.</param>
    protected void Pan(Vector2 start, Vector2 point)
    {
        if (_curState != TouchState.moving)
            (_curState, from0, from) = (TouchState.moving, start, Transform.Position);
        MoveFrom(from, from0 - point);
    }

    /// <summary>Only the yaw's part of the rotation is applied, as it stands: exact for a level camera, close for a tilted one.</summary>
    protected virtual void MoveFrom(Vector3 origin, Vector2 pixels)
    {
        var (y, w) = (Transform.Rotation.Y, Transform.Rotation.W);
        float cosine = 1 - 2 * y * y, sine = 2 * w * y;
        Transform.Position = origin + new Vector3(cosine * pixels.X + sine * pixels.Y, 0, cosine * pixels.Y - sine * pixels.X) * MoveSpeed;
    }

    protected void Tap(Vector2 point)
    {
        if (Collider.Cast(_selfCam.RayThrough(point))?.Collider.Object is { } hit && hit.Layer == Layers.Find(BuildingLayer) && BuildingOf(hit) is { } building)
            OnTapCb?.Invoke(building.Name);
    }

    protected abstract SceneObject? BuildingOf(SceneObject hit);

    protected void Clamp(Vector2 shift, bool clampsZ = true)
    {
        var at = Transform.Position;
        Transform.Position = new(Within(at.X, bord.X + shift.X, bord.Y + shift.X), at.Y, clampsZ ? Within(at.Z, bord.Z + shift.Y, bord.W + shift.Y) : at.Z);

        static float Within(float value, float min, float max) => value < min ? min + InsideBounds : value > max ? max - InsideBounds : value;
    }
}
