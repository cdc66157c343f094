/*
 * Rates the clips a ball carrier could dribble with next and leaves the best as weighted
 * candidates in candidateDribbleActions. calculateDribble drives it: scoreDribblesOnOffer picks
 * the clip tags that suit the situation, calculateDribbleScore rates each clip by where it would
 * end, and the top CandidatesKept become actions. A rating multiplies tactical emphasis, ground
 * gained and freedom from opponents, then boosts runs that fit the winger's plan or an open goal.
 * Clips that leave the pitch or run into an opponent get a fixed avoidance score instead.
 */
namespace Korva.Engine;

// Scoring the dribbles that could follow the current clip.
public sealed partial class Player
{
    /// <summary>The values of a winger's side tactic.</summary>
    const int RunToCorner = 1, CutInside = 2;
    /// <summary>How fast an opponent is reckoned to close down a point, in m/s.</summary>
    internal const float ClosingSpeed = 7.5f;
    /// <summary>The way to the goal is open when nobody stands within this distance, 45° to either side.</summary>
    const float OpenRoadLength = 12.5f;

    /// <summary>
    /// Scratch list that scoreDribbles only appends to, so calculateDribble must clear it before
    /// each scoring.
    /// </summary>
    readonly List<DribbleScore> scoredDribbles = [];

    readonly record struct DribbleScore(RawData clip, string type, float score, bool isCutting = false);

    public bool getIsPreferCutting() => wingersPlan() == CutInside;

    public bool getIsPreferToCorner() => wingersPlan() == RunToCorner;

    /// <summary>
    /// 0 matches neither plan, so outside the area, or for a player on neither side, both
    /// preferences are false.
    /// </summary>
    int wingersPlan() =>
        !Field.isInCuttingOrToCornerArea(Position, team.getSign()) ? 0
        : isLeftSideF() ? team.sideTactic.left
        : isRightSideF() ? team.sideTactic.right
        : 0;

    public void calculateDribble()
    {
        scoredDribbles.Clear();
        scoreDribblesOnOffer();

        candidateDribbleActions.Clear();
        foreach (var (clip, type, score, isCutting) in ZMath.maxn(scoredDribbles, CandidatesKept, static dribble => dribble.score))
        {
            var action = newDribble(clip, type);
            action.isCutting = isCutting;
            candidateDribbleActions.Add(new() { key = action, weight = score });
        }
    }

    void scoreDribblesOnOffer()
    {
        // A winger cutting inside is offered nothing else, and his clips come from the whole tag,
        // not just the follow-ups of the current clip.
        if (getIsPreferCutting())
        {
            scoreDribbles(ClipTag.Cutting, RawConfig.GetRawDataListByTag(ClipTag.Cutting));
            return;
        }

        if (currentAnimation?.type == ClipTag.StayCatchGroundNoDef && Field.isInDribbleAdjustArea(Position) && !hasEnemyWithin(3))
        {
            scoreFollowUps(ClipTag.DribbleAdjust);
            return;
        }

        // An opponent within 4 m towards the goal swaps the ordinary and high-speed dribbles for
        // rapid ones; turns are on offer either way.
        if (hasEnemyAthleteInFront(toEnemyGoal, 4, RightAngle))
        {
            scoreFollowUps(ClipTag.RapidDribble);
        }
        else
        {
            scoreFollowUps(ClipTag.Dribble);
            if (Field.isInEnemyArea(Position, team.getSign()))
                scoreFollowUps(ClipTag.HighSpeedDribble);
        }

        scoreFollowUps(ClipTag.TurnDribble);
    }

    void scoreFollowUps(string tag) => scoreDribbles(tag, getNextAnimationList(tag));

    void scoreDribbles(string type, List<RawData>? clips)
    {
        foreach (var clip in clips ?? noClips)
        {
            var (score, isCutting) = calculateDribbleScore(clip);
            // Adjust clips are scored alone, so doubling leaves their order unchanged and only
            // raises the weight they carry into candidateDribbleActions.
            scoredDribbles.Add(new DribbleScore(clip, type, type == ClipTag.DribbleAdjust ? score * 2 : score, isCutting));
        }
    }

    (float score, bool isCutting) calculateDribbleScore(RawData clip)
    {
        var end = positionAfter(clip);
        var way = end - Position;
        var prefersCutting = getIsPreferCutting();
        if (!Field.isInside(end))
            return (AIConfig.avoidanceScore_unreasonable, false);
        // A cutting run needs a narrower clear path, 30° against 60°, and may end right by the
        // line; other runs must end 1 m inside it.
        if (hasEnemyAthleteInFront(way, way.magnitude, (prefersCutting ? 30 : 60) * Degree)
            || (!prefersCutting && !Field.isInsideEx(end, 1)))
        {
            return (AIConfig.avoidanceScore_general, false);
        }

        var reference = prefersCutting ? team.getCuttingReferencePosition() : enemyGoal;
        // The factors multiply, so a zero from dribbleProgress wipes out the score whatever boosts
        // follow.
        var score = dribbleEmphasis(end) * dribbleProgress(clip, end, reference) * dribbleFreedom(clip, end);
        var canCross = Field.isInCrossLowArea(Position, team.getSign());
        var isCutting = prefersCutting && (pointsInside(way) || pointsInside(facingAfter(clip)));
        if (isCutting)
            score *= 5;
        else if (getIsPreferToCorner() && !canCross && ZMath.angle(way, attackDirection).IsAtMost(15 * Degree))
            score *= 2.5f;

        // Stacks with the boosts above: a cutting run rated 1.2 becomes 6, then 60 when the road
        // is open.
        if (Field.isInEnemyArea(Position, team.getSign()) && !canCross && isRoadToGoalOpen())
            score *= 10;
        return (score, isCutting);
    }

    bool isRoadToGoalOpen() => !hasEnemyAthleteInFront(toEnemyGoal, OpenRoadLength, RightAngle);

    /// <summary>How much the tactics want the ball at this point, through the middle or down a wing.</summary>
    float dribbleEmphasis(Vector2 end)
    {
        // Emphasis counts only between 20 m and half a pitch length from the goal line; elsewhere
        // the factor is a neutral 1.
        var depth = MathF.Abs(end.y - enemyGoal.y);
        if (depth.IsAtLeast(Field.halfLength) || depth.IsAtMost(20))
            return 1;
        if (MathF.Abs(end.x).IsAtMost(CentralLaneHalfWidth))
            return TacticsConfig.AttackEmphasis_CenterDribble[team.tactics.attackEmphasis];
        return isOnEmphasisedWing(end) ? TacticsConfig.AttackEmphasis_SideDribble[team.tactics.attackEmphasis] : 1;
    }

    /// <summary>Above 1 for ground gained; nothing for carrying the ball onto the keeper.</summary>
    float dribbleProgress(RawData clip, Vector2 end, Vector2 reference)
    {
        if (ZMath.sqrdist(end, enemyGoal).IsBelow(10 * 10))
            return 0;

        // Gain is taken per second, so long clips earn nothing extra for their length: 6 m in 2 s
        // gives 1.18, or 1.3 close to goal. Losing ground gives less than 1.
        var gain = calcAttackDistance(Position, reference) - calcAttackDistance(end, reference);
        return gain / clip.time * (isCloseToGoal() ? 0.1f : 0.06f) + 1;
    }

    /// <summary>1 in open space, less for each opponent who could be at the end point in time.</summary>
    float dribbleFreedom(RawData clip, Vector2 end)
    {
        float freedom = 1;
        foreach (var enemy in enemyTeam.athletesAll)
        {
            var distance = ZMath.dist(enemy.Position, end);
            var isNear = distance.IsAtMost(clip.time * ClosingSpeed);
            // Turning eats into the opponent's time: with a 1 s clip and a 0.2 s turn he covers 6
            // m, not 7.5. One at 2 m leaves a factor of 0.75, two such 0.56. The floor of 2 avoids
            // dividing by zero and keeps each factor at 0.5 or more.
            if (isNear && distance.IsAtMost((clip.time - enemy.getCatchTurnTime(end)) * ClosingSpeed))
                freedom *= 1 - 1 / MathF.Max(distance * distance, 2);
        }

        return freedom;
    }

    /// <summary>Whether a direction lies between the goal and the point 25 m out in front of it.</summary>
    bool pointsInside(Vector2 direction)
    {
        var toEdge = attackDirection * 30 - Position;
        // The two part angles add up to the whole only for a direction in between: with 40°
        // between the edges, 15° gives 15 + 25 = 40, but 10° beyond an edge gives 50 + 10 = 60.
        return ZMath.angle(toEnemyGoal, toEdge).IsAbout(ZMath.angle(toEnemyGoal, direction) + ZMath.angle(toEdge, direction));
    }
}
