using System.Numerics;
using Korva.Client.Match.View;
using Korva.Platform.Maths;
using Korva.Platform.Rendering;

namespace Korva.Dev.Footballer;

/// <summary>The rigid meshes of faces and hair. The head is a little larger than life, to be seen from the stands.</summary>
static class Head
{
    /// <summary>The heights that a face's texture spans.</summary>
    public const float Chin = 1.57f, Crown = 1.83f;

    /// <summary>In degrees. They share the texture evenly, so the face gets the most of it.</summary>
    static readonly float[] Columns = [-180, -135, -90, -54, -24, 0, 24, 54, 90, 135, 180];

    static readonly Vector3 Middle = new(0, 1.72f, 0);

    static readonly Ring[] Skull =
    [
        new(Chin, 0, 0, 0, Bone.Head, Z: 0.055f),
        new(1.585f, 0.052f, 0.066f, 0.05f, Bone.Head, Z: 0.03f),
        new(1.635f, 0.078f, 0.096f, 0.078f, Bone.Head, Z: 0.008f),
        new(1.705f, 0.089f, 0.104f, 0.102f, Bone.Head),
        new(1.77f, 0.086f, 0.1f, 0.102f, Bone.Head),
        new(1.814f, 0.054f, 0.064f, 0.068f, Bone.Head),
        new(Crown, 0, 0, 0, Bone.Head),
    ];

    /// <param name="jaw">Its width, 1 being average.</param>
    /// <param name="nose">How far it stands out, in metres.</param>
    public static Mesh Face(float jaw, float nose)
    {
        var mesh = new Mesh();
        mesh.AddSurface(Columns.Length, Skull.Length, (column, row) =>
            Corner((row < 3 ? Skull[row] with { Width = Skull[row].Width * jaw } : Skull[row]).At(Columns[column]), column));

        AddBump(mesh, column: 5, Vector3.Forward, tip: new(0, 1.668f, 0.102f + nose),
            new(0, 1.715f, 0.102f), bottom: 1.657f, halfWidth: 0.018f);
        foreach (var (column, side) in new[] { (2, 1), (8, -1) })
        {
            var top = new Vector3(side * 0.086f, 1.725f, -0.005f);
            AddBump(mesh, column, Vector3.Right * side, tip: new(side * 0.106f, 1.705f, -0.02f),
                top, bottom: 1.66f, halfWidth: 0.018f);
        }
        return Mounted(mesh, Mount.Ordinary);
    }

    public static Mesh Hair(Hairstyle style, Mount mount)
    {
        float[] rises = [0, 0.02f, 0.5f, 0.84f, 1];
        var mesh = new Mesh();
        mesh.AddSurface(Columns.Length, rises.Length, (column, row) =>
        {
            float degrees = Columns[column], y = float.Lerp(Hairline(style, MathF.Abs(degrees)), Crown, rises[row]);
            var root = OnSkull(degrees, y);
            var point = row == 0 ? root : root + Growth(style, root, isTuft: (column + row) % 2 == 0);
            return new(point, uv: new((float)column / (Columns.Length - 1), rises[row]));
        });
        return Mounted(mesh, mount);
    }

    static float Hairline(Hairstyle style, float degrees) => degrees switch
    {
        < 30 => style.Fringe,
        < 60 => float.Lerp(style.Fringe, style.Ears, 0.15f),
        < 100 => style.Ears,
        _ => style.Nape,
    };

    /// <summary>From a point of the scalp to the surface of the hair.</summary>
    static Vector3 Growth(Hairstyle style, Vector3 root, bool isTuft)
    {
        float height = Scalar.Fraction(1.75f, 1.815f, root.Y), front = Scalar.Fraction(0, 0.09f, root.Z);
        float thickness = float.Lerp(style.Sides, style.Top, height) + (isTuft ? style.Tufts : 0);
        var outwards = (root - Middle with { Y = MathF.Min(root.Y, Middle.Y) }).Normalized;
        return outwards * thickness + new Vector3(style.Sweep * height,
            style.Quiff * front * height, style.Quiff * front * height / 2);
    }

    /// <summary>Below its widest ring the hair hangs straight down.</summary>
    static Vector3 OnSkull(float degrees, float y)
    {
        int above = Math.Max(Array.FindIndex(Skull[..^1], ring => ring.Y >= y) is >= 0 and var found ? found : Skull.Length - 1, 3);
        var (low, high) = (Skull[above - 1], Skull[above]);
        return Vector3.Mix(low.At(degrees), high.At(degrees), Scalar.Fraction(low.Y, high.Y, y)) with { Y = y };
    }

    static Vertex Corner(Vector3 point, float column) =>
        new(point, uv: new(column / (Columns.Length - 1), Scalar.Fraction(Chin, Crown, point.Y)));

    /// <summary>A nose or an ear: a pyramid on the skull.</summary>
    static void AddBump(Mesh mesh, int column, Vector3 outwards, Vector3 tip, Vector3 top, float bottom, float halfWidth)
    {
        Vector3 foot = top with { Y = bottom } - outwards * 0.007f, right = Vector3.Cross(outwards, Vector3.Up) * halfWidth;
        int first = mesh.Vertices.Count;
        mesh.Vertices.AddRange(new[] { tip, foot - right, top, foot + right }.Select(point => Corner(point, column)));
        for (int side = 0; side < 3; side++)
            mesh.AddTriangle(first, first + 1 + side, first + 1 + (side + 1) % 3);
    }

    /// <summary>From the footballer's space into that of an object on the mount.</summary>
    static Mesh Mounted(Mesh mesh, Mount mount)
    {
        foreach (ref var vertex in mesh.Smoothed().VertexSpan)
        {
            vertex.Position = mount.Rotation.Inverted * (vertex.Position - Skeleton.Joint(Bone.Head) - mount.Position);
            vertex.Normal = mount.Rotation.Inverted * vertex.Normal;
        }
        return mesh;
    }
}
