using System.Reflection;

namespace Korva.Engine;

public sealed partial class ClipLibrary
{
    const int GapsNamed = 5;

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
            .. Parts.Where(clip => !HasItsFrames(clip.Value)).Select(clip => $"\"{clip.Key}\" lacks some of its frames"),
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

    static bool HasItsFrames(RawData? clip) =>
        clip is { transition: >= 1, position: not null, rotation: not null, deltaPosition: not null, deltaRotation: not null }
        && clip.transition <= clip.totalFrame
        && new[] { clip.position.Length, clip.rotation.Length, clip.deltaPosition.Length, clip.deltaRotation.Length }
            .All(length => length == clip.totalFrame);

    static bool IsEmpty(List<RawData>? clips) => clips is not { Count: > 0 };

    static IEnumerable<string> ConstantsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (string)field.GetRawConstantValue()!);
}
