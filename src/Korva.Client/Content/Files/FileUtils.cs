using System.Text;

namespace Korva.Client.Content;

/// <summary>Reads and writes files. A failed read or write is logged, not thrown; a deletion, copy or conversion of folders and encodings says so when it throws.</summary>
public static partial class FileUtils
{
    /// <summary>Empty when the file cannot be read. A FIFO or a device is not read: it may never end, or never begin.</summary>
    public static string ReadStringByFile(string path)
    {
        try
        {
            if (FileKind.IsRegular(path))
                return File.ReadAllText(path);
            if (File.Exists(path))
                Log.Info($"Load text fail ! message:{path} is not a regular file");
            else
                Log.Info($"path dont exists ! : {path}");
        }
        catch (Exception error) when (Checks.IsFileFailure(error))
        {
            Log.Info($"Load text fail ! message:{error.Message}");
        }
        return "";
    }

    public static string ReadStringByResource(string path) => BuiltInResources.Load<TextFile>(RemoveExpandName(path))?.Text ?? "";

    /// <inheritdoc cref="CreateFile"/>
    public static bool WriteStringByFile(string path, string content) => CreateFile(path, Encoding.UTF8.GetBytes(content));

    /// <inheritdoc cref="CreateFile"/>
    public static bool WriteTexture2DByFile(string path, Texture texture) => CreateFile(path, texture.EncodePng());

    /// <summary>Makes the folder and replaces the file in one step. False when it could not; the old file is then whole.</summary>
    public static bool CreateFile(string path, byte[] byt) => TryWrite(() => AtomicFile.Write(path, byt));

    /// <summary>Runs something that changes the disk. False, with an error in the log, when the disk refused.</summary>
    public static bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (Checks.IsFileFailure(error))
        {
            Log.Error($"File Create Fail! \n{error.Message}");
            return false;
        }
    }

    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
        else
            Log.Info($"File:[{path}] dont exists");
    }

    public static string RemoveExpandName(string name) => name.LastIndexOf('.') is >= 0 and var dot ? name[..dot] : name;

    /// <summary>The whole name when it has no extension.</summary>
    public static string GetExpandName(string name) => name[(name.LastIndexOf('.') + 1)..];

    public static string GetFileNameByPath(string path) => Path.GetFileName(path);

    public static string GetFileNameBySring(string path) => path[(path.LastIndexOf('/') + 1)..];
}
