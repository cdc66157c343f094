using System.Diagnostics;
using System.Globalization;

namespace Korva.Platform.Desktop;

/// <summary>Writes files so that, whenever the program is stopped, they hold all of the old or all of the new.</summary>
public static class AtomicFile
{
    const string DraftSuffix = ".tmp";

    /// <summary>Makes the folder too.</summary>
    public static void Write(string path, byte[] bytes) => Write(path, file => file.Write(bytes));

    /// <summary>Makes the folder too. What is written to the stream becomes the file, all of it or, should this fail, none.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string draft = $"{path}.{Environment.ProcessId}{DraftSuffix}";
        try
        {
            // A new file, never whatever a link in the draft's place leads to.
            File.Delete(draft);
            using (var file = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>
    /// Deletes the drafts of the file, or of every file in the folder, whose program was stopped before it could finish them.
    /// Fails silently.
    /// </summary>
    public static void SweepDrafts(string folder, string file = "*")
    {
        try
        {
            foreach (string draft in Directory.EnumerateFiles(folder, $"{file}.*{DraftSuffix}"))
            {
                if (WriterOf(draft) is { } writer && !IsRunning(writer))
                    File.Delete(draft);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Whatever cannot be listed or deleted now is tried again at the next sweep.
        }
    }

    /// <summary>The process that wrote the draft, which its name holds between the file's name and the suffix.</summary>
    static int? WriterOf(string draft)
    {
        string id = Path.GetExtension(Path.GetFileNameWithoutExtension(draft)).TrimStart('.');
        return int.TryParse(id, NumberStyles.None, null, out int writer) ? writer : null;
    }

    static bool IsRunning(int id)
    {
        if (id == Environment.ProcessId)
            return true;
        try
        {
            using var process = Process.GetProcessById(id);
            return !process.HasExited;
        }
        catch (Exception error) when (error is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }
}
