namespace Korva.Client.Content;

/// <summary>The game's own writable folder: patches, manifests, caches and logs.</summary>
public static class PersistentFolder
{
    public static string Path => $"{Settings.Current.Data}/persistent";

    /// <summary>Deletes everything in it but the open log.</summary>
    public static void Empty() => FileUtils.SafeDeleteDirectory(Path, spare: AppLog.Current?.FilePath);
}
