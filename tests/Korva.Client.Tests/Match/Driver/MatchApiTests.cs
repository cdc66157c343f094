/*
 * Drives a match through the MatchManager calls that the Lua scripts use and checks what comes
 * back: return values, logged errors, and the events and reports the scripts hear. Run executes
 * Lua at once, while Watch steps the game until a Lua condition holds, so checks on displayed play
 * need a Watch first. Some tests let the engine thread supply the match; others hand key frames to
 * OnMatchEvent or the Feed queue themselves, which fixes the times exactly. The Lua helper start()
 * begins a new match with an empty event list, so names() and heard() speak of the latest match.
 */
using Korva.Display;
using Korva.Share;
using static Korva.Display.MatchStage;
using static Korva.Share.MatchStateType;

namespace Korva.Client.Tests.Match;

public class MatchApiTests : MatchGame
{
    /// <summary>
    /// StartMatch needs accepted data, so it raises an error first. An input whose "tactic" keys
    /// are renamed is still accepted, and its tactics become the baseline: after a wrong formation,
    /// broken JSON, empty text, nil and a "null" tactics change, GetTactics must return the same
    /// text and no event may have been sent. The extra parentheses around gsub drop its second
    /// result, the count, which would otherwise be passed as another argument.
    /// </summary>
    [Fact]
    public void AMatchThatCannotBePlayedIsRefusedAndChangesNothing() => Run("""
        expectError("CheckAndInitMatchData", MatchManager.StartMatch)
        assert(MatchManager.CheckAndInitMatchData((sample:gsub('"tactic"', '"unknown"'))))
        local tactics = MatchManager.GetTactics()
        expect(Json.Decode(tactics).opponentTactics.passing, 2)

        for field, json in pairs { ["player.formation"] = tutorial:gsub('"formation": %d+', '"formation": 99'), match = "{" } do
            expect(MatchManager.CheckAndInitMatchData(json), false)
            expectText(takeErrors(), field)
        end
        expect({ MatchManager.CheckAndInitMatchData(""), MatchManager.CheckAndInitMatchData(nil) }, { false, false })
        MatchManager.ChangeTactics("null")
        expect({ MatchManager.GetTactics(), names(), MatchManager.IsTacticsChanged() }, { tactics, "", false })
        """);

    [Fact]
    public void EveryMatchPlaysWithTheOneTacticsRecord()
    {
        // Parsed here rather than through CheckAndInitMatchData, so that the test can alter the
        // object between two calls of InitMatchData.
        var match = Engine.MatchInput.Parse(Get<string>("sample"));
        MatchManager.InitMatchData(match);
        // Taken before the second InitMatchData: Assert.Same then shows that the record is
        // refilled, not replaced, and that references to it stay valid from match to match.
        var tactics = MatchManager.GetTacticsData()!;

        match.player!.tactic = null;
        MatchManager.InitMatchData(match);
        Assert.Same(tactics, MatchManager.GetTacticsData());
        // A player without tactics gets the defaults. They are compared as JSON because equal
        // values matter here, not the same object.
        Assert.Equal(Korva.Utils.JsonUtils.Object2Json(MatchManager.getDefaultTactics()), Korva.Utils.JsonUtils.Object2Json(tactics.playerTactics));
    }

    [Fact]
    public void DisplayIdsGoByRoleInTheScriptsAsInTheEngine()
    {
        var match = Engine.MatchInput.Parse(Get<string>("sample"));
        // Reversing the list changes each athlete's position but not his role, so ids given out by
        // list position would now name the wrong footballers.
        match.opponent!.athletes!.Reverse();
        MatchManager.InitMatchData(match);
        // Display ids run from 0 to 21, so 22 is the first that must be refused.
        Run("MatchManager.StartMatch(); expectError('Wrong player id! 22', MatchManager.GetPlayerName, 22)");
        Watch("timer > 0");

        Assert.Equal(Enumerable.Range(0, 22).Select(MatchManager.GetPlayerId), MatchHub.GetInstance()!.matchInfo.ToAthleteId!);
        // Footballer 0 is on the user's side, so this gives the display id of the other side's
        // keeper. Single also fails if no athlete, or more than one, has role 25.
        int keeper = MatchHub.GetOpponentGoalKeeper(0);
        Assert.Equal(match.opponent.athletes.Single(athlete => athlete.role == 25).name,
            Get<string>($"MatchManager.GetPlayerName({keeper})"));
    }

    /// <summary>
    /// The stage and the break reason decide as much as the state does. The same kick-off sends
    /// onHalfTime and freezes the clock in the second half but not in the first, and an indirect
    /// free kick is silent unless its reason is a foul or an offside.
    /// </summary>
    [Fact]
    public void KeyFramesBecomeEventsAndFreezeTheClock()
    {
        (MatchStateType State, MatchStage Stage, MatchBreakReason Reason, string Events, bool Freezes)[] cases =
        [
            (NontimedKickOff, FirstHalf, default, "OnNontimedKickOff", false),
            (NontimedKickOff, SecondHalf, default, "onHalfTime OnNontimedKickOff", true),
            (TimedKickOff, FirstOvertime, default, "onOverTime OnTimedKickOff", true),
            (NormalPlayOn, FirstOvertime, default, "", false),
            (PenaltyKick, FirstHalf, default, "OnFoul", true),
            (IndirectFreeKick, FirstHalf, MatchBreakReason.Foul, "OnFoul", true),
            (IndirectFreeKick, FirstHalf, MatchBreakReason.Offside, "OnOffside", true),
            (IndirectFreeKick, FirstHalf, default, "", false),
            (CornerKick, FirstHalf, default, "OnCornerKick", true),
            (ThrowIn, FirstHalf, default, "", false),
        ];
        foreach (var (state, stage, reason, events, freezes) in cases)
        {
            // The reset keeps the stage of one row from leaking into the next, where a change of
            // stage is what brings onHalfTime or onOverTime.
            Run("events = {}; MatchManager.ResetMatch()");
            // The clock must run beforehand, or a pause found afterwards would not prove that the
            // key frame caused it.
            Clock.TLStart();
            MatchManager.OnMatchEvent(new(1, state, new() { Stage = stage, BreakReason = reason }, new() { result = new() }));

            // Trim removes the space left after ScoreChange in rows that expect no further event.
            Assert.Equal(($"ScoreChange {events}".Trim(), freezes), (Get<string>("names()"), Clock.IsPausing()));
        }
    }

    /// <summary>
    /// A listener's error is logged and its event still recorded, whereas a wrong argument type
    /// raises an error in the caller. TacticsTip cuts 2.9 down to 2, OnGoal turns the id 11 into a
    /// name and adds the board's clock, and a name without a form of its own passes its arguments
    /// on as one array. That array counts from 0, the Lua event list from 1.
    /// </summary>
    [Fact]
    public void ScriptsMaySendEventsAndAFailingListenerIsOnlyLogged() => Run("""
        MatchManager.CheckAndInitMatchData(sample)
        on.TacticsTip = function() error("oops") end
        MatchManager.OnCommonEvent("TacticsTip", 2.9, 3)
        expectText(takeErrors(), "oops")
        MatchManager.OnCommonEvent("OnGoal", 11)
        MatchManager.OnCommonEvent("Anything", "a", true)
        expectError("needs a number", MatchManager.OnCommonEvent, "OnGoal", "him")

        expect(events[1], { at = 0, "TacticsTip", 2, 3 })
        expect(events[2], { at = 0, "OnGoal", 0, MatchManager.GetPlayerName(11), 0, 0 })
        expect({ events[3][2].Length, events[3][2][0], events[3][2][1] }, { 2, "a", true })
        """);

    /// <summary>The board stands still at the end of a half, so a goal in its added time also says how far into it it fell.</summary>
    [Theory]
    [InlineData(FirstHalf, 53.7f, 50, 0)]
    [InlineData(FirstHalf, 95.2f, 90, 15)]
    [InlineData(SecondHalf, 187.7f, 180, 40)]
    [InlineData(None, 10, 0, 0)]
    public void AGoalInAddedTimeSaysHowFarIntoItItFell(MatchStage stage, float clock, int board, int addedTenths)
    {
        Run("MatchManager.CheckAndInitMatchData(sample)");
        // With the offset of 3.7, clock 95.2 gives 91.5 on the board; the first half stops at 90,
        // which leaves 1.5 added, or 15 tenths. In the second half 187.7 gives 184, which is 180
        // and 40 tenths. Without a stage both numbers stay 0.
        var session = World.Service<MatchSession>();
        (session.normalOnMatchStage, session.displayTimeOffset) = (stage, 3.7f);
        Clock.TLStart();
        Clock.SetTimeByForce(clock);
        MatchManager.OnCommonEvent("OnGoal", 11);
        // Adding 0.5 before the floor rounds to the nearest tenth, so float noise in the added
        // time cannot fail the comparison.
        Run($"local goal = heard('OnGoal')[1] expect({{ goal[4], math.floor(goal[5] * 10 + 0.5) }}, {{ {board}, {addedTenths} }})");
    }

    /// <summary>A goal that a skip left unseen still gets the board's clock, from the key frame that first counted it.</summary>
    [Fact]
    public void TheReportOfASkipHasTheBoardsClockAtEachGoalSeenOrNot()
    {
        // Each frame that counts a goal comes at the restart, after the ball went in: the clock is the board's at that moment.
        Run("MatchManager.CheckAndInitMatchData(sample); events = {}");
        // This goal is seen, as its frame goes through OnMatchEvent, while the later frames only
        // wait in the queue. Its clock is 28.6 - 3.7 = 24.9, taken from the ball going out and not
        // from the frame's own time of 30.
        MatchManager.OnMatchEvent(Counting(1, at: 30, FirstHalf, offset: 3.7f, ballOut: 28.6f));
        // The second goal: 94.9 - 3.7 = 91.2, which the first half shows as 90 and 1.2 added.
        Feed.matchKeyFrameQueue.Enqueue(Counting(2, at: 96.4f, FirstHalf, offset: 3.7f, ballOut: 94.9f));
        // The count stays at 2, so this frame must add no clock although it has a ball-out time of
        // its own.
        Feed.matchKeyFrameQueue.Enqueue(Counting(2, at: 120, SecondHalf, offset: 6.7f, ballOut: 110));
        // The third goal is first counted by the final frame: 188.2 - 6.7 = 181.5, or 180 and 1.5
        // added.
        var end = Counting(3, at: 189.6f, SecondHalf, offset: 6.7f, ballOut: 188.2f, MatchStateType.GameOver);
        Feed.matchKeyFrameQueue.Enqueue(end);
        MatchManager.OnSkipGameOver(end);

        Run("""
            local clocks = Json.Decode(heard('MatchSkip')[1][3])
            for i, clock in ipairs(clocks) do clocks[i] = ("%.1f+%.1f"):format(clock[1], clock[2]) end
            expect(clocks, { "24.9+0.0", "90.0+1.2", "180.0+1.5" })
            """);

        static MatchKeyFrame Counting(
            int goals, float at, MatchStage stage, float offset, float ballOut, MatchStateType state = TimedKickOff) => new(
            at, state, new() { Stage = stage, DisplayTimeOffset = offset, BallOutTime = ballOut },
            new() { statistics = new() { goal = [.. Enumerable.Repeat<int[]>([0, 1, 0, 0], goals)] }, result = new() });
    }

    /// <summary>
    /// The description is checked before the match, so a call that lacks both complains about the
    /// description. Each refusal is heard at time 0, without a step of the game.
    /// </summary>
    [Fact]
    public void AnUploadWithoutADescriptionOrAMatchIsRefusedAtOnce() => Run("""
        MatchManager.UploadMatch()
        MatchManager.UploadMatch("a foul nobody saw")
        MatchManager.CheckAndInitMatchData(sample)
        MatchManager.UploadMatch("")
        expect(heard("UploadMatch"), {
            { at = 0, "UploadMatch", false, "请输入比赛异常描述！！" },
            { at = 0, "UploadMatch", false, "没有有效的比赛数据！！" },
            { at = 0, "UploadMatch", false, "请输入比赛异常描述！！" },
        })
        """);

    [Fact]
    public void AMatchEndsOnlyOnceAndAQuickSkipFavoursTheStrongerSide()
    {
        // Only the first power in the text is lowered, which makes one side weaker; the skipped
        // result must then go to the other side by at least 3 to 0. Whichever call ends the match
        // first wins: the surrender and MatchEnd after the skip send nothing.
        Run("""
            start((sample:gsub('"power": %d+', '"power": 10', 1)))
            MatchManager.SkipMatch()
            MatchManager.SurrenderMatch()
            MatchManager.MatchEnd()
            expect(names(), "OnMatchStart MatchSkip")
            local skipped = Json.Decode(report())
            assert(skipped.result.defScore >= 3 and skipped.result.atkScore == 0)
            expect({ skipped.matchId, skipped.statistics.def[4], skipped.statistics.atk[10] }, { "sample", skipped.result.defScore, 50 })
            start()
            """);
        Watch("timer > 1");
        Run("MatchManager.SurrenderMatch(); MatchManager.SkipMatch(); wait(5); expect(events[#events][1], 'MatchSurrender'); start()");

        MatchManager.DebugMatchEnd("forced", status: 2);
        Run("expect(Json.Decode(report()).result.defScore, 3)");

        // With skipType 1 the same call does not settle the match at once but announces a wait for
        // the calculation.
        Run("""
            start((sample:gsub("{", '{"skipType": 1,', 1)))
            MatchManager.SkipMatch()
            expect(names(), "OnMatchStart WaitSkipCalc")
            """);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("start()", 0)]
    public void AGoalOnItsWayBelongsToItsOwnMatch(string meanwhile, int goals)
    {
        Run("start()");
        // The shot goes straight to the hub as a goal that lands at 1 s, so the match may be
        // replaced while the ball is still in the air.
        MatchHub.GetInstance()!.OnShootBallFlyStart(new() { endTime = 1, shootResult = ShootResult.Goal }, default);
        Run(meanwhile);
        // The flight must be over by now, or the zero expected after a restart would prove
        // nothing; the row that expects one goal confirms that it is.
        Watch("timer > 0");

        Assert.Equal(goals, Get<double>("#heard('OnGoal')"));
    }

    [Theory]
    [InlineData("MatchManager.StartMatch()", 1)]
    [InlineData("MatchManager.ResetMatch()", 0)]
    [InlineData("MatchManager.StopMatch()", 0)]
    public void TheListenerMayStopOrRestartTheMatchAsItStarts(string reaction, int engines)
    {
        // The listener runs inside the start itself. Starting again from there must not add a
        // second event or engine, and stopping or resetting must leave no engine thread behind.
        Run($"on.OnMatchStart = function() {reaction} end; start(); on.OnMatchStart = nil");
        Assert.Equal((1, engines), (Get<double>("#heard('OnMatchStart')"), EngineThreads()));

        // Whatever the listener did, the scripts' next start is heard.
        Run("MatchManager.StartMatch()");
        Watch("timer > 0");
    }

    /// <summary>
    /// The steps build on each other, so their order matters. At speed 1.5 a slow motion of 0.5
    /// gives 0.75, its end returns to 1.5 rather than 1, and only the second SpeedMatch restores 1.
    /// </summary>
    [Fact]
    public void SlowMotionIsRelativeToTheUsersSpeed()
    {
        (string Call, float Scale)[] steps =
            [("SpeedMatch()", 1.5f), ("SlowTimeScale(0.5)", 0.75f), ("RevertTimeScalse()", 1.5f), ("SpeedMatch()", 1)];
        foreach (var (call, scale) in steps)
        {
            Run($"MatchManager.{call}");
            Assert.Equal(scale, Time.Scale);
        }
    }

    [Fact]
    public void TheListenerMayBeginTheNextMatchAsOneEnds()
    {
        // The listener removes itself before it starts the second match, so the chain ends there.
        // Both matches have the same input and must give the same report, and the single kick-off
        // shows that nothing of the first match is heard in the second.
        Run("""
            local half = sample:gsub("{", '{"settleType": 2,', 1)
            on.MatchEnd = function(json) first, on.MatchEnd = json, nil; start(half) end
            start(half)
            """);
        Watch("first and report()");
        Run("expect(report(), first); expect(#heard('OnNontimedKickOff'), 1)");
    }
}
