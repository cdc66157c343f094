using System.IO.Enumeration;

namespace Korva.Client.Content;

/// <summary>The game's own writable folder: patches, manifests, caches and logs.</summary>
public static class PersistentFolder
{
    /// <summary>The log file of each run lies at the top of the folder.</summary>
    const string LogFiles = "log_*.log";

    public static string Path => $"{Settings.Current.Data}/persistent";

    /// <summary>Makes the folder. A link in its place leads out of the data folder: it is removed, not followed.</summary>
    public static void Open()
    {
        ClearWayTo(Path, isFolder: true);
        Directory.CreateDirectory(Path);
    }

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

    /// <summary>
    /// Makes the way from the data folder to a file or a folder of ours: every folder on the way a real one, made where it is
    /// missing, and at the place itself no link, and no file where a folder belongs or FIFO or device where a file does. The
    /// place itself is not made. What stands where it does not belong is not ours, and goes as a damaged file would, so that
    /// nothing written there lands outside the data folder or waits for ever.
    /// </summary>
    /// <exception cref="IOException">Something could not be removed or made.</exception>
    public static void ClearWayTo(string target, bool isFolder = false)
    {
        string path = PathUtils.Normalize(Settings.Current.Data);
        string[] steps = PathUtils.WithSlashes(System.IO.Path.GetRelativePath(path, PathUtils.Normalize(target))).Split('/');
        if (steps is [".." or ".", ..])
            throw new IOException($"{target} is not in the data folder");
        for (int step = 0; step < steps.Length; step++)
        {
            path = $"{path}/{steps[step]}";
            bool isOnTheWay = step < steps.Length - 1;
            if (new FileInfo(path).LinkTarget is not null || (isOnTheWay || isFolder ? File.Exists(path) : FileKind.IsOther(path)))
                File.Delete(path);
            if (isOnTheWay)
                Directory.CreateDirectory(path);
        }
    }
}
