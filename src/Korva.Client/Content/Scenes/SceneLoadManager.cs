namespace Korva.Client.Content;

/// <summary>Adds scenes to the open ones, one at a time and in the order asked.</summary>
public sealed class SceneLoadManager : Manager
{
    // The map and the queue come with the component, not at its start: the facade hands it out to be used at once, and a
    // load asked for before its first frame must neither fail nor be forgotten.

    /// <summary>Every scene asked for and not yet unloaded: waiting, loading or loaded.</summary>
    readonly Dictionary<string, SceneLoader> mSceneLoader = [];

    /// <summary>The loads waiting for their turn, in the order asked.</summary>
    readonly List<SceneLoader> mAsyncList = [];

    SceneLoader? mCurLoader;

    public void LoadScene(string name) => LoadScene(name, null);

    /// <summary>Calls back at once if the scene is open. Asking again for one that is on its way replaces its callback.</summary>
    public void LoadScene(string name, Action? callback)
    {
        if (IsSceneValid(name))
        {
            Log.Guard(callback);
            return;
        }

        // A scene that this manager loaded and that has gone since, with the scenes of a transition, is loaded afresh:
        // otherwise it could never be loaded again, and its callback would never run.
        if (mSceneLoader.TryGetValue(name, out var known) && !known.Finish)
        {
            known.LoadedCallback = callback;
            return;
        }
        var loader = mSceneLoader[name] = new(name) { LoadedCallback = callback };
        if (mCurLoader is not null)
        {
            mAsyncList.Add(loader);
        }
        else
        {
            mCurLoader = loader;
            StartTask(DoLoad());
        }
    }

    /// <summary>Closes the scene, or gives up loading it. A scene that came in otherwise stays.</summary>
    public void UnloadScene(string name)
    {
        if (!mSceneLoader.Remove(name, out var loader))
            return;
        if (loader == mCurLoader)
        {
            // Stopping the task alone would let the scene appear later, where nothing could close it.
            loader.Load?.Cancel();
            StopLoading();

            // The waiting loads go on now: left to wait for a later load, they and their callbacks might never come.
            CheckAsynList();
        }

        // A waiting load that is given up leaves the queue, so that its scene does not appear unasked.
        mAsyncList.Remove(loader);
        loader.Res?.Unload();
        loader.Res = null;
        if (Stage.FindScene(name) is { } scene && scene != Stage.Active)
            Stage.Unload(scene);
    }

    public bool IsSceneValid(string name) => Stage.FindScene(name) is not null;

    public void StopLoading()
    {
        StopTasks();
        mCurLoader = null;
    }

    /// <summary>Begins the first waiting load, if any.</summary>
    public void CheckAsynList()
    {
        StopLoading();
        if (mAsyncList.Count == 0)
            return;
        mCurLoader = mAsyncList[0];
        mAsyncList.RemoveAt(0);
        StartTask(DoLoad());
    }

    protected override void OnDestroy()
    {
        StopLoading();
        mSceneLoader.Clear();
        mAsyncList.Clear();
    }

    IEnumerable<Wait> DoLoad()
    {
        if (mCurLoader is not { } loader)
            yield break;
        if (!IsSceneValid(loader.SceneName))
        {
            yield return Wait.For(Managers.Add<AssetBundleManager>().LoadAsync(ResourceManager.SceneBundle(loader.SceneName), bundle => loader.Res = bundle));
            if ((loader.Load = SceneLoad.Begin(loader.SceneName, additive: true)) is { } load)
                yield return Wait.For(load);
            loader.Res?.Unload();
            loader.Res = null;
        }
        Log.Guard(loader.LoadedCallback);
        loader.Finish = true;

        // A callback that gave its own scene up has moved the queue on already.
        if (mCurLoader != loader)
            yield break;
        mCurLoader = null;
        CheckAsynList();
    }
}
