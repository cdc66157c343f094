/*
 * Checks how a foot's ground position is interpolated between two normalized times, and how a
 * segment prints.
 */
using Korva.Client.Match.View;

namespace Korva.Client.Tests.Match.View;

public class FootIKSegmentTests
{
    /// <summary>
    /// At 0.5 the foot is (0.5 - 0.2) / 0.6, or half, of the way from (1, 1) to (5, 3): (3, 2).
    /// Times outside 0.2 to 0.8 clamp.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1, 1)]
    [InlineData(0.2f, 1, 1)]
    [InlineData(0.5f, 3, 2)]
    [InlineData(0.8f, 5, 3)]
    [InlineData(1.5f, 5, 3)]
    public void AFootIsHeldAtEitherEndAndMovesStraightBetween(float normalizedTime, float x, float z) =>
        Assert.Equal(new Vector2(x, z), new FootIKSegment(0.2f, new(1, 1), 0.8f, new(5, 3)).GetPosition(normalizedTime));

    [Fact]
    public void ASegmentReadsWithItsPointsOnTheGround() =>
        Assert.Equal("[ start normalized time: 0.5, start position: (1.0000, 0.0000, 2.0000), end normalized time: 1, end position: "
            + "(3.0000, 0.0000, 4.0000) ]", new FootIKSegment(0.5f, new(1, 2), 1, new(3, 4)).ToString());
}
