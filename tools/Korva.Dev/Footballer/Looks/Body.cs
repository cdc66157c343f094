using System.Numerics;
using Korva.Platform.Maths;
using Korva.Platform.Rendering;
using SkiaSharp;
using static Korva.Dev.Footballer.Bone;

namespace Korva.Dev.Footballer;

/// <summary>The footballer from the neck down: a skinned mesh whose three parts are the kit, the skin and the shadow.</summary>
/// <param name="girth">1 for an average build.</param>
sealed class Body(float girth)
{
    /// <summary>In metres: the middle of the shirt number, a digit's height, and the step from one digit to the next.</summary>
    const float NumberY = 1.27f, DigitHeight = 0.29f, DigitStep = 0.135f;

    // Rings from the bottom up; limbs are the right ones. A look into an open end would find the inside of the far wall,
    // which is not drawn, and the pitch behind it: a sleeve and a glove are lined from their cuffs, and the arm is capped.
    // From behind, a hanging arm must overlap the waist even on the thinnest build, or the pitch shows between them.
    static readonly Ring[] Shirt =
    [
        new(0.97f, 0.182f, 0.118f, 0.13f, Hips),
        new(1.1f, 0.172f, 0.11f, 0.102f, Spine, 0.35f),
        new(1.25f, 0.188f, 0.128f, 0.112f, Chest, 0.45f),
        new(1.39f, 0.21f, 0.132f, 0.122f, Chest),
        new(1.485f, 0.19f, 0.08f, 0.098f, Chest),
        new(1.555f, 0.058f, 0.05f, 0.066f, Chest),
    ];

    static readonly Ring[] Sleeve =
    [
        new(1.325f, 0, 0, 0, RightUpperArm, X: 0.207f),
        new(1.3f, 0.052f, 0.059f, 0.059f, RightUpperArm, X: 0.207f),
        new(1.255f, 0.052f, 0.059f, 0.059f, RightUpperArm, X: 0.207f),
        new(1.255f, 0.056f, 0.062f, 0.062f, RightUpperArm, X: 0.207f),
        new(1.38f, 0.064f, 0.072f, 0.072f, RightUpperArm, 0.05f, X: 0.207f),
        new(1.46f, 0.056f, 0.066f, 0.07f, RightUpperArm, 0.35f, X: 0.192f),
        new(1.503f, 0, 0, 0, RightUpperArm, 0.9f, X: 0.15f),
    ];

    static readonly Ring[] Seat =
    [
        new(0.8f, 0, 0, 0, Hips),
        new(0.88f, 0.175f, 0.098f, 0.128f, Hips),
        new(1, 0.168f, 0.106f, 0.114f, Hips),
    ];

    static readonly Ring[] ShortsLeg =
    [
        new(0.635f, 0.092f, 0.1f, 0.096f, RightThigh, X: 0.1f),
        new(0.8f, 0.1f, 0.112f, 0.116f, RightThigh, 0.1f, X: 0.098f),
        new(0.98f, 0.08f, 0.088f, 0.096f, RightThigh, 0.8f, X: 0.084f),
    ];

    static readonly Ring[] Sock =
    [
        new(0.08f, 0.036f, 0.044f, 0.044f, RightFoot, 0.5f, X: 0.095f),
        new(0.19f, 0.042f, 0.048f, 0.048f, RightShin, X: 0.095f),
        new(0.34f, 0.064f, 0.062f, 0.086f, RightShin, X: 0.095f),
        new(0.44f, 0.06f, 0.064f, 0.068f, RightShin, 0.08f, X: 0.095f),
    ];

    static readonly Ring[] Boot =
    [
        new(0, 0, 0, 0, RightFoot, X: 0.095f, Z: 0.08f),
        new(0, 0.052f, 0.135f, 0.16f, RightFoot, X: 0.095f, Z: 0.08f),
        new(0.042f, 0.054f, 0.13f, 0.165f, RightFoot, X: 0.095f, Z: 0.075f),
        new(0.105f, 0.04f, 0.058f, 0.058f, RightFoot, 0.15f, X: 0.095f),
    ];

    static readonly Ring[] Glove =
    [
        new(0.715f, 0, 0, 0, RightHand, X: 0.195f),
        new(0.79f, 0.038f, 0.07f, 0.062f, RightHand, X: 0.2f),
        new(0.94f, 0.04f, 0.046f, 0.046f, RightHand, 0.6f, X: 0.2f),
        new(0.94f, 0.035f, 0.041f, 0.041f, RightHand, 0.6f, X: 0.2f),
        new(0.9f, 0.035f, 0.041f, 0.041f, RightHand, 0.5f, X: 0.2f),
        new(0.875f, 0, 0, 0, RightHand, 0.5f, X: 0.2f),
    ];

    static readonly Ring[] Arm =
    [
        new(0.75f, 0, 0, 0, RightHand, X: 0.19f),
        new(0.815f, 0.028f, 0.054f, 0.044f, RightHand, X: 0.2f),
        new(0.9f, 0.026f, 0.031f, 0.031f, RightHand, 0.5f, X: 0.2f),
        new(1.09f, 0.045f, 0.05f, 0.05f, RightForearm, 0.08f, X: 0.193f),
        new(1.17f, 0.041f, 0.044f, 0.05f, RightForearm, 0.55f, X: 0.193f),
        new(1.28f, 0.05f, 0.057f, 0.055f, RightUpperArm, X: 0.206f),
        new(1.3f, 0, 0, 0, RightUpperArm, X: 0.206f),
    ];

    static readonly Ring[] Knee =
    [
        new(0.42f, 0.055f, 0.058f, 0.063f, RightShin, 0.06f, X: 0.095f),
        new(0.505f, 0.058f, 0.072f, 0.058f, RightShin, 0.5f, X: 0.095f),
        new(0.57f, 0.07f, 0.082f, 0.07f, RightShin, 0.92f, X: 0.097f),
        new(0.68f, 0.083f, 0.094f, 0.09f, RightThigh, X: 0.099f),
    ];

    static readonly Ring[] Throat = [new(1.5f, 0.062f, 0.056f, 0.066f, Neck, 0.9f),
        new(1.65f, 0.054f, 0.05f, 0.062f, Bone.Head, 0.2f)];

    /// <summary>The shadow is a soft spot under each of these points of the bones; those of a limb under both sides'.</summary>
    static readonly (Bone Bone, float Y, float Radius)[] Spots =
    [
        (Hips, 0.92f, 0.38f), (Spine, 1.15f, 0.34f), (Chest, 1.4f, 0.38f), (Bone.Head, 1.72f, 0.24f),
        (RightThigh, 0.64f, 0.22f), (RightShin, 0.42f, 0.19f), (RightShin, 0.22f, 0.17f), (RightFoot, 0.04f, 0.22f),
        (RightForearm, 1.14f, 0.2f),
    ];

    readonly Mesh mesh = new();

    public Mesh Build()
    {
        mesh.BindPoses.AddRange(Skeleton.BindPoses());
        Add(Shirt, sides: 10, KitLayout.Shirt, isNumbered: true);
        Add(Seat, sides: 8, KitLayout.Seat);
        AddPair(Sleeve, sides: 6, KitLayout.Sleeve);
        AddPair(ShortsLeg, sides: 8, KitLayout.Shorts, mirrorsPatch: true);
        AddPair(Sock, sides: 6, KitLayout.Sock);
        AddPair(Boot, sides: 6, KitLayout.Boot);
        AddPair(Glove, sides: 6, KitLayout.Glove);

        mesh.BeginSubMesh();
        AddPair(Arm, sides: 6, KitLayout.Whole);
        AddPair(Knee, sides: 6, KitLayout.Whole);
        Add(Throat, sides: 6, KitLayout.Whole);
        mesh.Smoothed();

        mesh.BeginSubMesh();
        foreach (var (bone, y, radius) in Spots.Concat(Spots.Select(spot => spot with { Bone = Left(spot.Bone) })).Distinct())
            AddSpot(bone, y, radius);
        return mesh;
    }

    static Bone Left(Bone bone) => Enum.Parse<Bone>($"{bone}".Replace("Right", "Left"));

    /// <summary>Where a point of the back lies for the digits' textures, before their offsets. It runs from right to left.</summary>
    static Vector2 NumberUv(Vector3 point) => new(0.87f - 0.4f * point.X / DigitStep, 3 + (point.Y - NumberY) / DigitHeight);

    void AddPair(Ring[] rings, int sides, SKRect patch, bool mirrorsPatch = false)
    {
        Add(rings, sides, patch);
        if (mirrorsPatch)
            (patch.Left, patch.Right) = (patch.Right, patch.Left);
        Add([.. rings.Select(ring => ring with { X = -ring.X, Bone = Left(ring.Bone) })], sides, patch);
    }

    void Add(Ring[] rings, int sides, SKRect patch, bool isNumbered = false) =>
        mesh.AddSurface(sides + 1, rings.Length, (column, row) =>
    {
        // Six sides are turned by half of one, which blunts toes and knees.
        float around = (float)column / sides, degrees = around * 360 - (sides == 6 ? 150 : 180);
        var ring = rings[row];
        var point = (ring with { Width = ring.Width * girth, Front = ring.Front * girth, Back = ring.Back * girth }).At(degrees);
        mesh.Skin.Add(BoneWeights.Between((int)ring.Bone, (int)(Skeleton.Parent(ring.Bone) ?? ring.Bone), ring.Share));
        return new(point, uv: KitLayout.Uv(patch, around, Scalar.Fraction(rings.Min(one => one.Y), rings.Max(one => one.Y), ring.Y)))
        {
            Uv1 = NumberUv(point),
            Uv2 = new(isNumbered ? -point.Z : -1, 0),
        };
    });

    // Four corners at one point: the shader lays them on the ground and spreads them.
    void AddSpot(Bone bone, float y, float radius)
    {
        mesh.AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        mesh.Skin.AddRange(Enumerable.Repeat(BoneWeights.Of((int)bone), 4));

        Vertex Corner(float x, float z) => new(Skeleton.Joint(bone) with { Y = y }, Vector3.Up, new(x, z)) { Uv1 = new(radius, 0) };
    }
}
