namespace Korva.Engine;

/// <summary>The pitch, in metres from the centre spot: x runs from west to east, y from south to north.</summary>
public static partial class Field
{
    public const float width = 74;
    public const float length = 110;
    public const float halfWidth = width * 0.5f;
    public const float halfLength = length * 0.5f;
    public const float minX = -halfWidth, maxX = halfWidth;
    public const float minY = -halfLength, maxY = halfLength;
    public static readonly Vector2 center = Vector2.zero;
    public static readonly Corners corners = new();
    public const float goalWidth = 7.32f;
    public const float halfGoalWidth = goalWidth * 0.5f;
    public const float goalHeight = 2.44f;
    public static readonly Goals goals_north = new(End.North);
    public static readonly Goals goals_south = new(End.South);
    public const float kickerWallDistance = 9.15f;
    public const float penaltyKickDistance = 11;
    public static readonly Vector2 penaltyKickPositions_north = new(0, halfLength - penaltyKickDistance);
    public static readonly Vector2 penaltyKickPositions_south = new(0, penaltyKickDistance - halfLength);
    static readonly Segment bounds_north = new(corners.northWest, corners.northEast);
    static readonly Segment bounds_south = new(corners.southWest, corners.southEast);
    static readonly Segment bounds_west = new(corners.southWest, corners.northWest);
    static readonly Segment bounds_east = new(corners.southEast, corners.northEast);

    /// <summary>The north, south, west and east lines.</summary>
    public static readonly Segment[] bounds = [bounds_north, bounds_south, bounds_west, bounds_east];

    public const float penaltyAreaHalfWidth = 20.16f;

    /// <summary>From the halfway line to the front edge of a penalty area.</summary>
    public const float penaltyAreaEdge = 38.5f;

    /// <summary>The four corner flags.</summary>
    public sealed class Corners
    {
        public readonly Vector2 northWest = new(-halfWidth, halfLength);
        public readonly Vector2 northEast = new(halfWidth, halfLength);
        public readonly Vector2 southWest = new(-halfWidth, -halfLength);
        public readonly Vector2 southEast = new(halfWidth, -halfLength);
    }

    /// <summary>One goal. The south goal is the north goal turned half round, so its "west" pole stands in the east.</summary>
    public sealed class Goals
    {
        public readonly Vector2 center;

        /// <summary>Points away from the pitch.</summary>
        public readonly Vector2 normal;

        public readonly Vector2 westPole;
        public readonly Vector2 eastPole;

        public Goals(string end)
        {
            int sign = end == End.South ? -1 : 1;
            center = new(0, halfLength * sign);
            normal = new(0, sign);
            westPole = new Vector2(-halfGoalWidth, halfLength) * sign;
            eastPole = new Vector2(halfGoalWidth, halfLength) * sign;
        }

        /// <summary>Points from the goal into the pitch.</summary>
        public Vector2 inward => -normal;
    }

    /// <summary>The straight line from <see cref="s"/> to <see cref="e"/>.</summary>
    public sealed class Segment(Vector2 s, Vector2 e)
    {
        public readonly Vector2 s = s;
        public readonly Vector2 e = e;
    }

    public static bool isInside(Vector2 position) => isInsideExXY(position, 0, 0);

    public static bool isInsideEx(Vector2 position, float margin) => isInsideExXY(position, margin, margin);

    public static bool isInsideExXY(Vector2 position, float marginX, float marginY) =>
        MathF.Abs(position.x).IsAtMost(halfWidth - marginX) && MathF.Abs(position.y).IsAtMost(halfLength - marginY);

    public static Vector2 forceInside(Vector2 position) => forceInsideEx(position, 0);

    public static Vector2 forceInsideEx(Vector2 position, float margin) =>
        new(Clamp(position.x, margin - halfWidth, halfWidth - margin), Clamp(position.y, margin - halfLength, halfLength - margin));

    /// <summary>Whether the point lies between the posts' x, however far from a goal line.</summary>
    public static bool isInGoal(Vector2 position) => NoWiderThan(position, halfGoalWidth);

    public static Vector2 forceInsideExInGoal(Vector2 position, float margin) =>
        isInGoal(position) ? forceInsideEx(position, margin) : position;

    public static bool isInArea(Vector2 position, Area area) =>
        position.x.IsBetween(area.minX, area.maxX) && position.y.IsBetween(area.minY, area.maxY);

    public static bool isInCircle(Vector2 position, Vector2 center, float radius) =>
        ZMath.sqrdist(position, center).IsAtMost(radius * radius);

    /// <summary>Whether the target lies in the fan of that opening, in radians, around <paramref name="body"/>.</summary>
    public static bool isInSector(Vector2 targetPosition, Vector2 position, Vector2 body, float radius, float angel) =>
        isInCircle(targetPosition, position, radius) && ZMath.angle(body, targetPosition - position).IsAtMost(angel / 2);

    /// <summary>A drawn spot on the pitch from which to receive a throw-in, 30° to 150° off the touch line.</summary>
    public static Vector2 getRandomThrowInCoordinateAthletePosition(Vector2 throwPoint, float minDistance, float maxDistance)
    {
        var reach = new Vector2(0, ZMath.randomInRange(minDistance, maxDistance));
        int inward = ZMath.sign(throwPoint.x) > 0 ? 1 : -1;
        while (true)
        {
            var spot = throwPoint + ZMath.rotate(reach, inward * ZMath.randomInRange(0.5235988f, 2.6179938f));
            if (isInside(spot))
                return spot;
        }
    }

    // A margin wider than half the pitch leaves the low bound above the high one. The bounds are then applied in turn, low
    // first, and the clamp still gives a point rather than throwing.
    static float Clamp(float value, float low, float high) => value < low ? low : value > high ? high : value;

    static bool NoWiderThan(Vector2 p, float x) => MathF.Abs(p.x).IsAtMost(x);

    static bool NoNarrowerThan(Vector2 p, float x) => MathF.Abs(p.x).IsAtLeast(x);
}
