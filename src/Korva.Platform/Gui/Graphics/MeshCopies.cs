using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>Draws shifted copies of a graphic in one colour behind it. It needs no material, so it costs no draw.</summary>
public abstract class MeshCopies(int copies) : MeshEffect
{
    [Saved]
    public Color Color { get; set => Change(ref field, value); } = Color.Black;

    public override void ModifyMesh(Mesh mesh)
    {
        int vertices = mesh.Vertices.Count, indices = mesh.Indices.Count;
        for (int copy = 1; copy <= copies; copy++)
        {
            for (int i = 0; i < vertices; i++)
                mesh.Vertices.Add(mesh.Vertices[i]);
            for (int i = 0; i < indices; i++)
                mesh.Indices.Add(mesh.Indices[i] + copy * vertices);
        }

        // The last copy, which is drawn on top, stays as it was.
        for (int copy = 0; copy < copies; copy++)
        {
            var offset = new Vector3(OffsetOf(copy), 0);
            foreach (ref var vertex in mesh.VertexSpan.Slice(copy * vertices, vertices))
            {
                vertex.Position += offset;
                vertex.Color = Color with { A = Color.A * vertex.Color.A };
            }
        }
    }

    private protected abstract Vector2 OffsetOf(int copy);

    private protected void Change<T>(ref T slot, T value)
    {
        slot = value;
        if (IsRunning)
            Graphic?.MarkMeshDirty();
    }
}
