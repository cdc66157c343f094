namespace Korva.Client.Content;

/// <summary>Watches a loaded bundle, and says how much longer it is to be kept.</summary>
public sealed class AssetbundleRef
{
    const float KeepSeconds = 3;

    readonly WeakReference<Bundle> watched;

    /// <param name="bDep">Not used: a dependency is kept as long as any other bundle.</param>
    public AssetbundleRef(Bundle bundle, bool bDep = false)
    {
        _ = bDep;
        watched = new(bundle);
    }

    public float RefKeepTime { get; set; } = KeepSeconds;

    /// <summary>Null once the bundle is unloaded. Asking renews its keep time.</summary>
    public Bundle? GetAssetBundle()
    {
        if (!watched.TryGetTarget(out var target) || !target.IsLoaded)
            return null;
        RefKeepTime = KeepSeconds;
        return target;
    }
}
