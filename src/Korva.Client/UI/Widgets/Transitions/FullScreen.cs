namespace Korva.Client.UI.Widgets;

/// <summary>Centres a panel on the screen, whatever the notch, and enlarges it on screens taller than the design.</summary>
public sealed class FullScreen : UiComponent
{
    /// <summary>Null before start-up has fitted the UI.</summary>
    public static UiRect? rtUIRoot => World.FindService<SizeData>()?.Root;

    /// <summary>The anchored position that puts a panel in the middle of the screen.</summary>
    public static Vector2 v2XCenter => World.FindService<SizeData>()?.Center ?? default;

    /// <summary>The scale of every panel, never below 1.</summary>
    static Vector2 _v2XScale => new(World.FindService<SizeData>()?.Scale ?? 0);

    static bool _inited => World.FindService<SizeData>() is not null;

    /// <summary>Only the first call counts, once the UI's root is there. Panels are never shrunk.</summary>
    /// <param name="androidCenter">Not used.</param>
    public static void InitSizeData(float androidCenter, float sc)
    {
        // Called before the UI stands, it would fail on the missing objects; it leaves the size to a later call instead.
        if (_inited || Stage.Find("GameMain/UIRoot") is not { } root || root.Child("CanvasRoot") is not { } canvasRoot)
            return;
        float canvasY = UiRect.Of(canvasRoot).AnchoredPosition.Y;
        World.Provide(new SizeData(UiRect.Of(root), new(0, -canvasY), MathF.Max(sc, 1)));
    }

    // The depth's scale becomes 0: the panel's plane keeps its two axes, which is all that drawing and the pointer use. A panel
    // that starts before the size is known keeps its own place and scale rather than shrinking to nothing.
    protected override void OnStart()
    {
        if (_inited)
            (Rect.AnchoredPosition, Rect.LocalScale) = (v2XCenter, new(_v2XScale, 0));
    }

    sealed record SizeData(UiRect Root, Vector2 Center, float Scale);
}
