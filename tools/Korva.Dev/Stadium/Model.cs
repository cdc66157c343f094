using System.Numerics;
using Korva.Platform.Maths;
using Korva.Platform.Rendering;

namespace Korva.Dev.Stadium;

/// <summary>A rigid mesh being built from flat faces. Solids have their light baked into their colours.</summary>
sealed class Model
{
    static readonly Vector3 ToLight = new Vector3(-0.45f, 0.8f, 0.4f).Normalized;
    static readonly Rect Whole = new(0, 0, 1, 1);

    public Mesh Mesh { get; } = new();

    /// <summary>Places whatever is added from now on.</summary>
    public Matrix4x4 Place { get; set; } = Matrix4x4.Identity;

    /// <summary>What is added from now on vanishes for a camera whose ground position, dotted with this, exceeds 1.</summary>
    public Vector2 Cutaway { get; set; }

    public static Matrix4x4 At(Vector3 position, float yaw = 0) =>
        Matrix4x4.CreateRotationY(yaw * Scalar.DegreesToRadians) * Matrix4x4.CreateTranslation(position);

    public static Color Dimmed(Color color, float light) => color * new Color(light, light, light);

    public Vertex Corner(Vector3 position, Color color, Vector2 uv = default) =>
        new(Vector3.Transform(position, Place), color, uv) { Uv1 = Cutaway };

    /// <summary>Bottom left, top left, top right, bottom right, seen from the front.</summary>
    public void Face(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color bottom, Color? top = null, Rect? picture = null)
    {
        var (min, max) = ((picture ?? Whole).Min, (picture ?? Whole).Max);
        Mesh.AddQuad(
            Corner(a, bottom, min), Corner(b, top ?? bottom, new(min.X, max.Y)),
            Corner(c, top ?? bottom, max), Corner(d, bottom, new(max.X, min.Y)));
    }

    public void Sheet(Vector3 corner, Vector3 right, Vector3 up, Color color, Rect? picture = null) =>
        Face(corner, corner + up, corner + up + right, corner + right, color, picture: picture);

    /// <summary>A rectangle on the ground, upright for someone who looks along z.</summary>
    public void Patch(Vector2 centre, Vector2 size, Color color, Rect? picture = null) =>
        Sheet(new(centre.X - size.X / 2, 0, centre.Y - size.Y / 2), new(size.X, 0, 0), new(0, 0, size.Y), color, picture);

    /// <summary>A box without a bottom, standing on <paramref name="foot"/>.</summary>
    public void Box(Vector3 foot, Vector3 size, Color color)
    {
        Vector3 x = new(size.X, 0, 0), y = new(0, size.Y, 0), z = new(0, 0, size.Z), corner = foot - (x + z) / 2;
        (Vector3 From, Vector3 Right, Vector3 Up)[] sides =
            [(corner, x, y), (corner + x, z, y), (corner + x + z, -x, y), (corner + z, -z, y), (corner + y, x, z)];
        foreach (var (from, right, up) in sides)
            Sheet(from, right, up, Lit(color, Vector3.Cross(up, right)));
    }

    /// <summary>A smooth tube with open ends.</summary>
    public void Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 4)
    {
        var turn = Quaternion.Facing(to - from);
        Grid(sides, 1, (around, along) =>
        {
            var outwards = turn * new Vector3(-MathF.Cos(around * MathF.Tau), MathF.Sin(around * MathF.Tau), 0);
            return Corner(Vector3.Lerp(from, to, along) + outwards * radius, Lit(color, outwards));
        });
    }

    /// <summary>A surface of shared corners, asked for by how far right and up they lie, each 0..1.</summary>
    public void Grid(int columns, int rows, Func<float, float, Vertex> corner)
    {
        int first = Mesh.Vertices.Count;
        for (int column = 0; column <= columns; column++)
        {
            for (int row = 0; row <= rows; row++)
            {
                Mesh.Vertices.Add(corner((float)column / columns, (float)row / rows));
                int here = first + column * (rows + 1) + row, left = here - rows - 1;
                if (column > 0 && row > 0)
                    Mesh.AddQuad(left - 1, left, here, here - 1);
            }
        }
    }

    Color Lit(Color color, Vector3 normal) =>
        Dimmed(color, 0.78f + 0.25f * Vector3.Dot(Vector3.TransformNormal(normal, Place).Normalized, ToLight));
}
