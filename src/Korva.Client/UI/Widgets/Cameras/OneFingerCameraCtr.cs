using Korva.Platform.Collisions;

namespace Korva.Client.UI.Widgets;

/// <summary>On a camera: pans it over the ground with one finger or the mouse, within bounds. A tap reports the grandparent of the building it hit.</summary>
public sealed class OneFingerCameraCtr : Component
{
    public const float CameraMaxHeight = 45, CameraMinHeight = 20;

    public delegate void VoidDelegate(string name);

    /// <remarks>A tap is one while it may still become a pan; only the two-finger camera ever scales.</remarks>
    public enum TouchState
    {
        none,
        oneDown,
        moving,
        scale,
    }

    /// <summary>Gets the name of the tapped building.</summary>
    public VoidDelegate? OnTapCb;

    public bool OnlyX, CanMove = true;

    /// <summary>World units to a pixel.</summary>
    public float MoveSpeed = 0.02f;

    /// <summary>The least and greatest x, then the least and greatest z, of the camera.</summary>
    public Vector4 bord;

    Vector3 _screenCenter;
    Camera? _selfCam;
    Vector3 _camPos, _tempVec3;

    /// <summary>Whether a press is followed, and where it began.</summary>
    bool _mouseInit;
    Vector3 _mouseStart;

    TouchState _curState;

    /// <summary>The camera's position and the pointer's when the pan began, and the pointer's now.</summary>
    Vector3 from;
    Vector2 from0, to0;

    protected override void OnStart() => (_screenCenter, _selfCam) = (GroundPan.ScreenCenter, Get<Camera>());

    protected override void OnUpdate()
    {
        var touches = Touches.Real;
        if (_curState == TouchState.none
            && ((touches is [var first, ..] && ClickIsOverUI.IsPointerOverUIObject(first.Position))
                || (Mouse.IsHeld() && ClickIsOverUI.IsPointerOverUIObject(Mouse.Position))))
            return;
        if (touches is [var only])
            Follow(only);
        else
            FollowMouse();
        Clamp();
    }

    /// <summary>Reports the building that a tap hit, if what it hit lies on the buildings' layer.</summary>
    public void CheckOnTap(RayHit hit)
    {
        if (hit.Collider.Object is { } struck && GroundPan.IsOnBuildingLayer(struck) && OnTapCb is { } report && struck.Parent?.Parent is { } building)
            report(building.Name);
    }

    void Follow(in Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            _curState = TouchState.oneDown;
        else if (touch.Phase == TouchPhase.Moved && (_curState == TouchState.moving || touch.Delta.Length() > GroundPan.Slack))
            Pan(touch.Position, touch.Position);
        else if (touch.IsOver && _curState == TouchState.oneDown)
            Tap(touch.Position);
    }

    /// <remarks>A desktop always has a mouse, so there is no frame without one to forget the press in.</remarks>
    void FollowMouse()
    {
        if (Mouse.WasReleased() && _curState == TouchState.oneDown)
            Tap(Mouse.Position);
        else if (!Mouse.IsHeld())
            (_curState, _mouseInit) = (TouchState.none, false);
        else if (!_mouseInit)
            (_mouseStart, _mouseInit, _curState) = (new(Mouse.Position, 0), true, TouchState.oneDown);
        else if (_curState == TouchState.moving || Vector2.Distance(_mouseStart.XY, Mouse.Position) > GroundPan.Slack)
            Pan(_mouseStart.XY, Mouse.Position);
    }

    /// <param name="start">Where the pan counts from, if this begins one.</param>
    void Pan(Vector2 start, Vector2 point)
    {
        if (_curState != TouchState.moving)
            (_curState, from0, from) = (TouchState.moving, start, Transform.Position);
        to0 = point;
        _tempVec3 = new(from0.X - point.X, 0, OnlyX ? 0 : from0.Y - point.Y);
        if (CanMove)
            Transform.Position = from + GroundPan.Yawed(Transform.Rotation, _tempVec3) * MoveSpeed;
    }

    void Tap(Vector2 point)
    {
        if (_selfCam.IsAlive() && GroundPan.Cast(_selfCam, point) is { } hit)
            CheckOnTap(hit);
    }

    void Clamp()
    {
        _camPos = Transform.Position;
        _camPos.X = GroundPan.Within(_camPos.X, bord.X, bord.Y);
        if (!OnlyX)
            _camPos.Z = GroundPan.Within(_camPos.Z, bord.Z, bord.W);
        Transform.Position = _camPos;
    }
}
