using Korva.Client.Content.SpriteAtlasTools.Runtime;

namespace Korva.Client.UI.Widgets;

/// <summary>
/// Loads a sprite into the image on its object, which is hidden meanwhile: at once for a small image, over frames for a large one.
/// Sprites are cached by path, and requests for one that is on its way wait for it.
/// </summary>
public sealed class ImageLoader : Component
{
    /// <summary>The modes of <see cref="FitNativeRatio"/>.</summary>
    public const int KeepSize = 0, KeepWidth = 1, KeepHeight = 2;

    const float LargeArea = 256 * 256;
    const int ManyLoads = 10;

    string sTargetUrl = "", sDefaultUrl = "", sLoadingUrl = "", sDoneUrl = "";
    int nSetNativeRatio;

    /// <summary>Leaves the image hidden when the next sprite arrives.</summary>
    public bool IgnoreImgEnabled { get; set; }

    static CacheMgr<Sprite> Cache => CacheMgr<Sprite>.Instance;
    static Traffic Loads => World.Service<Traffic>();
    Picture? imgSelf => IsDestroyed ? null : Get<Picture>();

    /// <param name="bNR">The mode of <see cref="FitNativeRatio"/>.</param>
    /// <param name="fbUrl">Tried once when there is no such sprite.</param>
    /// <summary>Loads a sprite into the image on an object, keeping the image's size; a missing object is only logged.</summary>
    public static void SetImage(SceneObject? target, string url, int bNR = 0)
    {
        if (!target.IsAlive())
            Log.Warning($"GameObject == null for SetImage --> {url}");
        LoadImage(target?.Get<Picture>(), url, bNR, "");
    }

    public static void LoadImage(Picture? img, string url, int bNR, string fbUrl)
    {
        if (img?.Object.GetOrAdd<ImageLoader>() is not { } loader)
            return;
        (loader.sTargetUrl, loader.sDefaultUrl, loader.nSetNativeRatio, loader.IgnoreImgEnabled) = (url, fbUrl, bNR, false);
        loader.CheckToLoad();
    }

    /// <summary>Gives the image its sprite's proportions: <see cref="KeepWidth"/> keeps the width, <see cref="KeepHeight"/> the height.</summary>
    public static void FitNativeRatio(Picture img, int type)
    {
        if (img.NativeSize is { X: > 0, Y: > 0 } native && type is KeepWidth or KeepHeight)
            img.Rect.Size = native * (type == KeepWidth ? img.Rect.Size.X / native.X : img.Rect.Size.Y / native.Y);
    }

    protected override void OnEnable() => CheckToLoad();

    /// <summary>The sprite of exactly that name, or else the first whose name holds it.</summary>
    static Sprite? Pick(Bundle? bundle, string url)
    {
        string? near = bundle?.AssetNames.FirstOrDefault(name => name.Contains(url, StringComparison.OrdinalIgnoreCase));
        return near is null ? null : bundle!.Load<Sprite>(url) ?? bundle.Load<Sprite>(near);
    }

    // It runs on the resource manager, so that it goes on while this object is inactive.
    static IEnumerable<Wait> Fetch(string url, bool isLarge)
    {
        var (bundles, own, folder) = (Managers.Get<AssetBundleManager>()!, url, url[..Math.Max(url.LastIndexOf('/'), 0)]);

        // A sprite packed into an atlas is in the atlas's bundle alone.
        if (AtlasConfig.GetAtlasABName(url) is { } atlas)
            (own, folder) = (atlas, "");
        Bundle? bundle = null;
        Loads.Urls.Add(url);
        try
        {
            if (Loads.Urls.Count > ManyLoads)
                yield return Wait.Frame;
            if (isLarge)
                yield return Wait.For(bundles.LoadAsync(own, found => bundle = found));
            if (isLarge && bundle is null && folder != "")
                yield return Wait.For(bundles.LoadAsync(folder, found => bundle = found));
            if (!isLarge)
                bundle = bundles.LoadSync(own) ?? (folder == "" ? null : bundles.LoadSync(folder));

            if (Pick(bundle, url) is { } sprite)
                Cache.AddCache(url, sprite);
            Managers.Get<ResourceManager>()!.UnLoadAssetBundle(bundle);
        }
        finally
        {
            Loads.Urls.Remove(url);
        }
    }

    void CheckToLoad()
    {
        if (sTargetUrl == sLoadingUrl || imgSelf is not { } image)
            return;
        if (sTargetUrl != sDoneUrl || image.Sprite is null)
            Managers.Get<ResourceManager>()!.StartTask(LoadSprite(image, sTargetUrl));
        else if (sLoadingUrl != "")
            Reveal(image);
    }

    IEnumerable<Wait> LoadSprite(Picture image, string tarUrl)
    {
        (image.Enabled, sLoadingUrl) = (false, tarUrl);
        try
        {
            yield return Wait.Until(() => !Loads.Urls.Contains(tarUrl));
            if (!Cache.TryGetCache(tarUrl, out _) && image.IsAlive())
                yield return Wait.For(Fetch(tarUrl, isLarge: image.Rect.Size.X * image.Rect.Size.Y >= LargeArea));
        }
        finally
        {
            if (sLoadingUrl == tarUrl)
                sLoadingUrl = "";
        }

        // A load that was overtaken has filled the cache, and leaves the rest to the newer one.
        if (tarUrl == sTargetUrl && imgSelf is not null)
            Finish(image, Cache.TryGetCache(tarUrl, out var sprite) ? sprite : null);
    }

    void Finish(Picture image, Sprite? sprite)
    {
        string fallback = sDefaultUrl;
        (sDoneUrl, sDefaultUrl) = (sprite is null ? "" : sTargetUrl, "");
        if (sprite is not null)
        {
            image.Sprite = sprite;
            FitNativeRatio(image, nSetNativeRatio);
            Reveal(image);
        }
        else if (fallback != "")
        {
            sTargetUrl = fallback;
            CheckToLoad();
        }
    }

    void Reveal(Picture image) => (image.Enabled, IgnoreImgEnabled) = (image.Enabled || !IgnoreImgEnabled, false);

    sealed class Traffic
    {
        public HashSet<string> Urls { get; } = [];
    }
}
