namespace Korva.Client.UI.Widgets;

/// <summary>Keeps a UI element over an object of the 3D scene.</summary>
public sealed class Follow3DObject : Component
{
    public Transform? Target;
    public Vector3 m_Offset = Vector3.Up;

    Camera? _mainCam, m_Camera;

    protected override void OnCreate() => m_Camera = Stage.FindTagged("UICamera")?.Get<Camera>();

    protected override void OnUpdate()
    {
        _mainCam = _mainCam.IfAlive() is { Object.IsActive: true } ? _mainCam : Camera.Main;
        if (Target.IsAlive() && _mainCam is not null && m_Camera.IsAlive())
            Transform.Position = m_Camera.ScreenToWorld(_mainCam.WorldToScreen(Target.Position + m_Offset));
    }
}
