namespace Korva.Platform.Gui;

/// <summary>
/// Where the window's pixels fall on a root canvas. A canvas in the world has a density, but is not aligned with them.
/// </summary>
readonly record struct PixelGrid(Vector2 Origin, float Density, bool IsAligned)
{
    /// <summary>The step from a point to the nearest corner of a pixel.</summary>
    public Vector2 StepOnto(Vector2 point) => Origin + UiMaths.Snap((point - Origin) * Density) / Density - point;
}
