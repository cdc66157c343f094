namespace Korva.Display;

public sealed partial class DataHub
{
    /// <summary>The engine rests when it is more than this many seconds ahead of the display.</summary>
    public const float LongestLead = 10;

    /// <summary>The engine's time. Every record up to it has been queued, except that of a tutorial step.</summary>
    public volatile float latestTime;

    /// <summary>More records are coming: the engine is neither held at a tutorial step nor at its end.</summary>
    public volatile bool isRunning;

    /// <summary>The run has ended in an exception.</summary>
    public volatile bool hasFailed;

    /// <summary>The user's new tactics, until the engine takes them.</summary>
    public volatile TacticsData? changedTactics;

    readonly AutoResetEvent running = new(false);

    /// <summary>The length of one rest. Whoever steps the world much faster than the wall clock may shorten it.</summary>
    public TimeSpan ThrottleSleep { get; set; } = TimeSpan.FromMilliseconds(500);

    public void SetLatestTime(float time) => latestTime = time;

    public TacticsData? TakeChangedTactics() => Interlocked.Exchange(ref changedTactics, null);

    /// <summary>Rests the engine once if it is far enough ahead.</summary>
    public void GameSleep(float displayTime, CancellationToken interrupt)
    {
        if (latestTime > displayTime + LongestLead)
            interrupt.WaitHandle.WaitOne(ThrottleSleep);
    }

    /// <summary>Holds the engine until <see cref="Continue"/> or <see cref="Stop"/>, either of which may also have come first.</summary>
    public void Wait(CancellationToken interrupt)
    {
        Log.Info("DataProvider wait");
        isRunning = false;
        WaitHandle.WaitAny([running, interrupt.WaitHandle]);
        // A signal that came before the wait lets it through at once, and the engine produces again: were the flag left false,
        // the display clock would no longer stop for records that have not come yet.
        isRunning = true;
    }

    public void Continue()
    {
        Log.Info("DataProvider continue");
        isRunning = true;
        running.Set();
    }

    /// <summary>The engine's last word in a run. Like <see cref="Continue"/>, it lets a wait through, until the next reset.</summary>
    public void Stop()
    {
        Log.Info("DataProvider stop");
        isRunning = false;
        running.Set();
    }
}
