/*
 * Paints the advertising boards and lays them out along a wall. Paint draws every entry of All
 * into its own horizontal slot of one texture, from the top down, and Row builds boards whose
 * texture rectangles pick those slots out again. Both go by an entry's position in All, so its
 * order, the Brands and House ranges and the slot size have to change together.
 */
using System.Numerics;
using Korva.Platform.Maths;
using Korva.Platform.Rendering;
using SkiaSharp;
using static Korva.Dev.Stadium.Paints;

namespace Korva.Dev.Stadium;

/// <summary>The faces of the boards, one below the other in one texture. Every brand is made up.</summary>
static class Adverts
{
    /// <summary>
    /// Sixteen slots of 64 make a texture 512 by 1024. All may not outgrow them; an entry beyond
    /// the last slot would be drawn off the canvas.
    /// </summary>
    const int Width = 512, Height = 64, Slots = 16;

    /// <summary>The emblem is SVG path data on a square of 24.</summary>
    static readonly (string Name, SKColor Ground, SKColor Ink, SKColor Accent, string Emblem)[] All =
    [
        ("VOLTWICK", 0xFFFFC629, 0xFF15192B, 0xFF15192B, "M14 0L3 14H11L9 24L21 9H13Z"),
        ("Fizzberry", 0xFFD92644, 0xFFFFFFFF, 0xFFFFE08A, "M2 15a7 7 0 1 0 14 0a7 7 0 1 0-14 0M14 5a4 4 0 1 0 8 0a4 4 0 1 0-8 0Z"),
        ("ALTOVENT AIR", 0xFFF4F7FC, 0xFF1747A6, 0xFF27A8E8, "M0 13L24 2L16 22L11 15Z"),
        ("quillbank", 0xFF0E8F84, 0xFFFFFFFF, 0xFFBDF5D2, "M2 22Q2 2 22 2Q22 22 2 22Z"),
        ("TORQUENA", 0xFF161A26, 0xFFFFFFFF, 0xFFFF7A1A, "M0 3H7L14 12L7 21H0L7 12ZM10 3H17L24 12L17 21H10L17 12Z"),
        ("Nimbrel 9", 0xFF1F62E0, 0xFFFFFFFF, 0xFF8FE3FF, "M1 15H6V22H1ZM9 9H14V22H9ZM17 2H22V22H17Z"),
        ("OATHOLLOW", 0xFFFF7A1A, 0xFFFFFFFF, 0xFF4A1E08, "M0 21L9 4L14 13L17 9L24 21Z"),
        ("pixelmoor", 0xFF6A35C9, 0xFFFFFFFF, 0xFFFF9BD2, "M2 2H11V11H2ZM13 13H22V22H13ZM13 2H22V11Z"),
        ("KORVA LEAGUE", 0xFF14224A, 0xFFE8EEFF, 0xFF35E0A1, "M12 1L23 9L19 22H5L1 9Z"),
        ("ONE GAME FOR ALL", 0xFF14224A, 0xFF35E0A1, 0xFFFFC629, "M12 0L15 9L24 12L15 15L12 24L9 15L0 12L9 9Z"),
    ];

    /// <summary>
    /// The split at 8 follows the order of All, so a new brand goes before the slogans and moves
    /// both ranges.
    /// </summary>
    public static Range Brands => ..8;

    /// <summary>The stadium's own quiet slogans, for the walls of the stands.</summary>
    public static Range House => 8..;

    public static Texture Paint() => Picture(Width, Height * Slots, canvas =>
    {
        using var face = SKTypeface.FromFamilyName("Inter", SKFontStyleWeight.ExtraBold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        using var font = new SKFont(face, 46);
        foreach (var (name, ground, ink, accent, emblem) in All)
        {
            const float EmblemSize = 42, Gap = 14, Margin = 30;
            // The ground runs on past its own slot and the next entry paints over it, so the last
            // one also fills the unused slots.
            canvas.DrawRect(0, 0, Width, Height * Slots, Fill(ground));
            font.Size = 46;
            // Names only ever shrink. There is room for 512 - 60 - 42 - 14 = 396, so one measuring
            // 495 is scaled by 0.8. The size is reset first because the font is shared by all
            // entries.
            font.Size *= MathF.Min(1, (Width - 2 * Margin - EmblemSize - Gap) / font.MeasureText(name));
            float left = (Width - font.MeasureText(name) - EmblemSize - Gap) / 2;
            canvas.DrawText(name, left + EmblemSize + Gap, (Height + font.Size * 0.7f) / 2, font, Fill(ink));

            using var path = SKPath.ParseSvgPathData(emblem);
            // Scales the emblem from 24 to 42 and centres it in the slot, 11 from the top.
            path.Transform(SKMatrix.CreateScaleTranslation(EmblemSize / 24, EmblemSize / 24, left, (Height - EmblemSize) / 2));
            canvas.DrawPath(path, Fill(accent));
            // Moves the origin down a slot, so each entry draws as if it were the first.
            canvas.Translate(0, Height);
        }
    });

    /// <summary>Fills a length along x with boards that face -z, taking the adverts in turn.</summary>
    public static void Row(Model boards, Vector3 corner, float length, float height, Range adverts, float light = 1, int skip = 0)
    {
        // The part of a slot cut off at top and bottom, which keeps texture filtering from picking
        // up the neighbouring advert.
        const float Inset = 0.04f;
        var (first, choices) = adverts.GetOffsetAndLength(All.Length);
        // A board is eight times as wide as high. A length of 50 at height 1 gives 6.25, so 6
        // boards, each stretched to 8.33 to leave no gap.
        int count = Math.Max(1, (int)MathF.Round(length / (height * Width / Height)));
        var right = new Vector3(length / count, 0, 0);
        for (int i = 0; i < count; i++)
        {
            // The texture's vertical axis runs upwards while slots count down from the top: slot 0
            // starts at 1 - 0.96 / 16 = 0.94 and is 0.0575 high. The range must not be empty, nor
            // skip negative, or the remainder fails or points before the first slot.
            var picture = new Rect(0, 1 - (first + (i + skip) % choices + 1 - Inset) / Slots, 1, (1 - 2 * Inset) / Slots);
            boards.Sheet(corner + right * i, right, new(0, height, 0), Model.Dimmed(Color.White, light), picture);
        }
    }
}
