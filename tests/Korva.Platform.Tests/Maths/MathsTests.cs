/*
 * Checks rotations, vectors, curves and damping against values worked out by hand or by a second
 * route. Rotations are compared by the angle between them or by where they turn a vector. The
 * cases include those where a formula could divide by zero or lose an axis.
 */
namespace Korva.Platform.Tests.Maths;

public sealed class MathsTests
{
    /// <summary>
    /// At 90 and 270 about x, y and z turn about the same line, so reading back cannot tell them
    /// apart; it gives all of it to y, and these cases have z at 0. Angles read back from 0 to 360,
    /// so 350 does not become -10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0), InlineData(30, 200, 310), InlineData(350, 90, 0), InlineData(90, 40, 0), InlineData(270, 120, 0)]
    public void EulerAnglesApplyZThenXThenYAndReadBack(float x, float y, float z)
    {
        var rotation = Quaternion.FromEuler(x, y, z);
        // The rightmost factor acts first: z, then x, then y.
        var stepwise = Quaternion.About(Vector3.Up, y) * Quaternion.About(Vector3.Right, x) * Quaternion.About(Vector3.Forward, z);
        Assert.InRange(Quaternion.Angle(rotation, stepwise), 0, 0.01f);
        Near.Equal(new(x, y, z), rotation.Euler, 0.05f);
    }

    /// <summary>
    /// Straight up leaves no sideways direction to derive from up, and straight back leaves the
    /// turning axis open.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3), InlineData(0, 1, 0), InlineData(0, 0, -1)]
    public void FacingAndBetweenTurnForwardOntoADirection(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z).Normalized;
        Near.Equal(direction, Quaternion.Facing(direction) * Vector3.Forward);
        Near.Equal(direction, Quaternion.Between(Vector3.Forward, direction) * Vector3.Forward);
    }

    [Fact]
    public void NothingComesOutAsNaN()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
        Assert.Equal(Quaternion.Identity, default(Quaternion).Normalized);
        Assert.Equal(0, Vector3.Angle(Vector3.Zero, -Vector3.One));
    }

    /// <summary>
    /// Easing follows 3t² - 2t³. Time 0.5 of 2 is t = 0.25, giving 0.15625 of 10. At 2.5, looping
    /// reads time 0.5 and bouncing reads 1.5.
    /// </summary>
    [Theory]
    [InlineData(WrapMode.Hold, 0.5f, 1.5625f), InlineData(WrapMode.Hold, 9, 10)]
    [InlineData(WrapMode.Loop, 2.5f, 1.5625f), InlineData(WrapMode.Bounce, 2.5f, 8.4375f)]
    public void ACurveEasesBetweenKeysAndWraps(WrapMode after, float time, float expected) =>
        Assert.Equal(expected, new Curve([new(0, 0), new(2, 10)], after: after).Evaluate(time), 3);

    [Fact]
    public void DampingArrivesWithinItsSpeedAndNeverOvershoots()
    {
        float value = 0, velocity = 0;
        for (int frame = 0; frame < 200; frame++)
        {
            // A speed of 4 allows 0.08 a frame, so 10 takes at least 125 of the 200 frames. The
            // velocity is carried from call to call.
            float next = Damping.Smooth(value, 10, ref velocity, 0.2f, 4, 0.02f);
            Assert.InRange(next, value, MathF.Min(value + 4 * 0.02f + 1e-4f, 10));
            value = next;
        }
        Assert.Equal(10, value, 2);
    }
}
