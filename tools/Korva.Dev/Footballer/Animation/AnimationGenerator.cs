/*
 * Turns the clip catalogue into four content entries: baked poses, the animator graph, the clip
 * table and the look blend trees. IsStride divides the work: a stride plays a motion blended from
 * baked cycles and gets a look tree, while any other clip is baked under its own name and played
 * directly. The entries refer to one another by clip, style and parameter names, so a name has to
 * change in all of them together.
 */
using System.Text.Json.Nodes;
using Korva.Client.Match.View;
using Korva.Dev.Clips;
using Korva.Dev.Packing;
using Korva.Platform.Assets;
using Korva.Utils;
using ClipSet = Korva.Platform.Animation.ClipSet;

namespace Korva.Dev.Footballer;

/// <summary>Makes the footballers' poses, their animator and the tables that describe it, all from the clip catalogue.</summary>
sealed class AnimationGenerator : IContentGenerator
{
    /// <summary>
    /// Names the poses entry and is also written into the graph as the source of its clips, so the
    /// two can't drift apart.
    /// </summary>
    const string PosesPath = "Patch/animation/FootballerPoses";
    const string LookParameter = "Look";

    /// <summary>Frames on screen for each frame of the simulation.</summary>
    const int Subframes = AnimationClipAttribute.FramesPerSecond / 10;

    public IEnumerable<BundleEntry> Generate(ContentSet sources) =>
    [
        new(PosesPath + ClipSet.Extension, Poses().Encode()),
        new(FootballerStates.GraphPath + ".animator", Graph().ToJsonString()),
        new(AnimationClipConfig.ContentPath + AnimationClipConfig.Extension, JsonUtils.Object2Json(new
        {
            baseLayerClips = ClipCatalogue.All.Select(Attribute).ToList(),
            upperBodyLayerClips = Gestures.Names.ToList(),
        })),
        new(BlendTreeConfig.ContentPath + BlendTreeConfig.Extension, JsonUtils.Object2Json(new
        {
            bts = ClipCatalogue.All.Where(IsStride).Select(LookTree).ToList(),
        })),
    ];

    static bool IsStride(Clip clip) => clip.Family == Family.Stride;

    /// <summary>
    /// Baking runs in parallel, but the order of the catalogue and of the cycles is kept, so the
    /// encoded set doesn't depend on which thread finishes first.
    /// </summary>
    static ClipSet Poses() => new(
    [
        .. ClipCatalogue.All.Where(clip => !IsStride(clip)).AsParallel().AsOrdered().Select(Baking.Bake),
        .. StrideCycles.All().AsParallel().AsOrdered().Select(cycle => Baking.BakeCycle(cycle.Stride, cycle.Seconds)),
        .. Gestures.Bake(),
    ]);

    /// <summary>
    /// False sorts before true and the sort is stable, so the idle clip's two states open the base
    /// layer and the others keep their catalogue order. The state for no gesture has a name but no
    /// clip.
    /// </summary>
    static JsonObject Graph() => new()
    {
        ["clips"] = PosesPath,
        ["parameters"] = Members(
            [
                FootballerStates.TwinParameter, LookParameter, LookParameter + FootballerStates.TwinSuffix,
                Stride.SpeedParameter, Stride.BearingParameter, Stride.CycleParameter,
            ],
            _ => 0),
        ["motions"] = Members(StrideCycles.Styles, StrideCycles.Blend),
        ["layers"] = new JsonArray(
            Layer(FootballerStates.BaseLayer,
                ClipCatalogue.All.OrderBy(clip => clip.Name != FootballerStates.Idle).SelectMany(States)),
            Layer(FootballerStates.UpperBodyLayer,
            [
                .. Twins(FootballerStates.NoGesture, []),
                .. Gestures.Names.SelectMany(name => Twins(name, new() { ["clipName"] = name })),
            ]),
            Layer("Look Layer", [LookState()])),
        ["rig"] = new JsonObject
        {
            ["chest"] = Skeleton.Path(Bone.Chest),
            ["head"] = Skeleton.Path(Bone.Head),
            ["leftFoot"] = Skeleton.Path(Bone.LeftFoot),
            ["rightFoot"] = Skeleton.Path(Bone.RightFoot),
            ["leftHand"] = Skeleton.Path(Bone.LeftHand),
            ["rightHand"] = Skeleton.Path(Bone.RightHand),
            ["followers"] = new JsonObject { [FootballerStates.HeadNode] = Skeleton.Path(Bone.Head) },
        },
    };

    /// <summary>
    /// Keys become text by interpolation, so a style's member name here is the same text that
    /// States writes as "motionName"; that is how a stride's state finds its motion.
    /// </summary>
    static JsonObject Members<T>(T[] keys, Func<T, JsonNode> value) =>
        new(keys.Select(key => KeyValuePair.Create($"{key}", (JsonNode?)value(key))));

    static JsonObject Layer(string name, IEnumerable<JsonObject> states) =>
        new() { ["name"] = name, ["states"] = new JsonArray([.. states]) };

    /// <summary>
    /// A stride has no clip of its own to take a length from, so its state carries one: 25 frames
    /// at ten a second give 2.5.
    /// </summary>
    static IEnumerable<JsonObject> States(Clip clip) =>
        Twins(clip.Name, IsStride(clip)
            ? new() { ["motionName"] = $"{clip.Style}", ["length"] = clip.TotalFrames / 10f }
            : new() { ["clipName"] = clip.Name });

    static IEnumerable<JsonObject> Twins(string name, JsonObject motion) =>
        new[] { name, name + FootballerStates.TwinSuffix }.Select(stateName =>
        {
            // The copy is needed because both twins start from the same object and each sets its
            // own name on it.
            var state = motion.DeepClone().AsObject();
            state["name"] = stateName;
            return state;
        });

    // One tree over the neck serves every stride, which spares a left and a right version of each cycle.
    static JsonObject LookState() => new()
    {
        ["name"] = LookParameter,
        ["parameter"] = LookParameter,
        ["blend"] = new JsonArray(
            [.. Gestures.Looks.Select(look => new JsonObject { ["at"] = look.Angle, ["clipName"] = look.Clip })]),
    };

    /// <summary>
    /// The index counts strides only, as they are filtered before this is called, so ids run from 1
    /// without gaps. The trees differ only in id and state name.
    /// </summary>
    static BlendTree LookTree(Clip clip, int index) => new()
    {
        id = index + 1,
        stateName = clip.Name,
        parameterName = LookParameter,
        clips = [.. Gestures.Looks.Select(look => new BlendTreeItem { clip = look.Clip, threshold = look.Angle })],
    };

    /// <summary>
    /// Frames of the simulation are scaled to frames on screen. A clip without a touch or release
    /// gets 0 for both touch frames; one touched at frame 4 with no release gets 4 * Subframes for
    /// both, and a release moves only the last. There is one row for a clip, under its plain name,
    /// and none for its twin.
    /// </summary>
    static AnimationClipAttribute Attribute(Clip clip) => new()
    {
        nameHash = FootballerStates.Hash(clip.Name),
        name = clip.Name,
        firstTouchBallFrame = (clip.Touch?.Frame ?? 0) * Subframes,
        lastTouchBallFrame = ((clip.Release ?? clip.Touch)?.Frame ?? 0) * Subframes,
        totalFrame = clip.TotalFrames * Subframes,
        transitionFrameCount = clip.Tail * Subframes,
    };
}
