/*
 * Calls the executor's free-flight workers directly and reads where they have put the ball's
 * transform. The expected points are those of the matching BallFlight curves for a start at z =
 * 54.
 */
using Korva.Client.Match.View;

namespace Korva.Client.Tests.Match.View;

/// <summary>The ball's workers, which put it where a curve has it.</summary>
public class BallWorkerTests : TestWorld
{
    readonly BallActionExecutor ball;

    public BallWorkerTests() => ball = new SceneObject("Ball").Add<BallActionExecutor>();

    [Theory]
    [InlineData(false, 52.75f)]
    [InlineData(true, 55.75f)]
    public void AFreeFlightWorkerPutsTheBallWhereTheFlightHasTakenItAndLeavesItsTurn(bool isHit, float z)
    {
        // The ball starts away from the expected point and turned by 30 degrees, so a worker that
        // does not move it, or that resets its turn, is noticed.
        var turn = Quaternion.About(Vector3.Up, 30);
        (ball.Transform.Position, ball.Transform.Rotation) = (new(0, 3, 0), turn);
        Vector3 start = new(2, 1.2f, 54), speed = new(2, 5, 3), pull = new(1, 0, 2);
        if (isHit)
            ball.Free_Fly_Hit(start, speed, pull, 0.5f);
        else
            ball.Free_Fly_Save(start, speed, pull, 0.5f);
        Assert.InRange(Vector3.Distance(new(3.125f, 1.25f, z), ball.Transform.Position), 0, 0.001f);
        // The dot product of two unit quaternions is 1 when they are the same rotation.
        Assert.InRange(Quaternion.Dot(turn, ball.Transform.Rotation), 0.99999f, 1.00001f);
    }
}
