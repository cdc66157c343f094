namespace Korva.Client.Content;

/// <summary>The content under "Resources/": one bundle of the package, which no patch changes. Loaders fall back to it.</summary>
public sealed class BuiltInResources
{
    public const string Folder = "Resources";

    readonly Dictionary<string, Asset[]> assets = ReadPackage();

    static Dictionary<string, Asset[]> All => World.Service<BuiltInResources>().assets;

    public static T? Load<T>(string path) where T : Asset => (T?)Load(path, typeof(T));

    public static Asset? Load(string path, Type type) => All.GetValueOrDefault(KeyOf(path))?.FirstOrDefault(type.IsInstanceOfType);

    /// <summary>Everything at or below a path.</summary>
    public static T[] LoadAll<T>(string path) where T : Asset
    {
        string folder = KeyOf(path).TrimEnd('/') + "/";
        var within = All.Where(entry => $"{entry.Key}/".StartsWith(folder, StringComparison.Ordinal));
        return [.. within.SelectMany(entry => entry.Value).OfType<T>()];
    }

    // Damaged, it holds nothing, as if the package had none: every loader that falls back to it then finds nothing.
    static Dictionary<string, Asset[]> ReadPackage()
    {
        if (!File.Exists(PackageBundles.PathOf(BundleFile.NameOf(Folder))))
            return [];
        try
        {
            return PackageBundles.Use(Folder, ReadAll);
        }
        catch (BadInputException error)
        {
            AppLog.Error(error.Message);
            return [];
        }
    }

    static string KeyOf(string path) => $"{Folder}/{path}".ToLowerInvariant();

    // A picture is a texture and a sprite.
    static Dictionary<string, Asset[]> ReadAll(Bundle bundle) => bundle.AssetNames.GroupBy(FileUtils.RemoveExpandName).ToDictionary(
        files => files.Key,
        files => files.SelectMany(file => new[] { bundle.Load<Asset>(file), bundle.Load<Sprite>(file) }).OfType<Asset>().Distinct().ToArray());
}
