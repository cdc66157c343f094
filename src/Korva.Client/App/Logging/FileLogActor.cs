using System.Text;

namespace Korva.Client.App;

/// <summary>Appends lines to a file, which is complete up to the last line even if the program is killed.</summary>
public sealed class FileLogActor(string path) : ILogActor
{
    readonly Lock gate = new();
    StreamWriter? m_write = new(path, append: true, Encoding.UTF8) { AutoFlush = true };

    public string Path => path;

    public string GetName() => "FileActor";

    public void Log(string line)
    {
        lock (gate)
            m_write?.Write(line + '\n');
    }

    public void UnInit()
    {
        lock (gate)
        {
            m_write?.Dispose();
            m_write = null;
        }
    }
}
