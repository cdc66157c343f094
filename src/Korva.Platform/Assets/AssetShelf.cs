namespace Korva.Platform.Assets;

/// <summary>Files that become assets when asked for, each once: what a bundle, or the packer, holds.</summary>
public class AssetShelf
{
    /// <summary>How many files may be open at once, each waiting for the next that it refers to.</summary>
    const int DeepestChain = 64;

    [ThreadStatic] static int depth;

    readonly ILookup<string, BundleEntry> entriesByName;
    readonly Dictionary<(string Key, Type Type), Asset?> assets = [];

    public AssetShelf(IEnumerable<BundleEntry> entries) =>
        entriesByName = entries
            .SelectMany(entry => new[] { (Name: entry.Path, entry), (Name: Path.ChangeExtension(entry.Path, null), entry) })
            .ToLookup(pair => pair.Name, pair => pair.entry, StringComparer.OrdinalIgnoreCase);

    /// <summary>The file that yields such an asset under this name, given in any case, with or without its extension.</summary>
    public BundleEntry? Locate(string name, Type type) => entriesByName[name].FirstOrDefault(entry => AssetFormat.Of(entry.Path, type) is not null);

    /// <summary>Null when there is no such asset of that class.</summary>
    /// <exception cref="BadInputException">The file is damaged, or refers to something that is missing.</exception>
    public Asset? Take(string name, Type type)
    {
        if (Locate(name, type) is not { } entry)
            return null;

        var format = AssetFormat.Of(entry.Path, type)!;
        var key = (entry.Key, format.Type);
        if (assets.TryGetValue(key, out var asset) && asset is not { IsDestroyed: true })
            return asset ?? throw new BadInputException($"{entry.Path}: refers to itself, directly or through other files");

        if (depth == DeepestChain)
            throw new BadInputException($"{entry.Path}: lies too deep in a chain of files that refer to each other");

        // Null marks an asset that is being read.
        assets[key] = null;
        depth++;
        try
        {
            return assets[key] = Make(entry, format);
        }
        catch
        {
            assets.Remove(key);
            throw;
        }
        finally
        {
            depth--;
        }
    }

    /// <summary>Finds what a file refers to.</summary>
    protected virtual Asset? Resolve(BundleEntry from, string name, Type type) => Take(name, type);

    private protected virtual Asset Make(BundleEntry entry, AssetFormat format) =>
        format.Read(new(entry.Path, entry.Bytes, (name, type) => Resolve(entry, name, type)));
}
