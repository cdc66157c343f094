/*
 * Plays the tutorial with the engine on its own thread and checks that engine and display both
 * stand still at a step until it is finished. The first two tests drive whole matches through Lua
 * scripts, using the helpers of the base class; the other two call the feed directly. A step's
 * release and the engine's wait come from different threads and in either order, so a release that
 * comes early has to be kept for one later wait.
 */
using Korva.Display;

namespace Korva.Client.Tests.Match;

public class TutorialTests : MatchGame
{
    [Fact]
    public void TheTutorialHoldsAtEachStepAndLeadsToTheUsersGoal()
    {
        // The handler is set before the start so that the first step is not missed; it keeps the
        // latest step in a global that the later scripts read.
        Run("on.GuideStart = function(json) step = Json.Decode(json) end; start(tutorial)");
        foreach (int number in (int[])[1, 2, 3])
        {
            Watch($"step and step.step == {number}");
            // The engine can still be at work when the script hears of the step, and its time is
            // only fit to compare once it has stopped.
            Await(() => !Feed.isRunning);
            var held = (Feed.latestTime, Clock.TLMatchTime());
            StepSeconds(2);
            Assert.Equal(held, (Feed.latestTime, Clock.TLMatchTime()));
            Run("""
                if step.step == 2 then MatchManager.ChangeTactics(Json.Encode(step.targetTactics)) end
                MatchManager.FinishGuide()
                """);
        }

        Watch("#heard('OnTimedKickOff') > 0");
        // By now the global step is the last one received, so player tactics equal to its targets
        // show that the change made at step 2 has lasted.
        Run("""
            local steps, scores = heard("GuideStart"), heard("ScoreChange")
            expect({ steps[1].at, steps[2].at }, { 0, 20 }, 0.11)
            expect({ scores[#scores][2], scores[#scores][3] }, { 1, 0 })
            for _, setting in ipairs { "attack", "mindset", "passing" } do
                expect(step.playerTactics[setting], step.targetTactics[setting])
                expect(step.opponentTactics[setting], Json.Decode(MatchManager.GetTactics()).opponentTactics[setting])
            end
            """);
    }

    [Fact]
    public void AHeldStepGivesWayToAResetToASkipAndToTheEndOfTheProgram()
    {
        for (int round = 0; round < 2; round++)
        {
            // The second round starts while the first is still held at its step, so the start
            // itself has to free the waiting engine.
            Run("start(tutorial)");
            Watch("heard('GuideStart')[1]");
            float paused = Clock.TLMatchTime();
            StepSeconds(1);
            Assert.Equal(paused, Clock.TLMatchTime());
        }

        Run("MatchManager.SkipMatch(true)");
        Watch("heard('MatchSkip')[1]");
        Run("expect(#heard('GuideStart'), 1); start(tutorial)");

        // The engine must be waiting inside a step when the world is disposed of, as that is the
        // state in which its thread could be left behind.
        Await(() => !Feed.isRunning);
        World.Dispose();
        Assert.Equal(0, EngineThreads());
    }

    [Fact]
    public void AStepMayBeFinishedBeforeTheEngineWaitsForIt()
    {
        using var never = new CancellationTokenSource();
        Feed.Reset();
        Feed.Continue();
        // The token is not cancelled, so a wait that had missed the earlier Continue would hang
        // here.
        Feed.Wait(never.Token);

        Assert.True(Feed.isRunning);
    }

    [Theory]
    [InlineData("finished")]
    [InlineData("run ended")]
    public void OneReleaseBeforeTheEngineWaitsLetsOneWaitThrough(string release)
    {
        var feed = Feed;
        using var never = new CancellationTokenSource();
        feed.Reset();
        if (release == "finished")
            feed.Continue();
        else
            feed.Stop();

        Assert.True(Waiting().Join(Patience), "The engine waits for a step that is over.");
        // The first wait has used up the release, so this one has to block; it is given 200 ms to
        // show otherwise, and then cancelled so that its thread ends.
        var next = Waiting();
        Assert.False(next.Join(TimeSpan.FromMilliseconds(200)), "One release lets two waits through.");
        never.Cancel();
        Assert.True(next.Join(Patience));

        Thread Waiting()
        {
            var engine = new Thread(() => feed.Wait(never.Token));
            engine.Start();
            return engine;
        }
    }
}
