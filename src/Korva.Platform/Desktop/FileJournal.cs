using System.Text;

namespace Korva.Platform.Desktop;

/// <summary>
/// A text file that grows a line at a time. Whenever the program is stopped, every whole line in it is one that was written,
/// and adding a line costs the same however long the file has grown.
/// </summary>
public static class FileJournal
{
    const byte LineEnd = (byte)'\n';

    /// <summary>
    /// Makes the folder too. A line that a stopped program left unfinished is ended first, so that it spoils only itself. A link,
    /// a FIFO or a device where the journal belongs is not followed: it is removed, and the journal begins afresh.
    /// </summary>
    public static void Append(string path, string line)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        if (IsLink(path) || FileKind.IsOther(path))
            File.Delete(path);
        using var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        bool isLineOpen = false;
        if (file.Length > 0)
        {
            file.Seek(-1, SeekOrigin.End);
            isLineOpen = file.ReadByte() != LineEnd;
        }
        file.Seek(0, SeekOrigin.End);
        if (isLineOpen)
            file.WriteByte(LineEnd);
        file.Write(Encoding.UTF8.GetBytes(line));
        file.WriteByte(LineEnd);
        file.Flush(flushToDisk: true);
    }

    /// <summary>
    /// Every line, an unfinished last one included. None when there is no file, it cannot be read, or it is a link or anything
    /// else but a regular file.
    /// </summary>
    public static string[] Read(string path)
    {
        try
        {
            return FileKind.IsRegular(path) && !IsLink(path) ? File.ReadAllLines(path) : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;
}
