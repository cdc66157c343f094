/*
 * Turns a box into up to nine quads that share one corner patch, mirrored to all four corners and
 * stretched between them. Add converts units to whole pixels, which key the patch in the atlas,
 * and PatchIn computes its coverage only when it is not there yet.
 */
using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>Draws a box with round corners from one corner in the atlas, made for the very pixels that it will cover.</summary>
readonly record struct RoundedBox(Rect Area, float Radius, float Density)
{
    /// <summary>In pixels. Larger corners are magnified.</summary>
    const float LargestCorner = 192;

    /// <summary>
    /// One shared instance, so that equal corners find the same patch.
    /// </summary>
    static readonly object Source = new();

    public void AddFilled(Mesh mesh, Color color) => Add(mesh, color, 0, 0, isHollow: false);

    public void AddOutline(Mesh mesh, float width, Color color) => Add(mesh, color, width, 0, isHollow: true);

    public void AddBlurred(Mesh mesh, float blur, Color color, bool isHollow) => Add(mesh, color, 0, blur, isHollow);

    void Add(Mesh mesh, Color color, float outline, float blur, bool isHollow)
    {
        float radius = Scalar.Clamp(Radius, 0, MathF.Min(Area.Width, Area.Height) / 2);
        // Lowers the density when a corner would pass the limit: a radius of 300 at density 1
        // gives 0.64, hence 192 pixels drawn larger. The tiny floor avoids dividing by zero.
        float density = MathF.Min(Density, LargestCorner / MathF.Max(MathF.Max(radius, outline) + blur, 1e-3f));
        // The 0.01 keeps a product just short of a whole number from losing a pixel.
        var corner = new Corner((int)(radius * density + 0.01f), WholePixels(outline), WholePixels(blur));

        var atlas = World.Service<UiAtlas>();
        // PatchIn runs first, since adding a patch can resize the atlas and UvOf divides by its
        // size.
        var uv = atlas.UvOf(corner.PatchIn(atlas));
        var margin = new Vector2(corner.Margin);
        // Capped at half the box, where opposite corners meet instead of overlapping.
        var reach = Vector2.Min(new(corner.Reach), Area.Size * density / 2);
        var innerUv = uv.Min + uv.Size * (margin + reach) / corner.Side;
        mesh.AddSlices(
            [Area.Min - margin / density, Area.Min + reach / density, Area.Max - reach / density, Area.Max + margin / density],
            [uv.Min, innerUv, innerUv, uv.Min], color, isHollow);

        // A line or blur above zero gets at least one pixel, so it cannot vanish.
        int WholePixels(float units) => units > 0 ? Math.Max((int)MathF.Round(units * density), 1) : 0;
    }

    /// <summary>The bottom left corner, in pixels. Its patch runs from a margin outside the edges to where it stops changing.</summary>
    readonly record struct Corner(int Radius, int Outline, int Blur)
    {
        public int Margin => Blur + 1;
        public int Reach => Math.Max(Radius, Outline + 1) + Blur;
        /// <summary>
        /// The extra pixel repeats the unchanging inside, so filtering at the inner edge stays
        /// within the patch.
        /// </summary>
        public int Side => Margin + Reach + 1;

        public AtlasPatch PatchIn(UiAtlas atlas)
        {
            var key = new AtlasKey(Source, Radius, Outline, Blur);
            if (atlas.TryFind(key, out var patch))
                return patch;

            patch = atlas.Add(key, Side, Side);
            // Pixel centres are measured from the box's corner: with a margin of 1 the first lies
            // at -0.5, just outside.
            for (int y = 0; y < Side; y++)
            {
                var row = atlas.Row(patch, y);
                for (int x = 0; x < Side; x++)
                    row[x] = (byte)(Coverage(new Vector2(x, y) + new Vector2(0.5f - Margin)) * 255 + 0.5f);
            }
            return patch;
        }

        float Coverage(Vector2 point)
        {
            var fromCenter = new Vector2(Radius) - point;
            // Signed distance to the edge, negative inside. With radius 10, the point (0.5, 30)
            // gives -0.5 and full coverage, and (-0.5, 30) gives 0.5 and none, so straight edges
            // stay sharp.
            float outside = Vector2.Max(fromCenter, Vector2.Zero).Length() + MathF.Min(MathF.Max(fromCenter.X, fromCenter.Y), 0) - Radius;
            // Fades from full at Blur pixels inside to nothing at Blur outside; the power thins it
            // to about 0.41 at the edge.
            if (Blur > 0)
                return MathF.Pow(Scalar.SmoothStep((Blur - outside) / (2 * Blur)), 1.3f);
            return Scalar.Clamp01(0.5f - outside) - (Outline > 0 ? Scalar.Clamp01(0.5f - outside - Outline) : 0);
        }
    }
}
