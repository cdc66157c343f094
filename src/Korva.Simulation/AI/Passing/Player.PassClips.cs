namespace Korva.Engine;

// The clips that a pass is played and taken with.
public sealed partial class Player
{
    readonly List<RawData> fittingClips = [];

    public string getPassAnimationTypeCore(Vector2 point, string type) =>
        type != FlyType.High ? sqrDistanceTo(point).IsBelow(7 * 7) ? ClipTag.PassShort : ClipTag.PassLong
        : Field.isInCrossLowArea(Position, team.getSign()) ? ClipTag.CrossPass
        : sqrDistanceTo(point).IsBelow(40 * 40) ? ClipTag.HighPassShort
        : ClipTag.HighPassLong;

    /// <summary>Whether he can play the chosen pass as he stands.</summary>
    /// <param name="allowWholeGroup">When no clip follows on from the current one, any of the pass's group will do.</param>
    public bool hasAppropriatePassAnimation(bool allowWholeGroup) =>
        hasAppropriatePassAnimationCore(chosen.targetPosition, chosen.type, allowWholeGroup);

    bool hasAppropriatePassAnimationCore(Vector2 point, string type, bool allowWholeGroup) =>
        getPassAnimationList(getPassAnimationTypeCore(point, type), point, followUpsOnly: !allowWholeGroup).filtered.Count > 0;

    public void selectPassAnimation() =>
        selectAndPushPassAnimationByTargetPosition(getPassAnimationTypeCore(chosen.targetPosition, chosen.type),
            chosen.targetPosition, true);

    public void selectCrossLowAnimation() =>
        selectAndPushPassAnimationByTargetPosition(ClipTag.CrossPass, chosen.targetPosition, true);

    /// <summary>Draws a clip of the tag that takes the ball from one angle and sends it to another.</summary>
    /// <param name="fallback">When none fits, draw from the whole tag.</param>
    public RawData? getAnimationRawData(float inAngle, float outAngle, string tag, bool fallback)
    {
        var clips = RawConfig.GetRawDataListByTag(tag) ?? noClips;
        fittingClips.Clear();
        foreach (var clip in clips)
        {
            if (Animations.isInAngleRange(clip.inAngle, inAngle) && Animations.isInAngleRange(clip.outAngle, outAngle))
                fittingClips.Add(clip);
        }

        return RandomSelect(fittingClips.Count == 0 && fallback ? clips : fittingClips);
    }

    /// <summary>The tag of the clips that bring an arriving ball under control. A keeper in his box takes it in his hands.</summary>
    public string getBestCatchAnimationType(string type, bool isLeadPass, bool isIntercepted)
    {
        var (isHigh, sign) = (type == FlyType.High, team.getSign());
        if (isIntercepted && isGoalkeeper() && Field.isInPenaltyArea(Position, -sign))
        {
            graspBall = true;
            return isHigh ? ClipTag.InterceptHighGK : ClipTag.InterceptGK;
        }

        if (upComingAction == Restart.KickOffPass2)
            return ClipTag.StayCatch;
        if (isHigh)
            return isLeadPass ? ClipTag.MoveCatchHigh : hasEnemyWithin(3) ? ClipTag.StayCatchHighDef : ClipTag.StayCatchHighNoDef;

        return isIntercepted ? ClipTag.Intercept
            : isLeadPass ? ClipTag.MoveCatchGround
            : hasEnemyWithin(3) ? ClipTag.StayCatchGroundDef
            : Field.isInFrontCourtArea(Position, sign) ? ClipTag.StayCatchGroundNoDefFront
            : Field.isInBackCourtArea(Position, sign) ? ClipTag.StayCatchGroundNoDefBack
            : ClipTag.StayCatchGroundNoDef;
    }

    /// <summary>The clip that leaves him facing most nearly in a direction.</summary>
    public RawData? selectBestCatchAnimationToOneDirection(Vector2 direction, List<RawData> clips) =>
        ZMath.max(clips, (player: this, direction), static (clip, to) => -ZMath.angle(to.player.facingAfter(clip), to.direction));

    /// <summary>The clip whose first touch comes nearest to a point.</summary>
    public RawData? selectBestInterceptAnimation(Vector2 point, List<RawData> clips) =>
        ZMath.max(clips, (player: this, point),
            static (clip, to) => -ZMath.sqrdist(to.player.toPitch(clip.firstTouchBallPosition), to.point));
}
