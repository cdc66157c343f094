namespace Korva.Client.UI.Widgets;

/// <summary>Pans with one finger or the mouse. A tap reports the grandparent of what it hit.</summary>
public sealed class OneFingerCameraCtr : GroundCameraCtr
{
    public bool OnlyX, CanMove = true;

    /// <summary>Whether a press is followed, and where it began.</summary>
    bool _mouseInit;
    Vector3 _mouseStart;

    protected override bool PansAlongZ => !OnlyX;
    protected override bool MovesCamera => CanMove;

    protected override void OnStart() => TakeScreenCenter();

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

    protected override SceneObject? BuildingOf(SceneObject hit) => hit.Parent?.Parent;

    /// <remarks>A desktop always has a mouse, so there is no frame without one to forget the press in.</remarks>
    void FollowMouse()
    {
        if (Mouse.WasReleased() && _curState == TouchState.oneDown)
            Tap(Mouse.Position);
        else if (!Mouse.IsHeld())
            (_curState, _mouseInit) = (TouchState.none, false);
        else if (!_mouseInit)
            (_mouseStart, _mouseInit, _curState) = (new(Mouse.Position, 0), true, TouchState.oneDown);
        else if (_curState == TouchState.moving || Vector2.Distance(_mouseStart.XY, Mouse.Position) > Slack)
            Pan(_mouseStart.XY, Mouse.Position);
    }
}
