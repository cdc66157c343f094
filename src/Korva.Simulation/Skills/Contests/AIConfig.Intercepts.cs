/*
 * Finds up to two opponents who could cut out a pass. The entry points either read a pass being
 * played from the passer's choice and the clip at the head of his queue, or take a pass as
 * arguments; both ways end in searchIntercepts. That predicts the ball's flight once, tests each
 * opponent by the rule for ground or high balls, and ranks those who pass by squared distance.
 */
namespace Korva.Engine;

public static partial class AIConfig
{
    const int MaxInterceptors = 2;
    /// <summary>
    /// Steps 1 and 2 are not tried, so nobody can be found to meet a ground pass right after its
    /// release.
    /// </summary>
    const int FirstInterceptStep = 3;
    const float GroundInterceptSpeed = 7.5f, HighInterceptSpeed = 10;
    const float HighInterceptReach = 8, KeeperHighInterceptReach = 14;

    /// <summary>The opponents best placed to cut out the pass that a player has chosen and is now playing.</summary>
    public static List<CandidateIntercept> getCandidateIntercepts(string? type, Player passer) =>
        type == FlyType.Ground ? getCandidateInterceptsForGroundPass(passer) : getCandidateInterceptsForHighPass(passer);

    public static List<CandidateIntercept> getCandidateInterceptsForGroundPass(Player passer)
    {
        // The pass clip must already be at the head of the queue and the choice must name a
        // receiver, because the null-forgiving mark below checks nothing at run time.
        var (pass, clip) = (passer.choice.chosen, passer.animationQueue[0].animationInfo);
        return getCandidateInterceptsForGroundPassWithTarget(
            passer, pass.targetAthlete!, pass.targetPosition, clip.lastTouchBallPosition, clip.lastTouch, false);
    }

    public static List<CandidateIntercept> getCandidateInterceptsForHighPass(Player passer)
    {
        var (pass, clip) = (passer.choice.chosen, passer.animationQueue[0].animationInfo);
        return getCandidateInterceptsForHighPassWithTarget(
            passer, pass.targetAthlete!, pass.targetPosition, clip.lastTouchBallPosition, clip.lastTouch, pass.isCornerkick);
    }

    /// <summary>The same for any pass, released at the given offset from the passer in the given frame of his clip.</summary>
    public static List<CandidateIntercept> getCandidateInterceptsWithTarget(
        string? type, Player passer, Player receiver, Vector2 target, Vector2 releaseOffset, int releaseFrame, bool isCornerkick) =>
        type == FlyType.Ground
            ? getCandidateInterceptsForGroundPassWithTarget(passer, receiver, target, releaseOffset, releaseFrame, isCornerkick)
            : getCandidateInterceptsForHighPassWithTarget(passer, receiver, target, releaseOffset, releaseFrame, isCornerkick);

    /// <summary>A ground pass can be cut out anywhere on its way; it is never a corner, whatever the flag says.</summary>
    public static List<CandidateIntercept> getCandidateInterceptsForGroundPassWithTarget(
        Player passer, Player receiver, Vector2 target, Vector2 releaseOffset, int releaseFrame, bool isCornerkick) =>
        searchIntercepts(FlyType.Ground, passer, receiver, target, releaseOffset, releaseFrame, isCornerkick);

    public static List<CandidateIntercept> getCandidateInterceptsForHighPassWithTarget(
        Player passer, Player receiver, Vector2 target, Vector2 releaseOffset, int releaseFrame, bool isCornerkick) =>
        searchIntercepts(FlyType.High, passer, receiver, target, releaseOffset, releaseFrame, isCornerkick);

    static List<CandidateIntercept> searchIntercepts(
        string flyType, Player passer, Player receiver, Vector2 target, Vector2 releaseOffset, int releaseFrame, bool isCornerkick)
    {
        // The offset is relative to the passer's body, so it is turned by his body direction
        // before it is added to his place on the pitch.
        var release = passer.Position + ZMath.vyrotate(releaseOffset, passer.BodyDirection);
        float speed = passer.match.ball.getPassSpeed(passer, target, flyType, isLeadPass: false);
        var flight = Ball.predictFlyTo(0, release, getDeceleration(flyType), target, speed, flyType);
        // Seconds from the start of the clip to the release. It is kept apart from the flight
        // times, which count from the release itself.
        float delay = Constants.TIME_STEP * releaseFrame;

        List<CandidateIntercept> candidates = [];
        foreach (var enemy in passer.enemyTeam.athletesAll)
        {
            var candidate = flyType == FlyType.Ground
                ? findGroundIntercept(enemy, passer, receiver, flight, delay)
                : findHighIntercept(enemy, passer, receiver, flight, delay, isCornerkick);
            if (candidate != null)
                candidates.Add(candidate);
        }

        // One candidate or none needs no ranking. Otherwise the smallest distances win, which is
        // why findHighIntercept gives a keeper 0.
        return candidates.Count < 2 ? candidates : ZMath.minn(candidates, MaxInterceptors, static c => c.affectiveSqrDistance);
    }

    /// <summary>The first point on the ball's way that the opponent reaches in time, unless he stands behind the target.</summary>
    static CandidateIntercept? findGroundIntercept(
        Player enemy, Player passer, Player receiver, in PredictFlyToResult flight, float delay)
    {
        var target = flight.flyTargetPosition;
        // The sector opens at the target and points onward along the pass, so it covers opponents
        // whom the ball would not pass before it arrives.
        if (Field.isInSector(enemy.Position, target, target - passer.Position, 100, 120 * Degree))
            return null;

        // Rounds the flight to whole steps, ten to the second, which has to agree with TIME_STEP
        // in the loop. A flight of 1.26 s gives 13 steps; one of 0.24 s gives 2, so the loop does
        // not run and the result is null.
        int steps = (int)MathF.Floor(flight.flyDuration * 10 + 0.5f);
        for (int step = FirstInterceptStep; step <= steps; step++)
        {
            float time = Constants.TIME_STEP * step;
            var point = Ball.PredictPassPosition(flight, time);
            // Reaching the point is enough under either assumption, with the release delay or
            // without it. The steps run forward in time, so the first success is also the earliest
            // meeting point.
            if (enemy.predictMoveTo(time, point, delay, GroundInterceptSpeed)
                || enemy.predictMoveTo(time, point, 0, GroundInterceptSpeed))
                return new(new CandidateInterceptKey(enemy, point), getAffectiveSqrDistance(enemy, point, receiver));
        }

        return null;
    }

    /// <summary>A high ball can only be met where it lands. A keeper who comes for it goes first.</summary>
    static CandidateIntercept? findHighIntercept(
        Player enemy, Player passer, Player receiver, in PredictFlyToResult flight, float delay, bool isCornerkick)
    {
        var target = flight.flyTargetPosition;
        if (!enemy.predictMoveTo(flight.flyDuration, target, delay, HighInterceptSpeed))
            return null;

        float sqrDistance = getAffectiveSqrDistance(enemy, target, receiver);
        if (enemy.isGoalkeeper())
        {
            // The sign is that of the passing side, not the keeper's own. A keeper is dropped when
            // the ball lands outside this area, however near he stands.
            if (!Field.isInGkHighInterceptArea(target, passer.team.getSign()))
                return null;
            // The 0 both ranks him first and carries him past the shorter limit below. At 10 m a
            // keeper's 100 is under 196 and becomes 0, while an outfield player's 100 is over 64
            // and rules him out.
            if (sqrDistance.IsAtMost(KeeperHighInterceptReach * KeeperHighInterceptReach))
                sqrDistance = 0;
        }

        if (sqrDistance.IsAbove(HighInterceptReach * HighInterceptReach))
            return null;

        // Only high passes set these two flags; the key of a ground intercept leaves both false.
        return new(new CandidateInterceptKey(enemy, target, isCornerkick, passer.passing.search.isNormalCrossLow(target)), sqrDistance);
    }

    /// <summary>
    /// Takes the nearer of the two, so a close marker ranks well even when the ball comes down away
    /// from him: 6 m from the point but 2 m from the receiver counts as 4, not 36.
    /// </summary>
    static float getAffectiveSqrDistance(Player enemy, Vector2 point, Player receiver) =>
        MathF.Min(ZMath.sqrdist(enemy.Position, point), ZMath.sqrdist(enemy.Position, receiver.Position));
}
