namespace Korva.Client.Content;

public sealed partial class ResourceManager
{
    /// <summary>Called once, with one element: what was loaded, or null.</summary>
    [Scripted]
    public delegate void OnLoadFinishedCb(object?[] args);

    [Scripted]
    public void LoadAsync(string path, Type type, OnLoadFinishedCb? callback, bool instantiate = false) =>
        StartTask(DoLoadAsync(PathUtils.WithSlashes(path), AssetTypeOf(type), asset => callback?.Invoke([Present(asset, instantiate)])));

    [Scripted]
    public void LoadAsync(string path, OnLoadFinishedCb? callback, bool instantiate = false) =>
        LoadAsync(path, typeof(SceneObject), callback, instantiate);

    /// <summary>Reports a <c>List&lt;Destructible&gt;</c> of all that the bundle holds.</summary>
    [Scripted]
    public void LoadAllAsync(string path, OnLoadFinishedCb? callback) => StartTask(DoLoadAllAsync(PathUtils.WithSlashes(path), callback));

    /// <summary>Begins to replace the open scenes, and reports the <see cref="SceneLoad"/> as soon as it has begun.</summary>
    [Scripted]
    public void LoadLevelAsync(string scene, OnLoadFinishedCb? callback) => StartTask(Bundles.LoadAsync(SceneBundle(scene), _ =>
    {
        var load = SceneLoad.Begin(scene);
        callback?.Invoke([load]);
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
        }));
    }

    /// <summary>Shows a picture from the web in the image, which stays as it is if there is none.</summary>
    [Scripted] public void LoadImageAsnc(string url, Picture image) => StartTask(ImageCache.Show(url, image));

    /// <summary>The bundle's assets, or else those built in under the path.</summary>
    IEnumerable<Wait> DoLoadAllAsync(string strPath, OnLoadFinishedCb? kCallback) => Bundles.LoadAllAsync(strPath, assets =>
        kCallback?.Invoke([PresentAll(assets is [_, ..] ? assets : BuiltInResources.LoadAll<Asset>(strPath)).ToList()]));

    IEnumerable<Wait> DoLoadAsync(string path, Type type, Action<Asset?> report)
    {
        var asset = Cached(path, type);
        if (asset is null)
            yield return Wait.For(Bundles.LoadAsync(path, bundle => asset = TakeFrom(bundle, path, type)));
        if (asset is null)
        {
            if (type != typeof(Sprite))
                AppLog.Info($"Load Async {path}");
            yield return Wait.Frame;
            asset = BuiltInResources.Load(path, type);
        }
        report(Cache(path, type, asset));
    }
}
