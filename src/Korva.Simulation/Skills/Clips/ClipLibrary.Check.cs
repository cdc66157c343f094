using System.Reflection;
using Korva.Pitch;

namespace Korva.Engine;

public sealed partial class ClipLibrary
{
    const int GapsNamed = 5;

    // Bounds that no recorded movement comes near; past them a clip can only be damaged, and would throw the ball or its
    // footballer out of reach of everybody else.
    const float MaxReach = 25, MaxTouchHeight = 5;

    /// <summary>The next-names that have no tag to fall back on: without them nobody could dribble or pass.</summary>
    public static readonly string[] RequiredFollowUps =
    [
        ClipTag.Dribble, ClipTag.RapidDribble, ClipTag.HighSpeedDribble, ClipTag.TurnDribble, ClipTag.DribbleAdjust,
        ClipTag.PassShort, ClipTag.PassLong, ClipTag.HighPassShort, ClipTag.HighPassLong, ClipTag.CrossPass,
    ];

    List<string>? gaps;

    /// <summary>Refuses, before a match starts, a library that the match would stumble over halfway.</summary>
    /// <exception cref="InvalidDataException">Something is missing; the message says what.</exception>
    public void EnsurePlayable()
    {
        var found = gaps ??= [.. FindGaps()];
        if (found.Count == 0)
            return;
        var rest = found.Count > GapsNamed ? $"; and {found.Count - GapsNamed} more" : "";
        throw new InvalidDataException($"The clip library is incomplete: {string.Join("; ", found.Take(GapsNamed))}{rest}");
    }

    /// <summary>Everything that a match may ask for and this library lacks.</summary>
    public IEnumerable<string> FindGaps()
    {
        if (Parts.Count == 0)
            return [$"{ClipsAsset} is missing or empty"];
        return
        [
            .. RequiredNames().Distinct().Where(name => GetRawDataByName(name) is null)
                .Select(name => $"no clip is named \"{name}\""),
            .. ConstantsOf(typeof(ClipTag)).Where(tag => IsEmpty(GetRawDataListByTag(tag)))
                .Select(tag => $"the tag \"{tag}\" is empty"),
            .. Parts.SelectMany(clip => FaultsOf(clip.Key, clip.Value)),
            .. Parts.Keys.Where(name => !IsRawDatasNextExsit(name)).Select(name => $"\"{name}\" has no follow-ups"),
            .. from pose in Poses
               from key in RequiredFollowUps
               where IsEmpty(GetRawDatasByPos(pose, key))
               select $"the pose \"{pose}\" has no \"{key}\" clips",
        ];
    }

    static IEnumerable<string> RequiredNames() =>
    [
        .. ConstantsOf(typeof(ClipName)),
        .. SaveClips.AllClips,
        .. AnimationConfig.turnAnimationConfig.Select(row => row.name),
        .. AnimationConfig.nonTurnAnimationConfig.Select(row => row.name),
        .. AnimationConfig.defenseAnimationConfig.Select(row => row.name),
        .. AnimationConfig.breakThroughAnimationConfig.SelectMany(row => new[] { row.name, row.defendAnimation }),
    ];

    /// <summary>What makes one clip unplayable, each naming the field at fault.</summary>
    IEnumerable<string> FaultsOf(string name, RawData? clip)
    {
        if (!HasItsFrames(clip))
        {
            yield return $"\"{name}\" lacks some of its frames";
            yield break;
        }

        string at = $"{ClipsAsset}: \"{name}\"";

        // The footballers look a playing clip up again by its name.
        if (clip.name != name)
            yield return $"{at}.name is \"{clip.name}\", not its key";
        if (!(clip.time > 0 && clip.time.IsAtMost(clip.totalFrame * Constants.TIME_STEP)))
            yield return $"{at}.time is {clip.time}, not a length within its {clip.totalFrame} frames";
        // A touch at frame 0 or before is no touch.
        if (clip.firstTouch > clip.totalFrame)
            yield return $"{at}.firstTouch is {clip.firstTouch}, beyond its {clip.totalFrame} frames";
        if (clip.lastTouch > clip.totalFrame)
            yield return $"{at}.lastTouch is {clip.lastTouch}, beyond its {clip.totalFrame} frames";
        if (!IsWithin(MaxTouchHeight, clip.firstTouchBallHeight) || clip.firstTouchBallHeight < 0)
            yield return $"{at}.firstTouchBallHeight is {clip.firstTouchBallHeight}, not 0 to {MaxTouchHeight} m";
        if (!IsWithin(MaxTouchHeight, clip.lastTouchBallHeight) || clip.lastTouchBallHeight < 0)
            yield return $"{at}.lastTouchBallHeight is {clip.lastTouchBallHeight}, not 0 to {MaxTouchHeight} m";
        if (!string.IsNullOrEmpty(clip.crossDefense) && GetRawDataByName(clip.crossDefense) is null)
            yield return $"{at}.crossDefense names \"{clip.crossDefense}\", which is no clip";

        foreach (var (field, point) in new[]
        {
            ("firstTouchBallPosition", clip.firstTouchBallPosition), ("lastTouchBallPosition", clip.lastTouchBallPosition),
            ("firstTouchBallOffset", clip.firstTouchBallOffset), ("lastTouchBallOffset", clip.lastTouchBallOffset),
            ("targetPosition", clip.targetPosition),
        })
        {
            if (!IsWithin(MaxReach, point))
                yield return $"{at}.{field} is ({point.x}, {point.y}), beyond {MaxReach} m";
        }

        if (clip.position.Concat(clip.deltaPosition).Any(point => !IsWithin(MaxReach, point)))
            yield return $"{at}.position or deltaPosition goes beyond {MaxReach} m";
        // A number too large for its field is read as infinite. Turns may wind, but an infinite window matches nothing, and
        // the footballers then wait for a clip for ever.
        if (!clip.rotation.Concat(clip.deltaRotation).Append(clip.targetRotation).All(float.IsFinite))
            yield return $"{at}.rotation, deltaRotation or targetRotation is not a finite turn";
        foreach (var (field, window) in new[] { ("outAngle", clip.outAngle), ("inAngle", clip.inAngle), ("btAngle", clip.btAngle) })
        {
            if (window is not null && !(float.IsFinite(window.Start) && float.IsFinite(window.End)))
                yield return $"{at}.{field} runs from {window.Start} to {window.End}, which is not a finite window";
        }
    }

    // Written so that a NaN is outside too.
    static bool IsWithin(float bound, float value) => MathF.Abs(value).IsAtMost(bound);

    static bool IsWithin(float bound, Vector2 point) => IsWithin(bound, point.x) && IsWithin(bound, point.y);

    static bool HasItsFrames([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] RawData? clip) =>
        clip is { transition: >= 1, position: not null, rotation: not null, deltaPosition: not null, deltaRotation: not null }
        && clip.transition <= clip.totalFrame
        && new[] { clip.position.Length, clip.rotation.Length, clip.deltaPosition.Length, clip.deltaRotation.Length }
            .All(length => length == clip.totalFrame);

    static bool IsEmpty(List<RawData>? clips) => clips is not { Count: > 0 };

    static IEnumerable<string> ConstantsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetRawConstantValue()!);
}
