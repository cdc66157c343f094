namespace Korva.Platform.Assets;

/// <summary>A loaded bundle. Its assets are made on request, and may refer to those of the bundles loaded before it.</summary>
public sealed class Bundle : AssetShelf
{
    public const string Suffix = ".bundle";

    readonly Guid digest;

    /// <summary>Kept, so that references still resolve when one of them is unloaded before this one.</summary>
    readonly Bundle[] dependencies;

    Bundle(BundleArchive archive) : base(archive.Entries)
    {
        (Name, digest) = (archive.Name, archive.Digest);
        AssetNames = [.. archive.Entries.Select(entry => entry.Key)];
        dependencies = [.. Loaded.Where(other => archive.Dependencies.Contains(other.Name))];

        // Newest first, so that a patched bundle wins over its packaged twin.
        Loaded.Insert(0, this);
    }

    /// <summary>The file's path within the package: lower case, with the suffix.</summary>
    public string Name { get; }

    /// <summary>The content paths with their extensions, in lower case and in order.</summary>
    public IReadOnlyList<string> AssetNames { get; }

    public bool IsLoaded { get; private set; } = true;

    static List<Bundle> Loaded => World.Service<Library>().Bundles;

    /// <summary>Null when there is no such file.</summary>
    /// <exception cref="BadInputException">The file is damaged or cannot be read.</exception>
    public static Bundle? FromFile(string path) => ReadFile(path) is { } archive ? new(archive) : null;

    /// <exception cref="BadInputException">The bytes are no whole bundle; the message names the source.</exception>
    public static Bundle FromBytes(byte[] bytes, string source) => new(BundleArchive.Parse(bytes, source));

    public static Loading<Bundle> BeginFromFile(string path) => Begin(() => ReadFile(path));

    /// <summary>An asset of whichever loaded bundle holds it, or null.</summary>
    public static T? FindLoaded<T>(string name) where T : Asset => Loaded.Find(bundle => bundle.Locate(name, typeof(T)) is not null)?.Load<T>(name);

    /// <summary>By content path in any case, with or without the extension. Null when absent, of another class, or damaged (logged).</summary>
    public Asset? Load(string name, Type type) => IsLoaded ? Logged(() => Take(name, type)) : null;

    /// <inheritdoc cref="Load(string, Type)"/>
    public T? Load<T>(string name) where T : Asset => (T?)Load(name, typeof(T));

    public T[] LoadAll<T>() where T : Asset => [.. AssetNames.Select(Load<T>).OfType<T>()];

    /// <summary>The assets taken from the bundle live on for as long as they are used.</summary>
    public void Unload()
    {
        IsLoaded = false;
        Loaded.Remove(this);
    }

    internal static T? Logged<T>(Func<T?> load) where T : class
    {
        try
        {
            return load();
        }
        catch (BadInputException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    protected override Asset? Resolve(BundleEntry from, string name, Type type) =>
        dependencies.Prepend(this).Concat(Loaded).FirstOrDefault(bundle => bundle.Locate(name, type) is not null)?.Take(name, type);

    // An asset that outlived an earlier load of the same bytes is handed out again, not read a second time.
    private protected override Asset Make(BundleEntry entry, AssetFormat format)
    {
        var survivors = World.Service<Library>().Assets;
        var key = (digest, entry.Key, format.Type);
        if (!survivors.TryGetValue(key, out var survivor) || !survivor.TryGetTarget(out var asset) || asset.IsDestroyed)
            survivors[key] = new(asset = base.Make(entry, format));
        return asset;
    }

    static Loading<Bundle> Begin(Func<BundleArchive?> read)
    {
        var reading = Task.Run(read);
        return new(() => reading.GetAwaiter().GetResult() is { } archive ? new(archive) : null);
    }

    static BundleArchive? ReadFile(string path)
    {
        try
        {
            return File.Exists(path) ? BundleArchive.Parse(File.ReadAllBytes(path), path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new BadInputException($"{path}: {error.Message}", error);
        }
    }

    sealed class Library
    {
        public List<Bundle> Bundles { get; } = [];
        public Dictionary<(Guid, string, Type), WeakReference<Asset>> Assets { get; } = [];
    }
}
