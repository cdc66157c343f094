using System.Numerics;
using Korva.Client.Match.View;
using Korva.Platform.Maths;
using Korva.Platform.Rendering;
using SkiaSharp;
using Field = Korva.Engine.Field;

namespace Korva.Dev.Stadium;

/// <summary>What the tactics board and the tips lay on the pitch. All of it points to -z, where the user's side first attacks.</summary>
static class Markers
{
    const float LaneWidth = 6, LaneLength = 92;

    /// <summary>Turned about, so that the boldest setting, the first, slides the band towards the enemy's goal.</summary>
    public static Mesh Board() => Flat(model => model.Patch(default, new(-Field.width, -Field.length), Color.White));

    /// <summary>The board's picture: a dark veil with the band that the side holds, which the mindset slides up and down.</summary>
    public static Texture MindsetStrip() => Paints.Picture(512, 768, canvas =>
    {
        const float Middle = 384, Half = 88;
        SKColor veil = 0x700A1430, mint = 0xFF35E0A1;
        canvas.DrawRect(0, 0, 512, Middle - Half, Paints.Fill(veil));
        canvas.DrawRect(0, Middle + Half, 512, Middle, Paints.Fill(veil));
        using var band = Paints.Downwards(Middle - Half, Middle + Half, mint.WithAlpha(190), mint.WithAlpha(90), veil);
        canvas.DrawRect(0, Middle - Half, 512, 2 * Half, band);
        canvas.DrawRect(0, Middle - Half, 512, 4, Paints.Fill(SKColors.White));
        for (int x = 32; x < 512; x += 64)
        {
            using var chevron = SKPath.ParseSvgPathData($"M{x - 13} {Middle - 50}l13-13l13 13");
            canvas.DrawPath(chevron, Paints.Stroke(0xD0FFFFFF, 5));
        }
    });

    public static Mesh Lane() => Flat(model =>
    {
        Vector3 side = new(LaneWidth / 2, 0, 0), end = new(0, 0, LaneLength / 2 + 2);
        var amber = Color.Parse("#FFB627");
        model.Face(-end - side, end - side, end + side, side - end, amber with { A = 0.75f }, amber with { A = 0.05f });
    });

    /// <summary>A lane's length, covered in so many passes.</summary>
    public static Mesh Passes(int count) => Flat(model =>
    {
        const float Gap = 3, Head = 3.4f;
        float step = LaneLength / count;
        for (int i = 0; i < count; i++)
        {
            float neck = i * step - LaneLength / 2 + Head, tail = neck - Head + step - Gap;
            AddHead(model, new(0, 0, neck), 2.1f, Head);
            model.Face(new(-0.7f, 0, neck), new(-0.25f, 0, tail), new(0.25f, 0, tail), new(0.7f, 0, neck), Color.White);
        }
    });

    /// <summary>A line across the pitch, with arrowheads on it and a glow behind.</summary>
    public static Mesh Tip() => Flat(model =>
    {
        const float Half = Field.halfWidth;
        model.Face(new(-Half, 0, 0), new(-Half, 0, 6), new(Half, 0, 6), new(Half, 0, 0), new(1, 1, 1, 0.7f), new(1, 1, 1, 0));
        for (float x = 5 - Half; x < Half; x += 8)
            AddHead(model, new(x, 0, -0.5f), 1.6f, 2);
    });

    public static Mesh LowArrow() => Arrow(StadiumManager.LowArrowShape, arc: 0);

    public static Mesh HighArrow() => Arrow(StadiumManager.HighArrowShape, arc: 0.14f);

    /// <summary>A metre long; each unit of its blend shape's weight adds another, and the head keeps its size.</summary>
    static Mesh Arrow(string shape, float arc)
    {
        const float Head = 0.9f;
        var model = new Model();
        model.Grid(1, 12, (right, back) =>
            model.Corner(new(0.4f * right - 0.2f, 0, (back - 1) * (1 - Head)), new(1, 1, 1, 1 - 0.7f * back)));
        AddHead(model, new(0, 0, Head - 1), 0.6f, Head);
        var ways = model.Mesh.Vertices.Select(vertex => Scalar.Fraction(0, Head - 1, vertex.Position.Z));
        model.Mesh.BlendShapes.Add(new(shape, [.. ways.Select(Stretch)]));
        return model.Mesh;

        Vector3 Stretch(float way) => new Vector3(0, 4 * arc * way * (1 - way), -way) * BlendShape.FullWeight;
    }

    static void AddHead(Model model, Vector3 neck, float halfWidth, float length)
    {
        int first = model.Mesh.Vertices.Count;
        foreach (var offset in (Vector3[])[new(-halfWidth, 0, 0), new(halfWidth, 0, 0), new(0, 0, -length)])
            model.Mesh.Vertices.Add(model.Corner(neck + offset, Color.White));
        model.Mesh.AddTriangle(first, first + 1, first + 2);
    }

    static Mesh Flat(Action<Model> build)
    {
        var model = new Model();
        build(model);
        return model.Mesh;
    }
}
