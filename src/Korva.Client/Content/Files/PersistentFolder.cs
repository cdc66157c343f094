using System.IO.Enumeration;

namespace Korva.Client.Content;

/// <summary>The game's own writable folder: patches, manifests, caches and logs.</summary>
public static class PersistentFolder
{
    /// <summary>The log file of each run lies at the top of the folder.</summary>
    const string LogFiles = "log_*.log";

    public static string Path => $"{Settings.Current.Data}/persistent";

    /// <summary>
    /// Deletes everything in it but the log files: the updates and caches come back with the next download, while the logs
    /// of earlier runs, which whoever helps a player asks for, would not.
    /// </summary>
    public static void Empty()
    {
        string top = PathUtils.Normalize(Path) + "/";
        FileUtils.SafeDeleteDirectory(Path, entry => IsLog(top, entry));
    }

    static bool IsLog(string top, string entry)
    {
        if (!entry.StartsWith(top, StringComparison.Ordinal))
            return false;
        var name = entry.AsSpan(top.Length);
        return !name.Contains('/') && FileSystemName.MatchesSimpleExpression(LogFiles, name, ignoreCase: false);
    }
}
