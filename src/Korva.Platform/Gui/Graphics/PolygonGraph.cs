using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>A radar chart: a polygon whose corners, clockwise from the top, each lie a share of the way to the rectangle's rim.</summary>
public class PolygonGraph : Graphic
{
    [Saved(IsMain = true)]
    public float[] Distances { get; set => SetForMesh(ref field, value); } = [1, 1, 1, 1, 1];

    /// <summary>Sets the first corners.</summary>
    /// <exception cref="ArgumentException">There are more values than corners.</exception>
    public void SetDistances(params ReadOnlySpan<float> values)
    {
        values.CopyTo(Distances);
        MarkMeshDirty();
    }

    protected override void BuildMesh(Mesh mesh)
    {
        var area = Rect.Area;
        mesh.Vertices.Add(new(new(area.Center, 0), Color));
        foreach (var (corner, distance) in Distances.Index())
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * corner / Distances.Length);
            mesh.Vertices.Add(new(new(area.Center + new Vector2(sin, cos) * area.Size / 2 * distance, 0), Color));
            mesh.AddTriangle(0, 1 + corner, 1 + (corner + 1) % Distances.Length);
        }
    }
}
