namespace Korva.Platform.Desktop;

/// <summary>Where the logical screen lies in a window of any shape: as large as fits, in the middle.</summary>
readonly record struct Letterbox(Vector2 ScreenSize, Vector2 WindowSize)
{
    public float Scale => MathF.Min(WindowSize.X / ScreenSize.X, WindowSize.Y / ScreenSize.Y);

    /// <summary>In the window's pixels, from its bottom left.</summary>
    public Rect Box => Vector2.Round(ScreenSize * Scale) is var size ? new(Vector2.Truncate((WindowSize - size) / 2), size) : default;

    /// <summary>From the window's pixels, counted from its top left.</summary>
    public Vector2 ToScreen(Vector2 point) => (Flipped(point) - Box.Min) / Scale;

    public Vector2 ToWindow(Vector2 point) => Flipped(Box.Min + point * Scale);

    Vector2 Flipped(Vector2 point) => new(point.X, WindowSize.Y - point.Y);
}
