namespace Korva.Client.UI.Widgets;

/// <summary>Pans with one finger; two zoom and orbit about the point looked at. The camera should look 60° down.</summary>
public sealed class FingerTouchGestures : GroundCameraCtr
{
    const float CameraMinHeight = 20, CameraMaxHeight = 45, ReferenceHeight = 40, SquarePixelsPerUnit = 10000;

    public float ScaleSpeed = 0.5f, RotateSpeed = 1;

    /// <summary>Shifts of the bounds along x and z.</summary>
    public float XX, YY;

    /// <summary>The ground distance from the point looked at, at a height of 40.</summary>
    public float r = 23.094011f;

    /// <summary>From the first finger to the second, as last seen.</summary>
    Vector2? a;

    /// <summary>Where the line of sight meets the ground.</summary>
    Vector3 LookPoint => (Transform.Position + Transform.Forward * (2 * Transform.Position.Y / MathF.Sqrt(3))) with { Y = 0 };

    protected override void OnUpdate()
    {
        var touches = Touches.Emulated;
        if (a is null && touches is [var first, ..] && StartsOverUI(first.Position))
            return;

        if (touches is [var only])
            Follow(only);
        else
            _curState = TouchState.none;

        if (touches is [var one, var other])
            Pinch(other.Position - one.Position, one.Phase == TouchPhase.Moved || other.Phase == TouchPhase.Moved);
        else
            a = null;
        Clamp(new(XX, YY));
    }

    protected override SceneObject BuildingOf(SceneObject hit) => hit;

    void Pinch(Vector2 b, bool hasMoved)
    {
        var before = a ?? b;
        a = b;
        if (!hasMoved)
            return;

        var (look, at) = (LookPoint, Transform.Position);
        float twist = MathF.Atan2(Vector2.Cross(before, b), Vector2.Dot(before, b));
        float angle = MathF.Atan2(at.Z - look.Z, at.X - look.X) - twist * RotateSpeed;
        float spread = (b.LengthSquared() - before.LengthSquared()) / SquarePixelsPerUnit;
        float height = Scalar.Clamp(at.Y - spread * ScaleSpeed * at.Y / CameraMaxHeight, CameraMinHeight, CameraMaxHeight);

        float distance = height / ReferenceHeight * r;
        Transform.Position = look + new Vector3(distance * MathF.Cos(angle), height, distance * MathF.Sin(angle));
        Transform.LookAt(look);
    }
}
