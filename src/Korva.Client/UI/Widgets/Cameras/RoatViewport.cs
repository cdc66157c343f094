namespace Korva.Client.UI.Widgets;

/// <summary>Turns a model about its upright axis by drags that begin above the lowest third of the screen.</summary>
public sealed class RoatViewport : Component
{
    const float LowestStart = 0.33f, TurnPerTouchPixel = 0.05f;

    /// <summary>The horizontal mouse axis, "Mouse X": the mouse's movement over the frame at a tenth of a unit a pixel.</summary>
    const float MouseXPerPixel = 0.1f;

    public Transform? Target;
    public float InitialAngle, m_TurnSpeed = 1.5f;

    /// <summary>The last rotation given to the target.</summary>
    Quaternion m_TransformTargetRot = Quaternion.Identity;

    bool isTouching;
    float m_LookAngle;

    public void RestRotation() => TurnTo(InitialAngle);

    protected override void OnStart() => m_LookAngle = InitialAngle;

    protected override void OnUpdate()
    {
        if (Mouse.IsHeld() && !isTouching && ClickIsOverUI.IsPointerOverUIObject(Mouse.Position))
            return;

        var touches = Touches.Real;
        if (touches.Length is 1 or 2)
        {
            var touch = touches[^1];
            if (isTouching || !ClickIsOverUI.IsPointerOverUIObject(touch.Position))
                Handle(touch);
        }
        // A desktop always has a mouse.
        else if (Mouse.WasPressed() && Starts(Mouse.Position))
            isTouching = true;
        else if (Mouse.WasReleased())
            isTouching = false;
        else if (isTouching)
            Turn(Mouse.Delta.X * MouseXPerPixel);
    }

    static bool Starts(Vector2 point) => point.Y >= LowestStart * Screen.Height;

    void Handle(in Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
            isTouching |= Starts(touch.Position);
        else if (touch.IsOver)
            isTouching = false;
        else if (isTouching && touch.Phase == TouchPhase.Moved)
            Turn(touch.Delta.X * TurnPerTouchPixel);
    }

    void Turn(float amount)
    {
        if (Time.Scale != 0)
            TurnTo(m_LookAngle + m_TurnSpeed * amount);
    }

    void TurnTo(float angle)
    {
        m_LookAngle = angle;
        if (Target.IfAlive() is { } target)
        {
            target.LocalEuler = new(0, angle, 0);
            m_TransformTargetRot = target.LocalRotation;
        }
    }
}
