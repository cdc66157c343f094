/*
 * Builds the ground as a flat grid mesh coloured per corner, and separately paints the repeating
 * grass texture meant to lie over it. The mesh takes its corner positions from two half-lists
 * mirrored about the centre, and one quarter's colouring serves all four. Texture coordinates run
 * past 1, so the grain has to join up at its edges.
 */
using System.Numerics;
using Korva.Platform.Maths;
using Korva.Platform.Rendering;
using SkiaSharp;

namespace Korva.Dev.Stadium;

/// <summary>The ground and the grain of its grass. Stripes and markings are the shader's, so they are sharp at any distance.</summary>
static class Turf
{
    const int GrainSize = 512;
    const float GrainMetres = 13;

    // The corners crowd where the colour changes: in the goalmouths and towards the stands.
    static readonly float[] Across = [0, 4, 10, 22, 36, 42, 47, 110];
    static readonly float[] Along = [0, 14, 28, 40, 46, 50, 53.5f, 56, 60, 65, 110];

    static readonly Color Lush = Color.Parse("#55A340"), Cool = Color.Parse("#3A8C42"), Worn = Color.Parse("#7FA548");

    public static Mesh Mesh()
    {
        // Each list must start at 0 and rise, as mirroring drops the first value from the negative
        // half: 8 values become 15, from -110 to 110, with a single 0.
        float[] xs = Mirrored(Across), zs = Mirrored(Along);
        var model = new Model();
        model.Grid(xs.Length - 1, zs.Length - 1, (right, up) =>
        {
            // Rounding, not truncating, keeps a product such as 8.9999 from picking the
            // neighbouring line.
            var spot = new Vector2(xs[(int)MathF.Round(right * (xs.Length - 1))], zs[(int)MathF.Round(up * (zs.Length - 1))]);
            return model.Corner(new(spot.X, 0, spot.Y), ColorAt(Vector2.Abs(spot)), spot / GrainMetres);
        });
        return model.Mesh;

        static float[] Mirrored(float[] half) => [.. half.Skip(1).Reverse().Select(value => -value), .. half];
    }

    /// <summary>Mid-grey with mottles and blades; it tiles.</summary>
    public static Texture Grain() => Paints.Picture(GrainSize, GrainSize, canvas =>
    {
        var random = new Random(1);
        canvas.Clear(new SKColor(128, 128, 128));
        (int Count, float Radius, byte Opacity)[] layers = [(160, 40, 5), (2200, 9, 8), (14000, 2.6f, 16), (50000, 1, 30)];
        foreach (var (count, radius, opacity) in layers)
        {
            using var light = Paints.Fill(new SKColor(215, 200, 150, opacity));
            using var dark = Paints.Fill(new SKColor(40, 56, 100, opacity));
            for (int i = 0; i < count; i++)
            {
                var centre = new SKPoint(random.Between(0, GrainSize), random.Between(0, GrainSize));
                // Alternating two colours that average near 128 keeps the whole mid-grey.
                Dab(canvas, centre, radius * random.Between(0.5f, 1), i % 2 == 0 ? light : dark);
            }
        }
    }, Sampling.Repeat);

    static void Dab(SKCanvas canvas, SKPoint centre, float radius, SKPaint paint)
    {
        // Repeats the dab one tile away wherever it crosses an edge: centre 5 with radius 9 is
        // drawn at 5 and 517.
        for (float x = centre.X - GrainSize; x - radius < GrainSize; x += GrainSize)
        {
            for (float y = centre.Y - GrainSize; y - radius < GrainSize; y += GrainSize)
            {
                if (MathF.Min(x, y) + radius > 0)
                    canvas.DrawCircle(x, y, radius, paint);
            }
        }
    }

    static Color ColorAt(Vector2 spot)
    {
        var color = Color.Mix(Lush, Cool, (spot / new Vector2(52, 80)).LengthSquared());
        // Wear centres on z = 53.3, since 53.3 * 1.5 = 80.
        color = Color.Mix(color, Worn, 0.6f * Scalar.Fraction(7, 0, Vector2.Distance(spot * new Vector2(1, 1.5f), new(0, 80))));
        float shade = MathF.Max(Scalar.Fraction(38, Bowl.HalfWidth, spot.X), Scalar.Fraction(57, Bowl.HalfLength, spot.Y));
        return Model.Dimmed(color, 1 - 0.28f * shade);
    }
}
