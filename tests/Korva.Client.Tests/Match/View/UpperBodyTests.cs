using Korva.Client.Match.View;
using Korva.Dev.Footballer;
using Korva.Display;
using Korva.Engine;
using Korva.Platform.Animation;
using Constants = Korva.Display.Constants;

namespace Korva.Client.Tests.Match.View;

/// <summary>On a footballer who stands waiting for the kick-off.</summary>
public class UpperBodyTests : WatchedMatch
{
    const int Id = 3;

    public UpperBodyTests()
    {
        Start(1);
        AdvanceUntil(() => Clock.TLTime() > 0.4f);
    }

    static Transform Figure => Hub.GetPlayerTransform(Id)!;

    [Fact]
    public void LooksFollowOneAnotherAndStayWithinWhatANeckCanDo()
    {
        float now = Clock.TLTime();
        Ball.ResetBallPosition(Figure.PointToWorld(new(-5, 0, -1)));
        Hub.AddIKAction(Id, new(HeadIKAction.LOOK_AT_RIGHT_SHOULDER_ID, now, 1));
        Hub.AddIKAction(Id, new(Constants.BallId, now + 1, 1) { clampWeight = 0 });

        AdvanceUntil(() => Clock.TLTime() > now + 0.9f);
        Assert.Equal(60, HeadTurn(Id), 5f);
        AdvanceUntil(() => Clock.TLTime() > now + 1.9f);
        Assert.Equal(-120, HeadTurn(Id), 5f);
        AdvanceUntil(() => Clock.TLTime() > now + 2.1f);
        Assert.False(Hub.HasCurrentIKAction(Id));
    }

    [Fact]
    public void AGestureRaisesTheArmAndEndsByItself()
    {
        Hub.AddUpperBodyLayerAction(Id, new("CallForBall", 0.8f));
        AdvanceUntil(() => Node(Id, Bone.RightHand).Position.Y > Node(Id, Bone.Head).Position.Y);
        Assert.True(Hub.IsDoingUpperBodyAction(Id));

        AdvanceUntil(() => !Hub.IsDoingUpperBodyAction(Id));
        Assert.InRange(Clock.TLTime(), 1.3f, 1.6f);
        Assert.True(Figure.Get<Animator>()!.Newest(1)!.Value.Is(FootballerStates.NoGesture));
    }

    [Fact]
    public void ARunnerTurnsHisHeadToTheBall()
    {
        AdvanceUntil(() => Clock.TLTime() > 6 && Footballers.Any(WatchesBallAbeam));
        int runner = Footballers.First(WatchesBallAbeam);
        Assert.InRange(HeadTurn(runner) * MathF.Sign(BearingOfBall(runner)), 30, 90);

        static bool WatchesBallAbeam(int id) => ActionOf(id) is { focusType: FocusType.ball, isWithBallAction: false } action
            && Clock.TLTime() > action.actionStartFrame.time + 0.6f && MathF.Abs(BearingOfBall(id)) is > 70 and < 110;
    }

    static float HeadTurn(int id) => Bearing(id, Node(id, Bone.Head).Forward);

    static float BearingOfBall(int id) => Bearing(id, Ball.GetBallPosition() - Hub.GetPlayerPosition(id));

    static float Bearing(int id, Vector3 way) => ActionUtils.CalculateRotationAngle(Hub.GetPlayerForward(id), way with { Y = 0 });
}
