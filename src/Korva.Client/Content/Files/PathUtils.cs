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

    public static void GetPathAndFile(string strIn, out string strPath, out string strFileName, bool bContainSlash)
    {
        strIn = WithSlashes(strIn);
        int slash = strIn.LastIndexOf('/');
        strPath = strIn[..Math.Max(bContainSlash ? slash + 1 : slash, 0)];
        strFileName = strIn[(slash + 1)..];
    }

    /// <summary>The path with the folder that the game runs from written as the project's.</summary>
    public static string GetPathUnderAssets(string strIn, bool bContainSlash) =>
        WithSlashes(strIn).Replace(DataFolder, ProjectFolder) + (bContainSlash ? "/" : "");

    public static List<string> GetFileName(string strPath, string strContactPath, bool bPostfixed, SearchOption kSearchOpt) =>
        [.. FilesOf(strPath, kSearchOpt).Select(file => strContactPath + Trimmed(FileUtils.GetFileNameBySring(file), bPostfixed))];

    public static List<string> GetFileNameOnly(string strPath, string strContactPath, SearchOption kSearchOpt) =>
        GetFileName(strPath, strContactPath, false, kSearchOpt);

    public static List<string> GetFileNameWithPostfix(string strPath, string strContactPath, SearchOption kSearchOpt) =>
        GetFileName(strPath, strContactPath, true, kSearchOpt);

    public static List<string> GetFullPathName(string strPath, bool bPostfixed, SearchOption kSearchOpt) =>
        [.. FilesOf(strPath, kSearchOpt).Select(file => Trimmed(file, bPostfixed))];

    /// <summary>The folder, and with <see cref="SearchOption.AllDirectories"/> every folder below it, each behind the prefix.</summary>
    public static List<string> GetAllPath(string strIn, string strContactPath, SearchOption kSearchOpt) =>
        [.. FoldersOf(strIn, kSearchOpt).Select(each => strContactPath + each)];

    /// <summary>
    /// The files of those folders, folder by folder, each behind the prefix. The folders are listed as they are on disk: listed
    /// behind the prefix, a folder that is not there would throw, and what it held would come out with the prefix twice.
    /// </summary>
    public static List<string> GetAllFiles(string strIn, string strContactPath, SearchOption kSearchOpt) =>
        [.. FoldersOf(strIn, kSearchOpt).SelectMany(each => FilesOf(each, SearchOption.TopDirectoryOnly)).Select(file => strContactPath + file)];

    public static bool IsDirectory(string strPath) => Directory.Exists(strPath);

    public static bool IsFileExists(string strFullPath) => File.Exists(strFullPath);

    public static bool IsPersistentFileExists(string strFullPath) => File.Exists(strFullPath);

    /// <summary>Always true: a file of the package is taken to be there, and callers try the persistent copy first.</summary>
    public static bool IsStreamingFileExists(string strFullPath) => true;

    public static void CreateDirectory(string strPath) => Directory.CreateDirectory(strPath);

    /// <summary>Every "Resources" in the path becomes the name of the package's folder.</summary>
    public static string ConvertToAssetBundlePath(string strPath) =>
        strPath.Replace(BuiltInResources.Folder, FileUtils.GetFileNameBySring(Normalize(Settings.Current.Package)));

    const string Everything = "*.*";
    const string MetaSuffix = ".meta";

    static IEnumerable<string> FoldersOf(string folder, SearchOption search) =>
        search == SearchOption.AllDirectories ? [folder, .. Directory.GetDirectories(folder, Everything, search).Select(WithSlashes)] : [folder];

    static IEnumerable<string> FilesOf(string folder, SearchOption search) =>
        Directory.EnumerateFiles(folder, Everything, search).Where(file => !file.EndsWith(MetaSuffix, StringComparison.Ordinal)).Select(WithSlashes);

    // The extension is the file's own: in a full path, a dot in a folder's name starts none.
    static string Trimmed(string path, bool keepExtension) => keepExtension ? path : Path.ChangeExtension(path, null);
}
