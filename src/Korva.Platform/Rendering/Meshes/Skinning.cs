/*
 * Deforms a mesh's vertices on the processor and measures how far they lie from their bones. Bend
 * works on a copy in the caller's span and leaves the mesh as it was. Blend shapes come first,
 * because their offsets are in the mesh's space, and the bones then move the result.
 */
using System.Runtime.InteropServices;

namespace Korva.Platform.Rendering;

/// <summary>The arithmetic of bending a mesh.</summary>
static class Skinning
{
    /// <summary>Writes the mesh's vertices with its blend shapes applied, and then its bones.</summary>
    public static void Bend(Mesh mesh, ReadOnlySpan<float> blendWeights, ReadOnlySpan<Matrix4x4> bones, Span<Vertex> result)
    {
        mesh.VertexSpan.CopyTo(result);
        for (int shape = 0; shape < Math.Min(blendWeights.Length, mesh.BlendShapes.Count); shape++)
        {
            float share = blendWeights[shape] / BlendShape.FullWeight;
            var offsets = mesh.BlendShapes[shape].Offsets;
            // A weight of 50 adds half of each offset; 0 skips the shape. The result must have one
            // place per vertex, as its length also indexes the offsets.
            for (int i = 0; share != 0 && i < result.Length; i++)
                result[i].Position += offsets[i] * share;
        }

        var skin = CollectionsMarshal.AsSpan(mesh.Skin);
        for (int i = 0; i < skin.Length; i++)
        {
            var (weights, first, second, third, fourth) = skin[i];
            // Bones one and two are looked up even at weight 0, so both indices must be valid.
            var matrix = bones[first] * weights.X + bones[second] * weights.Y;
            if (weights.Z != 0 || weights.W != 0)
                matrix += bones[third] * weights.Z + bones[fourth] * weights.W;
            result[i].Position = Vector3.Transform(result[i].Position, matrix);
            result[i].Normal = Vector3.TransformNormal(result[i].Normal, matrix);
        }
    }

    /// <summary>The farthest that any vertex lies from a bone that moves it.</summary>
    public static float Reach(Mesh mesh)
    {
        float reach = 0;
        for (int i = 0; i < mesh.Skin.Count; i++)
        {
            var skin = mesh.Skin[i];
            ReadOnlySpan<byte> bones = [skin.Bone0, skin.Bone1, skin.Bone2, skin.Bone3];
            for (int j = 0; j < bones.Length; j++)
            {
                // The bind pose takes the vertex into the bone's space, where its length is its
                // distance from the bone.
                if (skin.Weights[j] > 0)
                    reach = MathF.Max(reach, Vector3.Transform(mesh.Vertices[i].Position, mesh.BindPoses[bones[j]]).Length());
            }
        }
        return reach;
    }
}
