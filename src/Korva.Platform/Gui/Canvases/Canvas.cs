using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>
/// Shows the graphics at and below its object. The topmost canvas is the root: it fills its camera's view, or lies over all
/// cameras if it has none, or stands in the world. A canvas below it matters when it has an order of its own.
/// </summary>
public sealed partial class Canvas : UiComponent
{
    /// <summary>An orthographic camera sees this far in front of the canvas, in the canvas's units, whatever the scale.</summary>
    public const float DeepestZ = 10000;

    /// <summary>For a canvas in the world, the camera that the pointer looks through; the main one if there is none.</summary>
    public Camera? Camera;

    /// <summary>How far in front of its camera a root canvas stands.</summary>
    public float Distance = 100;

    public bool IsInWorld;

    /// <summary>How finely the text and corners of a canvas in the world are drawn.</summary>
    public float WorldPixelsPerUnit = 1;

    /// <summary>Higher orders draw later, among canvases and renderers alike.</summary>
    public int SortingOrder;

    /// <summary>Below another canvas: draws by <see cref="SortingOrder"/>, free of the masks and clips above.</summary>
    public bool HasOwnOrder;

    /// <summary>Whether the pointer can hit the graphics whose nearest canvas this is.</summary>
    public bool TakesPointer = true;

    public Canvas Root => Object.Parent?.GetAbove<Canvas>()?.Root ?? this;

    /// <summary>The screen's pixels to one unit of a root canvas.</summary>
    public float Scale => Get<UiScaler>() is { IsRunning: true } scaler ? scaler.ScaleFor(ViewSize) : 1;

    /// <summary>The camera through which a root canvas is seen; null when it lies over all cameras.</summary>
    public Camera? Viewer => Camera.IfAlive() ?? (IsInWorld ? Camera.Main : null);

    /// <summary>The window's real pixels to one unit of a root canvas.</summary>
    internal float Density => IsInWorld ? WorldPixelsPerUnit : Scale * Screen.PixelScale;

    Vector2 ViewSize => Vector2.Max(Viewer?.PixelRect.Size ?? Screen.Size, Vector2.One);

    internal static Ray RayThrough(Vector2 screenPoint, Camera? viewer) =>
        viewer?.RayThrough(screenPoint) ?? new(new(screenPoint, -100 * DeepestZ), Vector3.Forward);

    internal static Vector2 ToScreen(Vector3 point, Camera? viewer) => (viewer?.WorldToScreen(point) ?? point).XY;

    /// <summary>Sizes and places a root canvas so that it fills the view.</summary>
    internal void Fit()
    {
        if (IsInWorld)
            return;
        var rect = Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta) = (Vector2.Zero, Vector2.Zero, new(0.5f), ViewSize / Scale);
        if (Viewer is not { } camera)
        {
            rect.Place(new(ViewSize / 2, 0), Quaternion.Identity, new(Scale));
            return;
        }

        float scale = camera.HalfSizeAt(Distance).Y * 2 / rect.Height;
        float depthScale = camera.IsOrthographic ? MathF.Min(scale, (Distance - camera.Near) / DeepestZ) : scale;
        var eye = camera.Transform;
        rect.Place(eye.Position + eye.Forward * Distance, eye.Rotation, new(scale, scale, depthScale));
    }

    protected override void OnEnable() => World.Service<Canvases>().Add(this);

    protected override void OnDisable() => World.Service<Canvases>().Remove(this);
}
