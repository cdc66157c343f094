/*
 * Bends a copy of the shared mesh on the processor, so that the source stays untouched. Drawing,
 * baking and some bounds go through Pose, which first has Follow bring the copy up to date with
 * the source, then bends it only if something has moved. Bounds are asked before the shape, so
 * they are estimated from the bones where possible.
 */
namespace Korva.Platform.Rendering;

/// <summary>Draws a mesh bent by bones and blend shapes. The bending is done here, so any shader will do.</summary>
public sealed class SkinnedRenderer : Renderer
{
    /// <summary>One for each of the mesh's bind poses. A missing bone leaves its vertices where they were modelled.</summary>
    public Transform?[] Bones = [];

    public Mesh? Mesh;

    [Saved]
    float[] blendWeights = [];

    Mesh? posed;
    Matrix4x4[] palette = [];
    (int Mesh, int Version) copied;
    long? posedAt;
    /// <summary>
    /// How far bounds must extend round the bones, before their scale; renewed with the palette.
    /// </summary>
    float reach;

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is not { } mesh)
                return new(Transform.Position, Transform.Position);
            // Blend shapes can push vertices beyond the bones' reach, so any weight other than 0
            // needs the real pose.
            return mesh.Skin.Count == 0 || Bones.Length == 0 || blendWeights.AsSpan().ContainsAnyExcept(0)
                ? Pose(mesh).Bounds.Transformed(Transform.ToWorld)
                : AroundBones(mesh);
        }
    }

    public void SetBlendWeight(int shape, float weight)
    {
        if (shape < 0 || shape >= (Mesh?.BlendShapes.Count ?? 0))
            throw new ArgumentOutOfRangeException(nameof(shape), $"\"{Name}\" has no blend shape {shape}.");
        Array.Resize(ref blendWeights, Math.Max(blendWeights.Length, shape + 1));
        blendWeights[shape] = weight;
        // The stamp covers transforms only, so a new weight must force the next bend itself.
        posedAt = null;
    }

    /// <summary>A new rigid mesh of the present pose, in this object's space.</summary>
    public Mesh Bake()
    {
        var baked = new Mesh { Name = Name };
        if (Mesh is { } mesh)
            baked.CopyTrianglesFrom(Pose(mesh));
        return baked;
    }

    private protected override Mesh? Shape(Camera camera) => Mesh.IsAlive() ? Pose(Mesh) : null;

    protected override void OnDestroy()
    {
        posed?.DestroyNow();
        base.OnDestroy();
    }

    // Spares bending a figure that turns out to be out of view.
    Bounds AroundBones(Mesh mesh)
    {
        Follow(mesh);
        Vector3 min = new(float.MaxValue), max = -min;
        float scale = 0;
        for (int i = 0; i < mesh.BindPoses.Count; i++)
        {
            // Vertices of a missing bone stay as modelled, perhaps far from the other bones, so
            // only the real pose bounds them.
            if (i >= Bones.Length || Bones[i].IfAlive() is not { } bone)
                return Pose(mesh).Bounds.Transformed(Transform.ToWorld);
            ref readonly var toWorld = ref bone.ToWorld;
            (min, max) = (Vector3.MinNative(min, toWorld.Translation), Vector3.MaxNative(max, toWorld.Translation));
            // Squared lengths: a bone scaled by (1, 3, 2) gives 9, which makes the reach three
            // times as long.
            scale = MathF.Max(MathF.Max(scale, toWorld.X.LengthSquared()), MathF.Max(toWorld.Y.LengthSquared(), toWorld.Z.LengthSquared()));
        }
        return new Bounds(min, max).Grown(reach * MathF.Sqrt(scale));
    }

    Mesh Follow(Mesh mesh)
    {
        posed ??= new();
        if (copied != (mesh.Id, mesh.Version))
        {
            // This overwrites the bent vertices, so the stamp is cleared too.
            posed.CopyTrianglesFrom(mesh);
            (copied, posedAt) = ((mesh.Id, mesh.Version), null);
            (palette, reach) = (new Matrix4x4[mesh.BindPoses.Count], Skinning.Reach(mesh));
        }
        return posed;
    }

    Mesh Pose(Mesh mesh)
    {
        var result = Follow(mesh);
        // The object's own transform counts because the palette leads back into its space.
        long stamp = Transform.Version;
        foreach (var bone in Bones)
            stamp = stamp * 31 + (bone.IsAlive() ? bone.Version + ((long)bone.Id << 32) : 0);
        if (posedAt == stamp)
            return result;

        posedAt = stamp;
        Matrix4x4.Invert(Transform.ToWorld, out var toLocal);
        // From modelled space through the bone to the world, then into this object's space, as
        // drawing applies ToWorld again.
        for (int i = 0; i < palette.Length; i++)
            palette[i] = i < Bones.Length && Bones[i].IfAlive() is { } bone ? mesh.BindPoses[i] * bone.ToWorld * toLocal : Matrix4x4.Identity;
        Skinning.Bend(mesh, blendWeights, palette, result.VertexSpan);
        result.Apply();
        return result;
    }
}
