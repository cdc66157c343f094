/*
 * Puts samples into the shared DataHub queue, sets the shared TimeLine by force and runs one
 * update of the handler. Each test then compares how many samples are left with how many stretches
 * the ball's executor has queued. The handler's constructor is given none of these; it reaches
 * them by itself. A stretch needs a sample and its follower, so the newest sample stays in the
 * queue until another arrives.
 */
using Korva.Client.Match.View;
using Korva.Display;
using Korva.Share;

namespace Korva.Client.Tests.Match.View;

/// <summary>The ball's samples as they are paired into stretches of its movement, before anything plays them.</summary>
public class BallPairingTests : TestWorld
{
    readonly BallActionExecutor ball;
    readonly NewBallActionHandler pairing;

    public BallPairingTests()
    {
        ball = new SceneObject("Ball").Add<BallActionExecutor>();
        pairing = new();
    }

    [Theory]
    [InlineData(BallFrameType.Internal, true, 0, false)]
    [InlineData(BallFrameType.Save, true, 0, false)]
    [InlineData(BallFrameType.Dribble, true, 0, false)]
    [InlineData(BallFrameType.PassHigh, true, 0, false)]
    [InlineData(BallFrameType.Internal, false, 1, false)]
    [InlineData(BallFrameType.Save, false, 1, true)]
    public void NoStretchReachesIntoAPlayThatHasYetToBegin(BallFrameType first, bool secondOpensPlay, int stretches, bool isTakenAtOnce)
    {
        // The first sample's type and the second's opening flag vary. The third is there so that
        // the second has a follower once play has begun.
        var samples = DataHub.GetInstance().ballFrameQueue;
        samples.Enqueue(Sample(1.0f, first, opensPlay: false));
        samples.Enqueue(Sample(1.1f, BallFrameType.Internal, secondOpensPlay));
        samples.Enqueue(Sample(1.2f, BallFrameType.Internal, opensPlay: false));

        var clock = TimeLine.GetInstance();
        // Only the first sample is due at 1.05. It leaves the queue in all six cases, even when it
        // may not be joined to the second and so gives no stretch.
        clock.SetTimeByForce(1.05f);
        pairing.UpdateFunction();
        Assert.Equal((2, stretches, isTakenAtOnce), (samples.Count, ball.QueuedActions, ball.isUnderEmulatorControl));

        // Once play has begun, its first sample leads on to the next as any other does.
        pairing.OnMatchEvent(new(1.1f, MatchStateType.NormalPlayOn, default, null));
        // This lies between the second and third samples, so just one more pair is formed, 1.1
        // with 1.2, and the third is left waiting.
        clock.SetTimeByForce(1.15f);
        pairing.UpdateFunction();
        Assert.Equal((1, stretches + 1), (samples.Count, ball.QueuedActions));
    }

    [Fact]
    public void SamplesArePairedIntoADribbleAStepBetweenTouchesAndACurlingPassAndTheLastWaits()
    {
        var samples = DataHub.GetInstance().ballFrameQueue;
        samples.Enqueue(Sample(1.0f, BallFrameType.Internal, opensPlay: false));
        samples.Enqueue(Sample(1.1f, BallFrameType.Dribble, opensPlay: false));
        var high = Sample(1.2f, BallFrameType.PassHigh, opensPlay: false);
        // Sample gives no curve, so the high ball is built anew with its other values copied and a
        // left curve added.
        samples.Enqueue(new(high.Time, high.Type, BallCurveType.LeftCurve, high.Owner, high.Position, high.IsNormalPlayOnStart));
        samples.Enqueue(Sample(1.3f, BallFrameType.Internal, opensPlay: false));
        // All four samples are due by now; they form three stretches, and the last has no
        // follower.
        TimeLine.GetInstance().SetTimeByForce(2);

        pairing.UpdateFunction();
        Assert.Equal((1, 3), (samples.Count, ball.QueuedActions));
        Assert.Equal(BallPassType.UnloadBall, NewBallActionHandler.DecideInterDribblePassType(default, Vector3.One));
        // With nothing but defaults to go by, an action of this type must answer 0 and not throw.
        Assert.Equal(0, new BallAction((BallActionType)7, default, default, default).GetStartTime());
    }

    /// <summary>
    /// The samples share one position and owner, so that only time, type and the opening flag can
    /// make a difference.
    /// </summary>
    static BallFrame Sample(float time, BallFrameType type, bool opensPlay) =>
        new(time, type, BallCurveType.None, -1, new(0, Constants.BallRestHeight, 0), opensPlay);
}
