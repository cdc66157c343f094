/*
 * Checks a loaded clip library against the rules that the match depends on and returns a sentence
 * for each breach. Breaches first asks the library for gaps and stops there if it finds any.
 * Otherwise it applies the rules for every clip, those for certain tags and those for certain
 * names, and last looks for directions that no pass covers. Each rule pairs a demand, worded to
 * follow "must", with a test that is true when the clip is good.
 */
using Korva.Engine;
using Korva.Pitch;
using Korva.Share;

namespace Korva.Dev.Clips;

/// <summary>What the match relies on in its clips. A breach stops play silently, so content is checked when it is packed.</summary>
static class ClipContract
{
    /// <summary>
    /// Serves for both metres and radians. Written values are off by up to 0.00005 each, so the
    /// steps of a 36-frame clip can drift by about 0.002 along an axis, and a much smaller slack
    /// would reject good clips.
    /// </summary>
    const float Slack = 0.005f;

    /// <summary>
    /// Must stay above ByTag, which copies these tags while the static fields are set up from top
    /// to bottom; below it, the array would still be null. The check of directions uses the same
    /// tags.
    /// </summary>
    static readonly string[] PassTags =
        [ClipTag.PassShort, ClipTag.PassLong, ClipTag.HighPassShort, ClipTag.HighPassLong, ClipTag.CrossPass];

    /// <summary>
    /// These tags also stand in the release or strike group, so such a clip has to pass both rules.
    /// </summary>
    static readonly string[] PlaceKickTags =
        [ClipTag.CenterDirectFreeKick, ClipTag.WingDirectFreeKick, ClipTag.CornerPass, ClipTag.PenaltyShoot];

    /// <summary>
    /// Run on every clip, with or without a tag, so each test must also hold for clips that never
    /// touch the ball.
    /// </summary>
    static readonly (string Demand, Func<RawData, bool> Holds)[] ForEveryClip =
    [
        ("last 0.1 s for each frame up to its transition", clip => clip.time.IsAbout(clip.transition * Constants.TIME_STEP)),
        ("have steps that add up to its positions and rotations", StepsAddUp),
        ("have the position and rotation of its transition frame as its target", clip =>
            Near(clip.targetPosition, Animations.getPosition(clip)) && clip.targetRotation.IsAbout(Animations.getRotation(clip))),
        ("have each touch at the root plus its offset", clip =>
            TouchIsPlaced(clip, clip.firstTouch, clip.firstTouchBallOffset, clip.firstTouchBallPosition)
            && TouchIsPlaced(clip, clip.lastTouch, clip.lastTouchBallOffset, clip.lastTouchBallPosition)),
        ("not turn in its first two frames, between its touches or in its tail", TurnsOnlyWhenFree),
    ];

    /// <summary>
    /// The bounds differ on purpose: a ball that leaves must do so before the transition, while one
    /// that is received may be met on the transition frame itself. A clip with tags from several
    /// groups must satisfy each of them.
    /// </summary>
    static readonly (string[] Tags, string Demand, Func<RawData, bool> Holds)[] ByTag =
    [
        ([
            .. PassTags, ClipTag.CatchPassGround, ClipTag.CatchPassHigh, ClipTag.InterceptPassHigh, ClipTag.GoalKick,
            ClipTag.CornerPass, ClipTag.WingDirectFreeKick, ClipTag.ThrowInShort, ClipTag.ThrowInLong,
            ClipTag.GKShortThrow, ClipTag.GKLongThrow, ClipTag.GKLongPass,
         ], "release the ball from frame 1 on and before its transition",
            clip => clip.lastTouch >= 1 && clip.lastTouch < clip.transition),
        ([
            ClipTag.NormalShoot, ClipTag.HeavyGunner, ClipTag.CatchShoot, ClipTag.VolleyShoot, ClipTag.Header,
            ClipTag.CenterDirectFreeKick, ClipTag.PenaltyShoot,
         ], "strike the ball from frame 3 on and before its transition",
            clip => clip.lastTouch >= 3 && clip.lastTouch < clip.transition),
        ([
            ClipTag.StayCatch, ClipTag.StayCatchGroundDef, ClipTag.StayCatchGroundNoDef, ClipTag.StayCatchGroundNoDefFront,
            ClipTag.StayCatchGroundNoDefBack, ClipTag.StayCatchHighDef, ClipTag.StayCatchHighNoDef, ClipTag.MoveCatchGround,
            ClipTag.MoveCatchHigh, ClipTag.Intercept, ClipTag.InterceptGK, ClipTag.InterceptHighGK,
         ], "meet the ball from frame 1 on and by its transition",
            clip => clip.firstTouch >= 1 && clip.firstTouch <= clip.transition),
        ([ClipTag.Steal, ClipTag.SlidingTackle, ClipTag.Foul, ClipTag.FoulFierce, ClipTag.DivingFoul],
            "reach the ball from frame 1 on and before its transition", clip =>
                clip.firstTouch >= 1 && clip.firstTouch < clip.transition),
        ([ClipTag.Metronome], "travel forward", clip => clip.targetPosition.y > 0),
        ([ClipTag.Stay], "be named \"M3_5\" or contain \"Y05\"", clip => Animations.isStayAnimationName(clip.name)),
        (PlaceKickTags, "have an outAngle", clip => clip.outAngle is not null),
    ];

    /// <summary>One line for each thing that is missing or wrong.</summary>
    public static List<string> Breaches(ClipLibrary library)
    {
        // The later checks look up names and tags without testing for null, so a library with gaps
        // is reported here and goes no further.
        if (library.FindGaps().ToList() is { Count: > 0 } gaps)
            return gaps;
        // Gathers the breaches of all rules, so one clip can appear several times. The check on
        // names without the Stay tag is the reverse of the Stay rule above, and together they make
        // tag and name agree. A held catch shows as a last touch after the first, such as frames 3
        // and 11.
        return
        [
            .. ForEveryClip.SelectMany(rule => Failing(library.Clips, rule.Demand, rule.Holds)),
            .. ByTag.SelectMany(rule =>
                Failing(rule.Tags.SelectMany(tag => Offered(library, tag)).Distinct(), rule.Demand, rule.Holds)),
            .. Failing(library.Clips.Except(Offered(library, ClipTag.Stay)), "be tagged \"Stay\" or named otherwise",
                clip => !Animations.isStayAnimationName(clip.name)),
            .. Failing(Named(library, AnimationConfig.turnAnimationConfig.Select(row => row.name)), "last at least 4 frames",
                clip => clip.transition >= 4),
            .. Failing(Named(library, [ClipName.KeeperWaitsLeft, ClipName.KeeperWaitsRight]), "stand still for 20 frames",
                clip => clip.totalFrame >= 20 && clip.position.All(place => Near(place, Vector2.zero))),
            .. Failing(Named(library, SaveClips.CatchClips), "touch the ball from frame 1 on and keep hold of it",
                clip => clip.firstTouch >= 1 && clip.firstTouch < clip.lastTouch),
            .. UncoveredPassAngles(library),
        ];
    }

    /// <summary>
    /// Keeps the clips that fail the test and puts the demand into a sentence, so a demand has to
    /// read on from "must".
    /// </summary>
    static IEnumerable<string> Failing(IEnumerable<RawData> clips, string demand, Func<RawData, bool> holds) =>
        clips.Where(clip => !holds(clip)).Select(clip => $"the clip \"{clip.name}\" must {demand}");

    /// <summary>
    /// Every name has to exist in the library: a missing one would hand null to the rules.
    /// </summary>
    static IEnumerable<RawData> Named(ClipLibrary library, IEnumerable<string> names) =>
        names.Select(name => library.GetRawDataByName(name)!);

    /// <summary>The clips of a tag, and the follow-ups of that name in either pose.</summary>
    static IEnumerable<RawData> Offered(ClipLibrary library, string tag) =>
        ClipLibrary.Poses.SelectMany(pose => library.GetRawDatasByPos(pose, tag) ?? []).Concat(library.GetRawDataListByTag(tag)!);

    /// <summary>
    /// Tries each whole degree from -180 to 179 for each pose and tag, and reports just the first
    /// that no clip covers. A single missing compass clip would otherwise give some 45 lines.
    /// </summary>
    static IEnumerable<string> UncoveredPassAngles(ClipLibrary library) =>
        from pose in ClipLibrary.Poses
        from tag in PassTags
        let clips = library.GetRawDatasByPos(pose, tag)!
        from degrees in Enumerable.Range(-180, 360)
            .Where(degrees => !clips.Exists(clip => Animations.isInAngleRange(clip.outAngle, float.DegreesToRadians(degrees))))
            .Take(1)
        select $"the \"{tag}\" clips of the pose \"{pose}\" must cover every direction, but none passes at {degrees}°";

    /// <summary>
    /// Replays the steps from the origin as a check that they lead to the stored positions and
    /// rotations.
    /// </summary>
    static bool StepsAddUp(RawData clip)
    {
        var (place, yaw) = (Vector2.zero, 0f);
        // Compares at each frame and not only at the end, so errors that cancel out later are
        // still found.
        for (int i = 0; i < clip.totalFrame; i++)
        {
            // A step is measured in the facing before that frame's turn, so it must be rotated
            // before the yaw is advanced. After a quarter turn in one frame, the next step ahead
            // leads sideways from the start.
            place += ZMath.rotate(clip.deltaPosition[i], yaw);
            yaw += clip.deltaRotation[i];
            if (!Near(place, clip.position[i]) || MathF.Abs(yaw - clip.rotation[i]) > Slack)
                return false;
        }
        return true;
    }

    /// <summary>
    /// A frame of 0 or less means no touch and passes. Frames count from 1, hence the index one
    /// lower, and the upper bound is tested first so that the index stays in range. It includes the
    /// tail, where a held ball has its release.
    /// </summary>
    static bool TouchIsPlaced(RawData clip, int frame, Vector2 offset, Vector2 position) =>
        frame <= 0 || (frame <= clip.totalFrame
            && Near(position, clip.position[frame - 1] + ZMath.rotate(offset, clip.rotation[frame - 1])));

    /// <summary>
    /// Picks the frames in which turning is barred and wants no rotation in any of them. A pass
    /// touched at 5 may turn in frame 5, since its two touches coincide and nothing lies between
    /// them; a catch held from 3 to 11 may not turn in frames 4 to 11.
    /// </summary>
    static bool TurnsOnlyWhenFree(RawData clip) =>
        Enumerable.Range(1, clip.totalFrame)
            .Where(frame => frame <= RootMotion.EarliestTurn || frame > clip.transition
                || (frame > clip.firstTouch && frame <= clip.lastTouch))
            .All(frame => clip.deltaRotation[frame - 1].IsAbout(0));

    /// <summary>
    /// Measures the straight distance, so small errors on both axes count together.
    /// </summary>
    static bool Near(Vector2 a, Vector2 b) => ZMath.dist(a, b) <= Slack;
}
