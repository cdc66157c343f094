namespace Korva.Client.UI.Widgets;

/// <summary>Centres a panel on the screen, whatever the notch, and enlarges it on screens taller than the design.</summary>
public sealed class FullScreen : UiComponent
{
    /// <summary>Null before start-up has fitted the UI.</summary>
    public static UiRect? rtUIRoot => World.FindService<SizeData>()?.Root;

    /// <summary>The anchored position that puts a panel in the middle of the screen.</summary>
    public static Vector2 v2XCenter => World.FindService<SizeData>()?.Center ?? default;

    /// <summary>Only the first call counts. Panels are never shrunk.</summary>
    public static void InitSizeData(float scale)
    {
        if (rtUIRoot is not null || Stage.Find("GameMain/UIRoot") is not { } root)
            return;
        float canvasY = UiRect.Of(root.Child("CanvasRoot")!).AnchoredPosition.Y;
        World.Provide(new SizeData(UiRect.Of(root), new(0, -canvasY), MathF.Max(scale, 1)));
    }

    // The depth's scale stays 1: at 0 the pointer could not be brought into the panel's space.
    protected override void OnStart()
    {
        if (World.FindService<SizeData>() is { } size)
            (Rect.AnchoredPosition, Rect.LocalScale) = (size.Center, new(size.Scale, size.Scale, 1));
    }

    sealed record SizeData(UiRect Root, Vector2 Center, float Scale);
}
