namespace Korva.Platform.Gui;

/// <summary>
/// Scales the root canvas on its object so that the whole reference is always in view: as wide as the reference, or as tall
/// where the view is too short for that. The canvas is then at least the reference in both directions, and what is placed
/// from its middle is whole on a screen of any shape.
/// </summary>
public sealed class UiScaler : UiComponent
{
    public Vector2 ReferenceSize = new(1080, 1920);

    internal float ScaleFor(Vector2 viewSize) =>
        MathF.Min(viewSize.X / MathF.Max(ReferenceSize.X, 1), viewSize.Y / MathF.Max(ReferenceSize.Y, 1));

    protected override void OnEnable()
    {
        if (Get<Canvas>() is { } canvas && canvas.Root == canvas)
            canvas.Fit();
    }
}
