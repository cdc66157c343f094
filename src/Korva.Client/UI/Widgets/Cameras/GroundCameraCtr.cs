using Korva.Platform.Collisions;

namespace Korva.Client.UI.Widgets;

/// <summary>On a camera: pans it over the ground with a finger, within bounds, and reports taps on buildings.</summary>
/// <remarks>The two camera controls share their pan, tap and bounds here, so their common fields stand in this base.</remarks>
public abstract class GroundCameraCtr : Component
{
    /// <summary>Pixels that a pointer must move to pan rather than tap.</summary>
    protected const float Slack = 5;

    const string BuildingLayer = "targetBuilding";
    const float InsideBounds = 0.1f;

    public delegate void VoidDelegate(string name);

    /// <summary>World units to a pixel.</summary>
    public float MoveSpeed = 0.02f;

    /// <summary>The least and greatest x, then the least and greatest z, of the camera.</summary>
    public Vector4 bord;

    protected Vector3 _screenCenter, _camPos, _tempVec3;

    /// <summary>The camera's position and the pointer's when the pan began, and the pointer's now.</summary>
    protected Vector3 from;
    protected Vector2 from0, to0;

    /// <remarks>One enum for both controls; only the two-finger one ever enters <see cref="scale"/>.</remarks>
    protected enum TouchState
    {
        none,
        oneDown,
        moving,
        scale,
    }

    /// <summary>Gets the name of the tapped building.</summary>
    public VoidDelegate? OnTapCb { get; set; }

    protected TouchState _curState { get; set; }
    protected Camera _selfCam => Get<Camera>()!;

    /// <summary>False where the pan moves along x only.</summary>
    protected virtual bool PansAlongZ => true;

    /// <summary>False where the pan works out its step but leaves the camera in place.</summary>
    protected virtual bool MovesCamera => true;

    /// <summary>The middle of the screen, each side halved as a whole number.</summary>
    protected void TakeScreenCenter() => _screenCenter = new(Screen.Width / 2, Screen.Height / 2, 0);

    protected bool StartsOverUI(Vector2 point) => _curState == TouchState.none && ClickIsOverUI.IsPointerOverUIObject(point);

    /// <returns>Whether the camera was panned.</returns>
    protected bool Follow(in Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            _curState = TouchState.oneDown;
        else if (touch.Phase == TouchPhase.Moved && (_curState == TouchState.moving || touch.Delta.Length() > Slack))
        {
            Pan(touch.Position, touch.Position);
            return true;
        }
        else if (touch.IsOver && _curState == TouchState.oneDown)
            Tap(touch.Position);
        return false;
    }

    /// <param name="start">Where the pan counts from, if this begins one.</param>
    protected void Pan(Vector2 start, Vector2 point)
    {
        if (_curState != TouchState.moving)
            (_curState, from0, from) = (TouchState.moving, start, Transform.Position);
        to0 = point;
        _tempVec3 = new(from0.X - point.X, 0, PansAlongZ ? from0.Y - point.Y : 0);
        if (MovesCamera)
            Transform.Position = from + Yawed(_tempVec3) * MoveSpeed;
    }

    /// <summary>Only the yaw's part of the rotation is applied, as it stands: exact for a level camera, close for a tilted one.</summary>
    Vector3 Yawed(Vector3 step)
    {
        var (y, w) = (Transform.Rotation.Y, Transform.Rotation.W);
        float cosine = 1 - 2 * y * y, sine = 2 * w * y;
        return new(cosine * step.X + sine * step.Z, 0, cosine * step.Z - sine * step.X);
    }

    protected void Tap(Vector2 point)
    {
        if (Collider.Cast(_selfCam.RayThrough(point)) is { } hit)
            CheckOnTap(hit);
    }

    /// <summary>Reports the building that a tap hit, if what it hit lies on the buildings' layer.</summary>
    public void CheckOnTap(RayHit hit)
    {
        if (hit.Collider.Object is { } struck && struck.Layer == Layers.Find(BuildingLayer) && OnTapCb is { } report && BuildingOf(struck) is { } building)
            report(building.Name);
    }

    protected abstract SceneObject? BuildingOf(SceneObject hit);

    protected void Clamp(Vector2 shift, bool clampsZ = true)
    {
        _camPos = Transform.Position;
        _camPos.X = Within(_camPos.X, bord.X + shift.X, bord.Y + shift.X);
        if (clampsZ)
            _camPos.Z = Within(_camPos.Z, bord.Z + shift.Y, bord.W + shift.Y);
        Transform.Position = _camPos;

        static float Within(float value, float min, float max) => value < min ? min + InsideBounds : value > max ? max - InsideBounds : value;
    }
}
