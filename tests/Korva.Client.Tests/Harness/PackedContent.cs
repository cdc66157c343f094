using Korva.Dev.Packing;

namespace Korva.Client.Tests;

/// <summary>The game's real content, generated and packed once for all the tests.</summary>
static class PackedContent
{
    static readonly Lazy<(ContentSet Content, SortedDictionary<string, byte[]> Files, TempFolder Folder)> Shipped = new(() =>
    {
        var (content, folder) = (Packer.Gather(), new TempFolder());
        var files = Packer.Package(content, new());
        Packer.Write(files, folder.Path);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => folder.Dispose();
        return (content, files, folder);
    });

    /// <summary>The files of a package with an overlay. Only the overlay is checked again.</summary>
    public static SortedDictionary<string, byte[]> With(IEnumerable<BundleEntry> overlay, Settings settings) =>
        Packer.Package(Shipped.Value.Content.With(overlay), settings);

    /// <summary>Makes a package of links to the shared one's files, but for those that differ. Replace a file; never write into it.</summary>
    public static void Install(string folder, List<BundleEntry> overlay, Settings settings)
    {
        var (_, shipped, shared) = Shipped.Value;
        bool isAsShipped = overlay is [] && settings.Mode == GameMode.REL && settings.CipherKey == new Settings().CipherKey;
        foreach (var (name, bytes) in isAsShipped ? shipped : With(overlay, settings))
        {
            string path = Path.Combine(folder, name);
            FileUtils.CreatFilePath(path);
            if (shipped.TryGetValue(name, out byte[]? same) && same.AsSpan().SequenceEqual(bytes))
                File.CreateSymbolicLink(path, shared[name]);
            else
                File.WriteAllBytes(path, bytes);
        }
    }
}
