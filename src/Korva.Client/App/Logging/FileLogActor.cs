using System.Text;

namespace Korva.Client.App;

/// <summary>Appends lines to a file, which is complete up to the last line even if the program is killed.</summary>
public sealed class FileLogActor(string path) : ILogActor
{
    const string ByteOrderMark = "\uFEFF";

    readonly Lock gate = new();
    FileStream? m_write = new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    public string Path => path;

    public override string GetName() => "FileActor";

    /// <summary>A disk that refuses is reported once, and ends the file.</summary>
    public override bool Log(string strLogText)
    {
        try
        {
            lock (gate)
                m_write?.Write(Encoding.UTF8.GetBytes($"{(m_write.Position == 0 ? ByteOrderMark : "")}{strLogText}\n"));
        }
        catch (IOException error)
        {
            UnInit();
            Platform.Log.Error($"The log file cannot be written: {error.Message}");
        }
        return true;
    }

    public override void UnInit()
    {
        lock (gate)
        {
            m_write?.Dispose();
            m_write = null;
        }
    }
}
