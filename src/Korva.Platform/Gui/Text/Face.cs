using Korva.Platform.Rendering;
using SkiaSharp;

namespace Korva.Platform.Gui;

/// <summary>A typeface in one style. Where the typeface lacks a bold or an italic of its own, it is thickened or slanted.</summary>
sealed class Face(SKTypeface typeface, bool isBold, bool isItalic)
{
    const float MeasuringSize = 256, Slant = -0.2f;

    /// <summary>In pixels. Larger text is magnified.</summary>
    const float LargestSize = 320;

    /// <summary>Up to this size, in pixels, a glyph is also kept at fractions of a pixel, for even spacing.</summary>
    const float LargestFineSize = 40;

    const int Phases = 3, SizeSteps = 8;

    /// <summary>In ems. Any more would close up the denser Chinese characters.</summary>
    const float Thickening = 0.02f;

    readonly SKFont font = new(typeface, MeasuringSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        SkewX = isItalic && !typeface.IsItalic ? Slant : 0,
    };

    /// <summary>Its id is 0 when the typeface lacks the character.</summary>
    public Glyph GlyphOf(int codePoint)
    {
        ushort id = font.GetGlyph(codePoint);
        return new(this, id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>Adds the glyph's quad with the pen at a point of the baseline, on whole pixels; false when it has no ink.</summary>
    public bool AddQuad(Mesh mesh, ushort id, float size, Vector2 pen, Color color, float density)
    {
        density = MathF.Min(density, LargestSize / size);
        int phases = size * density <= LargestFineSize ? Phases : 1;
        float steps = MathF.Round(pen.X * density * phases), pixel = MathF.Floor(steps / phases);
        var key = new AtlasKey(this, id, (int)MathF.Round(size * density * SizeSteps), (int)(steps - pixel * phases));

        var atlas = World.Service<UiAtlas>();
        if (!atlas.TryFind(key, out var patch))
        {
            float scale = key.Second / (SizeSteps * MeasuringSize);
            using var path = Outline(id);
            path?.Transform(SKMatrix.CreateScaleTranslation(scale, scale, (float)key.Third / Phases, 0));
            patch = atlas.Add(key, path);
        }
        if (patch.Width > 0)
            mesh.AddRect(patch.Placed(new Vector2(pixel, MathF.Round(pen.Y * density)) / density, 1 / density), atlas.UvOf(patch), color);
        return patch.Width > 0;
    }

    SKPath? Outline(ushort id)
    {
        var path = font.GetGlyphPath(id);
        if (path is null || !isBold || typeface.IsBold)
            return path;
        using var plain = path;
        using var pen = new SKPaint { Style = SKPaintStyle.StrokeAndFill, StrokeWidth = Thickening * MeasuringSize };
        return pen.GetFillPath(plain);
    }
}
