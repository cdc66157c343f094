/*
 * Pins down the geometry of the pitch: where a path meets the boundary, which points belong to
 * each tactical zone, and how a point is pulled inside a margin. Zone tests place points just
 * inside and just outside an edge, so a small shift of a limit shows up. Zones that depend on a
 * side take a sign, and are checked with both signs to prove that they turn with it. Free kick and
 * corner zones take the place of the kick instead.
 */
using Korva.Engine;
using Korva.Pitch;

namespace Korva.Simulation.Tests.Engine;

/// <summary>
/// The centre is the origin, the touchlines are at x 37 and -37, and the goal lines at y 55 and
/// -55.
/// </summary>
public class FieldTests
{
    /// <summary>
    /// A path from -40 to 40 crosses both touchlines, and the crossing at 37 is taken as nearer its
    /// end. A path that stays inside gives the origin, and one running along the goal line gives
    /// its own start.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 60, 0, 55)]
    [InlineData(0, 0, 50, 0, 37, 0)]
    [InlineData(0, 0, 10, 10, 0, 0)]
    [InlineData(-40, 5, 40, 5, 37, 5)]
    [InlineData(10, 55, 20, 55, 10, 55)]
    public void APathCrossesTheBoundaryNearestItsEnd(float x0, float y0, float x1, float y1, float x, float y) =>
        PitchAssert.Near(new(x, y), Field.getIntersectPoint(new(new(x0, y0), new(x1, y1)), new(x1, y1)));

    /// <summary>
    /// Theory data must be constants, so a case names its zone and the method is looked up here. A
    /// new zone needs an entry as well as its cases, or the lookup throws.
    /// </summary>
    static readonly Dictionary<string, Func<Vector2, int, bool>> SideZones = new()
    {
        [nameof(Field.isInRapidDribbleArea)] = Field.isInRapidDribbleArea,
        [nameof(Field.isInManualOperateArea)] = Field.isInManualOperateArea,
        [nameof(Field.isInFirstEnterManualOperateArea)] = Field.isInFirstEnterManualOperateArea,
        [nameof(Field.isInPenaltyBoxSignalFireTurretArea)] = Field.isInPenaltyBoxSignalFireTurretArea,
        [nameof(Field.isInPersonalTacticsArea)] = Field.isInPersonalTacticsArea,
        [nameof(Field.isInShortPassTacticsArea)] = Field.isInShortPassTacticsArea,
        [nameof(Field.isInLongPassTacticsArea)] = Field.isInLongPassTacticsArea,
        [nameof(Field.isInPassTacticsArea)] = Field.isInPassTacticsArea,
        [nameof(Field.isInHeavyGunnerEx1Area)] = Field.isInHeavyGunnerEx1Area,
        [nameof(Field.isInEnemyMidArea)] = Field.isInEnemyMidArea,
        [nameof(Field.isInFoxInTheBoxArea)] = Field.isInFoxInTheBoxArea,
        [nameof(Field.isInRightArea)] = Field.isInRightArea,
    };

    // The point is given as the side sees it: metres to its right, and towards the goal that it attacks.
    [Theory]
    [InlineData(nameof(Field.isInRapidDribbleArea), 0, 29.9995f, true)]
    [InlineData(nameof(Field.isInRapidDribbleArea), 0, 29.99f, false)]
    [InlineData(nameof(Field.isInManualOperateArea), 0, 5, true)]
    [InlineData(nameof(Field.isInManualOperateArea), 0, 4.9f, false)]
    [InlineData(nameof(Field.isInFirstEnterManualOperateArea), 30, 10, true)]
    [InlineData(nameof(Field.isInFirstEnterManualOperateArea), 0, 9.9f, false)]
    [InlineData(nameof(Field.isInPenaltyBoxSignalFireTurretArea), 0, 0, true)]
    [InlineData(nameof(Field.isInPenaltyBoxSignalFireTurretArea), 0, -0.1f, false)]
    [InlineData(nameof(Field.isInPersonalTacticsArea), 0, 22, true)]
    [InlineData(nameof(Field.isInPersonalTacticsArea), 0, 55, true)]
    [InlineData(nameof(Field.isInPersonalTacticsArea), 0, 21.9f, false)]
    [InlineData(nameof(Field.isInShortPassTacticsArea), 0, 12, true)]
    [InlineData(nameof(Field.isInShortPassTacticsArea), 0, 45, true)]
    [InlineData(nameof(Field.isInShortPassTacticsArea), 0, 45.1f, false)]
    [InlineData(nameof(Field.isInLongPassTacticsArea), 0, 0, true)]
    [InlineData(nameof(Field.isInLongPassTacticsArea), 0, -0.1f, false)]
    [InlineData(nameof(Field.isInPassTacticsArea), -25, 28, true)]
    [InlineData(nameof(Field.isInPassTacticsArea), 25.1f, 40, false)]
    [InlineData(nameof(Field.isInPassTacticsArea), 0, 27.9f, false)]
    [InlineData(nameof(Field.isInHeavyGunnerEx1Area), 21, 20, true)]
    [InlineData(nameof(Field.isInHeavyGunnerEx1Area), 0, 38.6f, false)]
    [InlineData(nameof(Field.isInEnemyMidArea), -20, 10, true)]
    [InlineData(nameof(Field.isInEnemyMidArea), 20.1f, 30, false)]
    [InlineData(nameof(Field.isInFoxInTheBoxArea), 20, 10, true)]
    [InlineData(nameof(Field.isInFoxInTheBoxArea), 0, 9.9f, false)]
    [InlineData(nameof(Field.isInRightArea), 10, -50, true)]
    [InlineData(nameof(Field.isInRightArea), 37, 0, true)]
    [InlineData(nameof(Field.isInRightArea), 9.9f, 0, false)]
    [InlineData(nameof(Field.isInRightArea), -20, 0, false)]
    public void AZoneIsWhereItsSideSeesIt(string zone, float right, float ahead, bool inside)
    {
        // With sign 1 the side attacks towards negative y and has negative x on its right, so both
        // coordinates are negated: 10 to the right and 50 behind becomes (-10, 50). With sign -1
        // the point is used as given.
        foreach (int sign in new[] { 1, -1 })
            Assert.Equal(inside, SideZones[zone](new Vector2(right, ahead) * -sign, sign));
    }

    /// <summary>
    /// The y of the kick chooses the end: a kick at 40 accepts a target at 30 but one at -40
    /// refuses a target at 35. A kick from the halfway line, with y 0, has no box to aim at. The
    /// width ends between 20.16 and 20.2.
    /// </summary>
    [Theory]
    [InlineData(20.16f, 30, 25, 40, true)]
    [InlineData(0, -35, -30, -40, true)]
    [InlineData(0, 35, 0, -40, false)]
    [InlineData(20.2f, 40, 25, 40, false)]
    [InlineData(0, 40, 30, 0, false)]
    public void AWideFreeKickAimsAtTheBoxOfItsOwnEnd(float x, float y, float kickX, float kickY, bool inside) =>
        Assert.Equal(inside, Field.isInWingFreeKickTargetArea(new(x, y), new(kickX, kickY)));

    /// <summary>
    /// For this corner the area stretches past the middle to x -16.84, and reaches back from the
    /// goal line to y 38.5. The refused points are just beyond one limit each, -17 in width and
    /// 38.4 in depth.
    /// </summary>
    [Theory]
    [InlineData(-16.84f, 38.5f, true)]
    [InlineData(-17, 50, false)]
    [InlineData(0, 38.4f, false)]
    public void ACornerAimsWithinReachOfTheCornerFlag(float x, float y, bool inside) =>
        Assert.Equal(inside, Field.isInCornerKickTargetArea(new(x, y), Field.corners.northEast));

    /// <summary>
    /// Multiplying a point by the sign turns it half round the centre, so the same assertions must
    /// hold for both sides.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ZonesTurnWithTheSide(int sign)
    {
        // The edge at 20.16 has a small tolerance: 20.1605 still counts as inside, while 20.17 on
        // the next line does not.
        Assert.True(Field.isInPenaltyArea(new Vector2(20.1605f, -50) * sign, sign));
        Assert.False(Field.isInPenaltyArea(new Vector2(20.17f, -50) * sign, sign));
        // The box meant is the one at the goal under attack, so the same depth at the other end is
        // refused.
        Assert.False(Field.isInPenaltyArea(new Vector2(0, 50) * sign, sign));
        // Facing negative y, the side has negative x on its right, which is why a right-hand area
        // holds x -30.
        Assert.True(Field.isInRightRunningForwardArea(new Vector2(-30, -40) * sign, sign));
        Assert.True(Field.isInForceShootArea(new Vector2(12, -47) * sign, sign));
        // At 12 from the middle the area holds depth 47 but no longer 50, so being closer to the
        // goal line is not enough.
        Assert.False(Field.isInForceShootArea(new Vector2(12, -50) * sign, sign));
    }

    // A margin wider than half the pitch asks for a band that is not there: each bound is applied in turn, and nothing throws.
    [Theory]
    [InlineData(40, -60, 0, 37, -55)]
    [InlineData(40, -60, 2, 35, -53)]
    [InlineData(0, 0, 40, 3, 0)]
    [InlineData(10, 70, 60, 23, -5)]
    public void APointIsKeptWithinTheMargin(float x, float y, float margin, float keptX, float keptY) =>
        PitchAssert.Near(new(keptX, keptY), Field.forceInsideEx(new(x, y), margin));
}
