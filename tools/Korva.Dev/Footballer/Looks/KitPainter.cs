/*
 * Paints the textures of a kit with Skia: one picture that holds all garments, and separate white
 * digits. PaintAll hands each garment's patch, ground colour and details to Garment, which sets
 * the canvas up so that the details can draw in a square of 100. All methods draw on the same
 * canvas, so clip, offset and scale hold only between Garment's Save and Restore. Later strokes
 * cover earlier ones, which makes the order of calls part of the design.
 */
using Korva.Dev.Brand;
using Korva.Dev.Stadium;
using Korva.Platform.Rendering;
using SkiaSharp;

namespace Korva.Dev.Footballer;

/// <summary>Paints a kit. Each garment is painted on a square of 100, from back to back and from top to bottom.</summary>
sealed class KitPainter(SKCanvas canvas, Kit kit)
{
    /// <summary>
    /// Kit colours get Opaque ORed in before they are drawn, so 0xRRGGBB becomes fully opaque.
    /// Crease brings its own alpha, 0x30 of 0xFF, and goes to Shade as it is, so that the garment
    /// shows through.
    /// </summary>
    const uint Opaque = 0xFF000000, Crease = 0x30000010;

    /// <summary>Beyond the edges of the square, into the patch's margin.</summary>
    const float Before = -50, After = 150;

    public static Texture Paint(Kit kit) =>
        Paints.Picture(KitLayout.Side, KitLayout.Side, canvas => new KitPainter(canvas, kit).PaintAll());

    /// <summary>White, to be tinted.</summary>
    public static Texture Digit(int digit) => Paints.Picture(48, 80, canvas =>
    {
        using var face = SKTypeface.FromFamilyName("Inter", SKFontStyleWeight.Bold, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        // Size 92 squeezed to 64 percent of its width gives a tall, narrow digit for the 48 by 80
        // picture. DrawText takes 24 as the middle and 73 as the baseline, which leaves 7 below.
        using var font = new SKFont(face, 92, scaleX: 0.64f);
        canvas.DrawText($"{digit}", 24, 73, SKTextAlign.Center, font, Paints.Fill(SKColors.White));
    });

    void PaintAll()
    {
        Garment(KitLayout.Shirt, kit.Shirt, Shirt);
        // The cuff runs from 86 into the lower margin. Where the trim would vanish into sleeves of
        // the same colour, the shirt's colour takes its place; Shorts, Sock and Boot choose in the
        // same way.
        Garment(KitLayout.Sleeve, kit.Sleeves, () => Band(kit.Sleeves == kit.Trim ? kit.Shirt : kit.Trim, 86, After));
        Garment(KitLayout.Seat, kit.Shorts, () => Shade(0, 60, Crease, 0));
        Garment(KitLayout.Shorts, kit.Shorts, Shorts);
        Garment(KitLayout.Sock, kit.Socks, Sock);
        Garment(KitLayout.Boot, kit.Boots, Boot);

        // Gloves that are left transparent are not worn.
        if (kit.HasGloves)
            Garment(KitLayout.Glove, 0xFAFAF5, () => Band(kit.Trim, Before, 16));
    }

    /// <summary>
    /// The clip is set before the canvas moves, so it is in the picture's pixels and lets the
    /// ground and details spill into the margin only. Translate comes before Scale, or the patch's
    /// location would be scaled too. A detail at x 50 lands on patch.Left plus half of patch.Width.
    /// </summary>
    void Garment(SKRect patch, uint ground, Action details)
    {
        canvas.Save();
        canvas.ClipRect(SKRect.Inflate(patch, KitLayout.Margin, KitLayout.Margin));
        canvas.DrawColor(ground | Opaque);
        canvas.Translate(patch.Location);
        canvas.Scale(patch.Width / 100, patch.Height / 100);
        details();
        canvas.Restore();
    }

    void Shirt()
    {
        ShirtPattern();
        // The back is split between the left and right edges, so its plain panel is painted twice,
        // from -14 to 14 and from 86 to 114. It has to follow the pattern in order to cover it.
        foreach (float back in (float[])[0, 100])
            canvas.DrawRoundRect(back - 14, 18, 28, 60, 2, 4, Ink.Flat(kit.Shirt | Opaque));

        Band(kit.Trim, Before, 2.5f);
        Shape(kit.Trim, new(38, 0), new(62, 0), new(50, 15));
        // A smaller wedge in the shirt's colour leaves only a V of the trim below the neck. It
        // starts in the margin, so it also cuts the collar band open between 43 and 57.
        Shape(kit.Shirt, new(43, Before), new(57, Before), new(57, 0), new(50, 9.5f), new(43, 0));
        Shape(kit.Trim, new(55.5f, 20), new(60, 20), new(60, 27), new(57.75f, 31), new(55.5f, 27));
        Shade(55, 100, 0, Crease);
    }

    void ShirtPattern()
    {
        // Plain has no case and leaves the bare ground.
        switch (kit.Pattern)
        {
            case Pattern.Stripes or Pattern.Pinstripes:
                // Both steps divide 100 exactly and have no rounding error in a float, so the loop
                // also reaches x = 100. Stripes are centred on 0, 12.5 and so on; those at 0 and
                // 100 are halves of one stripe on the back.
                float half = kit.Pattern == Pattern.Stripes ? 3.3f : 0.35f, step = kit.Pattern == Pattern.Stripes ? 12.5f : 6.25f;
                for (float x = 0; x <= 100; x += step)
                    Box(kit.Second, x - half, Before, x + half, After);
                break;
            case Pattern.Hoops:
                foreach (float y in (float[])[36, 56, 76])
                    Band(kit.Second, y, y + 6);
                break;
            case Pattern.Band:
                Band(kit.Second, 35, 50);
                break;
            case Pattern.Sash:
                Shape(kit.Second, new(30, 6), new(39, 2), new(76, 96), new(66, 104));
                break;
            case Pattern.Chevron:
                Shape(kit.Second, new(24, 20), new(50, 42), new(76, 20), new(76, 31), new(50, 53), new(24, 31));
                break;
        }
    }

    void Shorts()
    {
        uint piping = kit.Shorts == kit.Trim ? kit.Shirt : kit.Trim;
        Box(piping, 23, Before, 27, After);
        Shade(0, 40, Crease, 0);
    }

    void Sock()
    {
        uint hoop = kit.Socks == kit.Trim ? kit.Shirt : kit.Trim;
        Band(hoop, 5, 12);
        Band(hoop, 17, 21);
    }

    void Boot()
    {
        Band(0x8A8F9A, 90, After);
        foreach (float side in (float[])[16, 66])
            Shape(kit.Shirt == kit.Boots ? kit.Trim : kit.Shirt, new(side - 6, 45),
                new(side + 2, 45), new(side + 7, 86), new(side + 1, 86));
    }

    void Band(uint color, float top, float bottom) => Box(color, Before, top, After, bottom);

    void Box(uint color, float left, float top, float right, float bottom) =>
        canvas.DrawRect(new(left, top, right, bottom), Ink.Flat(color | Opaque));

    void Shape(uint color, params SKPoint[] corners) => canvas.DrawPath(Ink.Polygon(corners), Ink.Flat(color | Opaque));

    void Shade(float top, float bottom, params uint[] colors) => canvas.DrawPaint(Ink.Down(top, bottom, colors));
}
