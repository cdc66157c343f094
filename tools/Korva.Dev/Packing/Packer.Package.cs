using System.Text;
using Korva.Client.App;
using Korva.Client.Content;
using Korva.Client.Content.SpriteAtlasTools.Runtime;
using Korva.Platform;
using Korva.Platform.Assets;

namespace Korva.Dev.Packing;

public static partial class Packer
{
    /// <summary>
    /// Every file of a package: the bundles as the mode stores them, the atlas map, the list of all those for the hot update,
    /// and the content's version file if it has one. The same files, on a server, are a patch.
    /// </summary>
    public static SortedDictionary<string, byte[]> Package(ContentSet content, Settings settings)
    {
        var files = Bundle(content);
        foreach (var (name, bytes) in files.ToList())
            files[name] = BundleFile.Seal(name, bytes, settings);
        files[AtlasConfig.FileName] = Encoding.UTF8.GetBytes(AtlasMapOf(content));

        var versionFile = content.Files.FirstOrDefault(IsVersionFile);
        var list = new PatchList(versionFile is null ? PatchVersion.None : VersionOf(versionFile));
        foreach (var (name, bytes) in files)
            list.PatchDataList[name] = PatchData.Of(name, bytes);
        files[PatchList.FileName] = Encoding.UTF8.GetBytes(list.SaveStream());
        if (versionFile is not null)
            files[PatchVersion.FileName] = [.. versionFile.Bytes];
        return files;
    }

    static bool IsVersionFile(BundleEntry file) => file.Key == PatchVersion.FileName;

    static PatchVersion VersionOf(BundleEntry file) =>
        PatchVersion.Parse(new TextFile([.. file.Bytes]).Text) is var version && !ReferenceEquals(version, PatchVersion.None)
            ? version
            : throw new BadInputException($"{file.Path}: expected an object with a largeVersion such as \"1.2.0\" and a whole smallVersion");

    /// <summary>Each sprite that an atlas lists, with the first atlas that does.</summary>
    static List<(BundleEntry Atlas, BundleEntry Sprite)> AtlasedIn(ContentSet content) =>
    [
        .. content.References.Where(pair => Path.GetExtension(pair.From.Key) == SpriteAtlas.Extension)
            .OrderBy(pair => $"{pair.From.Key} {pair.To.Key}", StringComparer.Ordinal).DistinctBy(pair => pair.To.Key),
    ];

    static string AtlasMapOf(ContentSet content)
    {
        var map = new Dictionary<string, string>();
        foreach (var (atlas, sprite) in AtlasedIn(content))
            map.TryAdd(Path.ChangeExtension(sprite.Path, null), Path.ChangeExtension(atlas.Path, null));
        return CompactJson.Write(new Serialization<string, string>(map));
    }
}
