/*
 * Flies a loose ball without a match and checks the path it takes over grass, net and boards. Fly
 * puts a fresh ball at a spot, launches it and steps the controller 300 times, and the tests judge
 * the positions it returns. The last test calls FreeFlyBall's collision handler directly instead.
 */
using Korva.Client.Match.View;
using Korva.Display;

namespace Korva.Client.Tests.Match.View;

public class FreeFlightTests : TestWorld
{
    /// <summary>
    /// The distance is that of an even braking of 4 m/s²: 10² / (2 * 4) = 12.5 m.
    /// </summary>
    [Fact]
    public void TheGrassStopsARollingBall() => Assert.Equal(12.5f, Fly(new(0, 0.1f, 0), new(10, 0, 0))[^1].X, 0.05f);

    [Fact]
    public void ABounceKeepsSixTenthsOfTheSpeed()
    {
        // The ball's centre rests at 0.1 m, so this is a drop of 5 m.
        var path = Fly(new(0, 5.1f, 0), Vector3.Zero);
        // Height goes with the square of speed: 0.6² = 0.36 of 5 m is 1.8 m. The first 35 frames
        // are skipped because the start of the fall would otherwise be the highest point.
        Assert.Equal(0.1f + 5 * 0.36f, path.Skip(35).Max(point => point.Y), 0.1f);
        Assert.Equal(new Vector3(0, 0.1f, 0), path[^1]);
    }

    /// <summary>
    /// CopySign starts the ball on the goal line of the end it flies towards, so one set of bounds
    /// serves both goals.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, 0, 0, 30)]
    [InlineData(3.4f, 2.3f, 12, 3, 25)]
    [InlineData(-3, 1, -25, -4, -5)]
    public void AGoalStaysInTheNet(float x, float y, float across, float up, float along) =>
        Assert.All(Fly(new(x, y, MathF.CopySign(55, along)), new(across, up, along), isGoal: true),
            point => Assert.True(MathF.Abs(point.X) <= 3.56f && point.Y <= 2.18f && MathF.Abs(point.Z) is >= 55 and <= 57.31f,
                $"{point}"));

    [Theory]
    [InlineData(0, 3.5f, 56, 0, 0, 0.6f)]
    [InlineData(1, 0.1f, 59, 0, 0, -8)]
    [InlineData(6, 0.1f, 56, -10, 0, 0)]
    public void ABallOnTheRoofTheBackOrTheSideOfTheNetStaysOutsideWithoutAJump(
        float x, float y, float z, float across, float up, float along)
    {
        // The cases start above, behind and beside the net. The limit of 0.4 m between frames
        // catches a ball that is kept outside only by being shifted there at once.
        var path = Fly(new(x, y, z), new(across, up, along));
        Assert.DoesNotContain(path, point => MathF.Abs(point.X) < 3.8f && point.Y < 2.5f && point.Z is > 55 and < 57.3f);
        Assert.InRange(path.Zip(path.Skip(1), Vector3.Distance).Max(), 0, 0.4f);
    }

    [Fact]
    public void TheBoardsSendAWideShotBack()
    {
        // A board is struck at most once a second of the display's clock, counted from its start.
        TimeLine.GetInstance().SetTimeByForce(10);
        // At x = 6 the ball passes beside the goal, so it meets the boards near z = 60; ending
        // short of 59 proves that it came back.
        var path = Fly(new(6, 0.5f, 55), new(0, 0, 20));
        Assert.InRange(path.Max(point => point.Z), 59.7f, 60.5f);
        Assert.True(path[^1].Z < 59);
    }

    /// <summary>
    /// A drift of 0.01 against 20 m/s must become exactly zero, while some horizontal speed has to
    /// remain.
    /// </summary>
    [Theory]
    [InlineData(GoalCollider.Back)]
    [InlineData(GoalCollider.Up)]
    public void ANetKeepsNoneOfASidewaysDriftTooSlightToTell(GoalCollider face)
    {
        var ball = new FreeFlyBall();
        ball.InitFreeFly(new(0.01f, 0, 20), new(0, 1, 57.4f), isGoal: false);
        ball.OnFreeFlyBallHitCollider(face, new(0, 1, 57.4f));
        Assert.Equal(0, ball.horizontalDirection.X);
        Assert.True(ball.horizontalSpeedMag > 0);
    }

    static List<Vector3> Fly(Vector3 from, Vector3 velocity, bool isGoal = false)
    {
        var ball = new SceneObject("Ball").Transform;
        ball.Position = from;
        var flight = new BallFreeFlyController(ball);
        flight.StartFreeFly(velocity, isGoal);

        List<Vector3> path = [];
        for (int frame = 0; frame < 300; frame++)
        {
            // Positions are noted after each step, so the path does not hold the starting point.
            flight.UpdateFunction(FrameTime);
            path.Add(ball.Position);
        }
        return path;
    }
}
