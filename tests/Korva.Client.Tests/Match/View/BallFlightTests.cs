/*
 * Checks the ball's curves at three levels: whole flights of passes and shots through BallFlight,
 * the easing and projectile functions of BallEaseType, and the free flights after a hit or a save.
 * Flights are asked for their position by a share from 0 to 1 of their duration, whereas some of
 * the projectile functions take seconds. Expected points are fixed numbers or come from a second
 * function that has to agree.
 */
using Korva.Client.Match.View;
using Korva.Share;

namespace Korva.Client.Tests.Match.View;

public class BallFlightTests
{
    static readonly Vector3 Foot = new(0, 0.1f, 0);

    /// <summary>
    /// Taken from the enum itself, so that a newly added pass type is tested without a change here.
    /// </summary>
    public static TheoryData<BallPassType> PassTypes => [.. Enum.GetValues<BallPassType>()];

    [Theory]
    [MemberData(nameof(PassTypes))]
    public void EveryPassGoesFromTouchToTouchWithoutAJump(BallPassType type)
    {
        // A straight ground pass is given an end at 0.1, the height at which it starts; the others
        // end in the air.
        float height = type == BallPassType.PassGroundStraight ? 0.1f : 1.4f;
        Vector3 start = new(3, 0.1f, -4), end = new(-9, height, 12);
        var flight = new BallFlight(new BallPass(2, 3.5f, start, end, 0, 1, type));
        // That makes 101 points, one for each hundredth of the flight with both ends included.
        Vector3[] path = [.. Enumerable.Range(0, 101).Select(step => flight.PositionAt(step / 100f))];

        Assert.InRange(Vector3.Distance(start, path[0]), 0, 0.001f);
        Assert.InRange(Vector3.Distance(end, path[^1]), 0, 0.001f);
        Assert.All(path, point => Assert.True(point.Y >= 0.0999f));
        // Start and end are about 20 apart, so a step covers 0.2 on average; 0.4 leaves room for
        // the faster parts of a curve but not for a jump.
        Assert.InRange(path.Zip(path.Skip(1), Vector3.Distance).Max(), 0, 0.4f);
        // This pass starts and ends at time 2. Its duration of zero must give the end point and
        // not a division by zero.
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
        // The pass runs along Z only, so x is purely the sideways bend and z the progress. The
        // rainbow passes of 10 and 1.5 both reach 1.319 halfway, as their height follows from the
        // one second of flight and not from the length. The straight ground pass leaves the ground
        // when it takes 1 s, but stays at 0.1 when it takes half of that.
        var flight = new BallFlight(new BallPass(0, seconds, Foot, Foot with { Z = length }, 0, 1, type));
        Assert.InRange(Vector3.Distance(new(x, y, z), flight.PositionAt(percent)), 0, 0.005f);
    }

    /// <summary>
    /// Both shots last 0.8 s. The one that ends at 0.1 arrives without vertical speed, and the one
    /// that ends at 2.2 is already falling at 5.184.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0)]
    [InlineData(2.2f, -5.184f)]
    public void AShotArrivesAtItsHeightAndFliesOnFromThere(float height, float rise)
    {
        var shot = new BallShoot(1, 1.8f, Foot with { Z = 35 }, new(2, height, 55), new(1, 0, 45), 0, ShootResult.Goal);
        Assert.InRange(Vector3.Distance(shot.endPoint, new BallFlight(shot).PositionAt(1)), 0, 0.001f);
        Assert.InRange(Vector3.Distance(new(2, rise, 20), BallFlight.CalcVelocity(shot)), 0, 0.01f);
    }

    /// <summary>
    /// Some inputs lie at or beyond the ends because the functions differ there: at 1.5 linear
    /// stays at 1 while easeInQuad runs on to 1.5² = 2.25, and at 0 easeInExpo gives 2^-10 =
    /// 0.00098 and not 0.
    /// </summary>
    [Fact]
    public void TheGeneralEasesKeepTheirTextbookValues()
    {
        (Func<float, float, float, float> Ease, float At, float Expected)[] cases =
        [
            (BallEaseType.easeInQuad, 1.5f, 2.25f), (BallEaseType.linear, 1.5f, 1), (BallEaseType.easeInOutCubic, 0.75f, 0.9375f),
            (BallEaseType.easeInExpo, 0, 0.00098f), (BallEaseType.easeOutBounce, 0.5f, 0.76563f),
            (BallEaseType.easeOutBack, 0.5f, 1.0877f),
            (BallEaseType.easeInOutBack, 0.25f, -0.09968f), (BallEaseType.easeOutElastic, 0.15f, 1.35355f),
            (BallEaseType.easeOutQuad, 0.5f, 0.75f), (BallEaseType.easeInOutQuad, 0.25f, 0.125f),
            (BallEaseType.easeInCubic, 0.5f, 0.125f), (BallEaseType.easeOutCubic, 0.5f, 0.875f),
            (BallEaseType.easeInQuart, 0.5f, 0.0625f), (BallEaseType.easeInOutQuart, 0.25f, 0.03125f),
            (BallEaseType.easeInQuint, 0.5f, 0.03125f), (BallEaseType.easeOutQuint, 0.5f, 0.96875f),
            (BallEaseType.easeInOutQuint, 0.75f, 0.984375f), (BallEaseType.easeInSine, 0.5f, 0.29289f),
            (BallEaseType.easeOutSine, 0.5f, 0.70711f), (BallEaseType.easeInOutSine, 0.25f, 0.14645f),
            (BallEaseType.easeOutExpo, 0.5f, 0.96875f), (BallEaseType.easeOutExpo, 0, 0), (BallEaseType.easeInOutExpo, 0.25f, 0.015625f),
            (BallEaseType.easeInCirc, 0.5f, 0.13397f), (BallEaseType.easeOutCirc, 0.5f, 0.86603f),
            (BallEaseType.easeInOutCirc, 0.25f, 0.06699f), (BallEaseType.easeInOutCirc, 0.75f, 0.93301f),
            (BallEaseType.easeOutInCirc, 0.25f, 0.43301f), (BallEaseType.easeOutInCirc, 0.75f, 0.56699f),
            (BallEaseType.easeInBounce, 0.5f, 0.234375f), (BallEaseType.easeInOutBounce, 0.25f, 0.1171875f),
            (BallEaseType.easeInOutBounce, 0.75f, 0.8828125f), (BallEaseType.easeInBack, 0.5f, -0.0876975f),
            (BallEaseType.easeInElastic, 0.5f, -0.015625f), (BallEaseType.easeInElastic, 1, 1),
            (BallEaseType.easeInOutElastic, 0.25f, -0.0078125f), (BallEaseType.easeInOutElastic, 0, 0), (BallEaseType.easeInOutElastic, 1, 1),
        ];
        Assert.All(cases, row => Assert.Equal(row.Expected, row.Ease(0, 1, row.At), 0.0001f));
        // With a range of 10 the same two rules hold: linear stops at the end value, and
        // easeInQuad overshoots to 10 · 2.25.
        Assert.Equal((10, 22.5f), (BallEaseType.linear(0, 10, 1.5f), BallEaseType.easeInQuad(0, 10, 1.5f)));
    }

    /// <summary>
    /// The result is not brought back into 0 to 360: 350 to 10 is a turn of +20, half of which
    /// gives 360. A half turn has no shorter way and keeps its direction, so 0 to -180 passes -90,
    /// while 90 to -180 is turned into +90 and passes 135.
    /// </summary>
    [Theory]
    [InlineData(350, 10, 0.5f, 360)]
    [InlineData(10, 350, 0.5f, 0)]
    [InlineData(0, 90, 0.5f, 45)]
    [InlineData(0, -180, 0.5f, -90)]
    [InlineData(90, -180, 0.5f, 135)]
    public void AnAngleTurnsTheShortWayRound(float start, float end, float value, float expected) =>
        Assert.Equal(expected, BallEaseType.clerp(start, end, value), 0.0001f);

    /// <summary>
    /// The values fit amplitude · 2^(-10v) · sin(2πv / 0.3): at 0.075, a quarter of a swing, the
    /// sine is 1 and 2^-0.75 = 0.594604 remains. At 1 that formula would still leave about 0.00085,
    /// more than the tolerance, so the end has to be a true zero.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(2, 0.5f, -0.054127f)]
    [InlineData(1, 0.075f, 0.594604f)]
    public void APunchDiesAwayAndIsStillAtBothEnds(float amplitude, float value, float expected) =>
        Assert.Equal(expected, BallEaseType.punch(amplitude, value), 0.0001f);

    [Fact]
    public void ABallThatBouncesOnceRisesFromTheGroundByItsBounceSpeedWhateverItsEndIsSaidToBe()
    {
        // Only the stated end and the share of the flight vary; the ball drops from 2 at a speed
        // of -1, lands at 0.6 of the single second, and leaves the ground again at 3.
        float Height(float end, float value) =>
            BallEaseType.easeVariablyRetardedVerticalUpwardProjectileBounceOnce(2, end, value, 1, 0.6f, -1, 3, 9.8f);
        Assert.Equal(Height(0.1f, 0.9f), Height(5, 0.9f));
        // On landing the ball is at ground height, 0.1, although its end is said to be 5.
        Assert.Equal(0.1f, Height(5, 0.6f), 0.0001f);
        // At 0.3 s the ball is halfway through the 0.6 s before it lands, so it must match the
        // plain damped flight at a share of 0.5.
        Assert.Equal(BallEaseType.easeVariablyRetardedVerticalUpwardProjectile(2, -1, 0.5f, 0.6f, 9.8f), Height(5, 0.3f), 0.0001f);
    }

    [Fact]
    public void TheCurvesOfTheAirlessAndTheDampedBallArriveWhereTheirSpeedsAreMeantToTakeThem()
    {
        // A round trip: the speed worked out for a rise from 0.1 to 2.2 in 0.8 s is put back into
        // the flight, which must then end at 2.2. The speed itself is not pinned.
        float damped = BallEaseType.CalculateVariablyRetardedVerticalUpwardProjectileInitialSpeed(0.1f, 2.2f, 0.8f);
        Assert.Equal(2.2f, BallEaseType.easeVariablyRetardedVerticalUpwardProjectile(0.1f, damped, 1, 0.8f, 9.8f), 0.001f);

        float airless = BallEaseType.CalculateInitialVerticalSpeed(0.5f, 1.7f, 0.6f, considerGroundBall: true);
        Assert.Equal(1.7f, BallEaseType.easeFixedVerticalUpwardProjectile(0.5f, 0, airless, 0.6f), 0.001f);
        // After 3 s the bare formula would have the ball nearly 29 below the ground, so this shows
        // that the height is held at 0.1.
        Assert.Equal(0.1f, BallEaseType.easeFixedVerticalUpwardProjectile(0.5f, 0, airless, 3));
        Assert.Equal(0, BallEaseType.CalculateInitialVerticalSpeed(0.1f, 0.1f, 0.6f, considerGroundBall: true));
        Assert.Equal(2.94f, BallEaseType.CalculateInitialVerticalSpeed(0.1f, 0.1f, 0.3f, considerGroundBall: false), 0.0001f);

        Assert.Equal(15, BallEaseType.easeUniformlyAccelerationLinearMotion(1, 3, 4, 2));
        // Both calls move the ball by 4 towards the middle of the pitch, so the direction comes
        // from the sign of the start.
        Assert.Equal((51, -51), (BallEaseType.easeUniformlyRetardedMotion(55, 4, 2, 2), BallEaseType.easeUniformlyRetardedMotion(-55, 4, 2, 2)));

        // A shot's path is the same curve, worked out for both coordinates at once.
        var shot = new BallShoot(1, 2.2f, Foot with { Z = 30 }, new(6, 1.5f, 55), new(-4, 0, 45), 0, ShootResult.Goal);
        var flight = new BallFlight(shot);
        foreach (float percent in (float[])[0, 0.3f, 0.7f, 1])
        {
            var along = flight.PositionAt(percent);
            // The duration is 2.2 - 1 = 1.2 s, and the control point has to be the shot's
            // projectedControlPoint, not the one passed to its constructor.
            float x = BallEaseType.easeBezierCurveWithWindDrag(shot.startPoint.X, shot.projectedControlPoint.X, shot.endPoint.X, percent, 1.2f);
            float z = BallEaseType.easeBezierCurveWithWindDrag(shot.startPoint.Z, shot.projectedControlPoint.Z, shot.endPoint.Z, percent, 1.2f);
            Assert.InRange(MathF.Abs(along.X - x) + MathF.Abs(along.Z - z), 0, 0.001f);
        }
    }

    /// <summary>
    /// After 0.5 s the pull adds ½ · 2 · 0.5² = 0.25 to a hit's 3 · 0.5 = 1.5, so z grows by 1.75
    /// at either end. A save moves towards the middle instead and is slowed by the same pull, so it
    /// covers 1.5 - 0.25 = 1.25: from 54 to 52.75, and from -54 to -52.75.
    /// </summary>
    [Theory]
    [InlineData(false, -54, -52.75f)]
    [InlineData(false, 54, 52.75f)]
    [InlineData(true, -54, -52.25f)]
    [InlineData(true, 54, 55.75f)]
    public void AFreeFlightOfTheMatchFallsWithoutAirAndASaveSlowsOnItsWayOutOfTheGoal(bool isHit, float startZ, float z)
    {
        Vector3 start = new(2, 1.2f, startZ), speed = new(2, 5, 3), pull = new(1, 0, 2);
        var at = isHit ? BallFlight.Free_Fly_Hit(start, speed, pull, 0.5f) : BallFlight.Free_Fly_Save(start, speed, pull, 0.5f);
        Assert.InRange(Vector3.Distance(new(3.125f, 1.25f, z), at), 0, 0.001f);
    }
}
