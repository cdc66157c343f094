namespace Korva.Client.Content;

// The loaders of whole bundles, scripts and scenes.
public sealed partial class ResourceManager
{
    public const string ScriptBundle = "Lua";

    /// <summary>The request name of a scene's bundle.</summary>
    public static string SceneBundle(string scene) => $"Scenes/{scene}";

    [Scripted] public Destructible[] LoadAll(string path) => PresentAll(TakeAll(path) ?? BuiltInResources.LoadAll<Asset>(path));

    [Scripted] public Destructible[] LoadAllPrefabs(string path) => PresentAll(TakeAll(path) ?? []);

    [Scripted] public TextFile[] LoadTables(string path) => LoadAllTextAssets($"Tables/{path}");

    [Scripted]
    public TextFile[] LoadAllTextAssets(string path)
    {
        var bundle = Bundles.LoadSync(path);
        var texts = bundle?.LoadAll<TextFile>() ?? BuiltInResources.LoadAll<TextFile>(path);
        bundle?.Unload();
        return texts;
    }

    /// <summary>A script's bytes, by its path below "Lua/" without the extension; null when there is none.</summary>
    [Scripted] public byte[]? LoadLua(string name) => (Pick(Bundles.LoadSync(ScriptBundle), name, typeof(TextFile)) as TextFile)?.Bytes;

    /// <summary>Replaces the open scenes, now.</summary>
    [Scripted]
    public void LoadLevel(string scene)
    {
        var bundle = Bundles.LoadSync(SceneBundle(scene));
        var file = SceneFile.Find(scene);
        bundle?.Unload();
        if (file is null)
            Log.Error($"There is no scene \"{scene}\".");
        file?.Open();
    }

    /// <summary>Unloads the bundle once it has not been asked for during its keep time. What was taken from it stays.</summary>
    [Scripted]
    public void UnLoadAssetBundle(Bundle? kAssetBundle)
    {
        if (kAssetBundle is not null && Object.IsActive)
            StartTask(DelayUnLoadAssetBundle(kAssetBundle));
    }

    /// <summary>A bundle that the bundle manager has no note of stays loaded.</summary>
    static IEnumerable<Wait> DelayUnLoadAssetBundle(Bundle kAssetBundle)
    {
        if (Bundles.GetAssetbundleRef(kAssetBundle.Name) is not { } entry)
            yield break;
        while (entry.RefKeepTime > 0)
        {
            entry.RefKeepTime -= Time.Delta;
            yield return Wait.Frame;
        }
        kAssetBundle.Unload();
    }

    static Destructible[] PresentAll(Asset[] assets) => Array.ConvertAll(assets, asset => Present(asset)!);

    Asset[]? TakeAll(string path)
    {
        var bundle = Bundles.LoadSync(path);
        var assets = bundle?.LoadAll<Asset>();
        UnLoadAssetBundle(bundle);
        return assets;
    }
}
