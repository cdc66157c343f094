/*
 * Computes axis-aligned boxes round vertices and derives larger or transformed ones; each
 * operation returns a new value.
 */
namespace Korva.Platform.Rendering;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    public static Bounds Around(ReadOnlySpan<Vertex> vertices)
    {
        // Starting from a real vertex keeps the origin out of the box; an empty span gives a
        // zero-sized box at the origin.
        Vector3 min = vertices.IsEmpty ? default : vertices[0].Position, max = min;
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
        return new(min, max);
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>The box round this one after it is moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 center = Vector3.Transform(Center, matrix), half = Size / 2;
        // Absolute rows sum the farthest reach along each axis: half sizes (1, 2, 3) turned 90°
        // about z reach (2, 1, 3).
        var reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z).AsVector3();
        return new(center - reach, center + reach);
    }
}
