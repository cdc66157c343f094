using Korva.Platform.Rendering;

namespace Korva.Platform.Desktop;

/// <summary>How to open the <see cref="Window"/>.</summary>
public sealed record WindowOptions(string Title)
{
    /// <summary>The logical screen; by default upright, 9:16, and as tall as fits the display.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Whether a frame waits for the display's refresh.</summary>
    public bool WaitsForDisplay { get; init; }

    /// <summary>Draws, but shows nothing: for tests and tools that read the screen back.</summary>
    public bool IsHidden { get; init; }

    /// <summary>By default, what suits the graphics device.</summary>
    public Quality? Quality { get; init; }
}
