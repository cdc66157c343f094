namespace Korva.Platform.Rendering;

/// <summary>The logical screen, in pixels from its bottom-left corner. It keeps its size when the window changes.</summary>
public sealed class Screen
{
    int width = 540, height = 960;
    float pixelScale = 1;
    bool neverSleeps;

    public static int Width => Current.width;
    public static int Height => Current.height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>The window's real pixels to one of the screen's. Glyphs are made this much larger, to stay crisp.</summary>
    public static float PixelScale
    {
        get => Current.pixelScale;
        set => Current.pixelScale = value;
    }

    /// <summary>Whether the display is kept from dimming or sleeping for as long as the window is open.</summary>
    public static bool NeverSleeps
    {
        get => Current.neverSleeps;
        set => Current.neverSleeps = value;
    }

    static Screen Current => World.Service<Screen>();

    public static void SetSize(int width, int height) => (Current.width, Current.height) = (width, height);
}
