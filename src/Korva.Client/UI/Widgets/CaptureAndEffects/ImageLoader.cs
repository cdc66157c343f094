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

    /// <summary>Leaves the image hidden when the next sprite arrives.</summary>
    public bool IgnoreImgEnabled { get; set; }

    /// <summary>The path to show, and the one tried once when it gives no sprite.</summary>
    string sTargetUrl = "", sDefaultUrl = "";

    /// <summary>The path on its way to this image, or empty; and the path whose load ended last.</summary>
    string sLoadingUrl = "", sDoneUrl = "";

    /// <summary>The mode of <see cref="FitNativeRatio"/>.</summary>
    int nSetNativeRatio;

    /// <summary>The image on this object, taken when the loader is made.</summary>
    Picture? imgSelf;

    /// <summary>The loads of bundles under way in all loaders.</summary>
    static int _nCurrentWWWCount { get => Loads.Count; set => Loads.Count = value; }

    /// <summary>By path. A null sprite stands for a load under way, in this loader or another, which the others wait for.</summary>
    static CacheMgr<Sprite?> Cache => CacheMgr<Sprite?>.Instance;

    /// <summary>The size that <see cref="FitNativeRatio"/> gave an image last, after a load or at a script's request.</summary>
    internal static Vector2 LastFit { get => Loads.LastFit; set => Loads.LastFit = value; }

    static Traffic Loads => World.Service<Traffic>();
    Picture? Image => imgSelf.IfAlive();

    /// <summary>Loads a sprite into the image on an object, keeping the image's size; a missing object is only logged.</summary>
    public static void SetImage(SceneObject? target, string url, int bNR = 0)
    {
        if (!target.IsAlive())
            Log.Warning($"GameObject == null for SetImage --> {url}");
        LoadImage(target?.Get<Picture>(), url, bNR, "");
    }

    /// <param name="bNR">The mode of <see cref="FitNativeRatio"/>.</param>
    /// <param name="fbUrl">Tried once when there is no such sprite.</param>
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
        if (NativeRatioSize(img, type) is { } size)
            img.Rect.Size = LastFit = size;
    }

    /// <summary>The size that <see cref="FitNativeRatio"/> gives, or null where it leaves the size alone.</summary>
    public static Vector2? NativeRatioSize(Picture img, int type) =>
        img.NativeSize is { X: > 0, Y: > 0 } native && type is KeepWidth or KeepHeight
            ? native * (type == KeepWidth ? img.Rect.Size.X / native.X : img.Rect.Size.Y / native.Y)
            : null;

    protected override void OnCreate() => imgSelf = Get<Picture>();

    protected override void OnEnable() => CheckToLoad();

    /// <summary>
    /// The sprite of exactly that name, or else the first whose name holds it. The exact one comes first, or "Icons/1" would
    /// show "Icons/1 copy" or "Icons/10" when the bundle lists them before it.
    /// </summary>
    static Sprite? Pick(Bundle? bundle, string url)
    {
        string? near = bundle?.AssetNames.FirstOrDefault(name => name.Contains(url, StringComparison.OrdinalIgnoreCase));
        return near is null ? null : bundle!.Load<Sprite>(url) ?? bundle.Load<Sprite>(near);
    }

    void CheckToLoad()
    {
        if (sTargetUrl == sLoadingUrl || Image is not { } image)
            return;
        if (sTargetUrl != sDoneUrl || image.Sprite is null)
            Managers.Get<ResourceManager>()!.StartTask(LoadSprite(sTargetUrl));
        else if (sLoadingUrl != "")
            Reveal(image);
    }

    // It runs on the resource manager, so that it goes on while this object is inactive.
    IEnumerable<Wait> LoadSprite(string tarUrl)
    {
        if (Image is not { } image)
            yield break;
        (image.Enabled, sLoadingUrl) = (false, tarUrl);

        Sprite? cached;
        while (Cache.TryGetCache(tarUrl, out cached) && cached is null)
            yield return Wait.Frame;
        if (cached is not null)
        {
            sLoadingUrl = "";
            if (Image is not null && tarUrl == sTargetUrl)
            {
                Apply(cached);
                sDoneUrl = tarUrl;
            }
            yield break;
        }

        Cache.AddCache(tarUrl, null);
        PathUtils.GetPathAndFile(tarUrl, out string folder, out _, bContainSlash: true);
        folder = folder.EndsWith('/') ? folder[..^1] : folder;
        if (_nCurrentWWWCount >= ManyLoads)
            yield return Wait.Frame;
        if (Image is null)
        {
            Cache.RemoveCache(tarUrl);
            sLoadingUrl = "";
            yield break;
        }

        Bundle? bundle = null;
        Sprite? sprite = null;
        _nCurrentWWWCount++;
        try
        {
            var area = image.Object.Get<UiRect>()?.Size;
            foreach (var wait in FindBundle(tarUrl, folder, isLarge: area is not { } size || size.X * size.Y >= LargeArea, found => bundle = found))
                yield return wait;
            sprite = Pick(bundle, tarUrl);
            if (sprite is not null)
                Cache.AddCache(tarUrl, sprite);
            if (sprite is not null && Image is not null && tarUrl == sTargetUrl)
                Apply(sprite);
        }
        finally
        {
            // A load cut short, or one that failed, leaves nothing behind for the others to wait on.
            _nCurrentWWWCount--;
            if (Cache.TryGetCache(tarUrl, out var entry) && entry is null)
                Cache.RemoveCache(tarUrl);
        }

        bool isStillWanted = tarUrl == sTargetUrl;
        (sDoneUrl, sLoadingUrl) = (sTargetUrl, "");
        Managers.Get<ResourceManager>()!.UnLoadAssetBundle(bundle);

        // A load that was overtaken leaves the fallback to the newer request, whose it is.
        if (!isStillWanted)
            yield break;
        string fallback = sDefaultUrl;
        sDefaultUrl = "";
        if (sprite is null && fallback != "")
        {
            sTargetUrl = fallback;
            CheckToLoad();
        }
    }

    /// <summary>Large images and those without a rectangle load their bundle over frames; the folder's bundle is tried second.</summary>
    static IEnumerable<Wait> FindBundle(string url, string folder, bool isLarge, Action<Bundle?> found)
    {
        var bundles = Managers.Get<AssetBundleManager>()!;
        string own = url;

        // A sprite packed into an atlas is in the atlas's bundle alone.
        if (AtlasConfig.GetAtlasABName(url) is { } atlas)
            (own, folder) = (atlas, "");
        Bundle? bundle = null;
        if (isLarge)
        {
            yield return Wait.For(bundles.LoadAsync(own, loaded => bundle = loaded, false));
            if (bundle is null && folder != "")
                yield return Wait.For(bundles.LoadAsync(folder, loaded => bundle = loaded, false));
        }
        else
            bundle = bundles.LoadSync(own, false) ?? (folder == "" ? null : bundles.LoadSync(folder, false));
        found(bundle);
    }

    void Apply(Sprite sprite)
    {
        imgSelf!.Sprite = sprite;
        FitNativeRatio(imgSelf, nSetNativeRatio);
        Reveal(imgSelf);
    }

    void Reveal(Picture image) => (image.Enabled, IgnoreImgEnabled) = (image.Enabled || !IgnoreImgEnabled, false);

    sealed class Traffic
    {
        public int Count;
        public Vector2 LastFit;
    }
}
