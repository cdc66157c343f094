/*
 * Short factories for the Skia paints and paths that Backdrop and Wordmark draw with. Each call
 * makes a new object, except Stroked, which changes the paint it is given.
 */
using SkiaSharp;

namespace Korva.Dev.Brand;

/// <summary>Paints in few words. Colours are 0xAARRGGBB.</summary>
static class Ink
{
    public static SKPaint Flat(uint color, float blur = 0) => new()
    {
        IsAntialias = true,
        Color = color,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    /// <summary>A gradient from one height to another, with the colours evenly spread.</summary>
    public static SKPaint Down(float top, float bottom, params uint[] colors) =>
        Shaded(SKShader.CreateLinearGradient(new(0, top), new(0, bottom), ToColors(colors), SKShaderTileMode.Clamp));

    /// <summary>
    /// Colours run evenly from the centre to the radius, and the last one carries on beyond it when
    /// a whole canvas is filled.
    /// </summary>
    public static SKPaint Around(SKPoint centre, float radius, params uint[] colors) =>
        Shaded(SKShader.CreateRadialGradient(centre, radius, ToColors(colors), SKShaderTileMode.Clamp));

    /// <summary>
    /// Alters and returns the same paint, so a paint that is also used for filling must not be
    /// passed.
    /// </summary>
    public static SKPaint Stroked(this SKPaint paint, float width)
    {
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeMiter) = (true, width, 10);
        return paint;
    }

    /// <summary>
    /// AddPoly closes the outline, so the first corner need not be repeated.
    /// </summary>
    public static SKPath Polygon(params IEnumerable<SKPoint> corners)
    {
        var path = new SKPath();
        path.AddPoly([.. corners]);
        return path;
    }

    static SKPaint Shaded(SKShader shader) => new() { IsAntialias = true, Shader = shader };

    static SKColor[] ToColors(uint[] colors) => Array.ConvertAll(colors, color => new SKColor(color));
}
