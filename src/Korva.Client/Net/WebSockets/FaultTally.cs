using System.Diagnostics;

namespace Korva.Client.Net;

/// <summary>Logs a fault that a peer can repeat at will at most once an interval, with the number of those left unsaid.</summary>
sealed class FaultTally(TimeSpan interval)
{
    long lastLine;
    int unsaid;

    public void Report(string fault)
    {
        long now = Stopwatch.GetTimestamp();
        if (lastLine != 0 && Stopwatch.GetElapsedTime(lastLine, now) < interval)
        {
            unsaid++;
            return;
        }

        Log.Error(unsaid == 0 ? fault : $"{fault} (and {unsaid} more since the last such line)");
        (lastLine, unsaid) = (now, 0);
    }
}
