namespace Korva.Client.Content.Trellis;

/// <summary>Replaces the open scenes by a main scene and adds others to it. Each appears only when the progress bar has caught up.</summary>
public sealed class SceneLoader : Component
{
    /// <summary>The part of its way that the bar goes in each frame, on top of the frame's length in seconds.</summary>
    const float CatchUp = 0.1f;

    /// <summary>The main scene's share of the bar, alone and before added scenes: its target is Start + Slope × (progress − 0.45).</summary>
    const float AloneStart = 0.5f, AloneSlope = 1.1111112f, SharedStart = 0.25f, SharedSlope = 0.5555556f;

    /// <summary>The added scenes' share of the bar: 0.75 + 0.5555556 × (progress − 0.45).</summary>
    const float AddedStart = 0.75f, AddedSlope = 0.5555556f, SlopeOrigin = 0.45f;

    /// <summary>The last one created. A service of the world, which is what a static is here.</summary>
    static SceneLoader? instance { get => World.FindService<Latest>()?.Loader.IfAlive(); set => World.Service<Latest>().Loader = value; }

    readonly List<string> sceneNameList = [];

    /// <summary>The added scenes' loads, in the order they began.</summary>
    readonly List<SceneLoad> asyncOperationList = [];

    readonly List<Bundle> assetBundleList = [];

    SceneLoad? mainAsyncOperation;
    Bundle? mainAssetBundle;
    bool isLoading;
    readonly Wait delayReleaseWait = Wait.Seconds(0.1f);

    /// <summary>Runs once, when the transition ends: also when it ends for want of its scene.</summary>
    public Action? onFinished;

    float progress;

    /// <summary>Every added scene has loaded.</summary>
    bool isAllAdditveDone;

    /// <summary>The added scenes whose load could not begin, which the transition waits for no longer.</summary>
    int missingAdditive;

    public static SceneLoader? Instance => instance;

    /// <summary>0..1. With additive scenes, the main one has the first half.</summary>
    public float Progress => progress;

    public bool IsLoading => isLoading;

    protected override void OnCreate() => instance = this;

    /// <summary>Adds a scene to the next transition.</summary>
    public void AddSceneName(string name)
    {
        if (!isLoading && !sceneNameList.Contains(name))
            sceneNameList.Add(name);
    }

    /// <summary>Begins a transition, unless one is running.</summary>
    public void LoadAsync(string name)
    {
        if (isLoading)
            return;
        (isLoading, progress) = (true, 0);
        StartTask(LoadMain(name));
    }

    /// <summary>Ends the transition. Its callback runs while it still counts as loading, so that it cannot begin another.</summary>
    public void Release()
    {
        Log.Guard(onFinished);
        sceneNameList.Clear();
        asyncOperationList.Clear();
        assetBundleList.Clear();
        onFinished = null;
        (isAllAdditveDone, isLoading, mainAsyncOperation, mainAssetBundle, missingAdditive) = (false, false, null, null, 0);
    }

    /// <summary>Ends the transition a tenth of a second from now.</summary>
    public IEnumerable<Wait> DelayRelease()
    {
        yield return delayReleaseWait;
        Release();
    }

    IEnumerable<Wait> LoadMain(string name)
    {
        yield return Wait.For(Bundles.LoadAsync(ResourceManager.SceneBundle(name), bundle => mainAssetBundle = bundle));
        mainAsyncOperation = SceneLoad.Begin(name);

        // Without its scene the transition would wait for ever, and take no other: it ends here.
        if (mainAsyncOperation is null)
        {
            mainAssetBundle?.Unload();
            Release();
            yield break;
        }
        mainAsyncOperation.AllowActivation = false;
    }

    IEnumerable<Wait> LoadAdditive(string name)
    {
        Bundle? bundle = null;
        yield return Wait.For(Bundles.LoadAsync(ResourceManager.SceneBundle(name), loaded => bundle = loaded));
        if (bundle is not null)
            assetBundleList.Add(bundle);
        if (SceneLoad.Begin(name, additive: true) is { } load)
        {
            load.AllowActivation = false;
            asyncOperationList.Add(load);
        }
        else
        {
            missingAdditive++;
        }
    }

    static AssetBundleManager Bundles => Managers.Add<AssetBundleManager>();

    protected override void OnUpdate()
    {
        if (!isLoading || mainAsyncOperation is not { } main)
            return;
        if (!main.IsDone)
            RaiseToGate(main);
        else if (sceneNameList.Count == 0)
            Release();
        else if (!isAllAdditveDone)
            RaiseToEnd();
        else
            EndAdditive();
    }

    void RaiseToGate(SceneLoad main)
    {
        bool alone = sceneNameList.Count == 0;
        float gate = alone ? 1 : 0.5f;
        float target = alone ? AloneStart + AloneSlope * (main.Progress - SlopeOrigin) : SharedStart + SharedSlope * (main.Progress - SlopeOrigin);
        progress = Towards(target);
        if (!Scalar.Approximately(progress, gate) && progress < gate)
            return;
        progress = gate;
        main.AllowActivation = true;
        mainAssetBundle?.Unload();

        // One load each, the last named first, begun in the same frame.
        if (!alone && asyncOperationList.Count == 0)
        {
            for (int i = sceneNameList.Count - 1; i >= 0; i--)
                StartTask(LoadAdditive(sceneNameList[i]));
        }
    }

    void RaiseToEnd()
    {
        // A scene that cannot be loaded is waited for no longer; the others count as before.
        int expected = sceneNameList.Count - missingAdditive;
        float least = 0;
        int done = 0;
        if (asyncOperationList.Count >= expected)
        {
            least = expected == 0 ? 1 : asyncOperationList.Take(expected).Min(load => load.Progress);
            done = asyncOperationList.Take(expected).Count(load => load.IsDone);
        }
        progress = Towards(Scalar.Clamp01((least - SlopeOrigin) * AddedSlope + AddedStart));
        isAllAdditveDone = done == expected;
        if (Scalar.Approximately(progress, 1))
            asyncOperationList.ForEach(load => load.AllowActivation = true);
    }

    void EndAdditive()
    {
        assetBundleList.ForEach(bundle => bundle.Unload());
        Release();
    }

    float Towards(float target) => progress + (target - progress) * Scalar.Clamp01(Time.Delta + CatchUp);

    sealed class Latest
    {
        public SceneLoader? Loader;
    }
}
