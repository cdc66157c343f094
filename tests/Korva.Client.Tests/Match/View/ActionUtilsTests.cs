/*
 * Pins the answers of ActionUtils and of the buffer's float comparison, mostly at the values where
 * an answer changes.
 */
using Korva.Client.Match.View;

namespace Korva.Client.Tests.Match.View;

public class ActionUtilsTests
{
    /// <summary>
    /// A positive turn is one towards a larger angle: from 170 to -170 the plain difference is
    /// -340, but the short way is 20 onwards.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 90)]
    [InlineData(170, -170, 20)]
    [InlineData(-170, 170, -20)]
    [InlineData(30, 30, 0)]
    public void ATurnBetweenRotationsIsTheShorterWayRound(float from, float to, float turn) =>
        Assert.Equal(turn, ActionUtils.CalculateRotationAngle(AboutUp(from), AboutUp(to)), 0.01f);

    [Fact]
    public void TheSmallHelpersGiveTheirFixedAnswers()
    {
        // Sign has a dead zone around zero: 0.0000001 counts as 0, while -0.001 already counts as
        // negative.
        Assert.Equal((-1, 0, 1), (ActionUtils.Sign(-0.001f), ActionUtils.Sign(0.0000001f), ActionUtils.Sign(2)));
        var buffer = new ActionBuffer(new());
        // Differences below 0.01 count as equal, and 0.01 itself does not.
        Assert.Equal((-1, 0, 0, 1), (buffer.CompareFloat(-0.01f), buffer.CompareFloat(-0.0099f),
            buffer.CompareFloat(0.0099f), buffer.CompareFloat(0.01f)));
        // Halves go to the even neighbour, 2.5 to 2 and 3.5 to 4, and 0.2 is raised to one whole
        // step instead of falling to 0.
        Assert.Equal((2f, 4f, 1f), (ActionUtils.RoundWithMinStep(2.5f, 1), ActionUtils.RoundWithMinStep(3.5f, 1),
            ActionUtils.RoundWithMinStep(0.2f, 1)));
        // Width and height are pulled to 3.7 and 0.1, and the depth is left alone.
        Assert.Equal(new(3.7f, 0.1f, 55), ActionUtils.AdjustGoalEndPosition(new(3.75f, 0.05f, 55)));
        Assert.Equal("Y01", ActionUtils.RandomChooseOneFromArray(["Y01"]));
        Assert.Contains(ActionUtils.RandomChooseOneFromArray(["A", "B"]), new[] { "A", "B" });
        Assert.Equal(1, ActionUtils.CalculateTransitionPercent("X_H003"));
        Assert.Equal((true, true, false, false), (ActionUtils.ShouldUseLessFrameToTransition("X_H003_1"),
            ActionUtils.ShouldUseLessFrameToTransition("O_H002"), ActionUtils.ShouldUseLessFrameToTransition("Y01"),
            ActionUtils.ShouldUseLessFrameToTransition(null)));
    }

    static Quaternion AboutUp(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180);
}
