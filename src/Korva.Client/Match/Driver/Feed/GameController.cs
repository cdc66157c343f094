using Korva.Engine;

namespace Korva.Display;

/// <summary>Starts and stops the engine thread, from the main thread. No run outlives its world.</summary>
public sealed class GameController : IDisposable
{
    EngineRun? run;

    public GameController()
    {
        Debug.InfoWritten += Log.Info;
        Debug.ErrorWritten += Log.Error;
    }

    public static GameController GetInstance() => World.Service<GameController>();

    /// <summary>Loads the engine's tables and the looks, unless they are loaded.</summary>
    public static void Awake()
    {
        if (Managers.Get<ResourceManager>() is { } resources)
            SimulationTables.Load(resources);
        ModelConfig.Load();
    }

    /// <summary>Plays a match from its start, in place of any other.</summary>
    public void StartEngineThread(MatchData matchData)
    {
        Reset();
        Log.Info("Start Engine Thread");

        // Nobody touches the screen while he watches, and that is no time to release caches.
        var release = MemoryRelease.Current;
        release.Allowed = false;
        run = new(matchData, ended: () => release.Allowed = true);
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
