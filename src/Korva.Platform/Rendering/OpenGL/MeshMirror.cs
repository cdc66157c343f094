/*
 * Keeps a mesh's vertices and indices in GPU buffers and sends them again only when the mesh's
 * version has changed. The constructor records the vertex layout once in a vertex array, so Bind
 * needs just that one binding before a draw. IndexCount is that of the last upload, so read it
 * after Bind.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Korva.Platform.Rendering;

/// <summary>A mesh's buffers.</summary>
sealed unsafe class MeshMirror : Mirror
{
    /// <summary>The floats in each member of <see cref="Vertex"/>, by attribute location.</summary>
    static readonly int[] AttributeSizes = [3, 3, 4, 2, 2, 2, 2];

    readonly uint layout, vertices, indices;
    int? version;

    public MeshMirror(GraphicsDevice device) : base(device)
    {
        (layout, vertices, indices) = (Gl.GenVertexArray(), Gl.GenBuffer(), Gl.GenBuffer());
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        Gl.BindBuffer(GLEnum.ElementArrayBuffer, indices);
        // The offset grows by the size of the location just described: 0, 12, 24, 40 bytes and so
        // on. AttributeSizes must therefore follow the field order of Vertex.
        for (int location = 0, offset = 0; location < AttributeSizes.Length; offset += AttributeSizes[location++] * sizeof(float))
        {
            Gl.EnableVertexAttribArray((uint)location);
            Gl.VertexAttribPointer((uint)location, AttributeSizes[location], GLEnum.Float, false, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    public int IndexCount { get; private set; }

    public void Bind(Mesh mesh)
    {
        Gl.BindVertexArray(layout);
        if (version == mesh.Version)
            return;

        // A second upload shows that the mesh changes, hence the streaming hint.
        var usage = version is null ? GLEnum.StaticDraw : GLEnum.StreamDraw;
        (version, IndexCount) = (mesh.Version, mesh.Indices.Count);
        // The vertex array remembers the index buffer but not this binding, so it is made again.
        Gl.BindBuffer(GLEnum.ArrayBuffer, vertices);
        Gl.BufferData<Vertex>(GLEnum.ArrayBuffer, mesh.VertexSpan, usage);
        Gl.BufferData<int>(GLEnum.ElementArrayBuffer, CollectionsMarshal.AsSpan(mesh.Indices), usage);
    }

    protected override void Delete()
    {
        Gl.DeleteVertexArray(layout);
        Gl.DeleteBuffer(vertices);
        Gl.DeleteBuffer(indices);
    }
}
