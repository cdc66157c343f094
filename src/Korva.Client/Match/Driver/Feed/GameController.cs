using Korva.Engine;

namespace Korva.Display;

/// <summary>Starts and stops the engine thread, from the main thread. No run outlives its world.</summary>
/// <remarks>
/// The controller's state is that of the world, not of the process: tests play many worlds at once. The stop and skip requests
/// are those of a run (<see cref="EngineRun"/>), not of the controller: a request reaches the thread that runs when it is made
/// and no other, so a thread stopped and at once replaced still ends. The flags here are the last run's.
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
    public static bool isEngineThreadStarted => GetInstance().run is not null;

    /// <summary>The last run has been asked to stop.</summary>
    public static bool isNeedToStop => GetInstance().lastRun?.NeedToStop() ?? false;

    /// <summary>The last run plays to the final whistle without a rest.</summary>
    public static bool isSkiping => GetInstance().lastRun?.IsSkiping() ?? false;

    /// <summary>The thread started last.</summary>
    public static Thread? engineThread => GetInstance().lastRun?.engineThread;

    /// <summary>Loads the engine's tables and the looks, unless they are loaded.</summary>
    public static void Awake()
    {
        if (Managers.Get<ResourceManager>() is { } resources)
            SimulationTables.Load(resources);
        ModelConfig.Load();
    }

    /// <summary>Plays the accepted match from its start, in place of any other.</summary>
    public static void Start()
    {
        if (isEngineThreadStarted)
            StopEngineThread();
        StartEngineThread();
    }

    public static void Stop() => StopEngineThread();

    /// <summary>Plays the accepted match from its start; nothing while a thread is started.</summary>
    /// <remarks>
    /// The match is taken here, on the main thread, and handed to the run: the engine thread never asks the world for anything.
    /// </remarks>
    public static void StartEngineThread()
    {
        var controller = GetInstance();
        if (controller.run is not null)
            return;

        // What an earlier run queued goes before the new thread starts: a stop waits for its thread, so nothing of the old
        // match can follow, and the display never reads an old record while the new thread has yet to begin.
        DataHub.GetInstance().Reset();
        Log.Info("Start Engine Thread");

        // Nobody touches the screen while he watches, and that is no time to release caches.
        var release = MemoryRelease.Current;
        release.Allowed = false;
        controller.run = controller.lastRun = new(MatchManager.GetMatchData(), ended: () => release.Allowed = true);
    }

    /// <summary>Returns when the thread has ended. What it queued stays queued.</summary>
    /// <remarks>
    /// Waiting for the thread is what keeps an old match's records out of the next one's queues: a stop is most often followed
    /// by a start at once, and the new run's reset would otherwise race the old thread's last tick.
    /// </remarks>
    public static void StopEngineThread()
    {
        var controller = GetInstance();
        if (controller.run is not { } stopping)
            return;
        Log.Info("Stop Engine Thread");
        stopping.RequestStop();
        DataHub.GetInstance().Continue();
        controller.run = null;
        stopping.Dispose();
    }

    /// <summary>The thread body: plays the run that the calling engine thread was started for.</summary>
    internal static void Entry() => EngineRun.RunCurrent();

    public static bool IsSkiping() => isSkiping;

    public static bool NeedToStop() => isNeedToStop;

    /// <summary>Every tick is sampled.</summary>
    public static bool NeedToSample() => true;

    /// <summary>Lets the engine play to the final whistle without a rest, or else stops it.</summary>
    public static void Skip(bool flag)
    {
        if (!isEngineThreadStarted)
            return;
        if (flag)
            GetInstance().run?.Skip();
        else
            StopEngineThread();
    }

    public static void Reset()
    {
        StopEngineThread();
        DataHub.GetInstance().Reset();
    }

    public void Dispose()
    {
        if (run is { } stopping)
        {
            run = null;
            stopping.RequestStop();
            stopping.Dispose();
        }
        Debug.InfoWritten -= Log.Info;
        Debug.ErrorWritten -= Log.Error;
    }
}
