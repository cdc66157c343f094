using System.Text;

namespace Korva.Client.App;

/// <summary>Appends lines to a file, which is complete up to the last line even if the program is killed.</summary>
public sealed class FileLogActor(string path) : ILogActor
{
    readonly Lock gate = new();

    /// <summary>Begins a new file with the byte-order mark, with the first line.</summary>
    StreamWriter? m_write = new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0), new UTF8Encoding(true));

    public string Path => path;

    public override string GetName() => "FileActor";

    /// <summary>A disk that refuses is reported once, and ends the file.</summary>
    public override bool Log(string strLogText)
    {
        try
        {
            lock (gate)
            {
                m_write?.Write($"{strLogText}\n");
                m_write?.Flush();
            }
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
            try
            {
                m_write?.Dispose();
            }
            catch (IOException)
            {
                // The disk that refused the last line refuses it again as the file closes; it is lost either way.
            }
            m_write = null;
        }
    }
}
