using Korva.Client.Match.View;
using Korva.Share;

namespace Korva.Client.Tests.Match.View;

public class BallFlightTests
{
    static readonly Vector3 Foot = new(0, 0.1f, 0);

    public static TheoryData<BallPassType> PassTypes => [.. Enum.GetValues<BallPassType>()];

    [Theory]
    [MemberData(nameof(PassTypes))]
    public void EveryPassGoesFromTouchToTouchWithoutAJump(BallPassType type)
    {
        float height = type == BallPassType.PassGroundStraight ? 0.1f : 1.4f;
        Vector3 start = new(3, 0.1f, -4), end = new(-9, height, 12);
        var flight = new BallFlight(new BallPass(2, 3.5f, start, end, 0, 1, type));
        Vector3[] path = [.. Enumerable.Range(0, 101).Select(step => flight.PositionAt(step / 100f))];

        Assert.InRange(Vector3.Distance(start, path[0]), 0, 0.001f);
        Assert.InRange(Vector3.Distance(end, path[^1]), 0, 0.001f);
        Assert.All(path, point => Assert.True(point.Y >= 0.0999f));
        Assert.InRange(path.Zip(path.Skip(1), Vector3.Distance).Max(), 0, 0.4f);
        Assert.Equal(end, new BallFlight(new BallPass(2, 2, start, end, 0, 1, type)).PositionAt(1));
    }

    [Theory]
    [InlineData(BallPassType.PassRainbowInCurve, 10, 1, 0.5f, -2, 1.319f, 5.5f)]
    [InlineData(BallPassType.PassRainbowOutCurve, 1.5f, 1, 0.5f, 1.125f, 1.319f, 0.825f)]
    [InlineData(BallPassType.PassRainbow, 10, 1, 0.5f, 0, 1.319f, 5.805f)]
    [InlineData(BallPassType.PassGroundStraight, 10, 1, 0.25f, 0, 0.406f, 3.24f)]
    [InlineData(BallPassType.PassGroundStraight, 10, 0.5f, 0.3f, 0, 0.1f, 3.403f)]
    [InlineData(BallPassType.UnloadBall, 10, 1, 0.25f, 0, 0.357f, 3.138f)]
    public void APassFollowsItsCurve(BallPassType type, float length, float seconds, float percent, float x, float y, float z)
    {
        var flight = new BallFlight(new BallPass(0, seconds, Foot, Foot with { Z = length }, 0, 1, type));
        Assert.InRange(Vector3.Distance(new(x, y, z), flight.PositionAt(percent)), 0, 0.005f);
    }

    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(2.2f, -5.184f)]
    public void AShotArrivesAtItsHeightAndFliesOnFromThere(float height, float rise)
    {
        var shot = new BallShoot(1, 1.8f, Foot with { Z = 35 }, new(2, height, 55), new(1, 0, 45), 0, ShootResult.Goal);
        Assert.InRange(Vector3.Distance(shot.endPoint, new BallFlight(shot).PositionAt(1)), 0, 0.001f);
        Assert.InRange(Vector3.Distance(new(2, rise, 20), BallFlight.CalcVelocity(shot)), 0, 0.01f);
    }

    [Fact]
    public void TheGeneralEasesKeepTheirTextbookValues()
    {
        (Func<float, float, float, float> Ease, float At, float Expected)[] cases =
        [
            (BallEaseType.easeInQuad, 1.5f, 2.25f), (BallEaseType.linear, 1.5f, 1), (BallEaseType.easeInOutCubic, 0.75f, 0.9375f),
            (BallEaseType.easeInExpo, 0, 0.00098f), (BallEaseType.easeOutBounce, 0.5f, 0.76563f),
            (BallEaseType.easeOutBack, 0.5f, 1.0877f),
            (BallEaseType.easeInOutBack, 0.25f, -0.09968f), (BallEaseType.easeOutElastic, 0.15f, 1.35355f),
        ];
        Assert.All(cases, row => Assert.Equal(row.Expected, row.Ease(0, 1, row.At), 0.0001f));
    }
}
