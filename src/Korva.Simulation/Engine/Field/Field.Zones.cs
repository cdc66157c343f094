/*
 * Tells whether a point lies in a given zone of the pitch, mostly a rectangle. Ahead and Right
 * first turn the point to the view of one side, so a single set of bounds serves both teams;
 * widths that are the same on both wings use the absolute x instead. The zones overlap and leave
 * gaps, so a point may pass several tests or none. No test reads or changes match state. Tests
 * with a lower bound on Ahead alone also accept points beyond the goal line.
 */
namespace Korva.Engine;

// Each zone is seen by the side of sign s: Ahead grows towards the goal that it attacks, Right towards its right wing.
public static partial class Field
{
    // Halves, thirds and lanes.
    public static bool isInEnemyArea(Vector2 p, int s) => Ahead(p, s).IsAtLeast(0);
    /// <summary>
    /// Measured from the halfway line, so 25 is 30 m short of the goal line. Points between -10 and
    /// 25 are in neither the front nor the back court.
    /// </summary>
    public static bool isInFrontCourtArea(Vector2 p, int s) => Ahead(p, s).IsAtLeast(25);
    public static bool isInBackCourtArea(Vector2 p, int s) => Ahead(p, s).IsAtMost(-10);
    /// <summary>
    /// The long axis of the pitch belongs to both halves: x = 0 passes the left and the right test.
    /// </summary>
    public static bool isInLeftCourtArea(Vector2 p, int s) => Right(p, s).IsAtMost(0);
    public static bool isInRightCourtArea(Vector2 p, int s) => Right(p, s).IsAtLeast(0);
    public static bool isInLeftArea(Vector2 p, int s) => Right(p, s).IsBetween(minX, -10);
    public static bool isInCenterArea(Vector2 p, int s) => NoWiderThan(p, 10);
    public static bool isInRightArea(Vector2 p, int s) => Right(p, s).IsBetween(10, maxX);
    public static bool isInEnemyMidArea(Vector2 p, int s) => Ahead(p, s).IsAtLeast(10) && NoWiderThan(p, 20);

    // Fouls.
    public static bool isInPenaltyArea(Vector2 p, int s) =>
        NoWiderThan(p, penaltyAreaHalfWidth) && Ahead(p, s).IsAtLeast(penaltyAreaEdge);
    /// <summary>
    /// The strip 16 m deep in front of the penalty area, and just as wide.
    /// </summary>
    public static bool isInCenterDirectFreeKickArea(Vector2 p, int s) =>
        NoWiderThan(p, penaltyAreaHalfWidth) && Ahead(p, s).IsBetween(22.5f, penaltyAreaEdge);
    public static bool isInWingDirectFreeKickArea(Vector2 p, int s) =>
        Ahead(p, s).IsAtLeast(35) && NoNarrowerThan(p, penaltyAreaHalfWidth);
    /// <summary>
    /// The three parts leave a gap on the wings: a point 25 m wide and 30 m ahead is too wide for
    /// the centre strip and short of the 35 m that the wing zone needs.
    /// </summary>
    public static bool isInDivingArea(Vector2 p, int s) =>
        isInPenaltyArea(p, s) || isInCenterDirectFreeKickArea(p, s) || isInWingDirectFreeKickArea(p, s);

    // Shooting and goalkeeping.
    public static bool isInGkHighInterceptArea(Vector2 p, int s) =>
        NoWiderThan(p, penaltyAreaHalfWidth) && Ahead(p, s).IsAtLeast(40.5f);
    public static bool isInNormalGkArea(Vector2 p, int s) => NoWiderThan(p, 9) && Ahead(p, s).IsAtLeast(44);
    public static bool isHeaderArea(Vector2 p, int s) => NoWiderThan(p, 9) && Ahead(p, s).IsAtLeast(42);
    public static bool isInVolleyShootArea(Vector2 p, int s) => NoWiderThan(p, 14) && Ahead(p, s).IsBetween(34, 44);
    /// <summary>
    /// SeesGoal cuts off the corners near the goal line, where the angle is too tight. At 12.5 m
    /// wide it allows at most about 47.8 m ahead, so a point 50 m ahead fails there but passes in
    /// front of the goal.
    /// </summary>
    public static bool isInForceShootArea(Vector2 p, int s) =>
        NoWiderThan(p, 12.5f) && Ahead(p, s).IsAtLeast(penaltyAreaEdge) && SeesGoal(p, s);
    public static bool isInSideFForceShootArea(Vector2 p, int s) =>
        NoWiderThan(p, 16.5f) && Ahead(p, s).IsAtLeast(33) && SeesGoal(p, s);
    public static bool isInThroughBallForceShootArea(Vector2 p, int s) =>
        NoWiderThan(p, 16) && Ahead(p, s).IsAtLeast(35) && SeesGoal(p, s);

    // Passing and receiving.
    public static bool isInHighSpeedPassArea(Vector2 p, int s) => NoWiderThan(p, 27.5f) && Ahead(p, s).IsAtLeast(25);
    public static bool isInShortPassArea(Vector2 p, int s) => Ahead(p, s).IsBetween(-10, 30);
    public static bool isInCatchPassArea(Vector2 p, int s) => Ahead(p, s).IsAtLeast(-10);
    public static bool isInCrossLowArea(Vector2 p, int s) => Ahead(p, s).IsAtLeast(35) && NoNarrowerThan(p, 20);
    /// <summary>
    /// Ends 5 m short of the goal line, and leaves 5 m on each wing between it and the zone of
    /// isInCrossLowArea.
    /// </summary>
    public static bool isInCrossLowReceiveArea(Vector2 p, int s) => NoWiderThan(p, 15) && Ahead(p, s).IsBetween(35, 50);
    public static bool isInSideReceiveArea(Vector2 p, int s) => Ahead(p, s).IsAtLeast(30) && NoNarrowerThan(p, 21);
    public static bool isInSideFReceiveArea(Vector2 p, int s) => Ahead(p, s).IsAtLeast(15);
    public static bool isInSideMidFieldReceiveArea(Vector2 p, int s) => Ahead(p, s).IsAtLeast(10);
    public static bool isInForceCounterAttackArea(Vector2 p, int s) => Ahead(p, s).IsAtLeast(15);

    // Dribbling and running.
    public static bool isInCuttingOrToCornerArea(Vector2 p, int s) => Ahead(p, s).IsAtLeast(25);
    public static bool isInRapidDribbleArea(Vector2 p, int s) => Ahead(p, s).IsAtLeast(30);
    public static bool isInRollingArea(Vector2 p, int s) => Ahead(p, s).IsAtMost(15);
    public static bool isInLargeStepDribbleCatchArea(Vector2 p, int s) => Ahead(p, s).IsBetween(-15, 40);
    public static bool isInFillInArea(Vector2 p, int s) => Ahead(p, s).IsAtLeast(15);
    public static bool isInOffTheBallArea(Vector2 p, int s) => Ahead(p, s).IsAtLeast(30) && NoNarrowerThan(p, 20);
    /// <summary>
    /// The wing zones reach 25 m into the side's own half, while the centre one starts at the
    /// halfway line; all three end 15 m short of the goal line.
    /// </summary>
    public static bool isInLeftRunningForwardArea(Vector2 p, int s) =>
        Right(p, s).IsBetween(minX, -20) && Ahead(p, s).IsBetween(-25, 40);
    public static bool isInCenterRunningForwardArea(Vector2 p, int s) => NoWiderThan(p, 20) && Ahead(p, s).IsBetween(0, 40);
    public static bool isInRightRunningForwardArea(Vector2 p, int s) =>
        Right(p, s).IsBetween(20, maxX) && Ahead(p, s).IsBetween(-25, 40);

    // Special moves.
    public static bool isInOverHeadBallArea(Vector2 p, int s) => Ahead(p, s).IsBetween(-10, 10);
    public static bool isInSideOverHeadBallArea(Vector2 p, int s) => Ahead(p, s).IsBetween(-5, 15);
    public static bool isInThroughBallArea(Vector2 p, int s) => NoWiderThan(p, 20) && Ahead(p, s).IsBetween(10, 35);
    public static bool isMetronomeArea(Vector2 p, int s) => Ahead(p, s).IsBetween(-25, 35) && NoWiderThan(p, 35);
    public static bool isInHeavyGunnerArea(Vector2 p, int s) => NoWiderThan(p, 21) && Ahead(p, s).IsBetween(20, penaltyAreaEdge);
    /// <summary>
    /// Shares the bounds of isInHeavyGunnerArea, so a change there applies here too.
    /// </summary>
    public static bool isInHeavyGunnerEx1Area(Vector2 p, int s) => isInHeavyGunnerArea(p, s);
    public static bool isInFoxInTheBoxArea(Vector2 p, int s) => isInEnemyMidArea(p, s);
    public static bool isInPenaltyBoxSignalFireTurretArea(Vector2 p, int s) => isInEnemyArea(p, s);

    // Tactics.
    public static bool isInManualOperateArea(Vector2 p, int s) => Ahead(p, s).IsAtLeast(5);
    /// <summary>
    /// Asks for 5 m more than isInManualOperateArea: a point 7 m ahead passes that test but not
    /// this one.
    /// </summary>
    public static bool isInFirstEnterManualOperateArea(Vector2 p, int s) => Ahead(p, s).IsAtLeast(10);
    /// <summary>
    /// The upper bound maxY shuts out points beyond the goal line.
    /// </summary>
    public static bool isInPersonalTacticsArea(Vector2 p, int s) => Ahead(p, s).IsBetween(22, maxY);
    public static bool isInShortPassTacticsArea(Vector2 p, int s) => Ahead(p, s).IsBetween(12, 45);
    public static bool isInLongPassTacticsArea(Vector2 p, int s) => Ahead(p, s).IsBetween(0, maxY);
    public static bool isInPassTacticsArea(Vector2 p, int s) => NoWiderThan(p, 25) && Ahead(p, s).IsAtLeast(28);

    // Zones that look the same from both ends.
    public static bool isInDribbleAdjustArea(Vector2 p) => MathF.Abs(p.y).IsAtMost(15);

    // Zones placed by a reference point rather than a side.
    public static bool isInWingFreeKickTargetArea(Vector2 p, Vector2 kick) =>
        NoWiderThan(p, penaltyAreaHalfWidth) && (p.y * ZMath.sign(kick.y)).IsAtLeast(30);
    /// <summary>
    /// Measured from the kick itself. For a corner at (37, 55) it takes in x from -16.84 and y from
    /// 38.5, the front edge of the penalty area.
    /// </summary>
    public static bool isInCornerKickTargetArea(Vector2 p, Vector2 kick) =>
        MathF.Abs(p.x - kick.x).IsAtMost(53.84f) && MathF.Abs(p.y - kick.y).IsAtMost(16.5f);

    /// <summary>
    /// The side with s = -1 attacks north, so y = 40 is 40 ahead for it and -40 for the other side.
    /// s must be 1 or -1, as any other value would scale the distance.
    /// </summary>
    static float Ahead(Vector2 p, int s) => -s * p.y;

    /// <summary>
    /// Turned by the same sign as Ahead, because right is east when facing north and west when
    /// facing south: x = 15 gives 15 for s = -1 and -15 for s = 1.
    /// </summary>
    static float Right(Vector2 p, int s) => -s * p.x;

    /// <summary>The line to the goal's centre is at least 30° off the goal line.</summary>
    static bool SeesGoal(Vector2 p, int s) => (0.577f * MathF.Abs(p.x) + Ahead(p, s) - halfLength).IsAtMost(0);
}
