/*
 * Checks the launch formulas of ActionLayerUtils against values worked out by hand, without a
 * running match. Vertical motion is tested as fall with a drag of 0.5 a second, so the expected
 * values hold gravity divided by 0.5 (19.6 or 39.2) and exponentials of minus half the duration.
 * Sideways curl, bounce time and dribble values are pinned by sample points.
 */
using Korva.Client.Match.View;
using Korva.Display;
using Korva.Share;

namespace Korva.Client.Tests.Match.View;

/// <summary>The parameters with which a pass or a shot is launched, as the ball's bridge works them out.</summary>
public class FlightLaunchTests
{
    /// <summary>
    /// With gravity 9.8 and a flight of 1 s, the height is regained when the launch speed is 9.8 /
    /// (1 - e^-0.5) - 19.6, about 5.31 m/s.
    /// </summary>
    [Fact]
    public void ARainbowFromTheGroundToTheGroundIsLaunchedToComeBackOnTime() =>
        Assert.Equal(9.8f / (1 - MathF.Exp(-0.5f)) - 19.6f, ActionLayerUtils.CalculateInitialVerticalSpeed(0.1f, 0.1f, 1, 9.8f), 0.001f);

    /// <summary>
    /// Both cases put the control point at 0.6 of the length. Aside it fits 1.5 times the length
    /// capped at 4: 1.5 m gives 2.25, while 10 m would give 15 and gets 4. Either side passes.
    /// </summary>
    [Theory]
    [InlineData(10, 6, 4)]
    [InlineData(1.5f, 0.9f, 2.25f)]
    public void ACurlingPassBulgesAtMostFourMetresToItsSide(float length, float along, float aside)
    {
        var (start, end) = (new Vector3(0, 0.1f, 0), new Vector3(0, 0.1f, length));
        var (point, bezierEnd) = ActionLayerUtils.CalculateBezierPoint(true, start, end, Vector3.Cross(Vector3.Up, end - start));
        Assert.Equal(new Vector3(0, 0, length), bezierEnd);
        Assert.Equal(along, point.Z, 0.001f);
        Assert.Equal(aside, MathF.Abs(point.X), 0.001f);
    }

    /// <summary>
    /// The lower bound is 0.503125, so a bounce at exactly half the flight fails.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.1f, 1)]
    [InlineData(2, 0.1f, 1.2f)]
    [InlineData(0.1f, 1.5f, 0.8f)]
    public void ABounceComesAfterHalfTheFlightAndBy90PerCent(float startY, float endY, float duration) =>
        Assert.InRange(ActionLayerUtils.CalculateBounceTime(startY, endY, duration), 0.5f + 0.4f / 128, 0.9f);

    [Fact]
    public void AShotAlongTheGroundEndsWithoutVerticalSpeedAndAHighOneWithTheDampedSpeed()
    {
        Assert.Equal(0f, ActionLayerUtils.CalcVelocityY1(0.1f, 0.1f, 0.8f));
        var ground = new BallShoot(0, 0.8f, new(0, 0.1f, 40), new(1, 0.1f, 55), new(0.5f, 0, 48), 6, ShootResult.ShootWide);
        // Twice the way from (0.5, 48) to (1, 55) gives 1 and 14; the duration of 0.8 s does not
        // divide it.
        Assert.Equal(new Vector3(1, 0, 14), ActionLayerUtils.CalcVelocity(ground, default, default));

        // The end speed of a ball that left the ground without rising is that of its fall alone.
        Assert.Equal(39.2f * (MathF.Exp(-0.4f) - 1), ActionLayerUtils.CalcVelocityY2(0, 0.8f), 0.001f);
        float launch = ActionLayerUtils.CalcVelocityY1(0.1f, 2.2f, 0.8f);
        Assert.Equal(ActionLayerUtils.CalcVelocityY3(0.1f, 2.2f, 0.8f, 19.6f), launch);
        // The launch speed decays towards a fall of 39.2 m/s, by e^-0.4 over 0.8 s.
        Assert.Equal((launch + 39.2f) * MathF.Exp(-0.4f) - 39.2f, ActionLayerUtils.CalcVelocityY2(launch, 0.8f), 0.001f);
        Assert.Equal(0.45f, ActionLayerUtils.CalInterDribbleAcceleration(1), 0.0001f);
        Assert.Equal(0.1f, ActionLayerUtils.CalInterDribbleAcceleration(6), 0.0001f);
        Assert.Equal(12, ActionLayerUtils.CalInterDribbleRotateAngle(1), 0.0001f);
        Assert.Equal(25, ActionLayerUtils.CalInterDribbleRotateAngle(5), 0.0001f);
    }
}
