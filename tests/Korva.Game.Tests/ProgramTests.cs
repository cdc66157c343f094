/*
 * Runs the game as a user would and checks its exit code and error stream, with a window or
 * without. The constructor packs a tiny package into a temporary folder; tests that pass Folders
 * use it, and the others the game's own content. Most start a GameProcess and read the result of
 * Finish, refusals go through AssertRefused, and the test of the settings calls CommandLine
 * directly in this process.
 */
using Korva.Client.App;
using Korva.Dev.Packing;

namespace Korva.Game.Tests;

public sealed class ProgramTests : IDisposable
{
    readonly TempFolder folder = new();

    /// <summary>
    /// A single scene with a camera in it is all the package has.
    /// </summary>
    public ProgramTests() =>
        Packer.Write(Packer.Bundle(new([new("Scenes/Start.scene", """{ "children": [{ "name": "Camera", "Camera": {} }] }""")])), folder["package"]);

    string[] Folders => ["--package", folder["package"], "--data", folder["data"]];

    public void Dispose() => folder.Dispose();

    /// <summary>With the game's own content, which ./test and ./run pack.</summary>
    [Theory, InlineData(false), InlineData(true)]
    public void TheGameRunsAndEndsQuietly(bool inWindow)
    {
        string[] how = inWindow ? ["--size", "270x480", "--frames", "90"] : ["--headless", "--frames", "300"];
        using var game = new GameProcess(["--data", folder["data"], "--fast", .. how], inWindow);
        Assert.Equal((0, ""), game.Finish());
    }

    /// <summary>The sound library is given a card that is not there, as on a machine that has none, and keeps quiet about it.</summary>
    [Fact]
    public void AWindowWithoutASoundDeviceSaysSoInOneLineAtMost()
    {
        using var game = new GameProcess(["--data", folder["data"], "--fast", "--size", "270x480", "--frames", "90"], hasDisplay: true,
            environment: new() { ["SDL_AUDIO_DRIVER"] = "alsa", ["ALSA_CARD"] = "Nowhere" });
        var (code, errors) = game.Finish();
        Assert.Equal(0, code);
        Assert.Contains(errors, (string[])["", "korva: there is no sound device, so the game is silent\n"]);
    }

    [Theory]
    [InlineData("", "no display")]
    [InlineData("--headless --size 540", "--size")]
    [InlineData("--headless --mode 2", "--mode")]
    [InlineData("--headless --update-server nowhere", "updateServer")]
    [InlineData("--headless --colour", "--colour")]
    [InlineData("--headless --settings @/absent.json", "absent.json")]
    [InlineData("--headless --settings @/faulty.json", "faulty.json: channelId")]
    public void BadInputEndsInOneLine(string options, string complaint)
    {
        // Only faulty.json is written; absent.json has to stay missing for its case. The @ in the
        // options stands for this folder.
        folder.Write("faulty.json", """{ "channelId": "seven" }""");
        AssertRefused(complaint, [.. options.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => word.Replace("@", folder.Path))]);
    }

    [Theory, InlineData("scenes/start.bundle"), InlineData("StreamingAssets")]
    public void ADamagedBundleIsNamed(string bundle)
    {
        string path = folder[$"package/{bundle}"];
        // Five bytes are cut off the end, so the file is there but incomplete.
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..^5]);
        AssertRefused(bundle, "--headless");
    }

    [Fact]
    public void OptionsWinOverTheSettingsFile()
    {
        string file = folder.Write("settings.json", """{ "mode": "QA", "package": "stored", "updateServer": "http://stored" }""");
        Settings? settings = null;
        // The action given here receives the settings in place of starting a game. Only the mode
        // is on the command line, so the package and the server must come from the file.
        CommandLine.Run(["--settings", file, "--mode", "beta"], launch => settings = launch.Settings);
        Assert.Equal((GameMode.BETA, "stored", "http://stored"), (settings!.Mode, settings.Package, settings.UpdateServer));
    }

    [Theory, InlineData("TERM"), InlineData("INT")]
    public void TheWindowIsUprightAndASignalClosesItInGoodOrder(string signal)
    {
        using var game = new GameProcess(Folders, hasDisplay: true);
        // With --sync xdotool waits until the window is there, so no pause is needed after the
        // start.
        string geometry = GameProcess.Tool("xdotool", "search", "--sync", "--all", "--pid", $"{game.Id}", "--name", "^Korva$", "getwindowgeometry");
        // The text after "Geometry:" is like " 540x960" with a line break, and int.Parse allows
        // the white space around the numbers.
        int[] size = [.. geometry.Split("Geometry:")[1].Split('x').Select(int.Parse)];
        // Nine to sixteen without division: 540 * 16 and 960 * 9 are both 8640.
        Assert.Equal(size[0] * 16, size[1] * 9);

        GameProcess.Tool("sh", "-c", $"kill -{signal} {game.Id}");
        Assert.Equal((0, ""), game.Finish());
    }

    /// <summary>Two runs on one data folder would write the same drafts. The first holds the folder until it ends.</summary>
    [Fact]
    public void ASecondGameOnTheSameDataFolderSaysThatItIsInUse()
    {
        // Without --frames the first game goes on until it is disposed of, after the second has
        // been.
        using var first = new GameProcess([.. Folders, "--headless", "--fast"]);
        WaitUntilHeld(folder["data/game.lock"]);
        using var second = new GameProcess([.. Folders, "--headless", "--fast", "--frames", "1"]);
        Assert.Equal((1, $"korva: {folder["data"]}: the data folder is in use by another run of the game\n"), second.Finish());
    }

    /// <summary>
    /// Tries every 50 ms to open the lock file for itself alone. Success means that the game does
    /// not hold it yet, and the file is closed again at once.
    /// </summary>
    static void WaitUntilHeld(string lockFile)
    {
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); waited.Elapsed < GameProcess.Patience; Thread.Sleep(50))
        {
            try
            {
                using (new FileStream(lockFile, FileMode.Open, FileAccess.Read, FileShare.None))
                {
                }
            }
            catch (IOException) when (File.Exists(lockFile))
            {
                return;
            }
            catch (IOException)
            {
                // Not made yet.
            }
        }
        Assert.Fail("The first game never took the data folder.");
    }

    /// <summary>
    /// One frame is asked for, so that a game that accepts the bad input ends soon and fails on its
    /// exit code instead of running on.
    /// </summary>
    void AssertRefused(string complaint, params string[] options)
    {
        using var game = new GameProcess([.. Folders, "--frames", "1", .. options]);
        var (code, errors) = game.Finish();
        Assert.Equal(1, code);
        // The complaint must be the only line, so a stack trace would fail here.
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
