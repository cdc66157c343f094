using SceneLoader = Korva.Client.Content.Trellis.SceneLoader;

namespace Korva.Client.App;

public static partial class LuaHelper
{
    // The client's start-up registers no scene-load manager, so these three register one on first use.

    [Scripted]
    public static void LoadSceneAsynWithCb(string name, object? loadedcb) =>
        Managers.Add<SceneLoadManager>().LoadScene(name, () => (loadedcb as LuaFunction)?.Call());

    [Scripted] public static void LoadSceneAsyn(string name) => Managers.Add<SceneLoadManager>().LoadScene(name);

    [Scripted] public static void UnLoadScene(string name) => Managers.Add<SceneLoadManager>().UnloadScene(name);

    /// <summary>Changes scenes behind a loading window. A request made while another runs is dropped.</summary>
    /// <param name="bDestroy">Whether the windows under UIAttach stay.</param>
    [Scripted]
    public static void SceneTransition(
        string strName, string[]? additiveNames, string? strRes, LuaFunction? onPrepare, LuaFunction? onFinish, bool bDestroy)
    {
        if (SceneLoader.Instance is not { IsLoading: false } loader) return;
        var request = new CreateWndData
        {
            Effect = WindowEffect.None,
            Type = WindowType.Window,
            PrefabName = strRes,
            WndName = strRes,
            Callback = Created,
        };
        Managers.Send(NotiConst.CREATE_ROOT_WINDOW, request);

        void Created(SceneObject? kObj)
        {
            if (kObj is null) return;

            // A failing script must not leave the loading window up for ever.
            Platform.Log.Guard(() => onPrepare?.Call());
            if (!bDestroy) Managers.Send(NotiConst.REMOVE_UIATTACH);
            loader.onFinished = () =>
            {
                kObj.Destroy();
                onFinish?.Call();
            };
            foreach (string name in additiveNames ?? []) loader.AddSceneName(name);
            loader.LoadAsync(strName);
        }
    }
}
