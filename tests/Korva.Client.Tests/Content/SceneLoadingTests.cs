using Transitions = Korva.Client.Content.Trellis.SceneLoader;

namespace Korva.Client.Tests.Content;

public sealed class SceneLoadingTests
{
    static readonly string[] Scenes = ["Park", "Stand", "Roof"];

    static GameSetup Setup => new()
    {
        Overlay = { ["Lua/Main.lua"] = "function Main() end" },
        Files = Scenes.Select(name => new BundleEntry($"Scenes/{name}.scene", $$"""{ "children": [{ "name": "In{{name}}", "DontDestoryMark": {} }] }""")),
    };

    static IEnumerable<string> Open => Stage.FindAll<DontDestoryMark>().Select(mark => mark.Name[2..]);

    [Fact]
    public void ATransitionOpensEachSceneOnceWhenTheBarHasReachedIt()
    {
        using var game = new TestGame(Setup);
        var (loader, finished) = (Transitions.Instance!, 0);
        // The callback runs while the transition still counts as running, so it cannot begin another.
        loader.onFinished = () =>
        {
            finished++;
            loader.LoadAsync("Roof");
        };
        Array.ForEach(["Stand", "Roof", "Stand"], loader.AddSceneName);
        loader.LoadAsync("Park");
        loader.LoadAsync("Roof");

        // At the gate the additive scenes begin to load together, the last named first.
        var bundles = AppFacade.Instance.ABMgr!;
        game.StepUntil(() => bundles.GetAssetbundleRef("Scenes/Roof") is not null || bundles.GetAssetbundleRef("Scenes/Stand") is not null);
        Assert.Equal((0.5f, true), (loader.Progress, bundles.GetAssetbundleRef("Scenes/Stand") is not null));
        game.StepUntil(() => Open.Any());
        Assert.Equal("Park", Open.Single());
        game.StepUntil(() => !loader.IsLoading);
        game.Step(10);
        Assert.Equal(["Park", "Roof", "Stand"], Open);
        Assert.Equal((1, false, true), (finished, loader.IsLoading, GameMain.Instance.IsAlive()));

        // The bar is left where the last frame took it, within a hair of the end.
        Assert.InRange(loader.Progress, 0.999f, 1);

        // The additive loader closes only what it has brought in.
        AppFacade.Instance.AddManager<SceneLoadManager>().UnloadScene("Roof");
        game.Step();
        Assert.Equal(["Park", "Roof", "Stand"], Open);
    }

    /// <summary>
    /// A scene that is ready at once leaves the bar to ease from 0 to 1 by a part of its way each frame of 1/30 s; the frame in
    /// which it comes close enough lets the scene appear.
    /// </summary>
    [Fact]
    public void TheMainSceneAppearsInTheFrameInWhichTheBarReachesItsEnd()
    {
        using var game = new TestGame(Setup);
        var loader = Transitions.Instance!;
        loader.LoadAsync("Park");
        var steps = new List<float>();
        game.StepUntil(() =>
        {
            if (loader.Progress > 0 && (steps.Count == 0 || steps[^1] != loader.Progress))
                steps.Add(loader.Progress);
            return loader.Progress == 1;
        });
        Assert.Equal(97, steps.Count);
    }

    [Fact]
    public void AMissingSceneTakesItsLoadingWindowAwayAndBlocksNothing()
    {
        using var game = new TestGame(Setup with { Draws = true });
        LuaHelper.SceneTransition("Absent", [], "Loading/LoadingWindow", null, null, true);
        game.Step(5);
        Assert.Contains("Absent", Assert.Single(game.TakeErrors()));
        Assert.Null(Stage.Find<Client.Content.Trellis.Loading>());

        LuaHelper.SceneTransition("Park", ["Absent"], "Loading/LoadingWindow", null, null, true);
        game.Step(12);
        game.Screenshot("loading");
        Assert.Matches("^正在加载[34][0-9]%$", TestGame.Find<Label>("Background/Text").Text);
        Assert.NotEmpty(TestGame.Find<Label>("Background/Tips").Text);
        game.StepUntil(() => !Transitions.Instance!.IsLoading);
        Assert.Single(game.TakeErrors());
        Assert.Equal(["Park"], Open);
    }

    [Fact]
    public void AdditiveLoadsTakeTurnsAndCanBeGivenUp()
    {
        using var game = new TestGame(Setup);
        var (manager, heard) = (AppFacade.Instance.AddManager<SceneLoadManager>(), new List<string>());
        foreach (string call in (string[])["Park", "Stand first", "Roof", "Stand second"])
            manager.LoadScene(call.Split(' ')[0], () => heard.Add(call));
        game.Step(3);
        manager.UnloadScene("Park");
        game.Step(20);
        Assert.Equal(["Stand second", "Roof"], heard);
        Assert.Equal(["Stand", "Roof"], Open);

        manager.LoadScene("Roof", () => manager.UnloadScene("Stand"));
        Assert.Equal(["Roof"], Open);

        // A scene that a transition has closed is loaded again when it is asked for.
        Transitions.Instance!.LoadAsync("Park");
        game.StepUntil(() => !Transitions.Instance.IsLoading);
        Assert.Equal(["Park"], Open);
        manager.LoadScene("Roof", () => heard.Add("Roof again"));
        game.Step(10);
        Assert.Equal(["Park", "Roof"], Open);
        Assert.Equal("Roof again", heard[^1]);
    }
}
