/*
 * Holds the clubs' crests as vector data and paints one onto a canvas. ScreenGenerator goes
 * through All and hands each Paint to a texture of Side by Side pixels, naming the file after Kit.
 */
using Korva.Dev.Brand;
using SkiaSharp;

namespace Korva.Dev.Screens;

/// <summary>A club's badge: a shape in its two colours, with an emblem. Paths are SVG data on a square of 100.</summary>
sealed record Crest(int Kit, string Shape, uint Field, uint Trim, string Emblem)
{
    public const int Side = 256;

    const string Shield = "M50 4C62 11 76 13 89 12V50C89 73 72 88 50 97C28 88 11 73 11 50V12C24 13 38 11 50 4Z";
    const string Roundel = "M50 5A45 45 0 1 1 50 95A45 45 0 1 1 50 5Z";
    const string Pennant = "M12 7H88V68L50 96L12 68Z";

    /// <summary>
    /// The inner circle of the ring runs against the outer one, which cuts a hole under the default
    /// winding fill: radius 7 outside and 3 inside leaves a band 4 wide.
    /// </summary>
    const string Anchor = "M50 21A7 7 0 1 1 50 35A7 7 0 1 1 50 21ZM50 25A3 3 0 1 0 50 31A3 3 0 1 0 50 25Z" +
        "M47 34H53V39H63V44H53V70C59 69 64 66 66 61L61 59L73 52L75 66L71 63C67 72 58 75 50 81C42 75 33 72 29 63L25 66L27 52L39 59L34 61C36 66 41 69 47 70V44H37V39H47Z";
    const string Sun = "M33 53A17 17 0 0 1 67 53ZM50 19L54 32H46ZM28 30L40 36L35 42ZM72 30L65 42L60 36ZM18 49L30 45L29 53ZM82 49L71 53L70 45Z" +
        "M24 59Q31 55 37 59T50 59T63 59T76 59V64Q69 68 63 64T50 64T37 64T24 64ZM37 70Q43 74 50 70T63 70V75Q57 71 50 75T37 75Z";
    const string Anvil = "M22 42H78V50C69 51 62 53 62 58C62 62 65 64 68 65V70H34V65C39 64 42 62 42 58C42 54 28 54 22 42Z" +
        "M50 17L54 29L50 37L46 29ZM33 23L42 31L44 38L37 33ZM67 23L63 33L56 38L58 31Z";
    const string River = "M26 50L41 26L49 38L57 24L74 50ZM24 56Q31 51 37 56T50 56T63 56T76 56V62Q69 67 63 62T50 62T37 62T24 62Z" +
        "M31 68Q37 73 44 68T57 68T69 68L66 74Q62 78 57 74T44 74T34 75Z";
    const string Crown = "M25 34L39 47L50 26L61 47L75 34L69 63H31ZM32 67H68V73H32Z" +
        "M50 17A4 4 0 1 1 50 25A4 4 0 1 1 50 17ZM24 26A3.5 3.5 0 1 1 24 33A3.5 3.5 0 1 1 24 26ZM76 26A3.5 3.5 0 1 1 76 33A3.5 3.5 0 1 1 76 26Z";
    const string Fir = "M50 17L63 36H57L69 52H61L74 68H54V80H46V68H26L39 52H31L43 36H37Z";

    /// <summary>
    /// Kit becomes part of the texture's path, so each number may appear once; colours are alpha,
    /// red, green, blue.
    /// </summary>
    public static Crest[] All { get; } =
    [
        new(1, Shield, 0xFF1D4ED8, 0xFFFFFFFF, Anchor),
        new(2, Roundel, 0xFFF2F4F8, 0xFFC8961E, Sun),
        new(3, Pennant, 0xFFC8202F, 0xFFFFFFFF, Anvil),
        new(4, Roundel, 0xFF0B8F8A, 0xFFFFFFFF, River),
        new(5, Shield, 0xFFFFC21A, 0xFF2A1A08, Crown),
        new(6, Pennant, 0xFF6B2D8F, 0xFFFFFFFF, Fir),
    ];

    /// <summary>
    /// The scaling is not undone at the end, so each call needs a canvas that has not been scaled
    /// yet.
    /// </summary>
    public void Paint(SKCanvas canvas)
    {
        const float Middle = 50, Inset = 0.86f;
        using var shape = SKPath.ParseSvgPathData(Shape);
        using var emblem = SKPath.ParseSvgPathData(Emblem);

        // From here on, lengths are in the units of the path data: 256 / 100 makes one unit 2.56
        // pixels, for gradients and stroke widths too.
        canvas.Scale(Side / 100f);
        canvas.DrawPath(shape, Ink.Flat(Field));
        // The shading is translucent and must follow the flat field, which would otherwise cover
        // it.
        canvas.DrawPath(shape, Ink.Down(0, 100, 0x30FFFFFF, 0x00808080, 0x40000000));
        canvas.DrawPath(shape, Ink.Flat(0xFFF4F7FF).Stroked(2.5f));
        canvas.DrawPath(emblem, Ink.Flat(Trim));
        // Shrinks about the centre, so the same outline gives an inner border. The shield's top at
        // y = 4 moves to 50 - 46 * 0.86 = 10.44, and the stroke narrows from 1.5 to 1.29 units.
        canvas.Scale(Inset, Inset, Middle, Middle);
        canvas.DrawPath(shape, Ink.Flat(Trim).Stroked(1.5f));
    }
}
