namespace Korva.Client.UI.Custom;

/// <summary>Enlarges a control while it is selected. The template wires a toggle to <see cref="UpdateScale"/>.</summary>
public sealed class ToggleScale : UiComponent
{
    public float initScale = 1, selectScale = 1;

    UiRect? rect;
    Vector2 initSize;

    public void UpdateScale(bool selected)
    {
        float scale = selected ? selectScale : initScale;
        rect ??= Rect;
        rect.Size = initSize * scale;
        rect.LocalScale = new(scale, scale, 0);
    }

    protected override void OnStart() => (rect, initSize) = (Rect, Rect.Size);
}
