/*
 * Finds and rates the passes open to the player on the ball. calculatePass turns the targets from
 * getCandidatePassTargets into weighted actions. For each onside team-mate,
 * selectBestPassTargetForOneAthlete walks his candidate points and keeps the best, with ratePass
 * choosing ground or high and giving either a rejection code or a real score. Distances are
 * measured from the passer's current Position, and the lists are reused between searches, so
 * results belong to the moment of the call.
 */
namespace Korva.Engine;

// The search for the best passes of open play. It draws nothing.
public sealed partial class Player
{
    /// <summary>
    /// Compared as squares, which saves a root: 7.5 becomes 56.25 and 50 becomes 2500.
    /// </summary>
    const float ShortestPass = 7.5f;
    const float LongestPass = 50;
    /// <summary>
    /// Used by getPassType unless a lead pass goes far enough up the pitch to take its limit from
    /// the tactics.
    /// </summary>
    const float LongestGroundPass = 25;
    const float ShortestCross = 15;

    readonly List<PassTarget> passTargets = [];

    public void calculatePass()
    {
        candidatePassActions.Clear();
        foreach (var target in getCandidatePassTargets())
            candidatePassActions.Add(new() { key = newPass(target, target.isCrossLow), weight = target.score });
        isInterceptOrStealBallNoCounterAttack = false;
    }

    /// <summary>The three best passes, at most one for each team-mate.</summary>
    public List<PassTarget> getCandidatePassTargets()
    {
        // False when no clip is playing, since the comparison with null fails.
        var hasBrokenThrough = currentAnimation?.type == DribbleType.BreakThrough;
        passTargets.Clear();
        foreach (var mate in team.athletesAll)
        {
            // The distance is positive on the onside side of the line, so a margin of 0 admits
            // anyone level or behind it, and a larger margin asks a runner to start deeper.
            if (mate != this && getDistanceYToOffsideLine(mate.Position).IsAtLeast(onsideMargin(mate)))
                passTargets.Add(selectBestPassTargetForOneAthlete(mate, isCrossLow: false, hasBrokenThrough));
        }

        return ZMath.maxn(passTargets, CandidatesKept, static target => target.score);
    }

    /// <summary>A distant runner will have moved on by the time the ball is struck.</summary>
    float onsideMargin(Player mate)
    {
        // The margin grows with the square of the distance: 15 m gives 0.004 * 225 + 0.1 = 1, 20 m
        // gives 1.7, and from about 21.8 m it stays at 2.
        var sqrDistance = sqrDistanceTo(mate.Position);
        return mate.isRunningForward() && !Field.isInCrossLowArea(Position, team.getSign()) && sqrDistance.IsAbove(15 * 15)
            ? Math.Clamp(0.004f * sqrDistance + 0.1f, 1, 2)
            : 0;
    }

    /// <summary>Rejected points compete too, with their negative codes, so there is always a result.</summary>
    public PassTarget selectBestPassTargetForOneAthlete(Player receiver, bool isCrossLow = false, bool hasBrokenThrough = false)
    {
        // The lowest float lets the first rated point replace this placeholder, even when its
        // score is a negative code.
        var best = new PassTarget(receiver, receiver.Position, FlyType.Ground, score: float.MinValue);
        foreach (var candidate in getCandidateTargetPositionsForOneAthlete(receiver))
        {
            // Once one point is a cross, the receiver's later points count as crosses as well.
            isCrossLow = isCrossLow || isNormalCrossLow(candidate.targetPosition);

            // A point out of range scores no better than its code, which spares most of them the costly tests.
            var outOfRange = rangeRejection(candidate);
            // While best is still below this code, points out of range are rated too, so the first
            // point always gets a rating.
            if (outOfRange != null && best.score >= AIConfig.avoidanceScore_forbidden_has_nearer_enemy)
                continue;

            // On equal scores the earlier point stays, and lead points are listed first.
            var target = ratePass(candidate, isCrossLow, hasBrokenThrough, outOfRange);
            if (target.score.IsAbove(best.score))
                best = target;
        }

        return best;
    }

    public bool isNormalCrossLow(Vector2 point) =>
        Field.isInCrossLowArea(Position, team.getSign())
        && Field.isInCrossLowReceiveArea(point, team.getSign())
        && sqrDistanceTo(point).IsAtLeast(ShortestCross * ShortestCross);

    /// <summary>
    /// The tests run in order and the first that fails supplies the code, so scorePass is reached
    /// only by a pass that clears them all. An outOfRange code applies only after the opponent,
    /// lane and timing tests.
    /// </summary>
    PassTarget ratePass(in CandidateTargetPosition candidate, bool isCrossLow, bool hasBrokenThrough, int? outOfRange)
    {
        var (receiver, point, isLeadPass) = candidate;
        var type = getPassType(point, isCrossLow, isLeadPass);
        var isLaneBlocked = type == FlyType.Ground && hasEnemyInPassLine(point);
        // A blocked lead ball of 22 m is lifted over the lane; one of 15 m stays on the ground and
        // is still scored, with the block passed to scorePass. A blocked plain pass is rejected
        // below. The type must be final here because the timing test depends on it.
        if (isLaneBlocked && isLeadPass && sqrDistanceTo(point).IsAtLeast(20 * 20))
            type = FlyType.High;

        var pass = new PassTarget(receiver, point, type, isLeadPass, isCrossLow);
        // A cross ignores nearer opponents unless getIsPreferCutting says otherwise.
        var mindsOpponents = !isCrossLow || getIsPreferCutting();
        var score = mindsOpponents && hasNearerEnemy(candidate) ? AIConfig.avoidanceScore_forbidden_has_nearer_enemy
            : isLaneBlocked && !isLeadPass ? AIConfig.avoidanceScore_forbidden_has_enemy_in_pass_line
            : !isCandidatePosition(candidate, type) ? AIConfig.avoidanceScore_forbidden_speed_not_satisfied
            : outOfRange ?? (isUnreasonable(pass, hasBrokenThrough) ? AIConfig.avoidanceScore_unreasonable
                : scorePass(pass, mindsOpponents, isLaneBlocked));
        return pass with { score = score };
    }

    /// <summary>
    /// A low cross is typed High at any distance. A lead pass 10 across and 6 up uses the tactical
    /// limit, as 6 is at least half of 10; 20 across and 6 up falls back to 25 m, like a plain
    /// pass.
    /// </summary>
    string getPassType(Vector2 point, bool isCrossLow, bool isLeadPass)
    {
        var (lateral, gain) = passShape(point);
        var limit = isLeadPass && gain.IsAtLeast(0.5f * lateral)
            ? TacticsConfig.PassTactic_HighLeadPassDist[team.tactics.passTactic]
            : LongestGroundPass;
        return !isCrossLow && sqrDistanceTo(point).IsBelow(limit * limit) ? FlyType.Ground : FlyType.High;
    }

    /// <summary>How far a pass goes across the pitch, and how far up it.</summary>
    (float lateral, float gain) passShape(Vector2 point) => (MathF.Abs(Position.x - point.x), team.getSign() * (Position.y - point.y));

    /// <summary>In his own half he wants a wider and longer lane.</summary>
    bool hasEnemyInPassLine(Vector2 point)
    {
        var way = point - Position;
        // In his own half a 20 m pass is checked over 24 m and a 60 degree opening; in the enemy
        // half, over 20 m and 30 degrees.
        var (length, opening) = Field.isInEnemyArea(Position, team.getSign()) ? (1, 30 * Degree) : (1.2f, 60 * Degree);
        return findEnemyAthletesInFront(way, length * way.magnitude, opening, UsualRelease).Count > 0;
    }

    /// <summary>
    /// An opponent counts only if he is nearer to the point than the receiver by more than
    /// leadPassDefenseDistance. The keeper is left out of the loop and judged by isKeepersBall, for
    /// lead passes only.
    /// </summary>
    bool hasNearerEnemy(in CandidateTargetPosition candidate)
    {
        var run = ZMath.dist(candidate.targetAthlete.Position, candidate.targetPosition);
        foreach (var enemy in enemyTeam.athletesAll)
        {
            var distance = ZMath.dist(enemy.Position, candidate.targetPosition);
            if (!enemy.isGoalkeeper() && (distance + AIConfig.leadPassDefenseDistance).IsBelow(run))
                return true;
        }

        return candidate.isLeadPass && isKeepersBall(candidate);
    }

    /// <summary>
    /// Null means in range. The first rule broken gives the code, so a point nearer to the passer
    /// than to the receiver reports that even if it is also too close.
    /// </summary>
    int? rangeRejection(in CandidateTargetPosition candidate)
    {
        var sqrDistance = sqrDistanceTo(candidate.targetPosition);
        return isNearerThanReceiver(candidate) ? AIConfig.avoidanceScore_forbidden_ball_owner_nearer
            : MathF.Abs(candidate.targetPosition.y).IsAbove(PassDepthLimit) ? AIConfig.avoidanceScore_forbidden_y_limit
            : sqrDistance.IsBelow(ShortestPass * ShortestPass) ? AIConfig.avoidanceScore_forbidden_min_pass_distance_not_satisfied
            : sqrDistance.IsAbove(LongestPass * LongestPass) ? AIConfig.avoidanceScore_forbidden_max_pass_distance_not_satisfied
            : null;
    }

    bool isUnreasonable(in PassTarget pass, bool hasBrokenThrough)
    {
        var (point, sign) = (pass.targetPosition, team.getSign());
        var (lateral, gain) = passShape(point);
        // A ball 40 m across must gain at least 16 m to escape this.
        var isLongSquareBall = lateral.IsAbove(35) && gain.IsBelow(0.4f * lateral);
        // A low cross is measured from the receiver, and fails if he would have to come back for
        // it. Other passes are measured from the passer, and going back counts against them only
        // after a breakthrough and outside the force-shoot area.
        var goesBackwards = pass.isCrossLow
            ? (sign * (pass.targetAthlete.Position.y - point.y)).IsBelow(0)
            : hasBrokenThrough && gain.IsBelow(0) && !Field.isInForceShootArea(point, sign);
        // A high ball 20 m across must gain 6 m, unless it drops where it can be volleyed or
        // headed.
        var isPointlessLob = pass.type != FlyType.Ground && gain.IsBelow(0.3f * lateral)
            && !Field.isInVolleyShootArea(point, sign) && !Field.isHeaderArea(point, sign);
        return isLongSquareBall || !Field.isInsideEx(point, 1) || goesBackwards || isPointlessLob;
    }
}
