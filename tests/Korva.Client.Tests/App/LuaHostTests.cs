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
        using (game)
        {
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

        game.Click(Stage.FindAll<Button>().Last().Object.Path);
        game.StepUntil(() => game.World.IsQuitting);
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

    [Fact]
    public void AnUnreadableScriptBundleOffersToDropTheUpdates()
    {
        using var game = new TestGame(new() { RunsStartUp = false });
        string bundle = Assert.Single(Directory.GetFiles(Settings.Current.Package, "lua.*", SearchOption.AllDirectories));
        File.Delete(bundle);
        File.WriteAllText(bundle, "damaged");
        File.WriteAllText($"{PersistentFolder.Path}/update", "");
        game.FinishStartUp();
        game.Step(3);

        game.Click(GameMain.Instance!.HotupdateUI!.m_Button.Object.Path);
        game.StepUntil(() => game.World.IsQuitting);
        Assert.False(File.Exists($"{PersistentFolder.Path}/update"));
        Assert.NotEmpty(game.TakeErrors());
    }
}
