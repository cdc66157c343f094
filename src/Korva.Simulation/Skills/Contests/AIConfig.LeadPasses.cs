/*
 * Works out which directions for a run the opponents leave open. The first method builds a list of
 * closed cones around a point; the other two take that list, one to test a direction and one to
 * move a closed direction to the nearest open edge.
 */
namespace Korva.Engine;

public static partial class AIConfig
{
    /// <summary>The cone that each outfield opponent closes to a run from a point.</summary>
    public static List<DirectionRange> getLeadPassForbiddenDirectionRanges(Player passer, Vector2 point)
    {
        var enemies = passer.enemyTeam.athletesAll;
        var ranges = new List<DirectionRange>(enemies.Count - 1);
        foreach (var enemy in enemies)
        {
            if (enemy.isGoalkeeper())
                continue;

            var direction = ZMath.norm(enemy.Position - point);
            float distance = ZMath.dist(enemy.Position, point);
            bool isTight = (distance * distance).IsBelow(leadPassDefenseDistance * leadPassDefenseDistance);
            // The opening is 120 degrees up to 5 m, 60 at 10 m and 0 from 15 m on, where the cone
            // closes nothing. An opponent within the tight distance gets a fixed 60 instead.
            float halfOpening = (isTight ? 60 : Math.Clamp(180 - 12 * distance, 0, 120)) * Degree / 2;
            ranges.Add(new DirectionRange(ZMath.rotate(direction, -halfOpening), ZMath.rotate(direction, halfOpening)));
        }

        return ranges;
    }

    public static bool isInForbiddenDirectionRanges(Vector2 direction, List<DirectionRange> ranges)
    {
        foreach (var range in ranges)
        {
            if (range.contains(direction))
                return true;
        }

        return false;
    }

    /// <summary>The free edge of a cone nearest to a closed direction. Zero without one, and for an open direction.</summary>
    public static Vector2 getBestDirection(Vector2 direction, List<DirectionRange> ranges)
    {
        var best = Vector2.zero;
        if (!isInForbiddenDirectionRanges(direction, ranges))
            return best;

        float bestAngle = float.MaxValue;
        foreach (var range in ranges)
        {
            foreach (var edge in (ReadOnlySpan<Vector2>)[range.startDirection, range.endDirection])
            {
                float angle = ZMath.angle(edge, direction);
                // An edge lies outside its own cone, so only another, overlapping cone can rule it
                // out. When each edge is covered, the result stays zero.
                if (angle.IsBelow(bestAngle) && !isInForbiddenDirectionRanges(edge, ranges))
                    (best, bestAngle) = (edge, angle);
            }
        }

        return best;
    }
}
