using System.Runtime.InteropServices;

namespace Korva.Platform.Rendering;

/// <summary>
/// Indexed triangles; a triangle's front is the side from which its corners run clockwise.
/// Call <see cref="Apply"/> after changing the lists of a mesh that has been used.
/// </summary>
[AssetFormat(".mesh")]
public sealed partial class Mesh : GraphicsAsset
{
    Bounds? bounds;

    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    /// <summary>Where in <see cref="Indices"/> each sub-mesh after the first begins. Each is drawn with its own material.</summary>
    public List<int> Splits { get; } = [];

    /// <summary>One for each vertex of a skinned mesh; else none.</summary>
    public List<BoneWeights> Skin { get; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's, in the pose in which the mesh was modelled.</summary>
    public List<Matrix4x4> BindPoses { get; } = [];

    public List<BlendShape> BlendShapes { get; } = [];

    public Span<Vertex> VertexSpan => CollectionsMarshal.AsSpan(Vertices);
    public int SubMeshCount => Splits.Count + 1;
    public Bounds Bounds => bounds ??= Bounds.Around(VertexSpan);

    /// <summary>Counts the calls of <see cref="Apply"/>.</summary>
    public int Version { get; private set; }

    public void Apply()
    {
        Version++;
        bounds = null;
    }

    /// <summary>Empties the mesh and keeps its memory, to be built again.</summary>
    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Splits.Clear();
        Skin.Clear();
        BindPoses.Clear();
        BlendShapes.Clear();
        Apply();
    }

    /// <summary>Becomes a rigid copy of another mesh: without its skin and blend shapes.</summary>
    public void CopyTrianglesFrom(Mesh source)
    {
        Clear();
        Vertices.AddRange(source.Vertices);
        Indices.AddRange(source.Indices);
        Splits.AddRange(source.Splits);
    }

    public (int First, int Count) SubMesh(int index)
    {
        int first = index == 0 ? 0 : Splits[index - 1];
        return (first, (index < Splits.Count ? Splits[index] : Indices.Count) - first);
    }

    /// <summary>The triangles added from now on belong to the next material.</summary>
    public void BeginSubMesh() => Splits.Add(Indices.Count);

    public void AddTriangle(int a, int b, int c) => Indices.AddRange([a, b, c]);

    public void AddQuad(int a, int b, int c, int d) => Indices.AddRange([a, b, c, c, d, a]);

    /// <summary>Adds four vertices and their two triangles: bottom left, top left, top right, bottom right, seen from the front.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        int first = Vertices.Count;
        Vertices.AddRange([a, b, c, d]);
        AddQuad(first, first + 1, first + 2, first + 3);
    }

    /// <summary>Gives each vertex the mean direction of the triangles that share it.</summary>
    public void CalculateNormals()
    {
        var vertices = VertexSpan;
        foreach (ref var vertex in vertices)
            vertex.Normal = Vector3.Zero;
        for (int i = 0; i + 2 < Indices.Count; i += 3)
        {
            var corner = vertices[Indices[i]].Position;
            var face = Vector3.Cross(vertices[Indices[i + 1]].Position - corner, vertices[Indices[i + 2]].Position - corner);
            for (int j = i; j < i + 3; j++)
                vertices[Indices[j]].Normal += face;
        }
        foreach (ref var vertex in vertices)
            vertex.Normal = vertex.Normal == Vector3.Zero ? Vector3.Up : Vector3.Normalize(vertex.Normal);
        Apply();
    }

    /// <summary>The index of the blend shape of that name, or -1.</summary>
    public int FindBlendShape(string name) => BlendShapes.FindIndex(shape => shape.Name == name);
}
