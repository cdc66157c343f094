using System.Diagnostics;

namespace Korva.Display;

/// <summary>One match on a thread of its own. A request to stop or skip reaches this run and no other.</summary>
sealed class EngineRun : IDisposable
{
    readonly CancellationTokenSource hurry = new();
    readonly TimeLine? clock;
    readonly MatchData? matchData;
    readonly System.Action? ended;
    internal readonly Thread? engineThread;
    volatile bool isNeedToStop, isSkiping;

    /// <summary>The run of the engine thread that asks; none on any other thread.</summary>
    [ThreadStatic]
    static EngineRun? current;

    /// <summary>
    /// Starts at once, on <see cref="GameController.Entry"/>. <paramref name="ended"/> is called on the engine thread, however
    /// the run ends.
    /// </summary>
    public EngineRun(MatchData? matchData, System.Action ended)
    {
        Hub = DataHub.GetInstance();
        clock = TimeLine.GetInstance();
        (this.matchData, this.ended) = (matchData, ended);
        engineThread = new(() =>
        {
            current = this;
            GameController.Entry();
        })
        {
            Name = "Match engine",
            IsBackground = true,
            Priority = ThreadPriority.AboveNormal,
        };
        engineThread.Start();
    }

    /// <summary>A run on the calling thread, with no display to wait for.</summary>
    EngineRun(DataHub hub) => Hub = hub;

    public DataHub Hub { get; }

    /// <summary>Where the display is in the match; a run that nobody watches is never behind it.</summary>
    public float DisplayTime() => clock?.TLMatchTime() ?? float.PositiveInfinity;

    /// <summary>Fires at a stop or a skip, and cuts short every rest and wait from then on.</summary>
    public CancellationToken Interrupt => hurry.Token;

    public bool NeedToStop() => isNeedToStop;

    public bool IsSkiping() => isSkiping;

    public void Skip()
    {
        isSkiping = true;
        hurry.Cancel();
    }

    /// <summary>Asks the thread to stop before its next tick, and to play on no further without a rest.</summary>
    public void RequestStop()
    {
        isNeedToStop = true;
        isSkiping = false;
        hurry.Cancel();
    }

    /// <summary>Stops the thread, and waits for the tick that it is in.</summary>
    public void Dispose()
    {
        RequestStop();
        engineThread?.Join();
        hurry.Dispose();
    }

    /// <summary>
    /// Plays <paramref name="match"/> to its final whistle on the calling thread, into <paramref name="hub"/>, without a rest or a
    /// wait: the records are those that a watched match queues up to then.
    /// </summary>
    public static void PlayThrough(Engine.Match match, DataHub hub)
    {
        using var run = new EngineRun(hub);
        run.Skip();
        new GameProxy(run, match).Loop();
    }

    /// <summary>The body of the engine thread that calls it.</summary>
    internal static void RunCurrent() => current?.Entry();

    void Entry()
    {
        Log.Info("Engine Thread Entry");
        var watch = Stopwatch.StartNew();
        var proxy = new GameProxy(this);
        try
        {
            proxy.Init(matchData ?? throw new InvalidOperationException("No match to play."));
            proxy.Loop();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Hub.hasFailed = true;
        }
        proxy.Stop();
        Hub.Stop();
        ended?.Invoke();
        Log.Info($"Engine thread ended. Time: {watch.ElapsedMilliseconds}ms");
    }
}
