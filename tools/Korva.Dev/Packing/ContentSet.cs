using System.Text;
using Korva.Engine;
using Korva.Platform;
using Korva.Platform.Assets;

namespace Korva.Dev.Packing;

/// <summary>Content files that are not in bundles yet. Loading them as assets finds their faults and their references.</summary>
public sealed class ContentSet : AssetShelf, ITextSource
{
    readonly HashSet<(BundleEntry From, BundleEntry To)> references = [];

    /// <summary>Of two files at one path, the later stays.</summary>
    public ContentSet(IEnumerable<BundleEntry> files)
        : this([.. files.Reverse().DistinctBy(file => file.Key).OrderBy(file => file.Key, StringComparer.Ordinal)])
    {
    }

    ContentSet(List<BundleEntry> files) : base(files) => Files = files;

    public IReadOnlyList<BundleEntry> Files { get; }

    /// <summary>Which file refers to which, among those loaded so far.</summary>
    public IReadOnlyCollection<(BundleEntry From, BundleEntry To)> References => references;

    /// <summary>The files that the packer has loaded, and need not load again.</summary>
    internal HashSet<BundleEntry> Checked { get; } = [];

    /// <summary>These files with others laid over them. What is known about those that stay is kept.</summary>
    public ContentSet With(IEnumerable<BundleEntry> overlay)
    {
        var merged = new ContentSet(Files.Concat(overlay));
        merged.Checked.UnionWith(merged.Files.Where(Checked.Contains));
        merged.references.UnionWith(references.Where(pair => merged.Checked.Contains(pair.From)));
        return merged;
    }

    /// <summary>Every file below a folder, but for hidden ones. "Home.template.json" is packed as "Home.template".</summary>
    public static List<BundleEntry> ReadFolder(string folder)
    {
        if (!Directory.Exists(folder))
            throw new BadInputException($"{folder}: there is no such folder");
        return
        [
            .. Directory.EnumerateFiles(folder, "*", new EnumerationOptions { RecurseSubdirectories = true })
                .Select(path => new BundleEntry(ContentPath(Path.GetRelativePath(folder, path)), File.ReadAllBytes(path))),
        ];
    }

    public string? LoadText(string path) => Locate(path, typeof(TextFile)) is { } file ? Encoding.UTF8.GetString(file.Bytes) : null;

    public T Load<T>(string path) where T : Asset =>
        (T?)Take(path, typeof(T)) ?? throw new BadInputException($"{path}: there is no such {typeof(T).Name}");

    protected override Asset? Resolve(BundleEntry from, string name, Type type)
    {
        if (Locate(name, type) is { } to)
            references.Add((from, to));
        return Take(name, type);
    }

    static string ContentPath(string path)
    {
        path = path.Replace('\\', '/');
        string inner = Path.ChangeExtension(path, null);
        return Path.GetExtension(path) == ".json" && AssetFormat.Of(inner, typeof(Asset)) is not null ? inner : path;
    }
}
