using Korva.Engine;

namespace Korva.Display;

/// <summary>Starts and stops the engine thread, from the main thread. No run outlives its world.</summary>
/// <remarks>
/// The stop and skip requests are those of a run (<see cref="EngineRun"/>), not of the controller: a request reaches the thread
/// that runs when it is made and no other, so a thread stopped and at once replaced still ends. The flags here are the last
/// run's.
/// </remarks>
public sealed class GameController : IDisposable
{
    EngineRun? run, lastRun;

    public GameController()
    {
        Debug.InfoWritten += Log.Info;
        Debug.ErrorWritten += Log.Error;
    }

    public static GameController GetInstance() => World.Service<GameController>();

    /// <summary>A thread was started and has not been stopped here; one that has ended on its own still counts.</summary>
    public bool isEngineThreadStarted => run is not null;

    /// <summary>The last run has been asked to stop.</summary>
    public bool isNeedToStop => lastRun?.NeedToStop() ?? false;

    /// <summary>The last run plays to the final whistle without a rest.</summary>
    public bool isSkiping => lastRun?.IsSkiping() ?? false;

    /// <summary>The thread started last.</summary>
    public Thread? engineThread => lastRun?.engineThread;

    /// <summary>Loads the engine's tables and the looks, unless they are loaded.</summary>
    public static void Awake()
    {
        if (Managers.Get<ResourceManager>() is { } resources)
            SimulationTables.Load(resources);
        ModelConfig.Load();
    }

    /// <summary>Plays a match from its start, in place of any other.</summary>
    public void Start(MatchData matchData)
    {
        if (isEngineThreadStarted)
            StopEngineThread();
        StartEngineThread(matchData);
    }

    public void Stop() => StopEngineThread();

    /// <summary>Plays a match from its start; nothing while a thread is started.</summary>
    public void StartEngineThread(MatchData matchData)
    {
        if (isEngineThreadStarted)
            return;

        // What an earlier run queued goes before the new thread starts: a stop waits for its thread, so nothing of the old
        // match can follow.
        DataHub.GetInstance().Reset();
        Log.Info("Start Engine Thread");

        // Nobody touches the screen while he watches, and that is no time to release caches.
        var release = MemoryRelease.Current;
        release.Allowed = false;
        run = lastRun = new(matchData, ended: () => release.Allowed = true);
    }

    /// <summary>Returns when the thread has ended. What it queued stays queued.</summary>
    public void StopEngineThread()
    {
        if (run is null)
            return;
        Log.Info("Stop Engine Thread");
        run.Dispose();
        run = null;
    }

    public bool IsSkiping() => isSkiping;

    public bool NeedToStop() => isNeedToStop;

    /// <summary>Every tick is sampled.</summary>
    public bool NeedToSample() => true;

    /// <summary>Lets the engine play to the final whistle without a rest, or else stops it.</summary>
    public void Skip(bool playsOn)
    {
        if (playsOn)
            run?.Skip();
        else
            StopEngineThread();
    }

    public void Reset()
    {
        StopEngineThread();
        DataHub.GetInstance().Reset();
    }

    public void Dispose()
    {
        StopEngineThread();
        Debug.InfoWritten -= Log.Info;
        Debug.ErrorWritten -= Log.Error;
    }
}
