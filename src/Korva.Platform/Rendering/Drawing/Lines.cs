namespace Korva.Platform.Rendering;

/// <summary>Thin lines through the world, added within <see cref="IAfterDrawing.OnDrawn"/> and drawn once, by that camera.</summary>
public sealed class Lines
{
    readonly Mesh mesh = new();
    readonly Material plain = new(Shader.Transparent);
    Material? material;

    internal static Lines Current => World.Service<Lines>();

    internal Draw Batch => new(mesh, 0, mesh.Indices.Count, material ?? plain, Matrix4x4.Identity);

    /// <summary>Chooses the material of this batch; without one, lines have their plain colours.</summary>
    public static void Use(Material? material) => Current.material = material;

    public static void Add(Vector3 from, Vector3 to, Color color)
    {
        var mesh = Current.mesh;
        mesh.Indices.AddRange([mesh.Vertices.Count, mesh.Vertices.Count + 1]);
        mesh.Vertices.AddRange([new(from, color), new(to, color)]);
    }

    internal void Clear()
    {
        mesh.Clear();
        material = null;
    }
}
