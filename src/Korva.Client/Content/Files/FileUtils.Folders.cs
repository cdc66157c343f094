namespace Korva.Client.Content;

public static partial class FileUtils
{
    public static void CreatFilePath(string filepath) => CreatPath(Path.GetDirectoryName(Path.GetFullPath(filepath))!);

    public static void CreatPath(string path) => Directory.CreateDirectory(path);

    /// <summary>Does nothing when there is no source, or already a destination.</summary>
    public static void MoveDirectory(string sourcePath, string destinationPath)
    {
        if (Directory.Exists(sourcePath) && !Directory.Exists(destinationPath))
            Directory.Move(sourcePath, destinationPath);
    }

    /// <summary>Deletes what is in the folder, but not the folder.</summary>
    /// <exception cref="IOException">Something could not be deleted; what came before it is gone.</exception>
    public static void DeleteDirectory(string path)
    {
        Array.ForEach(Directory.GetDirectories(path), folder => Directory.Delete(folder, recursive: true));
        Array.ForEach(Directory.GetFiles(path), File.Delete);
    }

    /// <summary>Deletes what it can of what is in the folder, its folders first and then its files. A link is removed, never followed.</summary>
    public static void SafeDeleteDirectory(string path) => SafeDeleteDirectory(path, static _ => false);

    /// <inheritdoc cref="SafeDeleteDirectory(string)"/>
    /// <param name="spares">Whether to leave an entry, given its full path with forward slashes.</param>
    public static void SafeDeleteDirectory(string path, Func<string, bool> spares) => IgnoringFailure(() =>
    {
        var folder = new DirectoryInfo(Path.TrimEndingDirectorySeparator(path));
        if (folder.LinkTarget is not null)
            return;
        foreach (var sub in folder.GetDirectories().Where(sub => !spares(PathUtils.WithSlashes(sub.FullName))))
        {
            SafeDeleteDirectory(sub.FullName, spares);
            // Only once it is empty: a plain deletion of a folder refuses one that still holds something.
            IgnoringFailure(sub.Delete);
        }
        foreach (var file in folder.GetFiles().Where(file => !spares(PathUtils.WithSlashes(file.FullName))))
            IgnoringFailure(file.Delete);
    });

    public static void CopyDirectory(string sourcePath, string destinationPath) => CopyTree(sourcePath, destinationPath, File.Copy);

    /// <summary>Passes over the files that cannot be copied.</summary>
    public static void SafeCopyDirectory(string sourcePath, string destinationPath) =>
        CopyTree(sourcePath, destinationPath, (from, to) => IgnoringFailure(() => File.Copy(from, to)));

    /// <summary>
    /// Handles every file below the folder, or those of one extension, a folder's own files before those of its folders. A
    /// failing handler costs its own file only.
    /// </summary>
    public static void RecursionFileExecute(string path, string? expandName, FileExecuteHandle handle)
    {
        foreach (string file in Directory.GetFiles(path).Where(file => expandName is null || file.EndsWith($".{expandName}", StringComparison.Ordinal)))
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
        foreach (string folder in Directory.GetDirectories(path))
            RecursionFileExecute(folder, expandName, handle);
    }

    /// <summary>A folder's own files come before those of its folders.</summary>
    public static List<string> GetAllFileNamesByPath(string path, string[]? expandNames = null)
    {
        List<string> found = [];
        RecursionFind(found, path, expandNames);
        return found;
    }

    /// <summary>Adds the folder's own files, then those of its folders.</summary>
    public static void RecursionFind(List<string> list, string path, string[]? expandNames)
    {
        list.AddRange(Directory.GetFiles(path).Where(file => ExpandFilter(Path.GetFileName(file), expandNames)));
        foreach (string folder in Directory.GetDirectories(path))
            RecursionFind(list, folder, expandNames);
    }

    /// <summary>No list lets every name pass; an empty one, only names without an extension.</summary>
    public static bool ExpandFilter(string name, string[]? expandNames) => expandNames switch
    {
        null => true,
        [] => !name.Contains('.'),
        _ => expandNames.Any(extension => name.EndsWith($".{extension}", StringComparison.Ordinal)),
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
