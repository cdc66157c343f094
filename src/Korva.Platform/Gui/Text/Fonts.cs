using SkiaSharp;

namespace Korva.Platform.Gui;

/// <summary>
/// Finds each character in the skin's font, or else in any of the system's. What it finds holds for the whole process.
/// </summary>
static class Fonts
{
    const string Family = "Inter";

    static readonly string[] Languages = ["zh-Hans"];
    static readonly Dictionary<(int CodePoint, bool IsBold, bool IsItalic), Glyph> Glyphs = [];

    /// <summary>For each style, the skin's face and then the fallbacks that have been needed.</summary>
    static readonly Dictionary<(bool IsBold, bool IsItalic), List<Face>> Faces = [];

    public static Glyph GlyphOf(int codePoint, bool isBold, bool isItalic)
    {
        if (!Glyphs.TryGetValue((codePoint, isBold, isItalic), out var glyph))
            Glyphs[(codePoint, isBold, isItalic)] = glyph = Find(codePoint, isBold, isItalic);
        return glyph;
    }

    static Glyph Find(int codePoint, bool isBold, bool isItalic)
    {
        using var style = new SKFontStyle(
            isBold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Medium, SKFontStyleWidth.Normal,
            isItalic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
        if (!Faces.TryGetValue((isBold, isItalic), out var faces))
        {
            var main = SKFontManager.Default.MatchFamily(Family, style) ?? SKFontManager.Default.MatchFamily("sans-serif", style);
            Faces[(isBold, isItalic)] = faces = [new(main ?? SKTypeface.Default, isBold, isItalic)];
        }

        foreach (var face in faces)
        {
            if (face.GlyphOf(codePoint) is { Id: not 0 } glyph)
                return glyph;
        }
        if (SKFontManager.Default.MatchCharacter(null, style, Languages, codePoint) is not { } fallback)
            return faces[0].GlyphOf(codePoint);
        faces.Add(new(fallback, isBold, isItalic));
        return faces[^1].GlyphOf(codePoint);
    }
}
