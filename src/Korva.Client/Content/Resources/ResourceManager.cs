using Korva.Client.Content.SpriteAtlasTools.Runtime;
using Korva.Engine;

namespace Korva.Client.Content;

/// <summary>
/// The one door to content. An asset is named by its content path, and comes from its atlas's bundle, its folder's or its own.
/// A template is asked for, and handed out, as a <see cref="SceneObject"/>: its root, which stands in no scene.
/// </summary>
[Scripted]
public sealed partial class ResourceManager : Manager, ITextSource
{
    const string Fallback = "Default";

    /// <summary>By type too, since one picture is both a texture and a sprite.</summary>
    readonly Dictionary<(string Path, Type Type), WeakReference<Asset>> m_kWeakRefList = [];

    static AssetBundleManager Bundles => Managers.Add<AssetBundleManager>();

    [Scripted]
    public SceneObject? Load(string path, bool instantiate = false) => (SceneObject?)Load(path, typeof(SceneObject), instantiate);

    [Scripted]
    public Destructible? Load(string folder, string name, Type type, bool instantiate = false) =>
        Present(Find(folder, name, AssetTypeOf(type)), instantiate);

    [Scripted]
    public Destructible? Load(string path, Type type, bool instantiate = false)
    {
        PathUtils.GetPathAndFile(path, out string folder, out string name, keepSlash: true);
        return Load(folder, name, type, instantiate);
    }

    /// <summary>Any kind of asset, or null.</summary>
    public T? Load<T>(string path) where T : Asset
    {
        PathUtils.GetPathAndFile(path, out string folder, out string name, keepSlash: true);
        return (T?)Find(folder, name, typeof(T));
    }

    [Scripted] public TextFile? LoadTextAsset(string path) => Load<TextFile>(path);

    [Scripted] public string? LoadText(string path) => LoadTextAsset(path)?.Text;

    /// <summary>A text that has a bundle of its own.</summary>
    [Scripted] public string? LoadTableText(string path) => (Find(path, "", typeof(TextFile)) as TextFile)?.Text;

    [Scripted] public Sprite? LoadSprite(string path) => Load<Sprite>(path);

    [Scripted] public SpriteAtlas? LoadSpriteAtlas(string path) => Find(path, "", typeof(SpriteAtlas)) as SpriteAtlas;

    [Scripted] public Texture? LoadTexture(string path) => LoadOrDefault<Texture>(path);

    [Scripted] public Material? LoadMaterial(string path) => LoadOrDefault<Material>(path);

    [Scripted] public Mesh? LoadMesh(string path) => LoadOrDefault<Mesh>(path);

    [Scripted]
    public Shader? LoadShader(string path)
    {
        if ((LoadOrDefault<Shader>(path) ?? Shader.Find(path)) is { } shader)
            return shader;
        Log.Error($"can't find shader:{path}");
        return null;
    }

    /// <summary>The bundle's asset whose path, less its extension, ends in the name.</summary>
    [Scripted]
    public Destructible? GetAssetBundleAsset(Bundle? bundle, string name, Type type) => Present(Pick(bundle, name, AssetTypeOf(type)));

    static Type AssetTypeOf(Type type) => type == typeof(SceneObject) ? typeof(Template) : type;

    static Destructible? Present(Asset? asset, bool instantiate = false) =>
        asset is not Template template ? asset : instantiate ? template.Instantiate() : template.Root;

    // Whole steps of the path only, and the shortest: "Main" is "lua/main.lua", not "lua/domain.lua" or "lua/logic/main.lua".
    static Asset? Pick(Bundle? bundle, string name, Type type)
    {
        string? best = bundle?.AssetNames.Where(stored => EndsInSteps(stored, name) && bundle.Locate(stored, type) is not null)
            .MinBy(stored => stored.LastIndexOf('.'));
        return best is null ? null : bundle!.Load(best, type);
    }

    static bool EndsInSteps(string stored, string name)
    {
        var stem = stored.AsSpan(0, stored.Length - Path.GetExtension(stored.AsSpan()).Length);
        return stem.EndsWith(name, StringComparison.OrdinalIgnoreCase) && stem[..^name.Length] is [] or [.., '/'];
    }

    T? LoadOrDefault<T>(string path) where T : Asset
    {
        PathUtils.GetPathAndFile(path, out string folder, out _, keepSlash: true);
        return Load<T>(path) ?? Load<T>(folder + Fallback);
    }

    Asset? Find(string folder, string name, Type type)
    {
        string path = folder + name;
        if (Cached(path, type) is { } cached)
            return cached;

        string? atlas = AtlasConfig.GetAtlasABName(path);
        if (atlas is not null)
            Log.Info($"atlasABPath: {atlas}");
        var bundle = atlas is null ? Bundles.LoadSync(folder.TrimEnd('/')) ?? Bundles.LoadSync(path) : Bundles.LoadSync(atlas);
        return Cache(path, type, TakeFrom(bundle, path, type));
    }

    Asset? TakeFrom(Bundle? bundle, string path, Type type)
    {
        var asset = Pick(bundle, path, type);
        if (!type.IsAssignableTo(typeof(IKeepsItsBundle)))
            UnLoadAssetBundle(bundle);
        return asset;
    }

    Asset? Cached(string path, Type type) =>
        m_kWeakRefList.TryGetValue((path, type), out var entry) && entry.TryGetTarget(out var asset) ? asset.IfAlive() : null;

    Asset? Cache(string path, Type type, Asset? asset)
    {
        if (asset is not null)
            m_kWeakRefList[(path, type)] = new(asset);
        return asset;
    }
}
