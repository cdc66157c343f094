using Korva.Platform.Rendering;

namespace Korva.Platform.Gui;

/// <summary>Outlines a graphic by drawing copies of it all around, behind it. It needs no material, so it costs no draw.</summary>
public sealed class MeshOutline : MeshEffect
{
    const int Copies = 8;

    [Saved]
    public Color Color { get; set => Change(ref field, value); } = Color.Black;

    [Saved(IsMain = true)]
    public float Width { get; set => Change(ref field, value); } = 2;

    public override void ModifyMesh(Mesh mesh)
    {
        int vertices = mesh.Vertices.Count, indices = mesh.Indices.Count;
        for (int copy = 1; copy <= Copies; copy++)
        {
            for (int i = 0; i < vertices; i++)
                mesh.Vertices.Add(mesh.Vertices[i]);
            for (int i = 0; i < indices; i++)
                mesh.Indices.Add(mesh.Indices[i] + copy * vertices);
        }

        // The last copy, which is drawn on top, stays as it was.
        for (int copy = 0; copy < Copies; copy++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * copy / Copies);
            foreach (ref var vertex in mesh.VertexSpan.Slice(copy * vertices, vertices))
            {
                vertex.Position += new Vector3(cos, sin, 0) * Width;
                vertex.Color = Color with { A = Color.A * vertex.Color.A };
            }
        }
    }

    void Change<T>(ref T slot, T value)
    {
        slot = value;
        if (IsRunning)
            Graphic?.MarkMeshDirty();
    }
}
