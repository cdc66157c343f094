/*
 * Checks what is laid over a footballer's running animation: looks of the head, gestures of the
 * arm and the blend that turns him towards the ball. The constructor starts the match with seed 1
 * and advances it just past 0.4 s, so each test begins from the same moment. Most tests then give
 * orders through the hub, advance frame by frame and measure the bones, with angles taken from the
 * way the footballer faces. The blend test is the exception and calls a handler directly.
 */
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
        // To his left and a little behind him, so the second look has to swing the head across to
        // the other side.
        Ball.ResetBallPosition(Figure.PointToWorld(new(-5, 0, -1)));
        Hub.AddIKAction(Id, new(HeadIKAction.LOOK_AT_RIGHT_SHOULDER_ID, now, 1));
        // Queued at once but due a second later. The head is measured at 0.9 s and 1.9 s, near the
        // end of each look, when the turn has had time to settle; by 2.1 s both have run out.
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
        // The gesture began just after 0.4 s, so this bounds its length to roughly 0.9 to 1.2 s,
        // fades included.
        Assert.InRange(Clock.TLTime(), 1.3f, 1.6f);
        Assert.True(Figure.Get<Animator>()!.Newest(1)!.Value.Is(FootballerStates.NoGesture));
    }

    [Fact]
    public void WhatIsLaidOverAFootballerIsStoppedThroughTheHub()
    {
        var look = new HeadIKAction(Constants.BallId, Clock.TLTime(), 5);
        Hub.AddIKAction(Id, look);
        var current = Hub.GetCurrentIKAction(Id);
        // The look was made without an id or a transform; the hub's copy carries both.
        Assert.Equal((look.targetId, look.startTime, Id, Figure), (current.targetId, current.startTime, current.id, current.transform));
        Hub.ClearAllIKActions(Id);
        Assert.Equal((false, default(HeadIKAction)), (Hub.HasCurrentIKAction(Id), Hub.GetCurrentIKAction(Id)));

        Hub.AddUpperBodyLayerAction(Id, new("CallForBall", 0.8f));
        Advance();
        Hub.StopUpperBodyLayerAction(Id);
        // No frame runs between the stop and these checks, so stopping has to take effect within
        // the call.
        Assert.False(Hub.IsDoingUpperBodyAction(Id));
        Assert.True(Figure.Get<Animator>()!.Newest(1)!.Value.Is(FootballerStates.NoGesture));

        AdvanceUntil(() => Footballers.Any(IsTurning));
        int turning = Footballers.First(IsTurning);
        Hub.ResetBlendTreeHandler(turning);
        Assert.False(IsTurning(turning));

        static bool IsTurning(int id) => Hub.GetPlayerUpperBodyExecutor(id)!.blendTreeHandler.IsWorking();
    }

    [Fact]
    public void TheHubTellsWhoWillTakeTheRestartAndFromWhere()
    {
        // The answer is negative as long as nobody is known to take the restart.
        AdvanceUntil(() => Hub.PeekBallHandlerOnNormalPlayOn() >= 0);
        int taker = Hub.PeekBallHandlerOnNormalPlayOn();
        var restart = Hub.PeekNextAction(taker);
        Assert.True(restart is { isStartOnNormalPlayOn: true, isWithBallAction: true });
        // No footballer with a lower id may qualify, so the hub's answer is the first in order of
        // id.
        Assert.DoesNotContain(Footballers.Where(id => id < taker), id => Hub.GetPlayerActionExecutor(id)!.IsBallHandlerOnNormalPlayOn());
        Assert.Equal(restart.actionStartFrame.GetPosition(), Hub.PeekResetPositionOnNormalPlayOn(taker));
        Assert.Equal(restart.GetFirstBallPosition(), Hub.PeekBallResetPositionOnNormalPlayOn(taker));

        // The start time identifies the peeked action once it has become the current one.
        AdvanceUntil(() => ActionOf(taker).actionStartFrame.time == restart.actionStartFrame.time);
        Assert.Equal(taker, TeamStateManager.GetInstance().ballHandler);
    }

    [Fact]
    public void ARunnerTurnsHisHeadToTheBall()
    {
        AdvanceUntil(() => Clock.TLTime() > 6 && Footballers.Any(WatchesBallAbeam));
        int runner = Footballers.First(WatchesBallAbeam);
        // The sign of the bearing folds both sides into one: with the ball at -80 and the head at
        // -60 the product is 60, while a head turned away from the ball gives a negative number.
        Assert.InRange(HeadTurn(runner) * MathF.Sign(BearingOfBall(runner)), 30, 90);

        // The first 0.6 s of an action are left out, since the head may still be on its way.
        static bool WatchesBallAbeam(int id) => ActionOf(id) is { focusType: (int)FocusType.ball, isWithBallAction: false } action
            && Clock.TLTime() > action.actionStartFrame.time + 0.6f && MathF.Abs(BearingOfBall(id)) is > 70 and < 110;
    }

    [Fact]
    public void ABlendIsEasedTowardsWhatHeWatchesHeldThroughALikeActionAndEasedBackWhenTheNextFacesNothing()
    {
        // A handler of his own, driven by hand: the match's does not run meanwhile.
        var figure = Figure.Object;
        var anim = figure.Get<Animator>()!;
        var tree = BlendTreeLoader.GetInstance().GetAllBlendTrees()[0];
        anim.Play(FootballerStates.Hash(tree.stateName), 0, 0);
        var handler = new PlayerBaseLayerBlendTreeHandler(0, figure.Transform, anim);
        // Straight to his right, which makes 90 the angle that the blend heads for.
        Ball.ResetBallPosition(figure.Transform.Position + 5 * figure.Transform.Right);
        Korva.Display.Action watching = new() { nameHash = FootballerStates.Hash(tree.stateName), focusType = (int)FocusType.ball };

        Assert.True(handler.OnNewActionStart(watching));
        float start = anim.Get(tree.parameterName);
        handler.UpdateFunction();
        // Each update covers this share of the remaining way, capped at 1 so that a long frame
        // cannot overshoot. From 0 with a share of 0.1, the first update gives 9.
        float share = MathF.Min(1, Time.Delta * PlayerBaseLayerBlendTreeHandler.INCREASE_SMOOTHER);
        Assert.Equal(start + (90 - start) * share, anim.Get(tree.parameterName), 0.01f);
        Assert.Equal(anim.Get(tree.parameterName), anim.Get(tree.parameterName + FootballerStates.TwinSuffix));

        float first = anim.Get(tree.parameterName);
        // A like action must carry on from the value reached; starting over would not take it
        // above first.
        Assert.True(handler.OnNewActionStart(watching));
        handler.UpdateFunction();
        Assert.True(anim.Get(tree.parameterName) > first);

        // False means that the new action wants no blend, yet the handler goes on working until
        // the old one has been eased out.
        Assert.False(handler.OnNewActionStart(watching with { focusType = (int)FocusType.earlyBall }));
        float before = anim.Get(tree.parameterName);
        handler.UpdateFunction();
        Assert.InRange(anim.Get(tree.parameterName), 0.01f, before - 0.01f);
        // The limit of 60 turns an ease that never ends into a failed assertion instead of an
        // endless loop. The parameter must finish at exactly 0.
        for (int frame = 0; frame < 60 && handler.IsWorking(); frame++)
            handler.UpdateFunction();
        Assert.Equal((false, 0f), (handler.IsWorking(), anim.Get(tree.parameterName)));
    }

    static float HeadTurn(int id) => Bearing(id, Node(id, Bone.Head).Forward);

    static float BearingOfBall(int id) => Bearing(id, Ball.GetBallPosition() - Hub.GetPlayerPosition(id));

    /// <summary>
    /// Positive to his right and negative to his left. Height is dropped, so a ball in the air or a
    /// tilted head counts by its direction over the ground.
    /// </summary>
    static float Bearing(int id, Vector3 way) => ActionUtils.CalculateRotationAngle(Hub.GetPlayerForward(id), way with { Y = 0 });
}
