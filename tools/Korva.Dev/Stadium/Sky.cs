/*
 * Makes the sky as a drum of sixteen flat sides, whose fronts face inwards, and the picture that
 * is stretched over it. The seeded generator keeps the clouds the same from run to run.
 */
using Korva.Platform.Maths;
using Korva.Platform.Rendering;
using SkiaSharp;

namespace Korva.Dev.Stadium;

/// <summary>The evening sky: a painted drum round the stadium, from below the roofs to above anything that a camera frames.</summary>
static class Sky
{
    const float Radius = 400, Bottom = -40, Top = 330;
    const int Width = 1024, Height = 256;

    public static Mesh Mesh()
    {
        var model = new Model();
        // With 16 columns, around * 4 grows by quarters, so whole numbers fall on a column and
        // never within a face.
        model.Grid(16, 1, (around, up) => model.Corner(
            new(Radius * MathF.Sin(around * MathF.Tau), Scalar.Mix(Bottom, Top, up), Radius * MathF.Cos(around * MathF.Tau)),
            Color.White, new(Scalar.Bounce(around * 4, 1), up)));
        return model.Mesh;
    }

    public static Texture Paint() => Paints.Picture(Width, Height, canvas =>
    {
        var random = new Random(11);
        // Below 72% of the height the last colour carries on.
        canvas.DrawPaint(Paints.Downwards(0, Height * 0.72f, 0xFF0E1A48, 0xFF16296A, 0xFF24449A, 0xFF4A62B8, 0xFFB884B4, 0xFFFFB680));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.2f);
        for (int i = 0; i < 70; i++)
        {
            float y = random.Between(0.2f, 0.66f) * Height;
            // Lower clouds are denser: the opacity grows from about 8 at y = 51 to 86 at y = 169,
            // well within a byte.
            using var cloud = Paints.Fill(new SKColor(255, 196, 190, (byte)(y * y / 330)));
            cloud.MaskFilter = blur;
            canvas.DrawOval(random.Between(0, Width), y, random.Between(25, 90), random.Between(1, 3.2f), cloud);
        }
    });
}
