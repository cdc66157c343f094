namespace Korva.Client.Content;

public sealed partial class ResourceManager
{
    /// <summary>Called once, with one element: what was loaded, or null.</summary>
    [Scripted]
    public delegate void OnLoadFinishedCb(object?[] args);

    [Scripted]
    public void LoadAsync(string strResName, Type kType, OnLoadFinishedCb? kCallback, bool bInstantiate = false) =>
        StartTask(DoLoadAsync(PathUtils.WithSlashes(strResName), AssetTypeOf(kType), loaded => kCallback?.Invoke([loaded]), bInstantiate));

    [Scripted]
    public void LoadAsync(string strResName, OnLoadFinishedCb? kCallback, bool bInstantiate = false) =>
        LoadAsync(strResName, typeof(SceneObject), kCallback, bInstantiate);

    /// <summary>Reports a <c>List&lt;Destructible&gt;</c> of all that the bundle holds.</summary>
    [Scripted]
    public void LoadAllAsync(string path, OnLoadFinishedCb? callback) => StartTask(DoLoadAllAsync(PathUtils.WithSlashes(path), callback));

    /// <summary>Begins to replace the open scenes, and reports the <see cref="SceneLoad"/> as soon as it has begun.</summary>
    [Scripted]
    public void LoadLevelAsync(string kSceneName, OnLoadFinishedCb? kCallback) => StartTask(Bundles.LoadAsync(SceneBundle(kSceneName), _ =>
    {
        var load = SceneLoad.Begin(kSceneName);
        kCallback?.Invoke([load]);
    }));

    /// <summary>Shows a sprite in the image, or clears it when there is no such sprite, unless another was asked for since.</summary>
    [Scripted]
    public void LoadSpriteAsnc(string path, Picture? image)
    {
        object? request = image.IfAlive() is { } alive ? PictureRequests.Claim(alive) : null;
        StartTask(DoLoadAsync(path, typeof(Sprite), sprite =>
        {
            if (image is not null && request is not null && PictureRequests.IsLatest(image, request))
                image.Sprite = sprite as Sprite;
        }, bInstantiate: true));
    }

    /// <summary>Shows a picture from the web in the image, which stays as it is, and quietly, if there is none.</summary>
    [Scripted]
    public void LoadImageAsnc(string url, Picture image)
    {
        FileUtils.TryWrite(() => FileUtils.CreatPath(ImageCache.Folder));
        StartTask(ImageCache.Show(url, image));
    }

    /// <summary>The bundle's assets, or else those built in under the path.</summary>
    IEnumerable<Wait> DoLoadAllAsync(string strPath, OnLoadFinishedCb? kCallback) => Bundles.LoadAllAsync(strPath, assets =>
        kCallback?.Invoke([PresentAll(assets is [_, ..] ? assets : BuiltInResources.LoadAll<Asset>(strPath)).ToList()]));

    /// <summary>From the cache at once; else from the request's bundle, or its folder's, or what is built in.</summary>
    IEnumerable<Wait> DoLoadAsync(string strResName, Type kType, Action<Destructible?> kCallback, bool bInstantiate)
    {
        if (Cached(strResName, kType) is { } cached)
        {
            kCallback(DoInstantiate(kType, cached, bInstantiate, kAssetBundle: null));
            yield break;
        }
        Asset? asset = null;
        Bundle? taken = null;
        yield return Wait.For(Bundles.LoadAsync(strResName, bundle => (taken, asset) = (bundle, Pick(bundle, strResName, kType))));
        if (asset is null)
        {
            if (kType != typeof(Sprite))
                AppLog.Info($"Load Async {strResName}");
            yield return Wait.Frame;
            asset = BuiltInResources.Load(strResName, kType);
        }
        kCallback(DoInstantiate(kType, Cache(strResName, kType, asset), bInstantiate, taken));
    }
}
