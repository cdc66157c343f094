namespace Korva.Platform.Rendering;

/// <summary>Work with whole pictures on the graphics device. Headless there is none: copies do nothing, and reads give null.</summary>
public static class Graphics
{
    public static bool IsAvailable => Device is not null;

    static GraphicsDevice? Device => World.FindService<GraphicsDevice>();

    /// <summary>Stretches a texture over a target, replacing what is there. A material gets it as "_MainTex".</summary>
    public static void Copy(Texture source, RenderTarget destination, Material? material = null, int pass = 0) =>
        Device?.Painter.Copy(source, destination, material, pass);

    /// <summary>Fetches a target's picture as a new texture.</summary>
    public static Texture? Read(RenderTarget target) => Device?.Read(target, new(Vector2.Zero, target.Size));

    /// <summary>
    /// Fetches the last frame drawn as a new texture, at the screen's logical size. Of an area, the part that lies
    /// on the screen; null when that is less than a pixel.
    /// </summary>
    public static Texture? ReadScreen(Rect? area = null) => Device?.ReadScreen(area ?? new(Vector2.Zero, Screen.Size));

    /// <summary>A target without depth, of any content, for use until <see cref="Return"/>.</summary>
    public static RenderTarget Borrow(int width, int height) => World.Service<TargetPool>().Borrow(Math.Max(width, 1), Math.Max(height, 1));

    public static void Return(RenderTarget target) => World.Service<TargetPool>().Return(target);
}
