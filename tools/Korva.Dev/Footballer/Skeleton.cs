using System.Numerics;
using System.Text.Json.Nodes;
using Korva.Client.Match.View;
using Korva.Dev.Clips;

namespace Korva.Dev.Footballer;

/// <summary>The joints of a footballer 1.80 m tall.</summary>
/// <remarks>At rest he stands on the origin facing +z, his right hand at +x, arms hanging, and no bone is rotated.</remarks>
static class Skeleton
{
    /// <summary>From the wrist to the middle of the palm.</summary>
    public const float PalmLength = 0.07f;

    /// <summary>From under the ankle to the ball of the foot.</summary>
    public const float FootLength = 0.14f;

    static readonly (Bone? Parent, Vector3 Joint)[] Bones =
    [
        (null, new(0, 0.96f, 0)),
        (Bone.Hips, new(0, 1.08f, 0)),
        (Bone.Spine, new(0, 1.28f, 0)),
        (Bone.Chest, new(0, 1.52f, 0)),
        (Bone.Neck, new(0, 1.61f, 0)),
        .. Chain(Bone.Chest, Bone.LeftUpperArm, -0.2f, 1.45f, 1.16f, 0.9f),
        .. Chain(Bone.Chest, Bone.RightUpperArm, 0.2f, 1.45f, 1.16f, 0.9f),
        .. Chain(Bone.Hips, Bone.LeftThigh, -0.095f, 0.92f, 0.5f, 0.08f),
        .. Chain(Bone.Hips, Bone.RightThigh, 0.095f, 0.92f, 0.5f, 0.08f),
    ];

    public static IReadOnlyList<Bone> All { get; } = Enum.GetValues<Bone>();

    public static Bone? Parent(Bone bone) => Bones[(int)bone].Parent;

    /// <summary>Where the bone turns, at rest, in the footballer's space.</summary>
    public static Vector3 Joint(Bone bone) => Bones[(int)bone].Joint;

    /// <summary>The joint as seen from its parent's.</summary>
    public static Vector3 Offset(Bone bone) => Parent(bone) is { } parent ? Joint(bone) - Joint(parent) : Joint(bone);

    /// <summary>The bone's node, from the footballer's.</summary>
    public static string Path(Bone bone) => Parent(bone) is { } parent ? $"{Path(parent)}/{bone}" : $"{bone}";

    /// <summary>The bones that meet the ball at a touch.</summary>
    public static Bone[] BonesOf(Limb limb) =>
        limb == Limb.BothHands ? [Bone.LeftHand, Bone.RightHand] : [Enum.Parse<Bone>($"{limb}")];

    /// <summary>The bind poses of a mesh that is modelled on the skeleton at rest.</summary>
    public static IEnumerable<Matrix4x4> BindPoses() => All.Select(bone => Matrix4x4.CreateTranslation(-Joint(bone)));

    /// <summary>The children that a footballer's template needs in order to be animated.</summary>
    public static IEnumerable<JsonObject> TemplateNodes() =>
    [
        Node(Bone.Hips),
        Node(FootballerStates.HeadNode, Joint(Bone.Head)),
        Node(FootballerStates.BallNode, new Vector3(0.15f, 0.11f, 0.5f)),
        Node(FootballerStates.RootNode, Vector3.Zero),
    ];

    static JsonObject Node(Bone bone) => Node($"{bone}", Offset(bone), [.. All.Where(child => Parent(child) == bone).Select(Node)]);

    static JsonObject Node(string name, Vector3 position, params JsonNode[] children) =>
        new()
        {
            ["name"] = name,
            ["position"] = new JsonArray(position.X, position.Y, position.Z),
            ["children"] = new JsonArray(children),
        };

    static (Bone?, Vector3)[] Chain(Bone parent, Bone upper, float x, float top, float middle, float end) =>
        [(parent, new(x, top, 0)), (upper, new(x, middle, 0)), (upper + 1, new(x, end, 0))];
}
