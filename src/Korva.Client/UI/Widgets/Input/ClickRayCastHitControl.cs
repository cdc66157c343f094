using Korva.Platform.Collisions;

namespace Korva.Client.UI.Widgets;

/// <summary>Reports taps on the characters and triggers of a 3D scene, unless they begin or end on the UI.</summary>
public sealed class ClickRayCastHitControl : Component
{
    public delegate void VoidDelegate(string tag, string objName, SceneObject obj);

    public Camera? Main;

    /// <summary>The last tap's ray, what it hit, and the object hit.</summary>
    Ray ray;

    RayHit? hit;
    SceneObject? obj;
    public VoidDelegate? onNPCClick;

    bool ClickOnUI;

    public static bool HitUI(Vector2 position) =>
        ClickIsOverUI.IsPointerOverUIObject(position) && ClickIsOverUI.IsPointerOverUIObjectIgonreTag(position);

    protected override void OnUpdate()
    {
        if (Touches.Emulated is not [var touch, ..])
            return;
        if (touch.Phase == TouchPhase.Began)
            ClickOnUI = HitUI(touch.Position);
        if (touch.Phase != TouchPhase.Ended)
            return;
        if (ClickOnUI)
        {
            ClickOnUI = false;
            return;
        }
        if (!Main.IsAlive())
            return;
        ray = Main.RayThrough(touch.Position);
        if (HitUI(touch.Position) || (hit = Collider.Cast(ray)) is not { } found)
            return;
        obj = found.Collider.Object;
        if (obj is { Tag: "NPC" or "TRASH" or "OtherPlayer" or "Trigger" })
            onNPCClick?.Invoke(obj.Tag, obj.Name, obj);
    }
}
