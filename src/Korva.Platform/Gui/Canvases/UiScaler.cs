namespace Korva.Platform.Gui;

/// <summary>Scales the root canvas on its object so that it is always as wide as the reference.</summary>
public sealed class UiScaler : UiComponent
{
    public Vector2 ReferenceSize = new(1080, 1920);

    internal float ScaleFor(Vector2 viewSize) => viewSize.X / MathF.Max(ReferenceSize.X, 1);

    protected override void OnEnable()
    {
        if (Get<Canvas>() is { } canvas && canvas.Root == canvas)
            canvas.Fit();
    }
}
