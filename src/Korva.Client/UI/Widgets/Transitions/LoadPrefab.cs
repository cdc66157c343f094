namespace Korva.Client.UI.Widgets;

/// <summary>A placeholder that, when it starts, gives its place, rectangle and name to an instance of a template.</summary>
public sealed class LoadPrefab : UiComponent
{
    public Template? prefab;

    protected override void OnStart()
    {
        var template = prefab ?? throw new InvalidOperationException($"The placeholder \"{Object.Path}\" has no template.");
        var made = UiRect.Of(template.Instantiate(Object.Parent, Name));
        (made.AnchorMin, made.AnchorMax, made.Pivot, made.SizeDelta) = (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot, Rect.SizeDelta);
        (made.LocalPosition, made.Rotation, made.LocalScale) = (Rect.LocalPosition, Rect.Rotation, Rect.LocalScale);
        made.Object.SiblingIndex = Object.SiblingIndex;
        Object.Destroy();
    }
}
