using SceneLoader = Korva.Client.Content.Trellis.SceneLoader;

namespace Korva.Client.App;

public static partial class LuaHelper
{
    [Scripted]
    public static void LoadSceneAsynWithCb(string name, object? loaded) =>
        Managers.Add<SceneLoadManager>().LoadScene(name, () => (loaded as LuaFunction)?.Call());

    [Scripted] public static void LoadSceneAsyn(string name) => Managers.Add<SceneLoadManager>().LoadScene(name);

    [Scripted] public static void UnLoadScene(string name) => Managers.Add<SceneLoadManager>().UnloadScene(name);

    /// <summary>Changes scenes behind a loading window. A request made while another runs is dropped.</summary>
    [Scripted]
    public static void SceneTransition(
        string scene, string[]? additiveScenes, string? loadingWindow, LuaFunction? onPrepare, LuaFunction? onFinish, bool keepWindows)
    {
        if (SceneLoader.Instance is not { IsLoading: false } loader) return;
        var request = new CreateWndData { PrefabName = loadingWindow, WndName = loadingWindow, Callback = Begin };
        Managers.Send(NotiConst.CREATE_ROOT_WINDOW, request);

        void Begin(SceneObject? window)
        {
            if (window is null) return;

            // A failing script must not leave the loading window up for ever.
            Platform.Log.Guard(() => onPrepare?.Call());
            if (!keepWindows) Managers.Send(NotiConst.REMOVE_UIATTACH);
            loader.onFinished = () =>
            {
                window.Destroy();
                onFinish?.Call();
            };
            foreach (string name in additiveScenes ?? []) loader.AddSceneName(name);
            loader.LoadAsync(scene);
        }
    }
}
