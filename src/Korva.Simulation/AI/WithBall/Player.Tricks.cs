/*
 * Turns a skill into the carrier's single dribble candidate, so that the later choice has no rival
 * to it. For a break-through, getCandidateBreakThroughAnimations pairs clips with configuration
 * rows that fit his place, facing and opponent; calculateBreakThrough draws one pair, and
 * calculateBreakThroughDefendInfo later uses the row stored in the action to direct the beaten
 * defender. The metronome and the dive need no such pairing and just draw a clip.
 */
namespace Korva.Engine;

// The dribbles that take a skill: going past a man, keeping the ball ticking over, and inviting a foul.
public sealed partial class Player
{
    /// <summary>The ways past <see cref="candidateEnemyForBreakThrough"/>; follow-ups of the current clip go first.</summary>
    public List<CandidateBreakThroughAnimation> getCandidateBreakThroughAnimations()
    {
        List<CandidateBreakThroughAnimation> result = [];
        if (!mayBreakThroughHere())
            return result;

        // The whole tag is searched only when no follow-up qualifies, so the two sources never mix
        // in one result.
        setFilteredBreakThroughAnimations(getNextAnimationList(ClipTag.Cross), result);
        if (result.Count == 0)
            setFilteredBreakThroughAnimations(RawConfig.GetRawDataListByTag(ClipTag.Cross), result);
        return result;
    }

    bool mayBreakThroughHere()
    {
        // Multiplying by the negated sign mirrors the position, so one table of zones serves both
        // directions of play.
        var place = Position * -team.getSign();
        var facing = ZMath.sangle(attackDirection, BodyDirection);
        foreach (var zone in AnimationConfig.breakThroughDirectionConfig)
        {
            if (place.x.IsBetween(zone.xMin, zone.xMax) && place.y.IsBetween(zone.yMin, zone.yMax)
                && facing.IsBetween(zone.angleMin, zone.angleMax))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Needs candidateEnemyForBreakThrough to be set; a null clip list adds nothing.
    /// </summary>
    void setFilteredBreakThroughAnimations(List<RawData>? clips, List<CandidateBreakThroughAnimation> result)
    {
        var toEnemy = candidateEnemyForBreakThrough!.Position - Position;
        var bearing = ZMath.sangle(BodyDirection, toEnemy);
        foreach (var row in AnimationConfig.breakThroughAnimationConfig)
        {
            // The row's distance limits are squared: a reach of 3 m is written as 9.
            if (Animations.isInAngleRange(row.angleMin, row.angleMax, bearing)
                && toEnemy.sqrMagnitude.IsBetween(row.sqrdistMin, row.sqrdistMax)
                && RawConfig.GetRawDataByName(row.name) is { } clip && clips?.Contains(clip) == true
                && endsFacingGoal(clip))
            {
                result.Add(new CandidateBreakThroughAnimation(clip, row));
            }
        }
    }

    public bool calculateBreakThrough()
    {
        if (candidateBreakThroughAnimations.Count == 0)
            return false;

        // Clip and row are drawn together because the row also holds the delay and the defender's
        // animation that belong to that clip.
        var (clip, row) = candidateBreakThroughAnimations.RandomSelect();
        var action = newDribble(clip, DribbleType.BreakThrough);
        (action.config, action.candidateEnemyForBreakThrough) = (row, candidateEnemyForBreakThrough);
        setOnlyCandidate(action);
        return true;
    }

    /// <summary>Tells the defender of a break-through that came off how he is beaten.</summary>
    public void calculateBreakThroughDefendInfo()
    {
        // Other dribbles lack a config or an opponent and stop here, as does a challenged
        // break-through.
        if (chosen is not { config: { } row, candidateEnemyForBreakThrough: { } beaten } || !isDribbleUnchallenged())
            return;

        beaten.positioning.orderBreakThroughDefend(new BreakThroughDefendInfo(match.currentTime, row.delay, clipNamed(row.defendAnimation), this));
        beaten.stopAnimation();
        candidateBreakThroughAnimations.Clear();
    }

    public void calculateMetronome()
    {
        // A follow-up of the current clip is preferred; without one, any clip of the tag will do.
        var clip = RandomSelect(getNextAnimationList(ClipTag.Metronome)) ?? RandomSelect(ClipTag.Metronome);
        setOnlyCandidate(newDribble(clip, ClipTag.Metronome));
    }

    /// <summary>
    /// Plays a rapid dribble clip under the Diving type, drawn from the whole tag.
    /// </summary>
    public void calculateDiving() => setOnlyCandidate(newDribble(RandomSelect(ClipTag.RapidDribble), DribbleType.Diving));
}
