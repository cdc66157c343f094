namespace Korva.Client.UI.Widgets;

/// <summary>Turns a model about its upright axis by drags that begin above the lowest third of the screen.</summary>
public sealed class RoatViewport : Component
{
    const float LowestStart = 0.33f, TurnPerTouchPixel = 0.05f, TurnPerMousePixel = 0.1f;

    public Transform? Target;
    public float InitialAngle, m_TurnSpeed = 1.5f;

    bool isTouching;
    float m_LookAngle;

    public void RestRotation() => TurnTo(InitialAngle);

    protected override void OnStart() => m_LookAngle = InitialAngle;

    protected override void OnUpdate()
    {
        if (Touches.Real is { Length: 1 or 2 } and [.., var touch])
            Drag(touch.Position, touch.Phase == TouchPhase.Began, touch.IsOver, touch.Delta.X * TurnPerTouchPixel);
        else
            Drag(Mouse.Position, Mouse.WasPressed(), !Mouse.IsHeld(), Mouse.Delta.X * TurnPerMousePixel);
    }

    void Drag(Vector2 point, bool begins, bool ends, float amount)
    {
        if (begins)
            isTouching |= point.Y >= LowestStart * Screen.Size.Y && !ClickIsOverUI.IsPointerOverUIObject(point);
        else if (ends)
            isTouching = false;
        else if (isTouching && amount != 0 && Time.Scale != 0)
            TurnTo(m_LookAngle + m_TurnSpeed * amount);
    }

    void TurnTo(float angle)
    {
        m_LookAngle = angle;
        Target.IfAlive()?.LocalEuler = new(0, angle, 0);
    }
}
