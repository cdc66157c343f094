namespace Korva.Engine;

// Where things lie, as he sees them.
public sealed partial class Player
{
    internal const float Degree = MathF.PI / 180;
    internal const float RightAngle = MathF.PI / 2;

    /// <summary>Near the goal, progress is the straight distance to it. "Near" is a circle around a point behind the goal.</summary>
    const float AttackCircleOffset = 18.8f, AttackCircleSqrRadius = 2580.64f;

    internal Vector2 enemyGoal => enemyTeam.goal.center;

    internal Vector2 toEnemyGoal => enemyGoal - Position;

    /// <summary>Straight up the pitch.</summary>
    internal Vector2 attackDirection => new(0, -team.getSign());

    public float sqrDistanceTo(Vector2 point) => ZMath.sqrdist(Position, point);

    /// <summary>The pitch point of an offset from him (x to his right, y ahead).</summary>
    public Vector2 toPitch(Vector2 offset) => Position + ZMath.vyrotate(offset, BodyDirection);

    /// <summary>The offset at which the clip would end, were it to follow the one that is playing.</summary>
    public Vector2 getAnimationTargetPosition(RawData clip) =>
        currentAnimation is { disableTransition: false } current
            ? Animations.CalcTransitionTarget(current.animationInfo, clip).position
            : clip.targetPosition;

    internal Vector2 positionAfter(RawData clip) => toPitch(getAnimationTargetPosition(clip));

    internal Vector2 facingAfter(RawData clip) => ZMath.rotate(BodyDirection, clip.targetRotation);

    internal bool endsFacingGoal(RawData clip) => ZMath.angle(enemyGoal - positionAfter(clip), facingAfter(clip)).IsBelow(RightAngle);

    /// <summary>Negative beyond the line.</summary>
    public float getDistanceToEnemyBottomLine() => depthToEnemyBottomLine(Position);

    float depthToEnemyBottomLine(Vector2 point) => point.y * team.getSign() + Field.halfLength;

    /// <summary>Negative when the point is offside.</summary>
    public float getDistanceYToOffsideLine(Vector2 point) => (point.y - team.offsideLine) * team.getSign();

    public bool isInOffSideArea() => getDistanceYToOffsideLine(Position).IsBelow(0);

    /// <summary>How far a point is from the goal, or from another reference, by the measure that suits where he stands.</summary>
    /// <param name="reference">The goal's centre when none, or (0, 0).</param>
    public float calcAttackDistance(Vector2 target, Vector2? reference = null) => getAttackDistanceType() switch
    {
        AttackDistanceType.DeltaY => depthToEnemyBottomLine(target),
        AttackDistanceType.Euclid => ZMath.dist(target, reference is { } point && point != Vector2.zero ? point : enemyGoal),
        _ => 0,
    };

    /// <summary>Far from the goal only the depth counts; near it the distance itself, unless he is beyond the goal line.</summary>
    public string getAttackDistanceType()
    {
        if (sqrDistanceTo(enemyGoal + attackDirection * AttackCircleOffset).IsAtLeast(AttackCircleSqrRadius))
            return AttackDistanceType.DeltaY;
        return getDistanceToEnemyBottomLine().IsBelow(0) ? AttackDistanceType.Invalid : AttackDistanceType.Euclid;
    }

    /// <param name="angle">The whole opening of the sector.</param>
    public bool hasEnemyAthleteInFront(Vector2 direction, float radius, float angle) =>
        hasEnemyInSector(direction, radius, angle, countsKeeper: true);

    public bool hasNonGkEnemyAthleteInFront(Vector2 direction, float radius, float angle) =>
        hasEnemyInSector(direction, radius, angle, countsKeeper: false);

    internal bool hasEnemyWithin(float radius) => hasEnemyAthleteInFront(BodyDirection, radius, MathF.Tau);

    bool hasEnemyInSector(Vector2 direction, float radius, float angle, bool countsKeeper)
    {
        foreach (var enemy in enemyTeam.athletesAll)
        {
            if ((countsKeeper || !enemy.isGoalkeeper()) && Field.isInSector(enemy.Position, Position, direction, radius, angle))
                return true;
        }

        return false;
    }
}
