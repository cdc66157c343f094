/*
 * Draws the word from outlines gathered into one path, which is then slanted and moved into place.
 * The shadow comes first, then a glow behind the ball, the letters, and last the ball in the gap
 * left for the O. PaintBall scales the canvas to a unit circle, so it serves any size, and
 * BrandGenerator uses it for the ball alone.
 */
using SkiaSharp;

namespace Korva.Dev.Brand;

/// <summary>KORVA in leaning capitals, with a ball for its O. The letters are outlines, so no font of the machine's shows in them.</summary>
static class Wordmark
{
    public const int Width = 1120, Height = 280;

    /// <summary>
    /// CapHeight must match the 180 units of the outlines, since they are placed without scaling.
    /// </summary>
    const float Top = 44, CapHeight = 180, Left = 80, Lean = 0.2f;
    const uint Navy = 0xFF0B1834, Accent = 0xFF1FD96B;

    /// <summary>SVG path data, with the caps from y = 0 to 180, and where each letter starts.</summary>
    static readonly (float X, string Outline)[] Letters =
    [
        (0, "M0 0h50v66l60-66h64l-82 86 86 94h-64l-64-72v72h-50Z"),
        (412, "M0 0h102c42 0 64 24 64 58c0 26-13 44-36 53l44 69h-58l-38-62h-28v62h-50Z M50 42v36h46c26 0 26-36 0-36Z"),
        (592, "M0 0h55l43 122 43-122h55l-72 180h-52Z"),
        (762, "M0 180l72-180h54l72 180h-55l-11-32h-66l-11 32Z M80 108h38l-19-56Z"),
    ];

    public static void Paint(SKCanvas canvas)
    {
        // Even-odd filling turns the inner contours of the R and the A into holes, whichever way
        // they run.
        using var word = new SKPath { FillType = SKPathFillType.EvenOdd };
        // K ends at 178 and R starts at 412, which leaves 234 units for a ball 204 wide.
        foreach (var (x, outline) in Letters)
            word.AddPath(SKPath.ParseSvgPathData(outline), x, 0);
        // Shifts x by 116 - 0.2 * y: the foot of a letter, at y = 180, moves right by 80, which is
        // Left, and its top by 116, so it leans 36 pixels to the right.
        word.Transform(new SKMatrix(1, -Lean, Left + Lean * CapHeight, 0, 1, Top, 0, 0, 1));

        var ball = new SKPoint(Left + 305, Top + CapHeight / 2);
        canvas.Save();
        // Moves only the shadow; Restore brings the canvas back before the letters are drawn.
        canvas.Translate(0, 10);
        canvas.DrawPath(word, Ink.Flat(0xB0020610, blur: 12));
        canvas.Restore();
        canvas.DrawCircle(ball, 104, Ink.Flat(0x901FD96B, blur: 10));
        canvas.DrawPath(word, Ink.Down(Top, Top + CapHeight, 0xFFFFFFFF, 0xFFFFFFFF, 0xFFB9CCF0));
        PaintBall(canvas, ball, 102);
    }

    /// <summary>
    /// A green rim and a navy ring surround the ball itself, which takes up 0.85 of the radius.
    /// </summary>
    public static void PaintBall(SKCanvas canvas, SKPoint centre, float radius)
    {
        canvas.DrawCircle(centre, radius, Ink.Flat(Accent));
        canvas.DrawCircle(centre, radius * 0.91f, Ink.Flat(Navy));

        canvas.Save();
        canvas.Translate(centre);
        // From here on lengths and stroke widths are fractions of the ball's radius, and the clip
        // cuts off the patches that reach out to 1.2.
        canvas.Scale(radius * 0.85f);
        using var outline = new SKPath();
        outline.AddCircle(0, 0, 1);
        canvas.ClipPath(outline, antialias: true);
        canvas.DrawPaint(Ink.Around(new(-0.35f, -0.4f), 1.6f, 0xFFFFFFFF, 0xFFF2F6FF, 0xFF9DB2DC));

        canvas.RotateDegrees(12);
        canvas.DrawPath(Ink.Polygon(Enumerable.Range(0, 5).Select(i => Polar(0.37f, 72 * i))), Ink.Flat(Navy));
        // Each pass draws one fifth of the pattern and turns the canvas by 72 degrees. The first
        // line runs from inside the pentagon to inside the patch, which hides its ends. The second
        // goes from 17 to 55 degrees, and 55 is 72 - 17, so it meets the next patch at the
        // mirrored place.
        for (int i = 0; i < 5; i++)
        {
            using var patch = Ink.Polygon(Polar(0.68f, 0), Polar(0.88f, 19), Polar(1.2f, 14), Polar(1.2f, -14), Polar(0.88f, -19));
            canvas.DrawPath(patch, Ink.Flat(Navy));
            canvas.DrawLine(Polar(0.3f, 0), Polar(0.75f, 0), Ink.Flat(Navy).Stroked(0.045f));
            canvas.DrawLine(Polar(0.89f, 17), Polar(0.89f, 55), Ink.Flat(Navy).Stroked(0.045f));
            canvas.RotateDegrees(72);
        }
        canvas.Restore();
    }

    /// <summary>Degrees run clockwise from straight up.</summary>
    static SKPoint Polar(float distance, float degrees) =>
        new(distance * float.SinPi(degrees / 180), -distance * float.CosPi(degrees / 180));
}
