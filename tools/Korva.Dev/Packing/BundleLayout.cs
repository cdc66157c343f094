using Korva.Platform;
using Korva.Platform.Assets;

namespace Korva.Dev.Packing;

/// <summary>
/// Which bundle a file goes into. The resource manager asks for a folder's bundle and then for the asset's own,
/// and its asynchronous loaders only for the latter; so every asset has its own, unless its folder is loaded whole.
/// </summary>
static class BundleLayout
{
    /// <summary>One bundle for everything below each.</summary>
    static readonly string[] Trees = ["lua", "resources"];

    /// <summary>One bundle for each folder, here and below. A scene spends a frame on each bundle that it needs.</summary>
    static readonly string[] LoadedWhole = ["prefabs/ui/", "tables/", "stadium/", "footballer/"];

    public static string BundleOf(BundleEntry file) =>
        (file.Key.Split('/') is [var top, _, ..] && Trees.Contains(top) ? top
        : IsLoadedWhole(file) ? FolderOf(file)
        : Path.ChangeExtension(file.Key, null)) + Bundle.Suffix;

    /// <summary>Refuses a file whose bundle would be taken for the bundle of a folder of the same name.</summary>
    public static void CheckNothingIsHidden(IReadOnlyList<BundleEntry> files)
    {
        var byBundle = files.ToLookup(BundleOf);
        foreach (var file in files)
        {
            string folderBundle = FolderOf(file) + Bundle.Suffix;
            if (folderBundle != BundleOf(file) && byBundle[folderBundle].FirstOrDefault() is { } other)
                throw new BadInputException($"{other.Path}: has the name of the folder of {file.Path}, which could not be loaded");
        }
    }

    static bool IsLoadedWhole(BundleEntry file) => LoadedWhole.Any(folder => file.Key.StartsWith(folder, StringComparison.Ordinal));

    static string FolderOf(BundleEntry file) => file.Key[..Math.Max(file.Key.LastIndexOf('/'), 0)];
}
