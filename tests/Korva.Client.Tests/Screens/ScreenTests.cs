/*
 * Drives the game's own scripts through their screens and compares what the labels show with what
 * the host holds. A test first builds a ScreensGame, which stands at the home screen, then acts by
 * clicking or, where a click could not set up the case, by running Lua against the screen modules.
 * TextAt, Shows and MatchManager are static and name no game, so they are read only while the
 * test's own game is alive. Time moves through WaitFor and StepSeconds, so an assertion between
 * two such calls sees a standing picture.
 */
using Korva.Display;
using Korva.Engine;
using static Korva.Client.Tests.Screens.ScreensGame;

namespace Korva.Client.Tests.Screens;

public sealed class ScreenTests
{
    [Fact]
    public void APlayerChoosesPlaysAMatchToItsEndAndThenSkipsAnother()
    {
        using var game = new ScreensGame(new());
        // One click on each Next moves off the preselected club and formation, so the match data
        // below can only agree if the choice was carried over.
        game.Click("Mine/Next");
        game.Click("Formation/Next");
        Assert.Equal(("Solmar Athletic", "4-1-2-3"), (TextAt("Mine/Name"), TextAt("Formation/Name")));
        game.StartMatch();
        // The host knows a formation by its id: 4-1-2-3 on the screen is 16 in the match data.
        Assert.Equal(("Solmar Athletic", 16), (MatchManager.GetMatchData()!.player!.nickname, MatchManager.GetMatchData()!.player!.formation));

        // The two rows get different tabs, 1 and 3, so a mix-up of attack and passing would show.
        // The choice is read from the host after Apply.
        game.Click("Controls/Tactics");
        game.Click("attack/Tabs/Tab1");
        game.Click("passing/Tabs/Tab3");
        game.Click("Apply");
        Assert.Equal((1, 3), (MatchManager.GetTacticsData()!.playerTactics!.attack, MatchManager.GetTacticsData()!.playerTactics!.passing));

        game.Click("Controls/Pause");
        // Twenty seconds would move a running clock, so an unchanged label proves that the pause
        // holds it.
        string stoppedAt = TextAt("Clock/Label");
        game.StepSeconds(20);
        Assert.Equal(stoppedAt, TextAt("Clock/Label"));
        Assert.False(Shows("Card/Console"));
        game.Click("Resume");
        // The speed and camera buttons show what is in use.
        string[] Shown() => [TextAt("Controls/Speed/Label"), TextAt("Controls/Camera/Label")];
        Assert.Equal(["×1", game.Get<string>("require('Texts').Broadcast")], Shown());
        game.Click("Controls/Camera");
        game.Click("Controls/Speed");
        Assert.Equal(["×1.5", game.Get<string>("require('Texts').Sideline")], Shown());

        // The condition also records the score on each poll. TextAt never returns null, so its
        // half is always false and only the result window ends the wait. Once that window is there
        // the board is no longer read, and score keeps the last one seen.
        string score = "";
        game.WaitFor(() => Shows("ResultWindow") || (score = TextAt("Score/Label")) is null);
        Assert.Equal(score, TextAt("Teams/Score"));
        AssertEveryGoalHasItsMinute();

        game.Click("Continue");
        // Leaving the result must take the match's hub away before a second match starts in the
        // same game.
        Assert.Null(MatchHub.GetInstance());
        game.StartMatch();
        game.Click("Controls/Skip");
        game.WaitToSee("ResultWindow");
        AssertEveryGoalHasItsMinute();

        // Each goal is listed with one minute mark, so a result of 2 - 1 needs three apostrophes
        // across both lists of scorers.
        static void AssertEveryGoalHasItsMinute() => Assert.Equal(
            TextAt("Teams/Score").Split(" - ").Sum(int.Parse), (TextAt("Mine/Scorers") + TextAt("Rival/Scorers")).Count('\''));
    }

    [Fact]
    public void TheTutorialLeadsThroughItsTacticsToAGoalAndCanBeGivenUp()
    {
        using var game = new ScreensGame(new());
        string opponent = TextAt("Rival/Name");
        game.StartMatch("HomeWindow/Tutorial");
        // The second card's Next leads to the tactics, which must be applied before the third card
        // comes.
        foreach (int step in (int[])[1, 2, 3])
        {
            game.WaitToSee("GuideWindow");
            Assert.EndsWith($"{step}/3", TextAt("Card/Step"));
            game.Click("Card/Next");
            if (step == 2)
                game.Click("Apply");
        }
        game.WaitFor(() => TextAt("Score/Label").StartsWith("1 - "));

        // Giving up is asked again, and can be taken back.
        game.Click("Controls/Pause");
        game.Click("Card/Surrender");
        game.Click("Ask/Buttons/Back");
        game.Click("Card/Surrender");
        // Back, and then asking anew, must leave the match running; only the dialog's own
        // Surrender ends it.
        Assert.True(World.Service<MatchSession>().isPlaying && !Shows("ResultWindow"));
        game.Click("Ask/Buttons/Surrender");

        // A lead given up is lost, as the dialog said; the match had no full time; the opponent keeps the name it had.
        Assert.Equal(
            [game.Get<string>("require('Texts').Surrendered"), game.Get<string>("require('Texts').Defeat"), "1 - 0", opponent],
            [TextAt("Heading"), TextAt("Verdict"), TextAt("Teams/Score"), TextAt("Teams/Rival/Name")]);
    }

    [Fact]
    public void TheResultGivesEachGoalItsMinuteAndAGoalInAddedTimeItsMinuteOfIt()
    {
        (double Minute, double Added, string Shown)[] goals = [(11.5, 0, "12'"), (45, 0.2, "45+1'"), (90, 2.5, "90+3'"), (89.9, 0, "90'")];
        using var game = new ScreensGame(new());
        // The report is built by hand, with one clock per goal at the same index. A started minute
        // counts as full: 11.5 shows as 12' and 90 with 2.5 added as 90+3'. Invariant formatting
        // keeps the decimal point that Lua needs under any culture.
        game.Run($$"""
            local Clubs = require 'Clubs'
            local match = Clubs.Match(Clubs.All[1], Clubs.All[1].formation, Clubs.All[2])
            match.player.athletes[10].name = "Lin Haoyu"
            local row, goals, clocks = {}, {}, {}
            for i = 1, 15 do row[i] = 0 end
            for _, clock in ipairs { {{string.Join(", ", goals.Select(goal => FormattableString.Invariant($"{{ {goal.Minute}, {goal.Added} }}")))}} } do
                goals[#goals + 1] = { match.player.athletes[10].id, 1, 0, 0 }
                clocks[#clocks + 1] = { minute = clock[1], added = clock[2] }
            end
            local report = { result = { atkScore = #goals, defScore = 0 }, statistics = { goal = goals, atk = row, def = row }, goalClocks = clocks }
            require('Screens.Result').Open(match, report, function() end)
            """);
        // A name given family first keeps it, as on the goal's banner.
        Assert.EndsWith("Lin Haoyu</color> " + string.Join(", ", goals.Select(goal => goal.Shown)), TextAt("Mine/Scorers"));
    }

    [Fact]
    public void TheBoardCountsTheMinutesAddedAndTheResultTimesGoalsByTheHostsClocks()
    {
        using var game = new ScreensGame(new());
        // The callback leaves the report in the global ended, where the last assertion finds it.
        game.Run("""
            local Clubs = require 'Clubs'
            require('Screens.Match').Play(Clubs.Match(Clubs.All[1], Clubs.All[1].formation, Clubs.All[2]), function(_, report) ended = report end)
            """);
        game.WaitFor(() => Shows("MatchWindow") && TextAt("Clock/Label") != "00:00");

        // In one frame, so that the match itself says nothing between.
        (double Time, double Added, string Shown)[] boards = [(59.5, 0, "29:45"), (90, 0.4, "45+1"), (180, 2.1, "90+2"), (180, 0, "90:00")];
        // Host time runs at two units to a minute: 59.5 is 29.75 minutes, or 29:45. Added time is
        // halved too and its started minute counted, so 2.1 gives 1.05 and shows as +2.
        foreach (var (time, added, shown) in boards)
        {
            MatchManager.SendAll(ScriptEvent.UpdateTimer, time, added);
            Assert.Equal(shown, TextAt("Clock/Label"));
        }

        // A score of 2 - 1 on the board, which the match started with, and one goal that went in at 10:30 on the board.
        MatchManager.SendAll(ScriptEvent.ScoreChange, 2, 1);
        MatchManager.SendAll(ScriptEvent.Goal, 1, "Scorer", 20.0, 0.0);
        // The clocks sent with the end decide: 21 becomes minute 10.5, while the 20.0 sent with
        // the goal would have given 10.
        MatchManager.SendAll(ScriptEvent.MatchEnd, "{}", "[[21, 0]]");
        Assert.Equal("1: 10.5", game.Get<string>("""
            (function()
                local clocks = {}
                for i, clock in pairs(ended.goalClocks) do clocks[#clocks + 1] = i .. ": " .. clock.minute end
                return table.concat(clocks, ", ")
            end)()
            """));
    }

    [Fact]
    public void EveryClubCanLineUpInEveryFormation()
    {
        using var game = new ScreensGame(new());
        for (int club = 1; club <= 6; club++)
        {
            foreach (var formation in FormationConfig.GetFormationDatas())
            {
                game.Run($"local Clubs = require 'Clubs' match = Clubs.Match(Clubs.All[{club}], {formation.formationId}, Clubs.All[1])");
                // The line-up goes the way of a real match input, encoded by the scripts and
                // parsed by the host.
                var team = MatchInput.Parse(game.Get<string>("require('Json').Encode(match)")).player!;
                // Single fails unless exactly one athlete keeps goal, and that one must have the
                // highest save of the team. On a tie MaxBy takes the first in the list.
                Assert.Same(team.athletes!.MaxBy(athlete => athlete.abilities!.save), team.athletes!.Single(athlete => athlete.role == Role.Goalkeeper));
            }
        }
    }

    [Theory, InlineData("en_GB.UTF-8", "Kick off"), InlineData("zh_CN.UTF-8", "开球")]
    public void TheScreensSpeakTheSystemsLanguage(string locale, string kickOff)
    {
        // The variable belongs to the whole process, so it is set before the game starts and put
        // back even if the test fails. A former value of null removes it again.
        string? former = Environment.GetEnvironmentVariable("LC_ALL");
        Environment.SetEnvironmentVariable("LC_ALL", locale);
        try
        {
            using var game = new ScreensGame(new());
            Assert.Equal(kickOff, TextAt("KickOff/Label"));
        }
        finally
        {
            Environment.SetEnvironmentVariable("LC_ALL", former);
        }
    }
}
