/*
 * Collects content from folders and generators, checks it, and groups it into bundle archives.
 * Gather produces the ContentSet; Bundle loads each packable file, which records the references
 * between files, and derives the bundles' dependencies from them. Write then brings a folder on
 * disk into line with the finished package. The ContentSet carries what has been loaded and
 * referenced from one step to the next.
 */
using System.Reflection;
using System.Text.Json;
using Korva.Platform;
using Korva.Platform.Assets;
using Korva.Platform.Frames;

namespace Korva.Dev.Packing;

/// <summary>Turns content into the files of a package, checking it on the way.</summary>
public static partial class Packer
{
    // Templates name the client's components, which can be found only once its assembly is loaded.
    static Packer() => Assembly.Load("Korva.Client");

    /// <summary>The game's content: assets/, then what the generators make, then the overlay.</summary>
    public static ContentSet Gather(string? overlayFolder = null)
    {
        // For two files at one path the later stays, so the order of these lists decides who wins.
        // Generators see the overlay in their sources, and the overlay is still laid last, over
        // what they made.
        var written = ContentSet.ReadFolder(Checkout.Assets);
        var overlay = overlayFolder is null ? [] : ContentSet.ReadFolder(overlayFolder);
        var sources = new ContentSet([.. written, .. overlay]);
        // ToList makes a lazy generator do its work inside its own task; otherwise Generate would
        // return at once and the files would be made later, one generator after another.
        var generating = Implementations.Of<IContentGenerator>().ConvertAll(generator => Task.Run(() => generator.Generate(sources).ToList()));
        var content = new ContentSet([.. written, .. generating.SelectMany(task => task.GetAwaiter().GetResult()), .. overlay]);

        // A world made here lasts until the method returns, while one that already exists is used
        // and left to its owner.
        using var world = World.Exists ? null : new World();
        Implementations.Of<IContentCheck>().ForEach(check => check.Check(content));
        return content;
    }

    /// <summary>The bundles and their manifest, by path within the package.</summary>
    public static SortedDictionary<string, byte[]> Bundle(ContentSet content)
    {
        // This must come first: References holds only what has been loaded so far, and both the
        // atlas map and the dependencies below are read from it.
        LoadEverything(content);
        BundleLayout.CheckNothingIsHidden(content.Files);

        var atlases = AtlasedIn(content).ToDictionary(pair => pair.Sprite.Key, pair => pair.Atlas);
        var needs = content.References.ToLookup(pair => BundleOf(pair.From), pair => BundleOf(pair.To));
        var archives = content.Files.Where(file => !IsVersionFile(file)).GroupBy(BundleOf)
            .Select(files => new BundleArchive(files.Key, DependenciesOf(files.Key, needs), [.. files])).ToList();
        // Added after the list is complete, so the manifest describes the other bundles but not
        // itself.
        archives.Add(ManifestOf(archives));
        return new(archives.ToDictionary(archive => archive.Name, archive => archive.ToBytes()), StringComparer.Ordinal);

        // A sprite listed in an atlas goes into the atlas's bundle, and any other file into the
        // one its own key gives.
        string BundleOf(BundleEntry file) => BundleLayout.BundleOf(atlases.GetValueOrDefault(file.Key, file));
    }

    /// <summary>Writes a package's files, and removes the bundles of an earlier package. Other files are left alone.</summary>
    public static void Write(IReadOnlyDictionary<string, byte[]> files, string folder)
    {
        foreach (var (name, bytes) in files)
        {
            string path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
        foreach (string path in Directory.GetFiles(folder, "*" + Platform.Assets.Bundle.Suffix, SearchOption.AllDirectories))
        {
            // Only bundles missing from the new package are deleted, and only if IsOurs accepts
            // them. Package names use forward slashes, so Windows separators are replaced before
            // the lookup.
            if (!files.ContainsKey(Path.GetRelativePath(folder, path).Replace('\\', '/')) && BundleArchive.IsOurs(path))
                File.Delete(path);
        }
    }

    static void LoadEverything(ContentSet content)
    {
        using var world = World.Exists ? null : new World();
        // Checked.Add is both the filter and the record: a file already in the set is skipped, so
        // packing the same content again does not load it twice.
        foreach (var file in content.Files.Where(file => !IsVersionFile(file) && content.Checked.Add(file)))
        {
            if (content.Take(file.Path, typeof(Asset)) is null)
                throw new BadInputException($"{file.Path}: no kind of asset has this extension");
            if (Path.GetExtension(file.Path) == ".json")
                CheckJson(file);
        }
    }

    static void CheckJson(BundleEntry file)
    {
        try
        {
            JsonDocument.Parse(file.Bytes).Dispose();
        }
        catch (JsonException error)
        {
            throw new BadInputException($"{file.Path}: {error.Message}", error);
        }
    }

    /// <summary>Direct and indirect, each after its own.</summary>
    static List<string> DependenciesOf(string bundle, ILookup<string, string> needs)
    {
        // The bundle itself starts as seen, so a cycle neither recurses forever nor lists the
        // bundle as its own dependency.
        var (order, seen) = (new List<string>(), new HashSet<string> { bundle });
        Visit(bundle);
        return order;

        void Visit(string from)
        {
            // Where is lazy, so seen.Add runs only after the previous visit has returned. If a
            // needs b and c, and b needs c, the visit to b adds c first, c is then skipped in a,
            // and the order is c, b.
            foreach (string needed in needs[from].Order(StringComparer.Ordinal).Where(seen.Add))
            {
                Visit(needed);
                order.Add(needed);
            }
        }
    }

    static BundleArchive ManifestOf(List<BundleArchive> archives)
    {
        string json = JsonSerializer.Serialize(new { bundles = archives.ToDictionary(archive => archive.Name, archive => archive.Dependencies) });
        return new(BundleManifest.BundleName, [], [new(BundleManifest.AssetName + BundleManifest.Extension, json)]);
    }
}
