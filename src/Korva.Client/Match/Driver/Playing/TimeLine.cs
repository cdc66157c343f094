namespace Korva.Display;

/// <summary>The display's clock, in the engine's seconds. It keeps a safe distance behind the engine.</summary>
public sealed partial class TimeLine : IBehaviorScheduler
{
    /// <summary>The display waits when the engine's lead falls below the first, until it has grown to the second.</summary>
    public const float SUSPEND_BUFFER_TIME = 3, AFTER_SUSPEND_BUFFER_TIME = 5;

    /// <summary>Nothing reads it.</summary>
    public const float SUSPEND_DURATION = 5;

    readonly DataHub hub = DataHub.GetInstance();
    float currentTime, previousTime, deltaTime;

    /// <summary>The footballers stand still exactly while this is Suspend, whatever ends it.</summary>
    TimeState ts
    {
        get;
        set
        {
            if (value == TimeState.Suspend)
                MatchHub.GetInstance()?.FreezeAll();
            else if (field == TimeState.Suspend)
                MatchHub.GetInstance()?.UnFreezeAll();
            field = value;
        }
    }

    /// <summary>The state that the present suspension interrupted, which it returns to.</summary>
    TimeState preTs;

    public bool IsStarted => ts != TimeState.Stop;

    /// <summary>The real seconds since the world began, as of the present suspension's latest frame; 0 after a reset.</summary>
    public float suspendStartTime { get; private set; }

    public static TimeLine GetInstance() => World.Service<TimeLine>();

    public void TLStart() => ts = TimeState.Running;

    public void TLEnd() => ts = TimeState.Stop;

    /// <summary>The running time, which goes on during a freeze and jumps back after it.</summary>
    public float TLTime() => currentTime;

    /// <summary>The time up to which records are due. The engine thread may read it too.</summary>
    public float TLMatchTime() => IsPausing() && !inPlayback ? pauseStartTime : currentTime;

    public float TLDeltaTime() => deltaTime;

    public bool isDuring() => isRunningByMatchTime() || inPlayback;

    public bool isRunningByMatchTime() => ts == TimeState.Running;

    public bool IsPausing() => ts == TimeState.Pause;

    public bool IsSuspend() => ts == TimeState.Suspend;

    public bool ShouldSuspend() => isRunningByMatchTime() && IsLeadBelow(SUSPEND_BUFFER_TIME);

    public void ResetMatchEventTime(float matchEventTime) =>
        (currentTime, previousTime, deltaTime) = (matchEventTime, matchEventTime, 0);

    public void SetTimeByForce(float time) => currentTime = pauseStartTime = previousTime = time;

    public void Reset()
    {
        ResetMatchEventTime(0);
        ts = TimeState.Stop;
        suspendStartTime = 0;
        (timeBeforePauseStart, freezeCounter, inPlayback, freezeTimeProceed) = (0, 0, false, false);
        StopFastForward();
    }

    public void UpdateFunction()
    {
        if (isDuring() || IsPausing())
            (previousTime, currentTime, deltaTime) = (currentTime, currentTime + Time.Delta, Time.Delta);
        if (inPlayback)
            return;

        if (IsPausing() && currentTime - pauseStartTime >= pauseTime)
            TLUnfreeze();
        else if (IsSuspend() && !IsLeadBelow(AFTER_SUSPEND_BUFFER_TIME))
            ts = preTs;
        else if (IsSuspend())
            suspendStartTime = Time.Real;
    }

    public void LateUpdateFunction()
    {
        if (!inPlayback && ShouldSuspend())
            (preTs, ts, suspendStartTime) = (ts, TimeState.Suspend, Time.Real);
    }

    /// <summary>The clock has nothing to do at the fixed steps.</summary>
    public void FixedUpdateFunction() { }

    // There is no point in waiting for an engine that has stopped, or that waits for the display.
    bool IsLeadBelow(float seconds) => hub.isRunning && hub.latestTime < currentTime + seconds;
}
