/*
 * Generates a skinned, animated human figure in code, as bundle entries that a ContentSet can
 * load. Files pairs a JSON template, holding skeleton and animation, with a mesh from Body, a
 * material and a texture from Cloth. Body hangs six tubes on the joints, and Cloth is painted to
 * match their heights. Joints, the template's bone list and the bone numbers in Body must agree in
 * order and position, or the skin is pulled out of shape.
 */
using System.Numerics;
using Korva.Platform.Assets;
using Korva.Platform.Rendering;
using SkiaSharp;

namespace Korva.Dev.Benchmarks;

/// <summary>A plain skinned figure of 800 triangles with the states "Run" and "Wave", for measuring and testing the renderer.</summary>
public static class Mannequin
{
    public const string Path = "Mannequin/Figure";

    const int Sides = 8;

    /// <summary>Where each bone starts; all are children of the figure but the shins.</summary>
    static readonly Vector3[] Joints =
        [new(0, 0.9f, 0), new(-0.25f, 1.45f, 0), new(0.25f, 1.45f, 0), new(-0.1f, 0.95f, 0), new(-0.1f, 0.5f, 0), new(0.1f, 0.95f, 0), new(0.1f, 0.5f, 0)];

    /// <summary>
    /// Opposite arm and leg swing together, and the keys at 0.8 repeat those at 0, so the loop
    /// closes without a jump. Wave has two equal keys and simply holds the arm up. Child positions
    /// are relative to the parent: a shin at -0.45 under a leg at 0.95 starts at 0.5, as in Joints.
    /// </summary>
    const string Template = """
        { "Animator": { "graph": { "states": [
            { "name": "Run", "clip": { "loops": true, "keys": {
                "ArmL:rotation": [[0, [-40, 0, -8]], [0.4, [40, 0, -8]], [0.8, [-40, 0, -8]]],
                "ArmR:rotation": [[0, [40, 0, 8]], [0.4, [-40, 0, 8]], [0.8, [40, 0, 8]]],
                "LegL:rotation": [[0, [30, 0, 0]], [0.4, [-40, 0, 0]], [0.8, [30, 0, 0]]],
                "LegR:rotation": [[0, [-40, 0, 0]], [0.4, [30, 0, 0]], [0.8, [-40, 0, 0]]],
                "LegL/Shin:rotation": [[0, [70, 0, 0]], [0.4, [10, 0, 0]], [0.8, [70, 0, 0]]],
                "LegR/Shin:rotation": [[0, [10, 0, 0]], [0.4, [70, 0, 0]], [0.8, [10, 0, 0]]] } } },
            { "name": "Wave", "clip": { "keys": { "ArmR:rotation": [[0, [0, 0, 160]], [1, [0, 0, 160]]] } } } ] } },
          "SkinnedRenderer": { "mesh": "Mannequin/Body", "material": "Mannequin/Kit",
            "bones": ["Trunk", "ArmL", "ArmR", "LegL", "LegL/Shin", "LegR", "LegR/Shin"] },
          "children": [
            { "name": "Trunk", "position": [0, 0.9, 0] },
            { "name": "ArmL", "position": [-0.25, 1.45, 0] },
            { "name": "ArmR", "position": [0.25, 1.45, 0] },
            { "name": "LegL", "position": [-0.1, 0.95, 0], "children": [{ "name": "Shin", "position": [0, -0.45, 0] }] },
            { "name": "LegR", "position": [0.1, 0.95, 0], "children": [{ "name": "Shin", "position": [0, -0.45, 0] }] } ] }
        """;

    public static BundleEntry[] Files() =>
    [
        new(Path + ".template", Template),
        new("Mannequin/Body.mesh", Body().Encode()),
        new("Mannequin/Kit.material", """{ "shader": "Lit", "_MainTex": "Mannequin/Cloth" }"""),
        new("Mannequin/Cloth.texture", Cloth().Encode()),
    ];

    static Mesh Body()
    {
        var mesh = new Mesh();
        // Each bind pose moves a vertex into its bone's space by subtracting the joint's position.
        // Translation is enough because no bone is rotated at rest.
        mesh.BindPoses.AddRange(Joints.Select(joint => Matrix4x4.CreateTranslation(-joint)));
        // Trunk and head, both moved by bone 0 alone. With 8 sides, each ring step makes 16
        // triangles: 96 for each of these, 128 for an arm and 176 for a leg, 800 in all.
        AddTube(mesh, new(0, 1.56f, 0), 0.74f, 0.22f, rings: 6, upper: 0, lower: 0);
        AddTube(mesh, new(0, 1.82f, 0), 0.28f, 0.11f, rings: 6, upper: 0, lower: 0);
        foreach (int arm in (int[])[1, 2])
            AddTube(mesh, Joints[arm] + new Vector3(0, 0.05f, 0), 0.68f, 0.055f, rings: 8, arm, arm);
        // Bones 3 and 5 are the legs, and the shin of each follows it directly, hence leg + 1.
        foreach (int leg in (int[])[3, 5])
            AddTube(mesh, Joints[leg], 0.95f, 0.085f, rings: 11, leg, leg + 1);
        mesh.CalculateNormals();
        return mesh;
    }

    /// <summary>A tube that hangs from a point, closed at both ends. The texture is laid on flat from behind.</summary>
    static void AddTube(Mesh mesh, Vector3 top, float length, float radius, int rings, int upper, int lower)
    {
        for (int ring = 0; ring <= rings; ring++)
        {
            // Cosine spacing crowds the rings towards the ends, where the girth falls to 0 and
            // closes the tube. With 6 rings, ring 1 lies 0.067 of the way down at 0.66 of the
            // radius, and ring 3 halfway at the full radius.
            float down = (1 - MathF.Cos(MathF.PI * ring / rings)) / 2, girth = radius * MathF.Sqrt(1 - MathF.Pow(2 * down - 1, 4));
            int first = mesh.Vertices.Count;
            for (int side = 0; side < Sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
                var position = top + new Vector3(cos * girth, -down * length, sin * girth * 0.8f);
                // Maps x from -0.5 to 0.5 and y from 0 to 2 onto 0 to 1, matching a cloth of 100
                // by 200 pixels.
                mesh.Vertices.Add(new(position, uv: new(position.X + 0.5f, position.Y / 2)));
                // One entry per vertex, in the same order. The blend is 0 down to 0.4 of the
                // length and 1 from 0.6 on; on a leg of 0.95 that is 0.38 to 0.57 below the hip,
                // around the knee at 0.45.
                mesh.Skin.Add(BoneWeights.Between(upper, lower, Math.Clamp(down * 5 - 2, 0, 1)));
                // Joins this ring to the one before it, so ring 0 has nothing to join. The
                // remainder wraps side 7 round to side 0.
                if (ring > 0)
                    mesh.AddQuad(first + side, first + side - Sides, first + (side + 1) % Sides - Sides, first + (side + 1) % Sides);
            }
        }
    }

    /// <summary>Skin, a red shirt with a 7, white shorts and dark socks, at 100 pixels to the metre.</summary>
    static Texture Cloth()
    {
        var cloth = Texture.Paint(100, 200, canvas =>
        {
            canvas.Clear(SKColors.BurlyWood);
            using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 4, StrokeCap = SKStrokeCap.Round };
            // Rows count down from a height of 2 metres: the shirt's 45 to 105 cover heights 1.55
            // to 0.95, ending where the legs begin.
            foreach (var (color, top, bottom) in new[] { (SKColors.Red, 45, 105), (SKColors.White, 105, 135), (SKColors.Navy, 158, 200) })
            {
                paint.Color = color;
                canvas.DrawRect(0, top, 100, bottom - top, paint);
            }
            paint.Color = SKColors.White;
            // Polygon mode joins the points in order without closing the shape, so three points
            // give the two strokes of the 7.
            canvas.DrawPoints(SKPointMode.Polygon, [new(42, 62), new(58, 62), new(47, 90)], paint);
        });
        cloth.Sampling = Sampling.Mipmaps;
        return cloth;
    }
}
