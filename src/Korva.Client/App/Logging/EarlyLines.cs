namespace Korva.Client.App;

/// <summary>
/// The platform's lines from the start of a run until the log manager opens its file, which then takes them, so that the file
/// tells the whole run.
/// </summary>
public sealed class EarlyLines : IDisposable
{
    /// <summary>Far more than a start writes; a flood beyond it is left out.</summary>
    const int MostLines = 1000;

    readonly Lock gate = new();
    List<LogLine>? lines = [];

    public EarlyLines() => Log.Written += Hear;

    /// <summary>Hands the lines heard so far to <paramref name="take"/>, in order, and hears no more. Only the first call gets any.</summary>
    public void HandOver(Action<LogLine> take)
    {
        Log.Written -= Hear;
        List<LogLine>? heard;
        lock (gate)
            (heard, lines) = (lines, null);
        foreach (var line in heard ?? [])
            take(line);
    }

    public void Dispose()
    {
        Log.Written -= Hear;
        lock (gate)
            lines = null;
    }

    void Hear(LogLine line)
    {
        lock (gate)
        {
            if (lines is { Count: < MostLines })
                lines.Add(line);
        }
    }
}
