namespace Korva.Client.UI.Widgets;

/// <summary>Keeps a UI element over an object of the 3D scene.</summary>
public sealed class Follow3DObject : Component
{
    Camera? _mainCam;
    Transform? m_Target;
    public Vector3 m_Offset = Vector3.Up;

    /// <summary>Where the followed point was last seen on the screen.</summary>
    Vector3 m_ScreenPos;

    Camera? m_Camera;

    public Transform? Target
    {
        get => m_Target;
        set => m_Target = value;
    }

    protected override void OnCreate() => m_Camera = Stage.FindTagged("UICamera")?.Get<Camera>();

    protected override void OnUpdate()
    {
        _mainCam = _mainCam.IfAlive() is { Object.IsActive: true } ? _mainCam : Camera.Main;
        if (!m_Target.IsAlive() || _mainCam is null || !m_Camera.IsAlive())
            return;
        m_ScreenPos = _mainCam.WorldToScreen(m_Target.Position + m_Offset);
        Transform.Position = m_Camera.ScreenToWorld(m_ScreenPos);
    }
}
