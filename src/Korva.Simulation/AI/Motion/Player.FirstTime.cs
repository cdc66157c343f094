/*
 * Looks for a way to shoot, cross, pass on or clear an arriving ball with a single touch. Every
 * try ends in playFirstTime, which matches a clip to the ball's incoming angle and the wanted
 * outgoing one; null means that no such play was found and the caller may try something else.
 * Passes also go through a team-wide count of consecutive first-time passes, which limits how long
 * such a chain can run.
 */
namespace Korva.Engine;

// Playing an arriving ball without stopping it. Each try sets catchType when it finds a clip; their order fixes the draws.
public sealed partial class Player
{
    const int MaxFirstTimePasses = 5;
    const float ClearanceRadius = 25;

    readonly List<WeightProbability> finishingSkills = [];

    /// <summary>
    /// Tries the finishes in order of rank: a drawn skill, a plain header, a shot from a through
    /// ball or a low ball near goal, a volley from an overhead ball, and last a plain volley. A
    /// plain header or shot without a fitting clip falls through to the next, while a drawn skill
    /// or an overhead ball settles the matter. A through ball never counts as aerial, so it skips
    /// header and plain volley.
    /// </summary>
    CatchAnimation? firstTimeShot(BallAction pass, string flyType)
    {
        var (sign, goal) = (team.getSign(), enemyTeam.goal.center);
        var through = AIConfig.isSkillIdCorrespondSkill(pass.skillId, NewSkillType.ThroughBall);
        var aerial = !through && flyType == FlyType.High;
        var canVolley = aerial && Field.isInVolleyShootArea(Position, sign);
        var canHead = aerial && Field.isHeaderArea(Position, sign);

        var skill = drawFinishingSkill(canVolley, canHead);
        if (AIConfig.isSkillIdCorrespondSkill(skill, NewSkillType.VolleyShoot))
            return playFirstTime(ClipTag.VolleyShoot, goal, CatchType.VolleyShoot, fallback: true);
        if (skill is not null)
            return playFirstTime(ClipTag.Header, goal, CatchType.PowerfulHeader, fallback: true);

        if (canHead && playFirstTime(ClipTag.Header, goal, CatchType.NormalHeader) is { } header)
            return header;
        if ((through || (flyType == FlyType.Ground && Field.isInForceShootArea(Position, sign)))
            && playFirstTime(ClipTag.CatchShoot, goal, CatchType.OffTheBall) is { } shot)
        {
            return shot;
        }
        if (AIConfig.isSkillIdCorrespondSkill(pass.skillId, NewSkillType.OverHeadBall))
        {
            var kind = getCooldownSkill(NewSkillType.VolleyShoot) is null ? CatchType.NormalVolleyShoot : CatchType.VolleyShoot;
            return playFirstTime(ClipTag.VolleyShoot, goal, kind, fallback: true);
        }
        return canVolley ? playFirstTime(ClipTag.VolleyShoot, goal, CatchType.NormalVolleyShoot) : null;
    }

    /// <summary>The id of the ready skill that he finishes with, if any. Draws even without one.</summary>
    string? drawFinishingSkill(bool canVolley, bool canHead)
    {
        finishingSkills.Clear();
        if (canVolley && getCooldownSkill(NewSkillType.VolleyShoot) is { } volley)
            finishingSkills.Add(new WeightProbability(volley.id, 0.5f));
        if (canHead && getCooldownSkill(NewSkillType.PowerfulHeader) is { } header)
            finishingSkills.Add(new WeightProbability(header.id, 0.5f));
        weightProbabilityArray(finishingSkills);
        return AnimationConfig.random(finishingSkills)?.key;
    }

    /// <summary>
    /// The team-mate check stands last because it also has to leave its pick in chosenDPSAction,
    /// which is read right after it. The ball comes in low but is crossed high.
    /// </summary>
    CatchAnimation? firstTimeCross(string flyType) =>
        !getIsPreferCutting() && flyType == FlyType.Ground && Field.isInCrossLowArea(Position, team.getSign())
            && passing.judgeCrossLowTeammate(null)
            ? passFirstTime(ClipTag.CrossPass, chosenDPSAction!, FlyType.High, CatchType.CatchCrossPass)
            : null;

    CatchAnimation? firstTimePass(string flyType)
    {
        var onGround = flyType == FlyType.Ground;
        // The limit is five in a row for the team, and a keeper plays only ground balls first
        // time.
        if (team.continuousCatchPassCount >= MaxFirstTimePasses || getIsPreferCutting()
            || (!onGround && role == GoalkeeperRole) || !Field.isInCatchPassArea(Position, team.getSign()))
        {
            return null;
        }

        // The three calculations come first, as the ranking below is drawn from their scores.
        calculateDribble();
        passing.calculatePass();
        calculateShoot();
        var (tag, range) = onGround ? (ClipTag.CatchPassGround, 20) : (ClipTag.CatchPassHigh, 15);
        foreach (var candidate in getNHighestScoreActionAndScore(3))
        {
            // The first candidate that is not a pass ends the search: with pass, shot, pass as the
            // best three, only the first pass is tried.
            if (candidate.key is not { name: ActionName.Pass } pass)
                break;
            if (ZMath.sqrdist(Position, pass.targetPosition).IsBelow(range * range)
                && passFirstTime(tag, pass, flyType, CatchType.CatchPass) is { } choice)
            {
                // A ground pass adds one to the chain, but a high one fills it to five at once, so
                // the next first-time pass is refused until the count is lowered elsewhere.
                team.continuousCatchPassCount = onGround ? team.continuousCatchPassCount + 1 : MaxFirstTimePasses;
                return choice;
            }
        }
        return null;
    }

    /// <summary>Heads an intercepted high ball on to a team-mate, never to his own keeper.</summary>
    CatchAnimation? firstTimeClearance()
    {
        if (passing.selectBestInterceptPassTargetInCircle(ClearanceRadius, ballAngle, team.goalkeeper) is not { } target)
            return null;
        var pass = new DPSAction(ActionName.Pass)
        {
            targetAthlete = target.targetAthlete,
            targetPosition = target.targetPosition,
            isLeadPass = target.isLeadPass,
        };
        // Without a clip both teams' counts stay untouched. With one, his own side's chain is used
        // up and the opponents' starts again from 0.
        if (passFirstTime(ClipTag.InterceptPassHigh, pass, FlyType.High, CatchType.InterceptCatchPass) is not { } choice)
            return null;
        (team.continuousCatchPassCount, enemyTeam.continuousCatchPassCount) = (MaxFirstTimePasses, 0);
        isInterceptOrStealBallNoCounterAttack = false;
        return choice;
    }

    CatchAnimation? passFirstTime(string tag, DPSAction pass, string flyType, CatchType kind)
    {
        var choice = playFirstTime(tag, pass.targetPosition, kind, fallback: false, pass);
        // Marked only once a clip is found, so a rejected candidate keeps its type.
        if (choice is not null)
            pass.type = flyType;
        return choice;
    }

    CatchAnimation? playFirstTime(string tag, Vector2 target, CatchType kind, bool fallback = false, DPSAction? pass = null)
    {
        // The outgoing angle is measured from the way his body faces. catchType changes only on
        // success, so a failed try leaves nothing behind for the next one.
        if (passing.getAnimationRawData(ballAngle, ZMath.sangle(BodyDirection, target - Position), tag, fallback) is not { } clip)
            return null;
        catchType = kind;
        return new CatchAnimation(clip, tag, pass);
    }
}
