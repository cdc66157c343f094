/// <summary>Adds the match scene to the open ones, as soon as its own object starts.</summary>
public sealed class MatchSceneLoader : Component
{
    const string SceneName = "Match";

    SceneLoad? load;

    /// <summary>The loader that was created last.</summary>
    public static MatchSceneLoader? Instance => World.Service<Latest>().Loader;

    /// <summary>Closes the scene, or gives up loading it: a load still on its way would open the scene after it was closed.</summary>
    public void UnLoad3DMatchScene()
    {
        StopTasks(nameof(Load3DMatch));
        load?.Cancel();
        if (Stage.FindScene(SceneName) is { } scene)
            Stage.Unload(scene);
    }

    protected override void OnCreate() => World.Service<Latest>().Loader = this;

    protected override void OnStart() => StartTask(Load3DMatch(), nameof(Load3DMatch));

    /// <summary>The scene's bundle is let go one frame after the scene was asked for, once the scene has taken its assets.</summary>
    IEnumerable<Wait> Load3DMatch()
    {
        // The facade's bundle manager: the one that start-up added.
        var match = Managers.Get<AssetBundleManager>()?.LoadSync("Scenes/Match", false);
        load = SceneLoad.Begin(SceneName, additive: true);
        yield return Wait.Frame;
        match?.Unload();
        yield return Wait.Frame;
    }

    sealed class Latest
    {
        public MatchSceneLoader? Loader;
    }
}
