namespace Korva.Client.App;

/// <summary>A request to make a window from a template. A template's folder is loaded whole on first use, and cached.</summary>
[Scripted]
public sealed class CreateWndData
{
    public delegate void CallbackDelegate(SceneObject? kOjb);

    const string TemplateRoot = "Prefabs/UI/";

    // Far more copies of one window than a screen could show; each is a whole tree of objects.
    const int MostCopies = 1000;

    WindowType mWndType;
    SceneObject? mParent;
    string? mPrefabName;
    string? mWndName = "unknonw";
    bool mVisible = true;
    WindowEffect mEffect;
    CallbackDelegate? mCallback;
    string? mPrefabCache;
    object? mLuaFunction;
    bool mAsync;
    bool mCreateInPerspective;
    int mMultiInsNum = 1;

    [Scripted] public SceneObject? Parent { get => mParent.IfAlive(); set => mParent = value; }

    /// <summary>Without a parent, go under the perspective root instead of the flat one.</summary>
    [Scripted] public bool CreateInPerspectiveRoot { get => mCreateInPerspective; set => mCreateInPerspective = value; }

    /// <summary>The template's path below "Prefabs/UI/".</summary>
    [Scripted] public string? PrefabName { get => mPrefabName; set => mPrefabName = value; }

    /// <summary>The folder in whose cache <see cref="GetPrefab"/> looks.</summary>
    [Scripted] public string? Prefabs { get => mPrefabCache; set => mPrefabCache = value; }

    [Scripted] public string? WndName { get => mWndName; set => mWndName = value; }
    [Scripted] public WindowEffect Effect { get => mEffect; set => mEffect = value; }
    [Scripted] public CallbackDelegate? Callback { get => mCallback; set => mCallback = value; }
    [Scripted] public object? LuaCallback { get => mLuaFunction; set => mLuaFunction = value; }
    [Scripted] public bool Visible { get => mVisible; set => mVisible = value; }
    [Scripted] public WindowType Type { get => mWndType; set => mWndType = value; }
    [Scripted] public bool Async { get => mAsync; set => mAsync = value; }

    /// <summary>From 2 up, <see cref="LuaCallback"/> gets a list of that many windows.</summary>
    [Scripted]
    public int MultiInstNum
    {
        get => mMultiInsNum;
        set => mMultiInsNum = value <= MostCopies
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), $"A request makes at most {MostCopies} windows, not {value}.");
    }

    static ResourceManager Resources => Managers.Get<ResourceManager>()!;

    static CacheMgr<PrefabCache> Caches => CacheMgr<PrefabCache>.Instance;

    Dictionary<string, SceneObject?> mPrefabs
    {
        get
        {
            if (!Caches.TryGetCache(Prefabs ?? "", out var cache)) Caches.AddCache(Prefabs ?? "", cache = new());
            return cache.mPrefabs;
        }
    }

    /// <summary>Splits a window's name into its content folder and its template's name.</summary>
    public static (string Folder, string File) Locate(string? prefabName)
    {
        PathUtils.GetPathAndFile(TemplateRoot + prefabName, out string folder, out string file, bContainSlash: false);
        return (folder, file);
    }

    [Scripted]
    public SceneObject? CreateObject()
    {
        (Prefabs, string file) = Locate(PrefabName);
        if (Caches.TryGetCache(Prefabs, out _) && GetPrefab(file) is { } window) return window;
        LoadAllPrefabs(Prefabs);
        return GetPrefab(file);
    }

    /// <summary>Loads the folder over several frames, then hands over the window, or null.</summary>
    [Scripted]
    public void CreateObjectAsync(Action<SceneObject?>? kAction) => Resources.StartTask(CreatingAsync(kAction));

    /// <summary>A window from the cached folder; nothing is loaded.</summary>
    [Scripted]
    public SceneObject? GetPrefab(string? strPrefab)
    {
        if (mPrefabs.Count == 0)
        {
            Log.Error(strPrefab ?? "");
            AppLog.Error("Prefabs is null");
            return null;
        }
        if (mPrefabs.GetValueOrDefault(strPrefab ?? "").IfAlive() is not { } template) return null;

        var window = Copy(template);
        ResortWindows();
        return window;
    }

    [Scripted]
    public void LoadAllPrefabs(string strPath)
    {
        Prefabs = strPath;
        Remember(Resources.LoadAllPrefabs(strPath));
    }

    /// <summary>Hands the window to the callbacks.</summary>
    [Scripted]
    public void Process(SceneObject? kObj)
    {
        Callback?.Invoke(kObj);
        if (LuaCallback is not LuaFunction function) return;

        // Nothing can be copied from a window that was never made: the script hears that there is none, as with one copy.
        if (MultiInstNum < 2 || !kObj.IsAlive())
        {
            function.Call(kObj);
            return;
        }

        List<SceneObject> windows = [kObj, .. Enumerable.Range(1, MultiInstNum - 1).Select(_ => Copy(kObj))];
        AppLog.Info($"Objects {windows.Count}");
        function.Call(windows);
    }

    /// <summary>The steps of <see cref="CreateObjectAsync"/>, for a task of the caller's own.</summary>
    internal IEnumerable<Wait> CreatingAsync(Action<SceneObject?>? kAction)
    {
        var (folder, file) = Locate(PrefabName);
        yield return Wait.For(LoadAllPrefabsAsync(folder));
        kAction?.Invoke(GetPrefab(file));
        yield return Wait.Frame;
    }

    /// <summary>The steps of <see cref="LoadAllPrefabs"/> over several frames, for a task of the caller's own.</summary>
    public IEnumerable<Wait> LoadAllPrefabsAsync(string strPath)
    {
        Log.Error($"LoadAllPrefabsAsync: {strPath}");
        Prefabs = strPath;
        IEnumerable<Destructible>? loaded = null;
        Resources.LoadAllAsync(strPath, results => loaded = results.FirstOrDefault() as IEnumerable<Destructible> ?? []);
        yield return Wait.Until(() => loaded is not null);
        Remember(loaded!);
        yield return Wait.Frame;
    }

    // The first of a name stays, but a template that has since been destroyed gives way: kept, it would refuse its window
    // for as long as the cache lasts.
    void Remember(IEnumerable<Destructible?> loaded)
    {
        foreach (var asset in loaded)
        {
            if (asset is not null && (!mPrefabs.TryGetValue(asset.Name, out var held) || held is { IsDestroyed: true }))
                mPrefabs[asset.Name] = asset as SceneObject;
        }
    }

    SceneObject Copy(SceneObject source) => source.Copy(Parent, WndName ?? "");

    void ResortWindows()
    {
        if (AppView.IsWindowRoot(Parent)) Managers.Send(NotiConst.RESORTING_UI);
    }
}
