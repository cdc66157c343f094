/*
 * Checks the display's clock against freezes, playback, waits for the engine and changes of speed.
 * The constructor ties the clock to the frame loop and plays 30 frames, a thirtieth of a second
 * each, so the tests start with the match at 1 s. DataHub and TimeLine are shared instances, and
 * the tests steer the clock mainly by setting the engine's latest time on the feed.
 */
using Korva.Display;
using Korva.Platform.Animation;

namespace Korva.Client.Tests.Match;

public class TimeLineTests : TestWorld
{
    readonly DataHub feed;
    readonly TimeLine clock;

    public TimeLineTests()
    {
        (feed, clock) = (DataHub.GetInstance(), TimeLine.GetInstance());
        World.On(FramePhase.Update, clock.UpdateFunction);
        World.On(FramePhase.LateUpdate, clock.LateUpdateFunction);
        feed.Reset();
        // Far ahead of the clock, so that it does not stop to wait for the engine unless a test
        // lowers this.
        feed.latestTime = 100;
        clock.TLStart();
        Step(30);
    }

    [Fact]
    public void OverlappingFreezesHoldTheMatchTimeUntilTheLastHasRunOut()
    {
        clock.TLFreeze(0.5f);
        Step(6);
        clock.TLFreeze(1);
        // With the 6 frames before, 35 have passed: TLTime runs on to 1 + 35/30 = 2.167 while the
        // match stays at 1. The second freeze began at 1.2 and so ends at 2.2, one frame later.
        Step(29);
        Assert.Equal(1, clock.TLMatchTime(), 0.001f);
        Assert.Equal(2.167f, clock.TLTime(), 0.001f);

        // When the last freeze ends, TLTime falls back from about 2.2 to the match time.
        StepUntil(clock.isRunningByMatchTime, mostFrames: 3);
        Assert.Equal(1, clock.TLTime(), 0.001f);
    }

    [Fact]
    public void AFreezeOfTenThousandSecondsOrMoreIsNotLengthened()
    {
        clock.TLFreeze(10_000);
        clock.TLFreeze(1);
        // These 40 frames last 1.33 s, longer than the freeze of 1 s asked for last, so a clock
        // that still pauses is held by the first.
        Step(40);
        Assert.True(clock.IsPausing());

        clock.TLUnfreeze();
        clock.TLUnfreeze();
        Assert.True(clock.isRunningByMatchTime());
    }

    [Fact]
    public void APlaybackReturnsToWhereTheMatchWas()
    {
        clock.StartPlayback(0.2f);
        // Three frames add 0.1 s to the 0.2 s at which the playback starts.
        Step(3);
        Assert.Equal(0.3f, clock.TLMatchTime(), 0.001f);

        clock.StopPlayback();
        Assert.Equal(1, clock.TLMatchTime(), 0.001f);
        Assert.True(clock.isRunningByMatchTime());
    }

    [Theory]
    [InlineData("lead")]
    [InlineData("engine stops")]
    [InlineData("reset")]
    [InlineData("end")]
    [InlineData("freeze")]
    public void TheFootballersStandStillForAsLongAsTheDisplayWaitsForTheEngine(string release)
    {
        var animator = new SceneObject("player1").Add<Animator>();
        new SceneObject("Match").Add<MatchHub>().RegisterPlayer(0, animator.Transform, animator, null!);
        // The engine is now only 2.9 s ahead of the clock, which starts the wait. The 4.9 s that
        // follow do not end it, but 6.1 does, at a lead of just over 5 s, so starting and ending a
        // wait have different limits.
        feed.latestTime = 3.9f;
        Step();
        feed.latestTime = 5.9f;
        Step(10);
        Assert.Equal((true, 0), (clock.IsSuspend(), animator.Speed));
        Assert.Equal(1, clock.TLTime(), 0.04f);
        Assert.Equal(Time.Real, clock.suspendStartTime);

        if (release == "lead") feed.latestTime = 6.1f;
        if (release == "engine stops") feed.Stop();
        if (release == "reset") clock.Reset();
        if (release == "end") clock.TLEnd();
        if (release == "freeze") clock.TLFreeze(1);
        Step();
        Assert.Equal((false, 1), (clock.IsSuspend(), animator.Speed));
    }

    [Fact]
    public void HoldingTimeKeepsTheSpeed()
    {
        clock.SetDefaultTimeScale(2);
        clock.StartFastForward(1.5f);
        Assert.Equal((true, 1.5f), (clock.IsInFastForward(), clock.GetTimeScaleMultiple()));
        clock.StopTimeProceed();
        Assert.Equal(0, Time.Scale);

        // The speed is the default 2 times the fast-forward's 1.5, and both factors outlast the
        // hold.
        clock.ResumeTimeProceed();
        Assert.Equal(3, Time.Scale);

        clock.StopFastForward();
        Assert.Equal((false, 1f, 2f), (clock.IsInFastForward(), clock.GetTimeScaleMultiple(), Time.Scale));
    }

    [Fact]
    public void AResetForgetsWhenTheDisplayLastWaitedForTheEngine()
    {
        feed.latestTime = 3;
        Step();
        // The start of the wait must be above zero here, or finding zero after the reset would
        // prove nothing.
        Assert.True(clock.IsSuspend() && clock.suspendStartTime > 0);

        clock.Reset();
        Assert.Equal((false, 0f), (clock.IsStarted, clock.suspendStartTime));
    }
}
