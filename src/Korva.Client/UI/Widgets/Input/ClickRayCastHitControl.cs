using Korva.Platform.Collisions;

namespace Korva.Client.UI.Widgets;

/// <summary>Reports taps on the characters and triggers of a 3D scene, unless they begin or end on the UI.</summary>
public sealed class ClickRayCastHitControl : Component
{
    public delegate void VoidDelegate(string tag, string objName, SceneObject obj);

    public Camera? Main;
    public VoidDelegate? onNPCClick;

    bool ClickOnUI;

    public static bool HitUI(Vector2 position) => ClickIsOverUI.IsPointerOverUIObjectIgonreTag(position);

    protected override void OnUpdate()
    {
        if (Touches.Emulated is not [var touch, ..])
            return;
        if (touch.Phase == TouchPhase.Began)
            ClickOnUI = HitUI(touch.Position);
        if (touch.Phase != TouchPhase.Ended || ClickOnUI || HitUI(touch.Position) || !Main.IsAlive())
            return;
        var hit = Collider.Cast(Main.RayThrough(touch.Position))?.Collider.Object;
        if (hit is { Tag: "NPC" or "TRASH" or "OtherPlayer" or "Trigger" })
            onNPCClick?.Invoke(hit.Tag, hit.Name, hit);
    }
}
