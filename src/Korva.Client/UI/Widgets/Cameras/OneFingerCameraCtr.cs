namespace Korva.Client.UI.Widgets;

/// <summary>Pans with one finger or the mouse. A tap reports the grandparent of what it hit.</summary>
public sealed class OneFingerCameraCtr : GroundCameraCtr
{
    public bool OnlyX, CanMove = true;

    /// <summary>Where the press began, while one is followed.</summary>
    Vector2? _mouseStart;

    protected override void OnUpdate()
    {
        var touches = Touches.Real;
        if ((touches is [var first, ..] && StartsOverUI(first.Position)) || (Mouse.IsHeld() && StartsOverUI(Mouse.Position)))
            return;
        if (touches is [var only])
            Follow(only);
        else
            FollowMouse();
        Clamp(Vector2.Zero, clampsZ: !OnlyX);
    }

    protected override void MoveFrom(Vector3 origin, Vector2 pixels)
    {
        if (CanMove)
            base.MoveFrom(origin, OnlyX ? pixels with { Y = 0 } : pixels);
    }

    protected override SceneObject? BuildingOf(SceneObject hit) => hit.Parent?.Parent;

    void FollowMouse()
    {
        if (Mouse.WasReleased() && _curState == TouchState.oneDown)
            Tap(Mouse.Position);

        if (!Mouse.IsHeld())
            (_curState, _mouseStart) = (TouchState.none, null);
        else if (_mouseStart is not { } start)
            (_curState, _mouseStart) = (TouchState.oneDown, Mouse.Position);
        else if (_curState == TouchState.moving || Vector2.Distance(start, Mouse.Position) > Slack)
            Pan(start, Mouse.Position);
    }
}
