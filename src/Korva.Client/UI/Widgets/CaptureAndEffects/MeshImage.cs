namespace Korva.Client.UI.Widgets;

/// <summary>A raw image that has the shape of a mesh: its first sub-mesh, turned inside out.</summary>
public sealed class MeshImage : RawPicture
{
    /// <summary>What is read from the mesh at each build.</summary>
    readonly List<Vector3> vertexs = [];

    int[] trangles = [];
    readonly List<Vector2> uvs = [];
    Color[] vertexColors = [];

    public Mesh? mesh;
    public float scaleFactor = 1;

    protected override void BuildMesh(Mesh output)
    {
        vertexs.Clear();
        uvs.Clear();
        if (!mesh.IsAlive())
            return;
        vertexs.AddRange(mesh.Vertices.Select(vertex => vertex.Position));
        uvs.AddRange(mesh.Vertices.Select(vertex => vertex.Uv));
        trangles = [.. mesh.Indices.Take(mesh.SubMesh(0).Count)];
        vertexColors = [.. mesh.Vertices.Select(vertex => vertex.Color)];

        // Every vertex of a mesh here has a colour and a texture point, so none falls back to white or to (1, 1).
        for (int i = 0; i < vertexs.Count; i++)
            output.Vertices.Add(new(vertexs[i] * scaleFactor, vertexColors[i], uvs[i]));

        // The triangles go from the last to the first, each turned the other way round.
        output.Indices.AddRange(trangles.AsEnumerable().Reverse());
    }
}
