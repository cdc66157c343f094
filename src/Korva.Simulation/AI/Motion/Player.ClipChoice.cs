namespace Korva.Engine;

// Picking clips from the library. It is checked before the match, so a name or tag always finds something.
public sealed partial class Player
{
    internal static readonly List<RawData> noClips = [];
    readonly List<RawData> filteredClips = [];
    Vector2 passFilterTarget;

    public static RawData clipNamed(string name) =>
        RawConfig.GetRawDataByName(name) ?? throw new InvalidDataException($"No clip is named \"{name}\"");

    /// <summary>One clip of the tag: one draw.</summary>
    public static RawData RandomSelect(string tag) => RawConfig.RandomSelect(tag) ?? throw emptyTag(tag);

    /// <summary>One of the clips (one draw), or null without a draw when there are none.</summary>
    public static RawData? RandomSelect(List<RawData>? list) => RawConfig.RandomSelect(list);

    /// <summary>The clips that may follow the current one under a next-name.</summary>
    public List<RawData>? getNextAnimationList(string animationName) =>
        RawConfig.GetRawDatasNext(currentAnimation?.animationInfo.name, animationName);

    /// <summary>The clips on offer and those that pass the filter; the second list is reused by the next call.</summary>
    /// <param name="isEnd">Take the whole tag, not the current clip's follow-ups.</param>
    /// <param name="followUpsOnly">Without follow-ups offer nothing, not the whole tag.</param>
    public (List<RawData> source, List<RawData> filtered) getFilteredAnimationList(
        string animationName, AnimationSelectFunc? func, bool isEnd = false, bool followUpsOnly = false)
    {
        var source = (isEnd ? RawConfig.GetRawDataListByTag(animationName) : getNextAnimationList(animationName))
            ?? (followUpsOnly ? null : RawConfig.GetRawDataListByTag(animationName))
            ?? noClips;
        filteredClips.Clear();
        foreach (var clip in source)
        {
            if (func is not null && func(this, clip))
                filteredClips.Add(clip);
        }
        return (source, filteredClips);
    }

    /// <summary>One of the clips that pass the filter, or of all on offer when none does: one draw.</summary>
    public RawData selectAnimation(string animationName, AnimationSelectFunc? func = null, bool isEnd = false)
    {
        var (source, filtered) = getFilteredAnimationList(animationName, func, isEnd);
        return RandomSelect(filtered.Count > 0 ? filtered : source) ?? throw emptyTag(animationName);
    }

    public Animation selectAndPushAnimation(string animationName, AnimationSelectFunc? func, bool hasBall, bool isEnd = false) =>
        pushAnimation(selectAnimation(animationName, func, isEnd), hasBall);

    /// <summary>Whether the clip can send the ball to the target, and meets the ball on the pitch.</summary>
    public bool suitsPassTo(RawData clip, Vector2 target) =>
        Animations.isInAngleRange(clip.outAngle, ZMath.sangle(BodyDirection, ZMath.norm(target - Position)))
        && Field.isInside(Position + ZMath.vyrotate(clip.firstTouchBallPosition, BodyDirection));

    public (List<RawData> source, List<RawData> filtered) getPassAnimationList(string animationName, Vector2 target,
        bool followUpsOnly) =>
        getFilteredAnimationList(animationName, passFilter(target), isEnd: false, followUpsOnly);

    public RawData selectPassAnimationByTargetPosition(string animationName, Vector2 targetPosition) =>
        selectAnimation(animationName, passFilter(targetPosition));

    public Animation selectAndPushPassAnimationByTargetPosition(string animationName, Vector2 targetPostion, bool hasBall) =>
        pushAnimation(selectPassAnimationByTargetPosition(animationName, targetPostion), hasBall);

    /// <summary>How long he takes to turn toward a point; 0 when that needs no turn clip.</summary>
    public float getCatchTurnTime(Vector2 facePosition) =>
        AnimationConfig.GetTowardTurnAnimationConfig(ZMath.sangle(BodyDirection, facePosition - Position)) is { } turn
            ? clipNamed(turn.name).time
            : 0;

    AnimationSelectFunc passFilter(Vector2 target)
    {
        passFilterTarget = target;
        return static (player, clip) => player.suitsPassTo(clip, player.passFilterTarget);
    }

    internal static InvalidDataException emptyTag(string tag) => new($"The clip tag \"{tag}\" is empty");
}
