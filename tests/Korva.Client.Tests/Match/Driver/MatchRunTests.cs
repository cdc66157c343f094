/*
 * Runs whole matches with the engine on its own thread and the display following it, and checks
 * that they agree. The engine fills the Feed queues ahead of the clock and rests when it is far
 * enough ahead, while the steps made by Watch and wait show what has come due. Simulated gives the
 * yardstick, the report of the same match played without a display. Other tests stop, skip, break
 * or leave a match midway and count the engine threads by their log lines, so those lines must not
 * be cleared while a thread runs.
 */
using System.Globalization;
using System.Text.Json;
using Korva.Dev.Simulate;
using Korva.Display;

namespace Korva.Client.Tests.Match;

public class MatchRunTests : MatchGame
{
    /// <summary>
    /// Written by the same report2String as the game's own report, so the two can be compared as
    /// plain text.
    /// </summary>
    static string Simulated() => MatchManager.report2String(Game.Play(MatchFile.Read(SourceTables.SampleMatch), seed: null).Report!);

    [Fact]
    public void HoweverAMatchIsWatchedItEndsInTheSimulationsReport()
    {
        string expected = Simulated();
        (string Way, string Then)[] ways =
        [
            ("", ""),
            ("MatchManager.SpeedMatch()", ""),
            ("MatchManager.PauseMatch()", "local at = timer; waitSeconds(3); expect(timer, at); MatchManager.ResumeMatch()"),
            ("MatchManager.SkipMatch(true)", "expect(#heard('WaitSkipCalc'), 1)"),
            ("MatchManager.StopMatch(); MatchManager.StartMatch()", "expect(#heard('OnMatchStart'), 2)"),
        ];
        // Each way is taken at 20 s on the timer, in mid-match, and its follow-up checks that it
        // really took effect: a paused timer stands still for three seconds, and a stopped match
        // is heard to start twice.
        foreach (var (way, then) in ways)
        {
            Run("start()");
            Watch("timer > 20");
            Run(way);
            Run(then);
            Watch("report()");

            Assert.Equal(expected, Get<string>("report()"));
            // The extra wait gives a second ending time to show itself; exactly one of MatchEnd
            // and MatchSkip may come.
            Run("wait(10); expect(#heard('MatchEnd') + #heard('MatchSkip'), 1)");
            // The speed chosen for one match must not outlast it, or it would carry over into the
            // next round.
            Assert.Equal(1, Time.Scale);
        }
    }

    [Fact]
    public void EachGoalIsTimedAsTheBoardReadWhenTheBallWentInWatchedOrSkipped()
    {
        // The board as each goal went in, in match seconds and seconds added, and the host's clocks of the goals at the end.
        Run("on.UpdateTimer = function(_, added) mostAdded = math.max(mostAdded or 0, added) end; start()");
        Watch("heard('MatchEnd')[1]");
        // Makes sure that the match reaches added time at all and that its length is plausible.
        Assert.InRange(Get<double>("mostAdded"), 1, 10);
        // Joins the board and added seconds of each goal into one text, to be split again below.
        // It must be read before the next start() empties the events.
        var seen = Get<string>("(function() local all = {} for _, goal in ipairs(heard('OnGoal')) do all[#all + 1] = goal[4] .. ' ' .. goal[5] end return table.concat(all, ', ') end)()");
        var watched = Get<string>("heard('MatchEnd')[1][3]");
        // The same match again, this time skipped: its goals are never shown, yet the clocks must
        // match those of the watched run to the letter.
        Run("start(); MatchManager.SkipMatch(true)");
        Watch("heard('MatchSkip')[1]");

        Assert.Equal(watched, Get<string>("heard('MatchSkip')[1][3]"));
        var clocks = JsonSerializer.Deserialize<float[][]>(watched)!;
        var boards = seen.Split(", ").Select(goal => goal.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray()).ToArray();
        // Zip stops at the shorter list, so without these two checks missing goals would go
        // unnoticed.
        Assert.NotEmpty(clocks);
        Assert.Equal(boards.Length, clocks.Length);
        foreach (var (board, clock) in boards.Zip(clocks))
        {
            // The banner comes as the ball ends its flight in the net, a moment after it crossed the line.
            Assert.InRange(board[0] + board[1] - (clock[0] + clock[1]), 0, 0.5f);
            Assert.Equal(Minute(board), Minute(clock));
        }

        // Two match seconds make one minute. A clock of 24.9 and 0 gives minute 13, and 90 with
        // 1.2 added gives 45+1. Comparing minutes as well catches a small delay that would push a
        // goal into another minute.
        static string Minute(float[] clock) => clock[1] > 0 ? $"{clock[0] / 2}+{(int)(clock[1] / 2) + 1}" : $"{(int)(clock[0] / 2) + 1}";
    }

    [Fact]
    public void EventsComeWhenTheyAreDueOnScreen()
    {
        Run("start()");
        Await(() => Feed.latestTime > DataHub.LongestLead);
        // The engine is already past 8 s, so the opening tactics wait in the queue; they must not
        // be heard before the clock gets there.
        Run("wait(); expect(#heard('Deployed'), 0)");

        // The engine shows the opening tactics at 8 s, of which the scoreboard leaves out the ceremony's 3.7.
        Watch("timer > 20");
        Run("""
            local opening = heard("Deployed")[1]
            expect(Json.Decode(opening[2]), { Time = 8, home = 1 })
            expect(opening.at, 8 - 3.7, 0.11)
            expect(heard("OnMatchStart")[1][2][0], "sample")
            """);

        // Changed tactics show only after the engine's lead has played out, so the lead must be
        // full before it is measured.
        Await(() => Feed.latestTime > Clock.TLMatchTime() + DataHub.LongestLead);
        float lead = Feed.latestTime - Clock.TLMatchTime();
        Run("""
            events = {}
            MatchManager.ChangeTactics('{"attack": 5, "mindset": 1, "passing": 3}')
            expect(names(), "DeployWait")
            expect(Json.Decode(MatchManager.GetTactics()).playerTactics.attack, 5)
            """);
        // Measured again because the engine thread runs on during the change. The delay must lie
        // between the two leads, with a margin of 0.3 s below and 0.5 s above.
        float latest = Feed.latestTime - Clock.TLMatchTime();
        Watch("heard('Deployed')[1]");
        Assert.InRange(Get<double>("heard('Deployed')[1].at - heard('DeployWait')[1].at"), lead - 0.3, latest + 0.5);
        Run("expect(MatchManager.IsTacticsChanged(), false)");
    }

    [Fact]
    public void TheEngineRestsTenSecondsAheadAndASkipAfterItsFinalWhistleEndsIt()
    {
        // An endless rest keeps the engine where it first stops, so its latest time can be read
        // without a race.
        Feed.ThrottleSleep = Timeout.InfiniteTimeSpan;
        Run("start(); MatchManager.PauseMatch()");
        Await(() => Feed.latestTime > DataHub.LongestLead);
        // Gives an engine that failed to rest the time to run past the limit and be caught by the
        // next check.
        Thread.Sleep(50);
        Assert.Equal(10.1f, Feed.latestTime, 0.11f);
        Assert.False(GameMain.Instance!.clearIntervalFlag);

        // Without this the next engine would also rest for ever and never reach its final whistle.
        Feed.ThrottleSleep = TimeSpan.FromMilliseconds(20);
        Run("start((sample:gsub('{', '{\"settleType\": 2,', 1)))");
        // The engine has finished but the display has not, so the skip finds a match with no more
        // to calculate and must still end it.
        Watch(() => !Feed.gameOverFrameQueue.IsEmpty);
        Run("MatchManager.SkipMatch(true)");
        Await(() => EngineThreads() == 0);
        Watch("heard('MatchSkip')[1]");
        Assert.True(GameMain.Instance.clearIntervalFlag);
    }

    [Fact]
    public void AStartWhileAThreadRunsIsIgnoredAndARestartReplacesTheThread()
    {
        Run("start()");
        var first = GameController.engineThread;
        Assert.True(GameController.isEngineThreadStarted);

        // Ignored because a thread is running; Start below, by contrast, ends the old thread
        // before it returns and leaves a new one with the stop flag cleared.
        GameController.StartEngineThread();
        Assert.Same(first, GameController.engineThread);

        GameController.Start();
        Assert.NotSame(first, GameController.engineThread);
        Assert.False(first!.IsAlive);
        Assert.False(GameController.isNeedToStop);

        // A stop ends the skip as well: the run stopped plays on no further.
        GameController.Skip(true);
        Assert.True(GameController.IsSkiping());
        GameController.Stop();
        Assert.True(GameController.isNeedToStop);
        Assert.False(GameController.isSkiping);
        Assert.False(GameController.isEngineThreadStarted || GameController.engineThread!.IsAlive);

        // Neither kind of skip reaches a controller that has no thread.
        GameController.Skip(true);
        Assert.False(GameController.isSkiping);
    }

    [Fact]
    public void StartsStopsAndSkipsAtRandomMomentsLeaveNothingBehind()
    {
        string[] endings = ["StopMatch()", "SkipMatch(true)", "SkipMatch()", "SurrenderMatch()", "ResetMatch()", "MatchEnd()"];
        // The fixed seed repeats the same choices in each run; only the timing of the threads
        // differs.
        var dice = new Random(1);

        // The first 40 rounds fill caches and pools, so their memory is the baseline and does not
        // count as a leak.
        long settled = Churn(40);
        // The next 160 rounds may add at most 4 << 20 bytes, which is 4 MiB. Shrinking is allowed,
        // hence the open lower bound.
        Assert.InRange(Churn(160) - settled, long.MinValue, 4 << 20);

        Run("start(); MatchManager.SkipMatch(true)");
        Watch("report()");
        Assert.Equal(Simulated(), Get<string>("report()"));

        long Churn(int rounds)
        {
            for (int round = 0; round < rounds; round++)
            {
                Run(dice.Next(2) == 0 ? "start()" : "start(tutorial)");
                Thread.Sleep(dice.Next(4));
                Step(dice.Next(20));
                Run($"MatchManager.{endings[dice.Next(endings.Length)]}; wait({dice.Next(3)})");
            }
            // Lua lets go of its objects first, since those it still holds would keep .NET memory
            // alive in the count.
            Run("MatchManager.ResetMatch(); collectgarbage()");
            Assert.Equal(0, EngineThreads());
            // Cleared only after the thread count, which is read from these lines, and before the
            // measurement, which they would inflate.
            Lines.Clear();
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    [Fact]
    public void AnEngineThatThrowsIsLoggedAndHaltsTheDisplayUntilTheScriptsEndTheMatch()
    {
        Run("MatchManager.CheckAndInitMatchData(sample)");
        // A value the engine cannot play with, set after the input was checked, so that the error
        // arises on the engine thread.
        MatchManager.GetMatchData()!.home = 7;
        // Speeding up makes the halt visible: the scale falls back from 1.5 to 1 when the error
        // reaches the display.
        Run("MatchManager.StartMatch(); MatchManager.SpeedMatch()");

        Await(() => Time.Scale == 1);
        Assert.Contains("home", Assert.Single(TakeErrors()));
        // The error alone sends no end event. The scripts have to end the match, and only their
        // first call counts.
        Run("""
            wait(5)
            expect(names(), "OnMatchStart")
            MatchManager.SkipMatch(true)
            MatchManager.SurrenderMatch()
            expect(names(), "OnMatchStart MatchSkip")
            start()
            """);
        Watch("timer > 1");
    }

    [Theory]
    [InlineData(0, "MatchManager.SkipMatch(true)")]
    [InlineData(1, "MatchManager.SkipMatch()")]
    public void AnEngineThatThrowsDuringASkipStillEndsIt(int skipType, string skip)
    {
        Run($"MatchManager.CheckAndInitMatchData(sample); events = {{}}");
        (MatchManager.GetMatchData()!.home, MatchManager.GetMatchData()!.skipType) = (7, skipType);
        Run($"MatchManager.StartMatch(); {skip}");

        // The report must come although the engine can no longer deliver one, or the scripts would
        // wait for ever.
        Watch("report()");
        Assert.Contains("home", Assert.Single(TakeErrors()));
        // The skip is answered once; further calls to end the match leave the three events as they
        // are.
        Run("""
            expect(names(), "OnMatchStart WaitSkipCalc MatchSkip")
            local skipped = Json.Decode(report())
            expect(skipped.matchId, "sample")
            MatchManager.SkipMatch(true)
            MatchManager.MatchEnd()
            wait(5)
            expect(#events, 3)
            """);
        // Here the failed calculation leaves no score, so the report says 0 to 0.
        if (skipType == 1)
            Run("local skipped = Json.Decode(report()).result; expect({ skipped.atkScore, skipped.defScore }, { 0, 0 })");
        Run("start()");
        Watch("timer > 1");
    }

    [Fact]
    public void LeavingTheSceneEndsTheMatchAndItsSpeed()
    {
        Run("start(); MatchManager.SpeedMatch()");
        // Not additive, so the match scene is closed, and that alone must stop the engine and
        // reset the speed.
        Stage.Open("Elsewhere", [], additive: false);

        Assert.Equal((0, 1, false), (EngineThreads(), Time.Scale, MatchManager.IsSpeed()));
        Run("""expectError('"Match" is not loaded', MatchManager.ResetMatch)""");

        // The match went with its scene, so the next one may start without a reset.
        var loader = new SceneObject("Loader").Add<MatchSceneLoader>();
        StepUntil(() => MatchHub.GetInstance() is not null);
        // StartMatch is called directly, without new data or a reset; the timer is set to zero by
        // hand so that the Watch cannot pass on an old value.
        Run("timer = 0; MatchManager.StartMatch()");
        Watch("timer > 1");
        loader.UnLoad3DMatchScene();
        Assert.Equal((0, null), (EngineThreads(), MatchHub.GetInstance()));
    }
}
