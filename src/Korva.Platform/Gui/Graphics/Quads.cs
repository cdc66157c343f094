using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>Builds and cuts meshes that are made of quads: bottom left, top left, top right, bottom right.</summary>
public static class Quads
{
    /// <summary>A quad cut by two lines has at most six corners.</summary>
    const int MostCorners = 6;

    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    public static void AddRect(this Mesh mesh, Rect area, Rect uv, Color color) => mesh.AddQuad(
        new Vertex(new(area.X, area.Y, 0), color, uv.Min), new Vertex(new(area.X, area.Top, 0), color, new(uv.X, uv.Top)),
        new Vertex(new(area.Right, area.Top, 0), color, uv.Max), new Vertex(new(area.Right, area.Y, 0), color, new(uv.Right, uv.Y)));

    /// <summary>Adds the nine cells between four grid points that run from the bottom left to the top right.</summary>
    internal static void AddSlices(
        this Mesh mesh, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Color color, bool isHollow = false)
    {
        for (int cell = 0; cell < 9; cell++)
        {
            var (row, column) = Math.DivRem(cell, 3);
            var area = Cell(points, column, row);
            if (!area.IsEmpty && !(isHollow && cell == 4))
                mesh.AddRect(area, Cell(uvs, column, row), color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> grid, int column, int row) =>
            Rect.Between(new(grid[column].X, grid[row].Y), new(grid[column + 1].X, grid[row + 1].Y));
    }

    /// <summary>Adds what lies of the quads on the side of a point to which both normals lead.</summary>
    internal static void AddCut(this Mesh mesh, ReadOnlySpan<Vertex> quads, Vector2 point, Vector2 normal, Vector2 otherNormal)
    {
        Span<Vertex> once = stackalloc Vertex[MostCorners], twice = stackalloc Vertex[MostCorners + 2];
        for (; quads.Length >= 4; quads = quads[4..])
        {
            var corners = Cut(Cut(quads[..4], point, normal, once), point, otherNormal, twice);
            for (int i = 1; i + 1 < corners.Length; i += 2)
                mesh.AddQuad(corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, corners.Length - 1)]);
        }
    }

    static Span<Vertex> Cut(ReadOnlySpan<Vertex> polygon, Vector2 point, Vector2 normal, Span<Vertex> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            float fromSide = Vector2.Dot(from.Position.XY - point, normal), toSide = Vector2.Dot(to.Position.XY - point, normal);
            if (fromSide >= 0)
                kept[count++] = from;
            if (fromSide * toSide >= 0)
                continue;
            float t = fromSide / (fromSide - toSide);
            kept[count++] = new(
                Vector3.Lerp(from.Position, to.Position, t), Color.Mix(from.Color, to.Color, t), Vector2.Lerp(from.Uv, to.Uv, t));
        }
        return kept[..count];
    }
}
