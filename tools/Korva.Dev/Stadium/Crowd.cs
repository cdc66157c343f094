/*
 * Paints one texture of spectators as two bands, one above the other. Paint makes a Crowd for its
 * canvas and has it draw both bands; Band tells which part of the picture to show afterwards. A
 * band has a red block and a blue one, and in each the steps come first, then the rows from top to
 * bottom, then the flags, so later things cover earlier ones. One seeded generator serves the
 * whole picture, so an extra draw from it changes what is painted after it.
 */
using Korva.Platform.Maths;
using Korva.Platform.Rendering;
using SkiaSharp;
using static Korva.Dev.Stadium.Paints;

namespace Korva.Dev.Stadium;

/// <summary>Paints the spectators: two bands that tile sideways, a mixed one for the sides and a partisan one for the ends.</summary>
sealed class Crowd(SKCanvas canvas)
{
    /// <summary>The width of one tile in the stand.</summary>
    public const float Metres = 30;

    /// <summary>
    /// In pixels. A block without its aisle is 512 - 28 = 484 wide, which is exactly 22 seats of
    /// 22, so change these sizes together.
    /// </summary>
    const int Width = 1024, BandHeight = 320, Seat = 22, Row = 22, Aisle = 28, Block = Width / 2;

    static readonly SKColor[] Skins = [0xFFF2C9A5, 0xFFE5B088, 0xFFD79E72, 0xFFAD744A, 0xFF7A4E32];
    static readonly SKColor[] Hair = [0xFF1C1614, 0xFF1C1614, 0xFF3B281C, 0xFF5E3E22, 0xFFB98C48, 0xFF9A9AA0];
    static readonly SKColor[] Coats = [0xFF1E2A48, 0xFF2B3040, 0xFF44506A, 0xFF1E2A48, 0xFFD9DEE8, 0xFF2F8F86, 0xFF7B8496];
    /// <summary>
    /// Here and in Blues the first colour is listed twice to double its chance. Scarves take their
    /// middle from [^2] and flags pick index 3 or 4, so order and length matter.
    /// </summary>
    static readonly SKColor[] Reds = [0xFFD9303C, 0xFFD9303C, 0xFFB02232, 0xFFF2F2F2, 0xFFF5B428];
    static readonly SKColor[] Blues = [0xFF2468D8, 0xFF2468D8, 0xFF1A489E, 0xFFF2F2F2, 0xFF58B8F0];

    readonly Random random = new(7);

    /// <summary>A little is left out at top and bottom, where filtering would mix in the other band.</summary>
    public static Rect Band(bool isPartisan) => new(0, isPartisan ? 0.005f : 0.505f, 1, 0.49f);

    public static Texture Paint() => Picture(Width, 2 * BandHeight, canvas =>
    {
        var crowd = new Crowd(canvas);
        canvas.Clear(0xFF141A2E);
        // The top of the picture, yet Band finds it from 0.505 on, since texture coordinates count
        // up from the bottom.
        crowd.PaintBand(0, fervour: 0.45f, flags: 3);
        crowd.PaintBand(BandHeight, fervour: 0.8f, flags: 8);
    }, Sampling.Repeat);

    void PaintBand(float top, float fervour, int flags)
    {
        canvas.Save();
        canvas.Translate(0, top);
        // The last row stands at 319 and its coats reach about 348; unclipped, those of the first
        // band would spill into the second.
        canvas.ClipRect(new(0, 0, Width, BandHeight));
        foreach (var (left, colors) in (ReadOnlySpan<(int, SKColor[])>)[(0, Reds), (Block, Blues)])
        {
            PaintSteps(left);
            for (int y = Row / 2; y < BandHeight; y += Row)
                PaintRow(left + Aisle, y, colors, fervour);
            for (int i = 0; i < flags; i++)
                PaintFlag(left + random.Between(Aisle, Block - 60), random.Between(10, BandHeight - 60), colors);
        }
        canvas.Restore();
    }

    void PaintSteps(float left)
    {
        canvas.DrawRect(left + 3, 0, Aisle - 6, BandHeight, Fill(0xFF59637C));
        for (int y = 0; y < BandHeight; y += Row / 2)
            canvas.DrawRect(left + 3, y, Aisle - 6, 3, Fill(0xFF8A93A8));
    }

    void PaintRow(float left, float y, SKColor[] colors, float fervour)
    {
        // Darkens the coats of the row above, already painted, so that this row's heads stand out
        // against them.
        canvas.DrawRect(left, y - 6, Block - Aisle, Row, Downwards(y - 6, y + 14, 0x000B1020, 0xD00B1020));
        for (float x = left + Seat / 2f; x < left + Block - Aisle; x += Seat)
        {
            var shirt = random.Pick(random.NextSingle() < fervour ? colors : Coats);
            PaintPerson(x + random.Between(-3, 3), y + random.Between(-3, 2), shirt, random.NextSingle() < fervour * 0.22f ? colors : null);
        }
    }

    /// <param name="scarf">The colours that he holds above his head, if any.</param>
    void PaintPerson(float x, float y, SKColor shirt, SKColor[]? scarf)
    {
        using SKPaint cloth = Fill(shirt), skin = Fill(random.Pick(Skins)), hair = Fill(random.Pick(Hair));
        canvas.DrawRoundRect(x - 9.5f, y + 3, 19, 26, 7, 6, cloth);
        if (scarf is not null)
        {
            using var sleeve = Stroke(shirt, 4);
            canvas.DrawLine(x - 7, y + 7, x - 11, y - 9, sleeve);
            canvas.DrawLine(x + 7, y + 7, x + 11, y - 9, sleeve);
            for (int i = 0; i < 3; i++)
                canvas.DrawRect(x - 13.5f + i * 9, y - 14, 9, 5, Fill(i == 1 ? scarf[^2] : scarf[0]));
        }
        canvas.DrawCircle(x, y - 2.2f, 4.9f, hair);
        canvas.DrawOval(x, y - 0.2f, 4.1f, 4.3f, skin);
    }

    void PaintFlag(float x, float y, SKColor[] colors)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Skew(random.Between(-0.2f, 0.2f), random.Between(-0.25f, 0.25f));
        canvas.DrawLine(0, 0, 0, 46, Stroke(0xFFD0D4DC, 1.5f));
        canvas.DrawRect(0, 0, 45, 27, Fill(colors[0]));
        canvas.DrawRect(random.Next(2) == 0 ? new(15, 0, 30, 27) : new(0, 9, 45, 18), Fill(colors[random.Next(3, 5)]));
        canvas.Restore();
    }
}
