/*
 * Paints a stadium at night in layers from back to front: sky, stands, grass and boards, markings,
 * floodlights, and finally two dark washes. OnBowl places things on the curve of the stands by a
 * level, and Project places points of the pitch by perspective; the two meet near the height of
 * the boards. The order of the layers matters, as each covers or tints those before it. One seeded
 * generator serves the stars and then the stands, so an extra random number anywhere moves
 * whatever is placed after it.
 */
using SkiaSharp;

namespace Korva.Dev.Brand;

/// <summary>A full stadium under floodlights, seen from above the centre circle. Its top and its bottom are dark, to carry text.</summary>
static class Backdrop
{
    public const int Width = 810, Height = 1440;

    /// <summary>The heights in the picture of the vanishing point and of the advertising boards' foot.</summary>
    const float Horizon = 740, Boards = 872;

    /// <summary>The eye, in metres above the grass and back from the halfway line, and the picture's pixels to a unit of slope.</summary>
    const float EyeHeight = 13, EyeBack = 36, Focus = 950;

    /// <summary>
    /// Metres from the centre spot to the goal line, and the picture's middle in pixels. Project
    /// puts the goal line at y = 740 + 950 * 13 / 88.5, about 880, just below the foot of the
    /// boards.
    /// </summary>
    const float GoalLine = 52.5f, Middle = Width / 2f;

    public static void Paint(SKCanvas canvas)
    {
        // The fixed seed gives the same stars and crowd on each run.
        var random = new Random(7);
        canvas.DrawPaint(Ink.Down(0, Boards, 0xFF050A18, 0xFF091530, 0xFF10275A, 0xFF1B4288));
        for (int i = 0; i < 90; i++)
            canvas.DrawCircle(random.Next(Width), random.Next(480), 0.4f + random.NextSingle() * 0.7f, Ink.Flat(0x58C8DCFF));

        PaintStands(canvas, random);
        PaintGrass(canvas);
        PaintMarkings(canvas);
        foreach (float x in (float[])[0.1f, 0.355f, 0.645f, 0.9f])
            PaintFloodlight(canvas, x * Width);

        // Clear at the centre and darker outwards, up to an alpha of 0xC0 at 1,000 pixels.
        canvas.DrawPaint(Ink.Around(new(Middle, 820), 1000, 0x00040914, 0x10040914, 0xC0040914));
        // Four even stops, at 960, 1120, 1280 and 1440, end in a solid colour at the bottom edge.
        canvas.DrawPaint(Ink.Down(960, Height, 0x00070E1F, 0x90070E1F, 0xF0070E1F, 0xFF070E1F));
    }

    /// <summary>A line round the bowl: 0 is the boards, 1 the roof. The higher it is, the more it climbs at the sides.</summary>
    static SKPoint OnBowl(float x, float level) => new(x, Boards - 10 - level * (215 + 75 * MathF.Pow((x - Middle) / Middle, 2)));

    /// <summary>
    /// The strip between two levels, from 41 points 20.25 pixels apart. The second edge is reversed
    /// so that the outline runs round the strip without crossing itself. Level 1 lies at y = 647 in
    /// the middle and at 572 at the sides.
    /// </summary>
    static SKPath Band(float from, float to)
    {
        var across = Enumerable.Range(0, 41).Select(i => i * Width / 40f).ToList();
        return Ink.Polygon(across.Select(x => OnBowl(x, from)).Concat(across.Select(x => OnBowl(x, to)).Reverse()));
    }

    static void PaintStands(SKCanvas canvas, Random random)
    {
        uint[] shirts = [0x90DCE8FF, 0x804F7BD9, 0x802F56A8, 0x80243F80, 0x702F56A8, 0x801FD96B, 0x60FFB627, 0x70E8B896];
        var crowd = Array.ConvertAll(shirts, color => Ink.Flat(color));
        // Starts below level 0, at y = 883.5 in the middle, so that no gap opens above the boards;
        // the grass later covers what hangs over.
        canvas.DrawPath(Band(-0.1f, 1), Ink.Down(560, Boards, 0xFF060D22, 0xFF0E1E44, 0xFF18316A));
        for (float level = 0.02f; level < 0.9f; level += 0.019f)
        {
            for (float x = 0; x < Width; x += 3.6f)
            {
                // The small random shifts keep the seats from forming a visible grid.
                var seat = OnBowl(x + random.NextSingle() * 2, level + random.NextSingle() * 0.008f);
                // Leaves a gangway about 4 pixels wide every 90 pixels. The shifts above are drawn
                // for the empty places too.
                if (x % 90 > 4)
                    canvas.DrawCircle(seat, 1.3f, crowd[random.Next(crowd.Length)]);
            }
        }
        // Shades the crowd already painted, heavily under the roof and hardly at all by the
        // boards.
        canvas.DrawPath(Band(0, 1), Ink.Down(580, Boards, 0xE0060D22, 0x70060D22, 0x10060D22));

        // Each tier's edge is a dark band with a thinner lit strip inside it, green on the lower
        // and blue on the upper.
        foreach (float tier in (float[])[0.3f, 0.6f])
        {
            canvas.DrawPath(Band(tier, tier + 0.05f), Ink.Flat(0xFF081128));
            canvas.DrawPath(Band(tier + 0.015f, tier + 0.028f), Ink.Flat(tier < 0.5f ? 0xC01FD96B : 0x805F9BFF, blur: 0.8f));
        }
        // The roof hides the top of the crowd. The camera flashes that follow stay below level
        // 0.85, clear of its lower edge at 0.88.
        canvas.DrawPath(Band(0.88f, 1.02f), Ink.Flat(0xFF050B1C));
        canvas.DrawPath(Band(1.015f, 1.025f), Ink.Flat(0x906F9FF0));
        for (int flash = 0; flash < 36; flash++)
            PaintGlow(canvas, OnBowl(random.Next(Width), random.NextSingle() * 0.85f), 3 + random.Next(6));
    }

    /// <summary>Where a point of the pitch, in metres from the centre spot, lies in the picture.</summary>
    static SKPoint Project(float across, float along, float up = 0) =>
        new(Middle + Focus * across / (along + EyeBack), Horizon + Focus * (EyeHeight - up) / (along + EyeBack));

    /// <summary>
    /// Straight lines stay straight in perspective, so projecting the four corners is enough. The
    /// near edge must lie beyond -36 m, where Project would divide by zero.
    /// </summary>
    static SKPath Patch(float halfWidth, float near, float far) =>
        Ink.Polygon(Project(-halfWidth, near), Project(halfWidth, near), Project(halfWidth, far), Project(-halfWidth, far));

    static void PaintGrass(SKCanvas canvas)
    {
        const float Stripe = GoalLine / 10;
        canvas.DrawRect(0, Boards, Width, Height, Ink.Down(Boards, Height, 0xFF2BB35E, 0xFF148A48, 0xFF0A5230));
        // Darkens every other stripe of 5.25 m. The first starts at -21 m, which falls at y =
        // 1563, below the picture, so the pattern has no visible beginning.
        for (float along = -4 * Stripe; along < GoalLine; along += 2 * Stripe)
            canvas.DrawPath(Patch(60, along, along + Stripe), Ink.Flat(0x24002814));
        // Nine boards of 90 pixels fill the width of 810; each is drawn 88 wide, which leaves a
        // thin gap between neighbours.
        for (int board = 0; board < 9; board++)
            canvas.DrawRect(board * 90 + 1, Boards - 11, 88, 11, Ink.Flat(board % 2 == 0 ? 0xFF123C8C : 0xFFD99A1E));
    }

    static void PaintMarkings(SKCanvas canvas)
    {
        const float CircleRadius = 9.15f, HalfGoal = 3.66f, Crossbar = 2.44f;
        // Projection moves points but does not thin strokes, so distant lines get a narrower pen.
        var (near, far) = (Ink.Flat(0xB8FFFFFF).Stroked(3), Ink.Flat(0xA0FFFFFF).Stroked(1.3f));
        canvas.DrawLine(Project(-34, 0), Project(34, 0), near);
        // 96 points, 3.75 degrees apart, each projected by itself because the circle is flattened
        // by perspective.
        var circle = Enumerable.Range(0, 96).Select(i => float.SinCosPi(i / 48f));
        canvas.DrawPath(Ink.Polygon(circle.Select(at => Project(CircleRadius * at.CosPi, CircleRadius * at.SinPi))), near);
        canvas.DrawOval(Project(0, 0), new(8, 3), Ink.Flat(0xD0FFFFFF));
        // The near edge at -25 m falls below the picture, so only the touchlines and the goal line
        // show.
        canvas.DrawPath(Patch(34, -25, GoalLine), far);
        // The half widths of this box and the next are half the goal, 3.66, plus the box's depth:
        // 16.5 gives 20.16 and 5.5 gives 9.16.
        canvas.DrawPath(Patch(20.16f, GoalLine - 16.5f, GoalLine), far);
        canvas.DrawPath(Patch(9.16f, GoalLine - 5.5f, GoalLine), far);

        using var goal = Ink.Polygon(
            Project(-HalfGoal, GoalLine), Project(-HalfGoal, GoalLine, Crossbar),
            Project(HalfGoal, GoalLine, Crossbar), Project(HalfGoal, GoalLine));
        canvas.DrawPath(goal, Ink.Flat(0x48FFFFFF));
        canvas.DrawPath(goal, Ink.Flat(0xF0FFFFFF).Stroked(1.8f));
    }

    static void PaintFloodlight(SKCanvas canvas, float x)
    {
        var lamp = OnBowl(x, 0.96f);
        // The beam leans towards the middle: a lamp at x = 81 aims at 324.
        float aim = Middle + (x - Middle) * 0.25f;
        var beam = Ink.Down(lamp.Y, 1080, 0x50C4DCFF, 0x1CC4DCFF, 0x00C4DCFF);
        beam.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
        canvas.DrawPath(Ink.Polygon(lamp - new SKSize(26, 0), lamp + new SKSize(26, 0), new(aim + 190, 1080), new(aim - 190, 1080)), beam);
        canvas.DrawCircle(lamp, 230, Ink.Around(lamp, 230, 0x70A8CCFF, 0x28649BFF, 0x0C3C6EDC, 0x003C6EDC));
        canvas.DrawOval(lamp, new(120, 2), Ink.Flat(0x90DCEBFF, blur: 3));
        // Six columns, 11 pixels apart, of two bulbs each: the halved index picks the column and
        // its remainder the row.
        for (int bulb = 0; bulb < 12; bulb++)
            PaintGlow(canvas, OnBowl(x + (bulb / 2 - 2.5f) * 11, 0.94f + bulb % 2 * 0.04f), 14);
    }

    /// <summary>
    /// The last colour is fully transparent, so the circle's rim does not show.
    /// </summary>
    static void PaintGlow(SKCanvas canvas, SKPoint centre, float radius) =>
        canvas.DrawCircle(centre, radius, Ink.Around(centre, radius, 0xFFFFFFFF, 0xD0FFFFFF, 0x40C8E0FF, 0x14C8E0FF, 0x00C8E0FF));
}
