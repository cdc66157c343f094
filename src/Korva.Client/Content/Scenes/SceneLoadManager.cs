namespace Korva.Client.Content;

/// <summary>Adds scenes to the open ones, one at a time and in the order asked.</summary>
public sealed class SceneLoadManager : Manager
{
    /// <summary>The first is being loaded.</summary>
    readonly List<SceneLoader> mAsyncList = [];

    /// <summary>The scenes this manager has brought in and not been asked to close. It closes no others.</summary>
    readonly HashSet<string> mLoaded = [];

    /// <summary>Calls back at once if the scene is open. Asking again for one that is on its way replaces its callback.</summary>
    public void LoadScene(string name, Action? callback = null)
    {
        if (IsSceneValid(name))
        {
            callback?.Invoke();
        }
        else if (mAsyncList.Find(loader => loader.SceneName == name) is { } pending)
        {
            pending.LoadedCallback = callback;
        }
        else
        {
            mAsyncList.Add(new(name) { LoadedCallback = callback });
            if (mAsyncList.Count == 1)
                CheckAsynList();
        }
    }

    /// <summary>Closes the scene, or gives up loading it. A scene that came in otherwise stays.</summary>
    public void UnloadScene(string name)
    {
        if (!mLoaded.Remove(name) && !mAsyncList.Exists(loader => loader.SceneName == name))
            return;
        if (mAsyncList is [var running, ..] && running.SceneName == name)
        {
            running.Load?.Cancel();
            Finish();
        }
        mAsyncList.RemoveAll(loader => loader.SceneName == name);
        if (Stage.FindScene(name) is { } scene && scene != Stage.Active)
            Stage.Unload(scene);
    }

    public bool IsSceneValid(string name) => Stage.FindScene(name) is not null;

    /// <summary>Begins to load a scene and lets go of its bundle. Reports null, with an error in the log, for a missing scene.</summary>
    internal static IEnumerable<Wait> Begin(string name, bool additive, Action<SceneLoad?> report) =>
        Managers.Add<AssetBundleManager>().LoadAsync(ResourceManager.SceneBundle(name), bundle =>
        {
            var load = SceneLoad.Begin(name, additive);
            bundle?.Unload();
            report(load);
        });

    /// <summary>Stops the load that is running; it stays first in the queue, and the next <see cref="CheckAsynList"/> begins it again.</summary>
    public void StopLoading() => StopTasks();

    /// <summary>Begins the first load of the queue afresh.</summary>
    public void CheckAsynList()
    {
        StopLoading();
        if (mAsyncList is [var next, ..])
            StartTask(DoLoad(next));
    }

    protected override void OnDestroy()
    {
        StopLoading();
        mAsyncList.Clear();
        mLoaded.Clear();
    }

    IEnumerable<Wait> DoLoad(SceneLoader loader)
    {
        if (!IsSceneValid(loader.SceneName))
            yield return Wait.For(Begin(loader.SceneName, additive: true, load => loader.Load = load));
        if (loader.Load is { } load)
            yield return Wait.For(load);

        // The queue is in order before the callback runs, which may load or unload.
        mLoaded.Add(loader.SceneName);
        loader.Finish = true;
        Finish();
        Log.Guard(loader.LoadedCallback);
    }

    void Finish()
    {
        mAsyncList.RemoveAt(0);
        CheckAsynList();
    }
}
