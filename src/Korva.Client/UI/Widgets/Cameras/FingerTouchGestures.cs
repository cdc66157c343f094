using Korva.Platform.Collisions;

namespace Korva.Client.UI.Widgets;

/// <summary>On a camera: pans with one finger; two zoom and orbit about the point looked at. The camera should look 60° down.</summary>
public sealed class FingerTouchGestures : Component
{
    public const float CameraMaxHeight = 45, CameraMinHeight = 20;

    const float ReferenceHeight = 40, SquarePixelsPerUnit = 10000;

    public delegate void VoidDelegate(string name);

    public enum TouchState
    {
        none,
        oneDown,
        moving,
        scale,
    }

    /// <summary>Gets the name of the tapped mesh.</summary>
    public VoidDelegate? OnTapCb;

    /// <summary>World units to a pixel.</summary>
    public float MoveSpeed = 0.02f, ScaleSpeed = 0.5f, RotateSpeed = 1;

    /// <summary>The least and greatest x, then the least and greatest z, of the camera.</summary>
    public Vector4 bord;

    Vector3 _screenCenter;
    Camera? _selfCam;
    Vector3 _camPos, _tempVec3;
    TouchState _curState;

    /// <summary>How strongly a pinch zooms: the camera's height over the greatest.</summary>
    float moveFactoreByHeight = 1;

    /// <summary>The camera's position and the pointer's when the pan began, and the pointer's now.</summary>
    Vector3 from;
    Vector2 from0, to0;

    /// <summary>Both fingers when the second came down, and now.</summary>
    Vector2 from1, from2, to1, to2;

    /// <summary>From the first finger to the second, as last seen and as seen now.</summary>
    Vector2 a, b;

    /// <summary>Shifts of the bounds along x and z.</summary>
    public float XX, YY;

    /// <summary>Where the line of sight met the ground, and where the camera stood above it then.</summary>
    float lookX, lookZ, cameraX, cameraZ;

    /// <summary>The camera's height in a pinch.</summary>
    float h;

    /// <summary>The ground distance from the point looked at, at a height of 40.</summary>
    public float r = 23.094011f;

    protected override void OnEnable()
    {
        (_screenCenter, _selfCam) = (GroundPan.ScreenCenter, Get<Camera>());
        LookAround();
    }

    /// <remarks>On the desktop the mouse stands in for fingers (the wheel pinches, a right drag twists), so that the gestures can be used there.</remarks>
    protected override void OnUpdate()
    {
        var touches = Touches.Emulated;
        if (touches is [var first, ..] && _curState == TouchState.none && ClickIsOverUI.IsPointerOverUIObject(first.Position))
            return;

        if (touches is [var only])
            Follow(only);
        else
            _curState = TouchState.none;

        if (touches is [var one, var other])
            Pinch(one, other);
        Clamp();
    }

    /// <summary>Reports the mesh that a tap hit, if it lies on the buildings' layer.</summary>
    public void CheckOnTap(RayHit hit)
    {
        if (hit.Collider.Object is { } struck && GroundPan.IsOnBuildingLayer(struck) && OnTapCb is { } report)
            report(struck.Name);
    }

    void Follow(in Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            _curState = TouchState.oneDown;
        else if (touch.Phase == TouchPhase.Moved && (_curState == TouchState.moving || touch.Delta.Length() > GroundPan.Slack))
        {
            Pan(touch.Position);
            LookAround();
        }
        else if (touch.IsOver && _curState == TouchState.oneDown && _selfCam.IsAlive() && GroundPan.Cast(_selfCam, touch.Position) is { } hit)
            CheckOnTap(hit);
    }

    void Pan(Vector2 point)
    {
        if (_curState != TouchState.moving)
            (_curState, from0, from) = (TouchState.moving, point, Transform.Position);
        to0 = point;
        _tempVec3 = new(from0.X - point.X, 0, from0.Y - point.Y);
        Transform.Position = from + GroundPan.Yawed(Transform.Rotation, _tempVec3) * MoveSpeed;
    }

    void Pinch(in Touch one, in Touch other)
    {
        if (other.Phase == TouchPhase.Began)
            (from1, from2, a, h) = (one.Position, other.Position, other.Position - one.Position, Transform.Position.Y);
        if (one.Phase != TouchPhase.Moved && other.Phase != TouchPhase.Moved)
            return;

        (_curState, to1, to2) = (TouchState.scale, one.Position, other.Position);
        b = to2 - to1;
        float twist = MathF.Atan2(Vector2.Cross(a, b), Vector2.Dot(a, b));
        // The whole circle's arctangent: the half one with π added turns a camera that looks straight along z to the far side.
        float angle = MathF.Atan2(cameraZ - lookZ, cameraX - lookX) - twist * RotateSpeed;
        float height = Scalar.Clamp(h - (b.LengthSquared() - a.LengthSquared()) * ScaleSpeed * moveFactoreByHeight / SquarePixelsPerUnit, CameraMinHeight, CameraMaxHeight);
        (h, a) = (height, b);

        float distance = height / ReferenceHeight * r;
        Transform.Position = new(lookX + distance * MathF.Cos(angle), height, lookZ + distance * MathF.Sin(angle));
        Transform.LookAt(new(lookX, 0, lookZ));
        moveFactoreByHeight = Transform.Position.Y / CameraMaxHeight;
        LookAround();
    }

    /// <summary>Takes the ground point that the middle of the screen shows, for a camera that looks 60° down.</summary>
    void LookAround()
    {
        if (!_selfCam.IsAlive())
            return;
        var at = Transform.Position;
        var look = _selfCam.RayThrough(_screenCenter.XY).At(2 * at.Y / MathF.Sqrt(3));
        (lookX, lookZ, cameraX, cameraZ, moveFactoreByHeight) = (look.X, look.Z, at.X, at.Z, at.Y / CameraMaxHeight);
    }

    void Clamp()
    {
        _camPos = Transform.Position;
        _camPos.X = GroundPan.Within(_camPos.X, bord.X + XX, bord.Y + XX);
        _camPos.Z = GroundPan.Within(_camPos.Z, bord.Z + YY, bord.W + YY);
        Transform.Position = _camPos;
    }
}
