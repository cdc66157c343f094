namespace Korva.Client.UI.Widgets;

/// <summary>A raw image that has the shape of a mesh: its first sub-mesh, turned inside out.</summary>
public sealed class MeshImage : RawPicture
{
    public Mesh? mesh;
    public float scaleFactor = 1;

    protected override void BuildMesh(Mesh output)
    {
        if (!mesh.IsAlive())
            return;
        output.Vertices.AddRange(mesh.Vertices.Select(vertex => new Vertex(vertex.Position * scaleFactor, vertex.Color, vertex.Uv)));
        output.Indices.AddRange(mesh.Indices.Take(mesh.SubMesh(0).Count).Reverse());
    }
}
