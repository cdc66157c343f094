namespace Korva.Platform.Assets;

/// <summary>Lists a package's bundles, each with all that must be loaded before it.</summary>
[AssetFormat(Extension)]
public sealed class BundleManifest : Asset
{
    /// <summary>The file of the bundle that holds the manifest; it has no suffix.</summary>
    public const string BundleName = "StreamingAssets";

    public const string AssetName = "AssetBundleManifest";
    public const string Extension = ".bundles";

    [Saved]
    Dictionary<string, string[]> Bundles { get; set; } = [];

    /// <summary>Direct and indirect dependencies, each after its own; none for an unknown bundle.</summary>
    public IReadOnlyList<string> DependenciesOf(string bundleName) => Bundles.GetValueOrDefault(bundleName) ?? [];

    static BundleManifest Read(AssetFile file)
    {
        var manifest = file.ReadJson<BundleManifest>();

        // A dependency without a name would break every load of the bundles that need it.
        foreach (var (bundle, dependencies) in manifest.Bundles)
        {
            if (dependencies?.Any(name => name is null) == true)
                throw file.Fault($"bundles.{bundle}", "a dependency has no name");
        }
        return manifest;
    }
}
