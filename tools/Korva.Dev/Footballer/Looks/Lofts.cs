using System.Numerics;
using Korva.Platform.Maths;
using Korva.Platform.Rendering;

namespace Korva.Dev.Footballer;

/// <summary>Builds smooth shapes from rows of corners.</summary>
static class Lofts
{
    /// <summary>Adds a surface by column and row. Seen from outside, columns count to the right and rows upwards.</summary>
    public static void AddSurface(this Mesh mesh, int columns, int rows, Func<int, int, Vertex> corner)
    {
        int first = mesh.Vertices.Count;
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                mesh.Vertices.Add(corner(column, row));
                int here = first + row * columns + column, below = here - columns;
                if (row == 0 || column == 0)
                    continue;
                mesh.AddUnlessFlat(below - 1, here - 1, here);
                mesh.AddUnlessFlat(here, below, below - 1);
            }
        }
    }

    /// <summary>Works out the normals, alike on both sides of every seam.</summary>
    public static Mesh Smoothed(this Mesh mesh)
    {
        mesh.CalculateNormals();
        var normals = mesh.Indices.Distinct().Select(index => mesh.Vertices[index]).ToLookup(Spot, vertex => vertex.Normal);
        foreach (ref var vertex in mesh.VertexSpan)
            vertex.Normal = normals[Spot(vertex)].Aggregate(Vector3.Zero, Vector3.Add).Normalized;
        return mesh;

        static (int, int, int) Spot(Vertex vertex) =>
            Vector3.Round(vertex.Position * 4096) is var at ? ((int)at.X, (int)at.Y, (int)at.Z) : default;
    }

    static void AddUnlessFlat(this Mesh mesh, int a, int b, int c)
    {
        var corner = mesh.Vertices[a].Position;
        if (Vector3.Cross(mesh.Vertices[b].Position - corner, mesh.Vertices[c].Position - corner).Length() > 1e-7f)
            mesh.AddTriangle(a, b, c);
    }
}
