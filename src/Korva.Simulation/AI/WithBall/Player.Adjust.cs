/*
 * Decides whether the carrier plays his chosen pass, shot or run now or takes a preparatory
 * dribble first. DPSAdjust reads the action in chosenDPSAction, so a choice must already be made,
 * and a swap overwrites that same field. Shots, runs and blocked crosses draw at random from the
 * clips that pass their setsUp test. A badly turned pass instead takes the clip that leaves him
 * facing closest to the wanted direction, in a series of looser searches.
 */
namespace Korva.Engine;

// A choice that does not suit the moment is swapped for a short touch that sets it up.
public sealed partial class Player
{
    public void DPSAdjust()
    {
        var current = currentAnimation?.type;
        switch (chosen.name)
        {
            // Comes before the cross case, so a low cross without a fitting clip is turned like
            // other passes and not tested for a block.
            case ActionName.Pass when !passing.clips.hasAppropriatePassAnimation(allowWholeGroup: false):
                choosePassAdjustAction();
                break;
            case ActionName.Pass when chosen.isCrossLow && isCrossBlocked():
                chooseCrossLowAdjustAction();
                break;
            // The check on the current clip stops touches from chaining: after a ShootAdjust or
            // TurnAdjust the shot stands, even with an outfield opponent within 10 m.
            case ActionName.Shoot when !getIsPreferCutting() && current is not (ClipTag.ShootAdjust or ClipTag.TurnAdjust)
                && isFacingGoal() && hasNonGkEnemyAthleteInFront(toEnemyGoal, 10, RightAngle):
                chooseAdjust(ClipTag.ShootAdjust, static (player, clip) => player.setsUpShot(clip));
                break;
            case ActionName.Dribble when !chosen.isCutting && current != ClipTag.TurnAdjust
                && Field.isInEnemyArea(Position, team.getSign()) && isFacingGoal() && !isRoadToGoalOpen():
                chooseAdjust(ClipTag.TurnAdjust, static (player, clip) => player.setsUpRun(clip));
                break;
        }
    }

    /// <summary>An opponent stands in the way of the chosen cross, and he has not just stepped round one.</summary>
    public bool isCrossBlocked() =>
        currentAnimation?.type is not (ClipTag.CrossLowAdjust or DribbleType.BreakThrough)
        && hasNonGkEnemyAthleteInFront(chosen.targetPosition - Position, 3, RightAngle);

    public bool chooseCrossLowAdjustAction() =>
        chooseAdjust(ClipTag.CrossLowAdjust, static (player, clip) => player.setsUpCross(clip));

    bool isFacingGoal() => ZMath.angle(BodyDirection, toEnemyGoal).IsBelow(RightAngle);

    /// <summary>Draws one of the tag's clips that qualify; with none, the choice stands.</summary>
    bool chooseAdjust(string tag, AnimationSelectFunc qualifies)
    {
        if (RandomSelect(getFilteredAnimationList(tag, qualifies, isEnd: true).filtered) is not { } clip)
            return false;

        chosenDPSAction = newDribble(clip, tag);
        return true;
    }

    bool setsUpRun(RawData clip) => Field.isInsideEx(positionAfter(clip), 0.5f) && endsFacingGoal(clip);

    /// <summary>
    /// The clip must not end too near the goal. Squares are compared: an end 8 m out gives 64
    /// against 81 and fails.
    /// </summary>
    bool setsUpShot(RawData clip)
    {
        var end = positionAfter(clip);
        return setsUpRun(clip) && Field.isInForceShootArea(end, team.getSign()) && ZMath.sqrdist(end, enemyGoal).IsAtLeast(9 * 9);
    }

    bool setsUpCross(RawData clip)
    {
        var (end, facing) = (positionAfter(clip), facingAfter(clip));
        // Facing up or down the pitch counts alike: 160 degrees from the attack is 20 from its
        // opposite, within the 30 allowed.
        var offAxis = MathF.Min(ZMath.angle(facing, attackDirection), ZMath.angle(facing, -attackDirection));
        return Field.isInsideEx(end, 2)
            && Field.isInCrossLowArea(end, team.getSign())
            && ZMath.angle(team.getPenaltyKickPosition() - end, facing).IsBelow(105 * Degree)
            && offAxis.IsAtMost(30 * Degree);
    }

    /// <summary>Turns him towards the chosen pass, asking less of the clip with each try. Draws nothing.</summary>
    public void choosePassAdjustAction()
    {
        // A search runs only when those before it found nothing. Moving clips give up staying on
        // the pitch before they give up room; the last resort throws if it finds no clip.
        var clip = selectPassAdjustAnimation(ClipTag.MovePassAdjust, needsRoom: true, staysInside: true)
            ?? selectPassAdjustAnimation(ClipTag.StayPassAdjust, needsRoom: false, staysInside: true)
            ?? selectPassAdjustAnimation(ClipTag.MovePassAdjust, needsRoom: true, staysInside: false)
            ?? selectPassAdjustAnimation(ClipTag.MovePassAdjust, needsRoom: false, staysInside: false)
            ?? adjustOnTheSpot();
        chosenDPSAction = newDribble(clip, ClipTag.MovePassAdjust);
    }

    RawData? selectPassAdjustAnimation(string tag, bool needsRoom, bool staysInside)
    {
        // In the low-cross area he turns straight up the pitch, wherever the pass is aimed.
        var wanted = Field.isInCrossLowArea(Position, team.getSign()) ? attackDirection : chosen.targetPosition - Position;
        RawData? best = null;
        var bestAngle = float.MaxValue;
        foreach (var clip in getFilteredAnimationList(tag, func: null, isEnd: !needsRoom).source)
        {
            var angle = ZMath.angle(facingAfter(clip), wanted);
            // A clip must both beat the best angle and pass the tests: after one at 50 degrees,
            // one at 40 without room is dropped when room is needed.
            if (angle.IsBelow(bestAngle)
                && (!needsRoom || (angle.IsAtMost(120 * Degree) && hasRoomFor(clip)))
                && (!staysInside || staysOnPitch(clip)))
            {
                (best, bestAngle) = (clip, angle);
            }
        }

        return best;
    }

    bool hasRoomFor(RawData clip)
    {
        var way = positionAfter(clip) - Position;
        return !hasEnemyAthleteInFront(way, way.magnitude, 60 * Degree);
    }

    /// <summary>
    /// The ball's touches are tested too, since it can cross a line while he ends inside.
    /// </summary>
    bool staysOnPitch(RawData clip) =>
        Field.isInside(positionAfter(clip))
        && Field.isInside(toPitch(clip.firstTouchBallPosition))
        && Field.isInside(toPitch(clip.lastTouchBallPosition));

    /// <summary>What he does when nothing else is on offer: a carrier who queued no clip would drop the ball for good.</summary>
    RawData adjustOnTheSpot() =>
        receiving.selectBestCatchAnimationToOneDirection(toEnemyGoal, RawConfig.GetRawDataListByTag(ClipTag.StayPassAdjust) ?? noClips)
        ?? throw emptyTag(ClipTag.StayPassAdjust);
}
