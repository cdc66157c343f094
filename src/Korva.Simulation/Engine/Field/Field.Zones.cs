namespace Korva.Engine;

// Each zone is seen by the side of sign s: Ahead grows towards the goal that it attacks, Right towards its right wing.
public static partial class Field
{
    // Halves, thirds and lanes.
    public static bool isInEnemyArea(Vector2 p, int s) => AtLeast(Ahead(p, s), 0);
    public static bool isInFrontCourtArea(Vector2 p, int s) => AtLeast(Ahead(p, s), 25);
    public static bool isInBackCourtArea(Vector2 p, int s) => AtMost(Ahead(p, s), -10);
    public static bool isInLeftCourtArea(Vector2 p, int s) => AtMost(Right(p, s), 0);
    public static bool isInRightCourtArea(Vector2 p, int s) => AtLeast(Right(p, s), 0);
    public static bool isInLeftArea(Vector2 p, int s) => Between(Right(p, s), minX, -10);
    public static bool isInCenterArea(Vector2 p, int s) => NoWiderThan(p, 10);
    public static bool isInRightArea(Vector2 p, int s) => Between(Right(p, s), 10, maxX);
    public static bool isInEnemyMidArea(Vector2 p, int s) => AtLeast(Ahead(p, s), 10) && NoWiderThan(p, 20);

    // Fouls.
    public static bool isInPenaltyArea(Vector2 p, int s) =>
        NoWiderThan(p, penaltyAreaHalfWidth) && AtLeast(Ahead(p, s), penaltyAreaEdge);
    public static bool isInCenterDirectFreeKickArea(Vector2 p, int s) =>
        NoWiderThan(p, penaltyAreaHalfWidth) && Between(Ahead(p, s), 22.5f, penaltyAreaEdge);
    public static bool isInWingDirectFreeKickArea(Vector2 p, int s) =>
        AtLeast(Ahead(p, s), 35) && NoNarrowerThan(p, penaltyAreaHalfWidth);
    public static bool isInDivingArea(Vector2 p, int s) =>
        isInPenaltyArea(p, s) || isInCenterDirectFreeKickArea(p, s) || isInWingDirectFreeKickArea(p, s);

    // Shooting and goalkeeping.
    public static bool isInGkHighInterceptArea(Vector2 p, int s) =>
        NoWiderThan(p, penaltyAreaHalfWidth) && AtLeast(Ahead(p, s), 40.5f);
    public static bool isInNormalGkArea(Vector2 p, int s) => NoWiderThan(p, 9) && AtLeast(Ahead(p, s), 44);
    public static bool isHeaderArea(Vector2 p, int s) => NoWiderThan(p, 9) && AtLeast(Ahead(p, s), 42);
    public static bool isInVolleyShootArea(Vector2 p, int s) => NoWiderThan(p, 14) && Between(Ahead(p, s), 34, 44);
    public static bool isInForceShootArea(Vector2 p, int s) =>
        NoWiderThan(p, 12.5f) && AtLeast(Ahead(p, s), penaltyAreaEdge) && SeesGoal(p, s);
    public static bool isInSideFForceShootArea(Vector2 p, int s) =>
        NoWiderThan(p, 16.5f) && AtLeast(Ahead(p, s), 33) && SeesGoal(p, s);
    public static bool isInThroughBallForceShootArea(Vector2 p, int s) =>
        NoWiderThan(p, 16) && AtLeast(Ahead(p, s), 35) && SeesGoal(p, s);

    // Passing and receiving.
    public static bool isInHighSpeedPassArea(Vector2 p, int s) => NoWiderThan(p, 27.5f) && AtLeast(Ahead(p, s), 25);
    public static bool isInShortPassArea(Vector2 p, int s) => Between(Ahead(p, s), -10, 30);
    public static bool isInCatchPassArea(Vector2 p, int s) => AtLeast(Ahead(p, s), -10);
    public static bool isInCrossLowArea(Vector2 p, int s) => AtLeast(Ahead(p, s), 35) && NoNarrowerThan(p, 20);
    public static bool isInCrossLowReceiveArea(Vector2 p, int s) => NoWiderThan(p, 15) && Between(Ahead(p, s), 35, 50);
    public static bool isInSideReceiveArea(Vector2 p, int s) => AtLeast(Ahead(p, s), 30) && NoNarrowerThan(p, 21);
    public static bool isInSideFReceiveArea(Vector2 p, int s) => AtLeast(Ahead(p, s), 15);
    public static bool isInSideMidFieldReceiveArea(Vector2 p, int s) => AtLeast(Ahead(p, s), 10);
    public static bool isInForceCounterAttackArea(Vector2 p, int s) => AtLeast(Ahead(p, s), 15);

    // Dribbling and running.
    public static bool isInCuttingOrToCornerArea(Vector2 p, int s) => AtLeast(Ahead(p, s), 25);
    public static bool isInRapidDribbleArea(Vector2 p, int s) => AtLeast(Ahead(p, s), 30);
    public static bool isInRollingArea(Vector2 p, int s) => AtMost(Ahead(p, s), 15);
    public static bool isInLargeStepDribbleCatchArea(Vector2 p, int s) => Between(Ahead(p, s), -15, 40);
    public static bool isInFillInArea(Vector2 p, int s) => AtLeast(Ahead(p, s), 15);
    public static bool isInOffTheBallArea(Vector2 p, int s) => AtLeast(Ahead(p, s), 30) && NoNarrowerThan(p, 20);
    public static bool isInLeftRunningForwardArea(Vector2 p, int s) =>
        Between(Right(p, s), minX, -20) && Between(Ahead(p, s), -25, 40);
    public static bool isInCenterRunningForwardArea(Vector2 p, int s) => NoWiderThan(p, 20) && Between(Ahead(p, s), 0, 40);
    public static bool isInRightRunningForwardArea(Vector2 p, int s) =>
        Between(Right(p, s), 20, maxX) && Between(Ahead(p, s), -25, 40);

    // Special moves.
    public static bool isInOverHeadBallArea(Vector2 p, int s) => Between(Ahead(p, s), -10, 10);
    public static bool isInSideOverHeadBallArea(Vector2 p, int s) => Between(Ahead(p, s), -5, 15);
    public static bool isInThroughBallArea(Vector2 p, int s) => NoWiderThan(p, 20) && Between(Ahead(p, s), 10, 35);
    public static bool isMetronomeArea(Vector2 p, int s) => Between(Ahead(p, s), -25, 35) && NoWiderThan(p, 35);
    public static bool isInHeavyGunnerArea(Vector2 p, int s) => NoWiderThan(p, 21) && Between(Ahead(p, s), 20, penaltyAreaEdge);
    public static bool isInHeavyGunnerEx1Area(Vector2 p, int s) => isInHeavyGunnerArea(p, s);
    public static bool isInFoxInTheBoxArea(Vector2 p, int s) => isInEnemyMidArea(p, s);
    public static bool isInPenaltyBoxSignalFireTurretArea(Vector2 p, int s) => isInEnemyArea(p, s);

    // Tactics.
    public static bool isInManualOperateArea(Vector2 p, int s) => AtLeast(Ahead(p, s), 5);
    public static bool isInFirstEnterManualOperateArea(Vector2 p, int s) => AtLeast(Ahead(p, s), 10);
    public static bool isInPersonalTacticsArea(Vector2 p, int s) => Between(Ahead(p, s), 22, maxY);
    public static bool isInShortPassTacticsArea(Vector2 p, int s) => Between(Ahead(p, s), 12, 45);
    public static bool isInLongPassTacticsArea(Vector2 p, int s) => Between(Ahead(p, s), 0, maxY);
    public static bool isInPassTacticsArea(Vector2 p, int s) => NoWiderThan(p, 25) && AtLeast(Ahead(p, s), 28);

    // Zones that look the same from both ends.
    public static bool isInDribbleAdjustArea(Vector2 p) => AtMost(MathF.Abs(p.y), 15);
    public static bool isInWingFreeKickTargetArea(Vector2 p, Vector2 kick) =>
        NoWiderThan(p, penaltyAreaHalfWidth) && AtLeast(p.y * ZMath.sign(kick.y), 30);
    public static bool isInCornerKickTargetArea(Vector2 p, Vector2 kick) =>
        AtMost(MathF.Abs(p.x - kick.x), 53.84f) && AtMost(MathF.Abs(p.y - kick.y), 16.5f);

    static float Ahead(Vector2 p, int s) => -s * p.y;

    static float Right(Vector2 p, int s) => -s * p.x;

    /// <summary>The line to the goal's centre is at least 30° off the goal line.</summary>
    static bool SeesGoal(Vector2 p, int s) => AtMost(0.577f * MathF.Abs(p.x) + Ahead(p, s) - halfLength, 0);
}
