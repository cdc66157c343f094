/*
 * Paints the textures of skin, faces, beards and hair. Faces and whiskers go through Mirrored,
 * which runs the same drawing code once for each half, so that code must draw the same thing both
 * times. Loose hair goes through Strands, which scatters short lines from a seed.
 */
using Korva.Dev.Brand;
using Korva.Dev.Stadium;
using Korva.Platform.Rendering;
using SkiaSharp;

namespace Korva.Dev.Footballer;

/// <summary>Paints skin, faces and hair. A face is painted as one half, x counting from the nose and y from the crown.</summary>
static class Complexions
{
    const int Width = 160, Height = 104;
    const uint Lashes = 0xFF1E120C;

    /// <summary>The channels of a face-hair texture; the face's shader gives them the hair's colour.</summary>
    const uint Whiskers = 0xFF0000, Scalp = 0xFF00FF00, Brows = 0xFF0000FF;

    /// <summary>
    /// The second outline is the mouth, which the even-odd rule in Fill leaves open. The beard runs
    /// on to y 110, past the lower edge at 104, where it is cut off.
    /// </summary>
    const string FullBeard = "M0 80 Q7 78 12 82 Q26 78 37 56 L41 56 Q44 84 40 110 L0 110 Z M0 82.5 Q7 82 9 84 Q6 88 0 88 Z";
    const string Goatee = "M0 75 Q9 74 12 81 Q15 95 16 110 L0 110 Z M0 79.5 Q7 79 9 82 Q7 89 0 89 Z";
    const string Moustache = "M0 74 Q9 73 12 81 Q6 78 0 79 Z";

    static readonly Dictionary<string, uint> Tones = new()
    {
        ["White"] = 0xFFF3C6A8,
        ["AsiaLight"] = 0xFFEDC097,
        ["AsiaDark"] = 0xFFD7A273,
        ["LatinLight"] = 0xFFDBA47E,
        ["LatinDark"] = 0xFFAE7450,
        ["Black"] = 0xFF7C4F36,
    };

    /// <summary>The outline of the whiskers in each face-hair texture, and how dense they are.</summary>
    public static readonly (string Name, string Outline, byte Density)[] FaceHair =
    [
        ("FaceHairTex", FullBeard, 12), ("Stubble", FullBeard, 85), ("FullBeard", FullBeard, 230),
        ("Goatee", Goatee, 215), ("Moustache", Moustache, 235),
    ];

    public static Texture Skin(string tone) => Paints.Picture(4, 4, canvas => canvas.DrawColor(Tones[tone]));

    /// <summary>The seed decides the features.</summary>
    public static Texture Face(string tone, int seed) => Mirrored(Tones[tone], canvas =>
    {
        // Made anew for each half, so that both get the same eyes and mouth. The numbers are drawn
        // in a fixed order; another draw put in between would change the features of existing
        // seeds.
        var random = new Random(seed);
        uint[] irises = tone == "White" ? [0xFF3F6F9A] : [0xFF3A2214, 0xFF24160E, 0xFF55391C];
        float eyeX = random.Between(14, 16), opening = random.Between(2.6f, 3.6f), mouth = random.Between(8, 10.5f);
        canvas.DrawOval(22, 68, 9, 7, Ink.Flat(0x22D04030, blur: 4));
        canvas.DrawOval(eyeX - 1, 49, 9, 5, Ink.Flat(0x38401808, blur: 2.5f));
        canvas.DrawOval(0, 71, 7, 1.8f, Ink.Flat(0x50401808, blur: 1.2f));

        canvas.DrawOval(eyeX, 51, 6.4f, opening, Ink.Flat(0xFFF4F0EA));
        // The iris is as high as the white and so reaches from lid to lid. The pupil, with a
        // radius of 1.5, fits even the narrowest opening of 2.6.
        canvas.DrawOval(eyeX - 0.4f, 51, 3.1f, opening, Ink.Flat(random.Pick(irises)));
        canvas.DrawCircle(eyeX - 0.4f, 51, 1.5f, Ink.Flat(Lashes));
        canvas.DrawArc(new(eyeX - 6.6f, 51 - opening, eyeX + 6.8f, 52 + opening), 185, 170, false, Paints.Stroke(Lashes, 1.4f));

        canvas.DrawOval(0, 83, mouth - 1.5f, 2.8f, Ink.Flat(0x48B03830, blur: 0.8f));
        // Runs from near the corner of the mouth to the bottom of the oval, on the nose line,
        // where the other half meets it. The bottom stays at 82.4, so a higher top lifts the
        // corners and bends the mouth more.
        canvas.DrawArc(new(-mouth, 81 - random.Between(1, 4), mouth, 82.4f), 10, 80, false, Paints.Stroke(0xB0401410, 1.3f));
    });

    public static Texture HairOnFace(string whiskers, byte density) => Mirrored(0xFF000000, canvas =>
    {
        // Whiskers has no alpha of its own; the density fills it in. Over the opaque black ground
        // a density of 85 gives a red of 85.
        Fill(canvas, whiskers, Whiskers | (uint)density << 24);
        // Opaque and painted after the whiskers, so it covers them where the sideburns meet the
        // hair.
        Fill(canvas, "M-2 -2 L-2 21 Q22 19 31 25 L37 40 L38 56 L42 56 L44 40 L53 40 Q58 72 82 76 L82 -2 Z", Scalp);
        canvas.DrawPath(SKPath.ParseSvgPathData("M8 44 Q15 40.5 23 43"), Paints.Stroke(Brows, 2.6f));
    });

    /// <summary>A beard of its own colour, to lie over a face.</summary>
    public static Texture Beard(uint color) => Mirrored(0, canvas => Fill(canvas, FullBeard, color));

    /// <summary>Grey strands, to be tinted; short ones are curls.</summary>
    public static Texture Hair(int seed, float length) => Strands(seed, 0xFFD8D8D8, [0x50FFFFFF, 0x38000000], 260, length);

    /// <summary>Lies over arms and legs.</summary>
    public static Texture BodyHair(int strands) => Strands(strands, 0, [0x1420140C], strands, length: 2);

    /// <summary>
    /// BodyHair passes its number of strands as the seed as well, so each count has its own fixed
    /// pattern.
    /// </summary>
    static Texture Strands(int seed, uint ground, uint[] colors, int count, float length) => Paints.Picture(64, 64, canvas =>
    {
        var random = new Random(seed);
        canvas.DrawColor(ground);
        for (int i = 0; i < count; i++)
        {
            // Roots may lie up to one length above the picture, so that the top edge gets its
            // share of strands.
            var root = new SKPoint(random.Between(0, 64), random.Between(-length, 64));
            using var pen = Paints.Stroke(random.Pick(colors), 1);
            canvas.DrawLine(root, root + new SKPoint(random.Between(-1, 1), length), pen);
        }
    });

    static void Fill(SKCanvas canvas, string outline, uint color)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        path.FillType = SKPathFillType.EvenOdd;
        canvas.DrawPath(path, Ink.Flat(color));
    }

    static Texture Mirrored(uint ground, Action<SKCanvas> half) => Paints.Picture(Width, Height, canvas =>
    {
        canvas.DrawColor(ground);
        foreach (int side in (int[])[1, -1])
        {
            // Maps x to 80 + x, then to 80 - x: an eye at 15 lands at 95 and at 65.
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(side, 1, Width / 2, 0));
            canvas.Save();
            // Cuts off what crosses the nose line, or translucent paint there would be laid on
            // twice. The clip must be undone by Restore before the other half, since clips only
            // ever narrow.
            canvas.ClipRect(new(0, 0, Width, Height));
            half(canvas);
            canvas.Restore();
        }
    });
}
