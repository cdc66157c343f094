namespace Korva.Engine;

/// <summary>The clips that a footballer plays his passes with.</summary>
public sealed class PassClips(Player player)
{
    /// <summary>Ground passes shorter than this are played with the short clips; high ones shorter than the second, too.</summary>
    const float LongestShortPass = 7;
    const float LongestShortHighPass = 40;

    readonly List<RawData> fittingClips = [];

    /// <summary>The group of clips that the chosen pass is played with.</summary>
    public string getPassAnimationType() => getPassAnimationTypeCore(player.choice.chosen.targetPosition, player.choice.chosen.type);

    /// <summary>The group of clips that a pass of the type to the point is played with.</summary>
    public string getPassAnimationTypeCore(Vector2 point, string type) =>
        type != FlyType.High ? player.sqrDistanceTo(point).IsBelow(LongestShortPass * LongestShortPass) ? ClipTag.PassShort : ClipTag.PassLong
        : Field.isInCrossLowArea(player.Position, player.team.getSign()) ? ClipTag.CrossPass
        : player.sqrDistanceTo(point).IsBelow(LongestShortHighPass * LongestShortHighPass) ? ClipTag.HighPassShort
        : ClipTag.HighPassLong;

    /// <summary>Whether he can play the chosen pass as he stands.</summary>
    /// <param name="allowWholeGroup">When no clip follows on from the current one, any of the pass's group will do.</param>
    public bool hasAppropriatePassAnimation(bool allowWholeGroup) =>
        hasAppropriatePassAnimationCore(player.choice.chosen.targetPosition, getPassAnimationType(), allowWholeGroup);

    /// <summary>Whether a clip of the group can send the ball to the point from where he stands.</summary>
    public bool hasAppropriatePassAnimationCore(Vector2 point, string group, bool allowWholeGroup) =>
        player.getPassAnimationList(group, point, followUpsOnly: !allowWholeGroup).filtered.Count > 0;

    public void selectPassAnimation() =>
        player.selectAndPushPassAnimationByTargetPosition(getPassAnimationType(), player.choice.chosen.targetPosition, true);

    public void selectCrossLowAnimation() =>
        player.selectAndPushPassAnimationByTargetPosition(ClipTag.CrossPass, player.choice.chosen.targetPosition, true);

    /// <summary>Draws a clip of the tag that takes the ball from one angle and sends it to another.</summary>
    /// <param name="fallback">When none fits, draw from the whole tag.</param>
    public RawData? getAnimationRawData(float inAngle, float outAngle, string tag, bool fallback)
    {
        var clips = RawConfig.GetRawDataListByTag(tag) ?? Player.noClips;
        fittingClips.Clear();
        foreach (var clip in clips)
        {
            if (Animations.isInAngleRange(clip.inAngle, inAngle) && Animations.isInAngleRange(clip.outAngle, outAngle))
                fittingClips.Add(clip);
        }

        return Player.RandomSelect(fittingClips.Count == 0 && fallback ? clips : fittingClips);
    }
}
