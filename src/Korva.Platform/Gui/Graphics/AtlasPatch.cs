namespace Korva.Platform.Gui;

/// <summary>Pixels of the atlas. The offset leads from the origin of what they show to their bottom left corner.</summary>
readonly record struct AtlasPatch(int X, int Y, int Width, int Height, Vector2 Offset = default)
{
    public Rect Placed(Vector2 origin, float unitsPerPixel) =>
        new(origin + Offset * unitsPerPixel, new Vector2(Width, Height) * unitsPerPixel);
}
