namespace Korva.Client.Content;

/// <summary>Splits, tests and lists paths. Their separator is "/".</summary>
public static class PathUtils
{
    public const string ProjectFolder = "Assets";

    public static string WithSlashes(string path) => path.Replace('\\', '/');

    /// <summary>The folder that the game runs from, without a separator at its end.</summary>
    public static string DataFolder => Normalize(AppContext.BaseDirectory);

    /// <summary>The full path, without a separator at its end.</summary>
    public static string Normalize(string path) => WithSlashes(Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)));

    /// <summary>Whether a name from outside leads to a file below the folder that it is joined to, on any system.</summary>
    public static bool StaysBelowRoot(string name) =>
        !name.Any(letter => letter == ':' || char.IsControl(letter)) && !WithSlashes(name).Split('/').Any(step => step is "" or "." or "..");

    public static void GetPathAndFile(string path, out string folder, out string fileName, bool keepSlash)
    {
        path = WithSlashes(path);
        int slash = path.LastIndexOf('/');
        folder = path[..Math.Max(keepSlash ? slash + 1 : slash, 0)];
        fileName = path[(slash + 1)..];
    }

    /// <summary>The path with the folder that the game runs from written as the project's.</summary>
    public static string GetPathUnderAssets(string path, bool addSlash) =>
        WithSlashes(path).Replace(DataFolder, ProjectFolder) + (addSlash ? "/" : "");

    public static List<string> GetFileName(string folder, string prefix, bool keepExtension, SearchOption search) =>
        [.. FilesOf(folder, search).Select(file => prefix + Trimmed(FileUtils.GetFileNameBySring(file), keepExtension))];

    public static List<string> GetFileNameOnly(string folder, string prefix, SearchOption search) => GetFileName(folder, prefix, false, search);

    public static List<string> GetFileNameWithPostfix(string folder, string prefix, SearchOption search) =>
        GetFileName(folder, prefix, true, search);

    public static List<string> GetFullPathName(string folder, bool keepExtension, SearchOption search) =>
        [.. FilesOf(folder, search).Select(file => Trimmed(file, keepExtension))];

    /// <summary>The folder, and with <see cref="SearchOption.AllDirectories"/> every folder below it, each behind the prefix.</summary>
    public static List<string> GetAllPath(string folder, string prefix, SearchOption search) =>
        [.. FoldersOf(folder, search).Select(each => prefix + each)];

    /// <summary>The files of those folders, folder by folder, each behind the prefix.</summary>
    public static List<string> GetAllFiles(string folder, string prefix, SearchOption search) =>
        [.. FoldersOf(folder, search).SelectMany(each => FilesOf(each, SearchOption.TopDirectoryOnly)).Select(file => prefix + file)];

    public static bool IsDirectory(string path) => Directory.Exists(path);

    public static bool IsFileExists(string path) => File.Exists(path);

    public static bool IsPersistentFileExists(string path) => File.Exists(path);

    /// <summary>The package is a folder of the desktop's, so its files can be tested like any other.</summary>
    public static bool IsStreamingFileExists(string path) => File.Exists(path);

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    /// <summary>Every "Resources" in the path becomes the name of the package's folder.</summary>
    public static string ConvertToAssetBundlePath(string path) =>
        path.Replace(BuiltInResources.Folder, FileUtils.GetFileNameBySring(Normalize(Settings.Current.Package)));

    static IEnumerable<string> FoldersOf(string folder, SearchOption search) =>
        search == SearchOption.AllDirectories ? [folder, .. Directory.GetDirectories(folder, "*", search).Select(WithSlashes)] : [folder];

    static IEnumerable<string> FilesOf(string folder, SearchOption search) =>
        Directory.EnumerateFiles(folder, "*", search).Where(file => Path.GetExtension(file) != ".meta").Select(WithSlashes);

    static string Trimmed(string path, bool keepExtension) => keepExtension ? path : Path.ChangeExtension(path, null);
}
