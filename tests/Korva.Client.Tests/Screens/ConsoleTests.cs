/*
 * Works the match console through its buttons and fields, and plays the log server that it uploads
 * to and fetches from. The constructor starts a match and opens the console from the pause card,
 * so each test begins with the window open. Edit changes a field as a user would, and Exchange
 * pairs a click with the request it sends. What the edits did is read from the match data after a
 * restart, and from the labels on screen.
 */
using Korva.Client.App;
using Korva.Client.Tests.Net;
using Korva.Display;
using Korva.Engine;
using Korva.Platform.Gui;
using Korva.Share;
using Korva.Utils;
using static Korva.Client.Tests.Screens.ScreensGame;
using static Korva.Client.Tests.TestGame;

namespace Korva.Client.Tests.Screens;

public sealed class ConsoleTests : IDisposable
{
    readonly RawServer server = new();
    readonly ScreensGame game;

    public ConsoleTests()
    {
        // The server has to exist first, as its port goes into the settings.
        game = new(new() { Settings = new() { Mode = GameMode.DEV, MatchLogServer = $"http://127.0.0.1:{server.Port}" } });
        game.StartMatch();
        game.Click("Controls/Pause");
        game.Click("Card/Console");
        game.Step();
    }

    public void Dispose()
    {
        // The using closes the server after the game, even if disposing the game throws.
        using (server)
            game.Dispose();
    }

    [Fact]
    public void EditsGoIntoACopyThatARestartPlays()
    {
        var running = MatchManager.GetMatchData()!;
        // A snapshot as text, compared after all the edits to show that the running match was not
        // touched.
        string before = JsonUtils.Object2Json(running);
        Edit("Match/Seed", "77");
        // Not a number, so the seed must stay at 77.
        Edit("Match/Seed", "seventy");
        game.Click("Side/Away");
        game.Click("Turn/Up");
        Edit("Field/Shoot", "99");
        Edit("Skills/Skills", "1001-2,1002");
        // The same skill twice: the later level wins, and the athlete ends with 1001 at level 2.
        Edit("Skills/Skills", "1001-1,1001-2");
        // Sets the text without pressing Enter, so the selected athlete keeps 1001 at level 2
        // while the button gives 1003 to all the others.
        Find<TextField>("Skills/Skills").Text = "1003-1";
        game.Click("Skills/All");
        // Three numbers where the strategy has four: it must read 2, 2, 2, 2 after the restart.
        Edit("Team/Tactics", "1,1,1");
        game.Click("TeamSkills/All");
        // The dropdown counts from 0, so entry 5 is formation 6.
        Find<Dropdown>("Side/Formation").Value = 5;
        Assert.Equal(before, JsonUtils.Object2Json(running));

        game.Click("Replay/Restart");
        game.WaitFor(() => !Shows("ConsoleWindow"));
        var (match, away) = (MatchManager.GetMatchData()!, MatchManager.GetMatchData()!.opponent!);
        Assert.Equal((77, 6, 12, 99), (match.randSeed, away.formation, away.teamSkills!.Count, away.athletes![^1].abilities!.shoot));
        Assert.Equal(new() { ["1001"] = 2 }, away.athletes[^1].playerSkill);
        Assert.All(away.athletes[..^1], athlete => Assert.Equal(new() { ["1003"] = 1 }, athlete.playerSkill));
        Assert.Equal([2, 2, 2, 2], away.strategy);
        // All edits but the seed went to the away side, so the player's athletes must come back
        // with the same roles in the same order.
        Assert.Equal(running.player!.athletes!.Select(athlete => (athlete.id, athlete.role)), match.player!.athletes!.Select(athlete => (athlete.id, athlete.role)));

        game.Click("Controls/Pause");
        game.Click("Card/Console");
        game.Click("End/Lose");
        Assert.Equal("0 - 3", TextAt("Teams/Score"));
    }

    [Fact]
    public void ARestartSetsTheBoardBackToTheKickOff()
    {
        game.Click("End/Close");
        // Lets the clock move past its first second, so that "00:00" after the restart can only
        // come from the reset.
        game.WaitFor(() => TextAt("Clock/Label") is not ("00:00" or "00:01"));
        game.Click("Controls/Pause");
        game.Click("Card/Console");
        game.Click("Replay/Restart");
        game.WaitFor(() => !Shows("ConsoleWindow"));
        Assert.Equal(("00:00", "0 - 0"), (TextAt("Clock/Label"), TextAt("Score/Label")));
    }

    [Fact]
    public void AMatchIsStoredAndFetchedAgainAndBadRepliesChangeNothing()
    {
        game.Click("Source/New");
        Edit("Match/Title", "a b");
        var upload = JsonUtils.Json2Object<UploadData>(Exchange("Replay/Upload", "POST //matchLog/addMatchStrLog", "ok"))!;
        game.WaitFor(() => TextAt("Note/Label") == "数据上报成功！！");
        Assert.Equal(("a b", "opponent_11"), (upload.matchId, MatchInput.Parse(upload.matchStr!).opponent!.athletes![^1].name));

        // A different title makes it visible whether a fetch replaced the match.
        Edit("Match/Title", "changed");
        Edit("Source/Find", "a b");
        // The record's own flag is not asked: a match that came is shown.
        foreach (string reply in (string[])["<html>", Download(true, "{}"), Download(false, upload.matchStr)])
        {
            // Checked at the start of each round, so it also proves that the bad reply of the
            // round before changed nothing.
            Assert.Equal("changed", Find<TextField>("Match/Title").Text);
            // Counted before the request, as a bad reply is recognised by one more warning and the
            // good one by the title.
            int warnings = Warnings;
            // The id travels in the query with its space escaped as %20, and the body is an empty
            // object.
            Assert.Equal("{}", Exchange("Source/Fetch", "POST //matchLog/getMatchLogId?matchId=a%20b", reply));
            game.WaitFor(() => Warnings > warnings || Find<TextField>("Match/Title").Text == "a b");
        }
        Assert.Equal("a b", Find<TextField>("Match/Title").Text);

        static string Download(bool success, string? matchStr) => JsonUtils.Object2Json(new DownloadData { success = success, matchStr = matchStr });
    }

    [Fact]
    public void TheHubsRequestsHandOnTheReplyOrWhatWentWrong()
    {
        var (hub, results, url) = (MatchHub.GetInstance()!, new List<(bool, string)>(), $"http://127.0.0.1:{server.Port}/log");
        hub.Get(url, (isOk, text) => results.Add((isOk, text)));
        var (headers, body) = Answer("stored", 200);
        Assert.Equal(("GET /log HTTP/1.1", "application/json;charset=utf-8", ""), (headers[""], headers["Content-Type"], body));

        hub.Post(url, null, (isOk, text) => results.Add((isOk, text)));
        Assert.Equal("", Answer("missing", 404).Body);
        // A 200 hands on the body; a 404 hands on a message with the status, and the server's text
        // "missing" is not passed along.
        Assert.Equal([(true, "stored"), (false, "the server answered 404")], results);

        (Dictionary<string, string> Headers, string Body) Answer(string reply, int status)
        {
            var peer = server.Accept(game);
            var request = peer.ReadRequest();
            peer.Reply(reply, status);
            int heard = results.Count;
            game.WaitFor(() => results.Count > heard);
            return request;
        }
    }

    int Warnings => game.Lines.Count(line => line.Level == LogLevel.Warning);

    void Edit(string path, string text)
    {
        // The click gives the field the focus and Enter submits the text. Setting Text alone would
        // leave the edit unsubmitted.
        game.Click(path);
        Find<TextField>(path).Text = text;
        game.Press(Korva.Platform.Input.Key.Enter);
    }

    /// <summary>Clicks a button, answers the request that it makes, and returns that request's body.</summary>
    string Exchange(string button, string request, string reply)
    {
        // The click has to come first, since Accept waits for the connection that it causes. The
        // request line is compared only by its beginning, so callers leave out the HTTP version.
        game.Click(button);
        var peer = server.Accept(game);
        var (headers, body) = peer.ReadRequest();
        peer.Reply(reply);
        Assert.StartsWith(request, headers[""]);
        Assert.Equal("application/json;charset=utf-8", headers["Content-Type"]);
        return body;
    }
}
