/*
 * Plays the game from start to finish as a separate process, with a local server in place of the
 * update service. The test writes a package at version 1.0.0, publishes a patch with another main
 * script, starts the game and clicks until the server is asked for a bundle. The patched script
 * then plays a match, writes report.json and quits, and the test reads that file once the process
 * has ended. Publishing comes before the start, because the game asks for its files without
 * waiting for the test.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Korva.Client.App;
using Korva.Client.Content;
using Korva.Dev.Packing;
using Korva.Platform.Assets;
using Korva.Share;

namespace Korva.Game.Tests;

public sealed class WholeGameTests
{
    /// <summary>Only the patch has this script. It watches the first ten minutes and skips to the end.</summary>
    const string PatchedMain = """
        local function hear(event, value)
            if event == "UpdateTimer" and value > 20 then MatchManager.SkipMatch(true) end
            if event ~= "MatchSkip" then return end
            local file = io.open(Engine.Application.DataFolder .. "/report.json", "w")
            file:write(value)
            file:close()
            Engine.Application.Quit()
        end

        local framesInScene
        function Main()
            LuaHelper.Find("HotupdateUI"):Destroy()
            LuaHelper.SceneTransition("Match", {}, "Loading/LoadingWindow", nil, function() framesInScene = 0 end, false)
        end

        function Update()
            framesInScene = framesInScene and framesInScene + 1
            if framesInScene ~= 2 then return end
            MatchManager.RegisterEventListener(hear)
            assert(MatchManager.CheckAndInitMatchData(LuaHelper.LoadText("Matches/sample")))
            MatchManager.StartMatch()
        end
        """;

    [Fact]
    public void TheProgramTakesAPatchRunsItsScriptsAndPlaysAMatchToItsReport()
    {
        // Disposal runs in reverse order, so the game goes first, then the server it asks, then
        // the folder it writes to.
        using var folder = new TempFolder();
        using var server = new FileServer();
        var content = Packer.Gather().With([new BundleEntry(PatchVersion.FileName, new PatchVersion("1.0.0", 0, "p").SaveStream())]);
        Packer.Write(Packer.Package(content, new()), folder["package"]);
        // The package keeps the ordinary main script, so the report shows that the patch was
        // fetched and its script run.
        Publish(server, Packer.Package(content.With([new BundleEntry("Lua/Main.lua", PatchedMain)]), new()));

        using var game = new GameProcess(
            ["--package", folder["package"], "--data", folder["data"], "--update-server", server.Url, "--size", "270x480", "--fast"], hasDisplay: true);
        AcceptTheOffer(game, server);
        // This wait must come before the read below: the script closes the report before it quits,
        // so the file is whole once the process has ended.
        Assert.Equal((0, ""), game.Finish());

        var report = Utils.JsonUtils.Json2Object<ReportData>(File.ReadAllText(folder["data/persistent/report.json"]))!;
        Assert.Equal("sample", report.matchId);
        // The final score and the list of goals are separate parts of the report and must agree,
        // however the match went.
        Assert.Equal(report.result!.atkScore + report.result.defScore, report.statistics!.goal!.Count);
        Assert.InRange(report.statistics.atkAthletes!.Sum(athlete => athlete[3]), 10, 100);
    }

    static void Publish(FileServer server, SortedDictionary<string, byte[]> patch)
    {
        foreach (var (name, bytes) in patch)
            server.Files[$"/Android/1.0.1/{name}"] = bytes;
        // The manifest is served twice, once among the files of its version and once at this fixed
        // path above them.
        server.Files["/Android/project.manifest"] = patch[PatchList.FileName];

        var data = new { serverStatus = 1, hasPkg = "1", version = "1.0.0", pkgVer = 1, producVer = "q", pkgUrl = $"{server.Url}/" };
        // The JSON is enciphered with the key of a default Settings, and the result is Base64, so
        // ASCII loses nothing.
        string reply = Xxtea.EncryptToBase64(JsonSerializer.Serialize(new { code = 200, data }), new Settings().CipherKey);
        server.Files["/getUpdateInfo"] = Encoding.ASCII.GetBytes(reply);
    }

    /// <summary>Clicks with the real mouse, down the middle of the window, until the dialog's button is hit.</summary>
    static void AcceptTheOffer(GameProcess game, FileServer server)
    {
        string window = GameProcess.Tool("xdotool", "search", "--sync", "--all", "--pid", $"{game.Id}", "--name", "^Korva$").Trim();
        // A busy machine may take long to show the dialog, so the clicks go on for a time rather than a count.
        var clock = Stopwatch.StartNew();
        // Success is seen from the server's side: the first request for a path with the bundle
        // suffix ends the loop.
        for (int click = 0; !server.Requests.Any(request => request.Path.EndsWith(Bundle.Suffix)); click++)
        {
            Assert.True(clock.Elapsed < GameProcess.Patience, $"The offer was not accepted after {click} clicks.");
            // The window is 270 wide, so 135 is its middle. The height goes from 240 to 324 in
            // steps of 12 and starts again at the ninth click.
            GameProcess.Tool("xdotool", "mousemove", "--window", window, "135", $"{240 + click % 8 * 12}", "click", "1");
        }
    }
}
