/*
 * Saves and loads a mesh as binary lists, each a count followed by its items. Encode and Read must
 * handle the lists in the same order, since nothing in the data names them. Read fills a new mesh
 * and hands it out only once FindFault has checked that the lists agree with one another.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Korva.Platform.Rendering;

public sealed partial class Mesh
{
    /// <summary>The bytes of a ".mesh" file: each list as its length and its items.</summary>
    public byte[] Encode()
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        Write(writer, Vertices);
        Write(writer, Indices);
        Write(writer, Splits);
        Write(writer, Skin);
        Write(writer, BindPoses);
        writer.Write(BlendShapes.Count);
        foreach (var shape in BlendShapes)
        {
            writer.Write(shape.Name);
            Write<Vector3>(writer, [.. shape.Offsets]);
        }
        return bytes.ToArray();
    }

    static Mesh Read(AssetFile file)
    {
        using var reader = file.OpenBinary();
        var mesh = new Mesh();
        mesh.Vertices.AddRange(ReadItems<Vertex>(reader));
        mesh.Indices.AddRange(ReadItems<int>(reader));
        mesh.Splits.AddRange(ReadItems<int>(reader));
        mesh.Skin.AddRange(ReadItems<BoneWeights>(reader));
        mesh.BindPoses.AddRange(ReadItems<Matrix4x4>(reader));
        for (int left = reader.ReadInt32(); left > 0; left--)
            mesh.BlendShapes.Add(new(reader.ReadString(), [.. ReadItems<Vector3>(reader)]));
        return mesh.FindFault() is { } fault ? throw file.Fault("", fault) : mesh;
    }

    /// <summary>
    /// Items are written as their raw memory, so changing the fields of Vertex or BoneWeights, or
    /// their order, changes the file format.
    /// </summary>
    static void Write<T>(BinaryWriter writer, List<T> items) where T : unmanaged
    {
        writer.Write(items.Count);
        writer.Write(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(items)));
    }

    static ReadOnlySpan<T> ReadItems<T>(BinaryReader reader) where T : unmanaged
    {
        // Widened to long before multiplying, so that a huge count cannot wrap round to a small
        // size. The check then refuses negative sizes and those beyond the remaining bytes before
        // anything is allocated.
        long size = (long)reader.ReadInt32() * Unsafe.SizeOf<T>();
        if (size < 0 || size > reader.BaseStream.Length - reader.BaseStream.Position)
            throw new InvalidDataException("the mesh is cut short");
        return MemoryMarshal.Cast<byte, T>(reader.ReadBytes((int)size));
    }

    /// <summary>
    /// Gives the first fault, or null. Splits of [6, 3] give the second sub-mesh a count of -3,
    /// which marks them as out of order; a split past the last index does the same. Bones are
    /// checked even where their weight is 0.
    /// </summary>
    string? FindFault() =>
        Indices.Exists(index => index < 0 || index >= Vertices.Count) ? "an index names no vertex"
        : Enumerable.Range(0, SubMeshCount).Any(index => SubMesh(index) is (_, < 0)) ? "the sub-meshes are out of order"
        : Skin.Count != 0 && Skin.Count != Vertices.Count ? "the skin does not cover the vertices"
        : Skin.Exists(skin => Math.Max(Math.Max(skin.Bone0, skin.Bone1), Math.Max(skin.Bone2, skin.Bone3)) >= BindPoses.Count)
            ? "a vertex follows a bone that has no bind pose"
        : BlendShapes.Exists(shape => shape.Offsets.Length != Vertices.Count) ? "a blend shape does not cover the vertices"
        : null;
}
