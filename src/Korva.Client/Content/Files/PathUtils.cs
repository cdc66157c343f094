namespace Korva.Client.Content;

/// <summary>Splits, tests and lists paths. Their separator is "/".</summary>
public static class PathUtils
{
    public static string WithSlashes(string path) => path.Replace('\\', '/');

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

    public static List<string> GetFileName(string folder, string prefix, bool keepExtension, SearchOption search) =>
        [.. FilesOf(folder, search).Select(file => prefix + Trimmed(FileUtils.GetFileNameBySring(file), keepExtension))];

    public static List<string> GetFileNameOnly(string folder, string prefix, SearchOption search) => GetFileName(folder, prefix, false, search);

    public static void CreateDirectory(string path) => Directory.CreateDirectory(path);

    static IEnumerable<string> FilesOf(string folder, SearchOption search) =>
        Directory.EnumerateFiles(folder, "*", search).Where(file => Path.GetExtension(file) != ".meta").Select(WithSlashes);

    static string Trimmed(string path, bool keepExtension) => keepExtension ? path : Path.ChangeExtension(path, null);
}
