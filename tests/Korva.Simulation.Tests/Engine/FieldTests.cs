using Korva.Engine;
using Korva.Pitch;

namespace Korva.Simulation.Tests.Engine;

public class FieldTests
{
    [Theory]
    [InlineData(0, 0, 0, 60, 0, 55)]
    [InlineData(0, 0, 50, 0, 37, 0)]
    [InlineData(0, 0, 10, 10, 0, 0)]
    [InlineData(-40, 5, 40, 5, 37, 5)]
    [InlineData(10, 55, 20, 55, 10, 55)]
    public void APathCrossesTheBoundaryNearestItsEnd(float x0, float y0, float x1, float y1, float x, float y) =>
        PitchAssert.Near(new(x, y), Field.getIntersectPoint(new(new(x0, y0), new(x1, y1)), new(x1, y1)));

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ZonesTurnWithTheSide(int sign)
    {
        Assert.True(Field.isInPenaltyArea(new Vector2(20.1605f, -50) * sign, sign));
        Assert.False(Field.isInPenaltyArea(new Vector2(20.17f, -50) * sign, sign));
        Assert.False(Field.isInPenaltyArea(new Vector2(0, 50) * sign, sign));
        Assert.True(Field.isInRightRunningForwardArea(new Vector2(-30, -40) * sign, sign));
        Assert.True(Field.isInForceShootArea(new Vector2(12, -47) * sign, sign));
        Assert.False(Field.isInForceShootArea(new Vector2(12, -50) * sign, sign));
    }
}
