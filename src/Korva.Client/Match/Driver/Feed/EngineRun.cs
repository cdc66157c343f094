using System.Diagnostics;

namespace Korva.Display;

/// <summary>One match on a thread of its own. A request to stop or skip reaches this run and no other.</summary>
sealed class EngineRun : IDisposable
{
    readonly CancellationTokenSource hurry = new();
    readonly TimeLine? clock;
    internal readonly Thread? engineThread;
    volatile bool isNeedToStop, isSkiping;

    /// <summary>Starts at once. <paramref name="ended"/> is called on the engine thread, however the run ends.</summary>
    public EngineRun(MatchData matchData, System.Action ended)
    {
        Hub = DataHub.GetInstance();
        clock = TimeLine.GetInstance();
        engineThread = new(() => Entry(matchData, ended))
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

    /// <summary>Stops the thread, and waits for the tick that it is in.</summary>
    public void Dispose()
    {
        isNeedToStop = true;
        hurry.Cancel();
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

    void Entry(MatchData matchData, System.Action ended)
    {
        Log.Info("Engine Thread Entry");
        var watch = Stopwatch.StartNew();
        var proxy = new GameProxy(this);
        try
        {
            proxy.Init(matchData);
            proxy.Loop();
        }
        catch (Exception error)
        {
            Log.Exception(error);
            Hub.hasFailed = true;
        }
        proxy.Stop();
        Hub.Stop();
        ended();
        Log.Info($"Engine thread ended. Time: {watch.ElapsedMilliseconds}ms");
    }
}
