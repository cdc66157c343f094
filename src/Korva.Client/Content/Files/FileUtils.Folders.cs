namespace Korva.Client.Content;

public static partial class FileUtils
{
    public static void CreatFilePath(string filePath) => CreatPath(Path.GetDirectoryName(Path.GetFullPath(filePath))!);

    public static void CreatPath(string path) => Directory.CreateDirectory(path);

    /// <summary>Does nothing when there is no source, or already a destination.</summary>
    public static void MoveDirectory(string source, string destination)
    {
        if (Directory.Exists(source) && !Directory.Exists(destination))
            Directory.Move(source, destination);
    }

    /// <summary>Deletes what is in the folder, but not the folder.</summary>
    /// <exception cref="IOException">Something could not be deleted; what came before it is gone.</exception>
    public static void DeleteDirectory(string path)
    {
        Array.ForEach(Directory.GetDirectories(path), folder => Directory.Delete(folder, recursive: true));
        Array.ForEach(Directory.GetFiles(path), File.Delete);
    }

    /// <summary>Deletes what it can of what is in the folder. A link is removed, never followed.</summary>
    /// <param name="spare">A file to leave, however its path is spelt: the data folder may have been given as a relative one.</param>
    public static void SafeDeleteDirectory(string path, string? spare = null)
    {
        string? spared = spare is null ? null : PathUtils.Normalize(spare);
        SafeDeleteDirectory(path, entry => entry == spared);
    }

    /// <param name="spares">Whether to leave an entry, given its full path with forward slashes.</param>
    public static void SafeDeleteDirectory(string path, Func<string, bool> spares) => IgnoringFailure(() =>
    {
        var folder = new DirectoryInfo(Path.TrimEndingDirectorySeparator(path));
        if (folder.LinkTarget is not null)
            return;
        foreach (var entry in folder.GetFileSystemInfos().Where(entry => !spares(PathUtils.WithSlashes(entry.FullName))))
        {
            if (entry is DirectoryInfo)
                SafeDeleteDirectory(entry.FullName, spares);
            IgnoringFailure(entry.Delete);
        }
    });

    public static void CopyDirectory(string source, string destination) => CopyTree(source, destination, File.Copy);

    /// <summary>Passes over the files that cannot be copied.</summary>
    public static void SafeCopyDirectory(string source, string destination) =>
        CopyTree(source, destination, (from, to) => IgnoringFailure(() => File.Copy(from, to)));

    /// <summary>Handles every file below the folder, or those of one extension. A failing handler costs its own file only.</summary>
    public static void RecursionFileExecute(string path, string? extension, FileExecuteHandle handle)
    {
        foreach (string file in GetAllFileNamesByPath(path, extension is null ? null : [extension]))
        {
            try
            {
                handle(file);
            }
            catch (Exception error)
            {
                Log.Error($"RecursionFileExecute Error :{file} Exception:{error}");
            }
        }
    }

    /// <summary>A folder's own files come before those of its folders.</summary>
    public static List<string> GetAllFileNamesByPath(string path, string[]? extensions = null)
    {
        List<string> found = [];
        RecursionFind(found, path, extensions);
        return found;
    }

    /// <summary>Adds the folder's own files, then those of its folders.</summary>
    public static void RecursionFind(List<string> list, string path, string[]? extensions)
    {
        list.AddRange(Directory.GetFiles(path).Where(file => ExpandFilter(Path.GetFileName(file), extensions)));
        foreach (string folder in Directory.GetDirectories(path))
            RecursionFind(list, folder, extensions);
    }

    /// <summary>No list lets every name pass; an empty one, only names without an extension.</summary>
    public static bool ExpandFilter(string name, string[]? extensions) => extensions switch
    {
        null => true,
        [] => !name.Contains('.'),
        _ => extensions.Any(extension => name.EndsWith($".{extension}", StringComparison.Ordinal)),
    };

    static void CopyTree(string source, string destination, Action<string, string> copyFile)
    {
        Directory.CreateDirectory(destination);
        foreach (string file in Directory.GetFiles(source))
            copyFile(file, Path.Combine(destination, Path.GetFileName(file)));
        foreach (string folder in Directory.GetDirectories(source))
            CopyTree(folder, Path.Combine(destination, Path.GetFileName(folder)), copyFile);
    }

    static void IgnoringFailure(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (Checks.IsFileFailure(error))
        {
            // What is locked or gone stays as it is.
        }
    }
}
