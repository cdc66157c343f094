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
    public SceneObject? Load(string strResName, bool bInstantiate = false) =>
        (SceneObject?)Load(strResName, typeof(SceneObject), bInstantiate);

    [Scripted]
    public Destructible? Load(string strPath, string strFileName, Type kType, bool bInstantiate = false) =>
        Present(Find(strPath, strFileName, AssetTypeOf(kType)), bInstantiate);

    [Scripted]
    public Destructible? Load(string strResName, Type resType, bool bInstantiate = false)
    {
        PathUtils.GetPathAndFile(strResName, out string folder, out string name, bContainSlash: true);
        return Load(folder, name, resType, bInstantiate);
    }

    /// <summary>Any kind of asset, or null.</summary>
    public T? Load<T>(string path) where T : Asset
    {
        PathUtils.GetPathAndFile(path, out string folder, out string name, bContainSlash: true);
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

    /// <summary>
    /// Else the shader of that name that the game is built with. Only a shader found nowhere is logged: those built in are
    /// asked for by name whenever a material is made, and an error each time would bury the real ones.
    /// </summary>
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
        PathUtils.GetPathAndFile(path, out string folder, out _, bContainSlash: true);
        return Load<T>(path) ?? Load<T>(folder + Fallback);
    }

    Asset? Find(string folder, string name, Type type)
    {
        string path = folder + name;
        if (Cached(path, type) is { } cached)
            return cached;

        string? atlas = AtlasConfig.GetAtlasABName(path);

        // A sprite found in its atlas is no fault, so it is logged as none.
        if (atlas is not null)
            Log.Info($"atlasABPath: {atlas}");
        var bundle = atlas is null ? Bundles.LoadSync(folder.TrimEnd('/')) ?? Bundles.LoadSync(path) : Bundles.LoadSync(atlas);
        return Cache(path, type, TakeFrom(bundle, path, type));
    }

    Asset? TakeFrom(Bundle? bundle, string path, Type type)
    {
        var asset = Pick(bundle, path, type);
        ReleaseLater(type, bundle);
        return asset;
    }

    /// <summary>
    /// What a load hands out: a template's root, or a new copy of it when <paramref name="bInstantiate"/>, or the asset; the
    /// bundle that it came from is let go once its keep time has run out.
    /// </summary>
    Destructible? DoInstantiate(Type kType, Asset? kObj, bool bInstantiate, Bundle? kAssetBundle)
    {
        ReleaseLater(kType, kAssetBundle);
        return Present(kObj, bInstantiate);
    }

    /// <summary>The audio's settings keep their bundle loaded: their clips are read from it as they play.</summary>
    void ReleaseLater(Type kType, Bundle? kAssetBundle)
    {
        if (!kType.IsAssignableTo(typeof(IKeepsItsBundle)))
            UnLoadAssetBundle(kAssetBundle);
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
