/*
 * Checks when the scripts' Main, Update and Destroy run, what the player sees when the scripts or
 * their VM cannot start, and that compiled scripts lose no data. The tests of a broken VM hold
 * start-up back with RunsStartUp = false, damage the script bundle and only then call
 * FinishStartUp, because the damage must be there when the VM first reads its scripts.
 */
namespace Korva.Client.Tests.App;

public sealed class LuaHostTests
{
    [Fact]
    public void UpdateGetsRealTimeAtAnyScaleAndDestroyComesWhileTheManagersStand()
    {
        var game = new ScriptedGame((ScriptedGame.MainScript, """
            function Main() end
            function Update(...) times = { ... } end
            function Destroy() LuaHelper.Log("goodbye") end
            """));
        // Leaving this block ends the game and runs Destroy. The variable is declared outside it
        // so that Lines can still be read afterwards.
        using (game)
        {
            // Both arguments stay at the real 1/30 second of a frame, even while a scale of 0
            // stops the game's own time.
            game.Run("""
                for _, scale in ipairs { 2, 0, 1 } do
                    Engine.Time.Scale = scale
                    wait(2)
                    expect(times, { 1 / 30, 1 / 30 })
                end
                """);
        }
        Assert.Single(game.Lines, line => line.Text.Contains("goodbye"));
    }

    /// <summary>
    /// The scripts fail in turn at compiling, at the lookup of Main, whose name is case-sensitive,
    /// and while running. The last one destroys the update screen first, so the dialog must not
    /// depend on it.
    /// </summary>
    [Theory]
    [InlineData("function Main(", "Main.lua:1:")]
    [InlineData("function main() end", "defines no function Main")]
    [InlineData("function Main() LuaHelper.Find('HotupdateUI'):Destroy()\n error('no pitch') end", "Main.lua:2: no pitch")]
    public void ScriptsThatCannotStartEndInADialogThatQuits(string main, string error)
    {
        using var game = new TestGame(ScriptedGame.Bare((ScriptedGame.MainScript, main)));
        game.Step(10);
        Assert.Contains(error, Assert.Single(game.TakeErrors()));
        Assert.Contains(Stage.FindAll<Label>(), label => label.Text.Contains("脚本启动失败"));

        // A new download would bring the same scripts, so the updates stay.
        File.WriteAllText($"{PersistentFolder.Path}/update", "");
        game.Click(Stage.FindAll<Button>().Last().Object.Path);
        game.StepUntil(() => game.World.IsQuitting);
        Assert.True(File.Exists($"{PersistentFolder.Path}/update"));
    }

    /// <summary>The JSON encoder walks tables with pairs() inside pairs(), which a faulty trace compiler loses keys in.</summary>
    [Fact]
    public void CompiledScriptsKeepEveryKeyOfTheTablesTheyWalk()
    {
        // The fault showed in some VMs and not in others, each time once the loop had run some seventy times.
        const int FreshVms = 20;
        string club = File.ReadAllText(Path.Combine(Repository.Assets, "Clubs", "harbour-rovers.json"));
        for (int vm = 0; vm < FreshVms; vm++)
        {
            using var lua = new LuaState(static name => File.Exists(GameScript(name)) ? File.ReadAllBytes(GameScript(name)) : null);
            lua.SetGlobal("club", club);
            // With the compiler off the test would prove nothing, hence the first assert. The 150
            // rounds go well past the seventy or so at which the fault showed. Each one decodes
            // and encodes the data again and compares the result with the first text, so a lost
            // key shows as missing bytes.
            lua.DoString("""
                assert(jit.status(), jit.version .. " interprets the scripts, since it compiles them unsoundly")
                local Json = require "Json"
                local data = Json.Decode(club)
                local text = Json.Encode(data)
                for round = 1, 150 do
                    local again = Json.Encode(Json.Decode(Json.Encode(data)))
                    if again ~= text then error(("round %d lost %d of %d bytes"):format(round, #text - #again, #text)) end
                end
                """);
        }

        static string GameScript(string name) => Path.Combine(Repository.Assets, "Lua", name + ".lua");
    }

    /// <summary>Without the update screen the host's progress and its failure to start go unseen, and only the log tells.</summary>
    [Fact]
    public void AVmThatCannotStartShowsNothingOnceTheUpdateScreenHasGone()
    {
        using var game = new TestGame(new() { RunsStartUp = false });
        DamageTheScriptBundle();
        // The screen must go before FinishStartUp, or the failure would still find a place to be
        // shown.
        GameMain.Instance!.HotupdateUI!.Object.DestroyNow();
        game.FinishStartUp();
        game.Step(3);

        Assert.Contains(game.TakeErrors(), error => error.Contains("the scripts' bundle \"Lua\" cannot be read"));
        Assert.DoesNotContain(Stage.FindAll<Label>(), label => label.Text.Contains("更新发生错误") || label.Text.Contains("启动失败"));
        Assert.False(game.World.IsQuitting);
    }

    static void DamageTheScriptBundle()
    {
        string bundle = Assert.Single(Directory.GetFiles(Settings.Current.Package, "lua.*", SearchOption.AllDirectories));
        // Deleting first makes the write create a new file; writing in place would also change the
        // target if the package held links.
        File.Delete(bundle);
        File.WriteAllText(bundle, "damaged");
    }

    /// <summary>The VM reads every script from the script bundle, so a package whose bundle is damaged has a VM that cannot start.</summary>
    [Fact]
    public void AVmThatCannotStartOffersToDropTheUpdatesButKeepsTheLogs()
    {
        using var folder = new TempFolder();
        // The log and the patch lie in the same persistent folder, so the button has to tell them
        // apart: the whole Android folder goes, the log stays.
        string earlierLog = folder.Write("persistent/log_20261201_08_00_00.log", "what went wrong before");
        string patch = folder.Write("persistent/Android/lua.bundle", "");
        using var game = new TestGame(new() { Data = folder.Path, RunsStartUp = false });
        DamageTheScriptBundle();
        game.FinishStartUp();
        game.Step(3);

        var screen = GameMain.Instance!.HotupdateUI!;
        Assert.StartsWith("更新发生错误", screen.m_Desc.Text);
        Assert.Contains(game.TakeErrors(), error => error.Contains("the scripts' bundle \"Lua\" cannot be read"));
        game.Click(screen.m_Button.Path);
        game.StepUntil(() => game.World.IsQuitting);
        Assert.Equal((false, false), (File.Exists(patch), Directory.Exists(folder["persistent/Android"])));
        // Besides the earlier log, only the log of this very run may remain; ordinal order of the
        // names puts the earlier one first.
        Assert.Equal(
            [earlierLog, AppFacade.Instance.LogMgr!.FilePath!],
            Directory.GetFiles(folder["persistent"]).Order(StringComparer.Ordinal));
    }
}
