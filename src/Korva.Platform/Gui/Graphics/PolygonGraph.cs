using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>A radar chart: a polygon whose corners, clockwise from the top, each lie a share of the way to the rectangle's rim.</summary>
public class PolygonGraph : Graphic
{
    const float RimPixels = 1.5f;

    [Saved(IsMain = true)]
    public float[] Distances { get; set => SetForMesh(ref field, value); } = [1, 1, 1, 1, 1];

    /// <summary>Sets the first corners.</summary>
    /// <exception cref="ArgumentException">There are more values than corners.</exception>
    public void SetDistances(params ReadOnlySpan<float> values)
    {
        values.CopyTo(Distances);
        MarkMeshDirty();
    }

    // Around the fan lies a thin rim that fades out and so smooths the edges.
    protected override void BuildMesh(Mesh mesh)
    {
        var area = Rect.Area;
        mesh.Vertices.Add(new(new(area.Center, 0), Color));
        foreach (var (corner, distance) in Distances.Index())
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * corner / Distances.Length);
            var outwards = new Vector2(sin, cos);
            var point = area.Center + outwards * area.Size / 2 * distance;
            mesh.Vertices.Add(new(new(point, 0), Color));
            mesh.Vertices.Add(new(new(point + outwards * RimPixels / Density, 0), Color with { A = 0 }));

            int inner = 1 + corner * 2, next = 1 + (corner + 1) % Distances.Length * 2;
            mesh.AddTriangle(0, inner, next);
            mesh.AddTriangle(inner, inner + 1, next + 1);
            mesh.AddTriangle(inner, next + 1, next);
        }
    }
}
