namespace Korva.Client.UI.Widgets;

/// <summary>Pans with one finger; two zoom and orbit about the point looked at. The camera should look 60° down.</summary>
public sealed class FingerTouchGestures : GroundCameraCtr
{
    const float CameraMaxHeight = 45, CameraMinHeight = 20, ReferenceHeight = 40, SquarePixelsPerUnit = 10000;

    public float ScaleSpeed = 0.5f, RotateSpeed = 1;

    /// <summary>How strongly a pinch zooms: the camera's height over the greatest.</summary>
    float moveFactoreByHeight = 1;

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
        TakeScreenCenter();
        LookAround();
    }

    /// <remarks>On the desktop the mouse stands in for fingers (the wheel pinches, a right drag twists), so that the gestures can be used there.</remarks>
    protected override void OnUpdate()
    {
        var touches = Touches.Emulated;
        if (touches is [var first, ..] && StartsOverUI(first.Position))
            return;

        if (touches is [var only])
        {
            if (Follow(only))
                LookAround();
        }
        else
            _curState = TouchState.none;

        if (touches is [var one, var other])
            Pinch(one, other);
        Clamp(new(XX, YY));
    }

    protected override SceneObject BuildingOf(SceneObject hit) => hit;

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
        var at = Transform.Position;
        var look = _selfCam.RayThrough(_screenCenter.XY).At(2 * at.Y / MathF.Sqrt(3));
        (lookX, lookZ, cameraX, cameraZ, moveFactoreByHeight) = (look.X, look.Z, at.X, at.Z, at.Y / CameraMaxHeight);
    }
}
