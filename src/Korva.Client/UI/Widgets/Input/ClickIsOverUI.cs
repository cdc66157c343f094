namespace Korva.Client.UI.Widgets;

/// <summary>Whether the UI would catch the pointer at a point of the screen.</summary>
public static class ClickIsOverUI
{
    const string IgnoredTag = "UIIgonre";

    public static bool IsPointerOverUIObject(Vector2 screenPosition) => Canvases.ObjectAt(screenPosition) is not null;

    public static bool IsPointerOverUIObjectIgonreTag(Vector2 screenPosition) =>
        GetTapResults(screenPosition).Exists(hit => hit.Tag != IgnoredTag);

    public static List<SceneObject> GetTapResults(Vector2 screenPosition) => Canvases.ObjectsAt(screenPosition);
}
