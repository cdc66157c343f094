using System.Diagnostics;

namespace Korva.Tests;

/// <summary>
/// A FIFO, with a writer waiting at its other end: whoever opens it to read takes the writer's place and reads nothing, where
/// without a writer it would wait for ever. So a test learns that the FIFO was read, and does not hang when it was.
/// </summary>
sealed class FifoWriter : IDisposable
{
    readonly Process writer;

    /// <summary>Makes the FIFO at the path, which must be free, and returns once the writer waits there.</summary>
    public FifoWriter(string path)
    {
        using (var making = Process.Start("mkfifo", [path]))
            making.WaitForExit();
        writer = Process.Start("sh", ["-c", ": > \"$0\"", path]);
        for (var waited = Stopwatch.StartNew(); !IsWaiting(); Thread.Sleep(10))
        {
            if (waited.Elapsed > TimeSpan.FromSeconds(10))
                throw new InvalidOperationException($"{path}: the writer never came to the FIFO");
        }
    }

    /// <summary>Whether somebody opened the FIFO to read it.</summary>
    public bool WasRead => writer.HasExited;

    public void Dispose()
    {
        if (!writer.HasExited)
            writer.Kill();
        writer.Dispose();
    }

    bool IsWaiting()
    {
        try
        {
            return writer.HasExited || File.ReadAllText($"/proc/{writer.Id}/wchan") == "wait_for_partner";
        }
        catch (IOException)
        {
            return false;
        }
    }
}
