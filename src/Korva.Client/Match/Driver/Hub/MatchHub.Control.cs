namespace Korva.Display;

public sealed partial class MatchHub
{
    const string MatchTask = "Match";

    bool isPause;

    public bool isPlaying { get; private set; }

    /// <summary>Nothing is shown any more; the hub only watches for the final whistle.</summary>
    bool isSkiping;
    float flipMatchBreakTime;

    BehaviorScheduler scheduler => field ??= new(playerActionExecutors, playerUpperBodyExecutors);

    static TimeLine timeLine => TimeLine.GetInstance();

    /// <summary>Forgets the last match, and whatever was still to come of it.</summary>
    public void ResetMatch()
    {
        (isPlaying, isPause, isSkiping) = (false, false, false);
        StopTasks(MatchTask);
        timeLine.Reset();
        TeamStateManager.GetInstance().Reset();
        MatchEventConsumer.GetInstance().Reset();
        scheduler.Reset();
        cameraFollow.IfAlive()?.ResetFunction();
        CameraCtrlUtils.ResetCamera();
        HideArrow();
    }

    /// <summary>Shows the match that the engine has begun since <see cref="ResetMatch"/>.</summary>
    public void StartMatch()
    {
        playerManager.IfAlive()?.ReplaceAll();
        isPlaying = true;
        MatchManager.OnMatchStart();
    }

    public void PauseMatch() => isPause = true;

    public void ResumeMatch() => isPause = false;

    public void StopMatch() => (isPlaying, isPause) = (false, false);

    public void SkipMatch(bool waitsForEnd)
    {
        if (waitsForEnd)
            isSkiping = true;
        else
            StopMatch();
    }

    public void StartFastForward(float speed) => timeLine.StartFastForward(speed);

    public void StopFastForward() => timeLine.StopFastForward();

    /// <summary>Gives a key frame to everything on screen, and last to the scripts.</summary>
    public void HandleMatchEvent(in MatchKeyFrame frame, MatchStateType previousMatchEventType)
    {
        if (frame.MatchEvent == MatchStateType.NormalPlayOn)
            timeLine.ResetMatchEventTime(frame.Time);
        TeamStateManager.GetInstance().OnMatchEvent(frame.MatchEvent);
        foreach (var executor in playerActionExecutors)
            executor.IfAlive()?.HandleMatchEvent(frame, previousMatchEventType);
        foreach (var executor in playerUpperBodyExecutors)
            executor.IfAlive()?.OnMatchEvent(frame, previousMatchEventType);
        BallActionExecutor.GetInstance()?.HandleMatchEvent(frame);
        gameEvent.OnMatchEvent(frame, previousMatchEventType);
    }

    /// <summary>Releases one freeze of the clock after so many seconds.</summary>
    public void SetSkipSignal(float seconds)
    {
        flipMatchBreakTime = timeLine.TLMatchTime();
        RunAfter(Wait.Seconds(seconds), timeLine.TLUnfreeze);
    }

    /// <summary>The match time of the last <see cref="SetSkipSignal"/>.</summary>
    public float GetFlipMatchBreakTime() => flipMatchBreakTime;

    protected override void OnUpdate()
    {
        if (isPlaying && DataHub.GetInstance().hasFailed && !(isSkiping && CheckGameOver()))
            MatchManager.OnEngineFailed(isSkiping);
        if (!isPlaying || isPause)
            return;

        if (isSkiping)
            CheckGameOver();
        else
            scheduler.UpdateFunction();
    }

    protected override void OnLateUpdate() => scheduler.LateUpdateFunction();

    protected override void OnFixedUpdate() => scheduler.FixedUpdateFunction();

    /// <summary>The engine thread puts the final whistle's key frame there, once.</summary>
    static System.Collections.Concurrent.ConcurrentQueue<MatchKeyFrame> gameOverFrameQueue => DataHub.GetInstance().gameOverFrameQueue;

    /// <summary>Ends a skip with the final whistle, if the engine has got that far.</summary>
    bool CheckGameOver()
    {
        if (!gameOverFrameQueue.TryDequeue(out var frame))
            return false;
        (isPlaying, isSkiping) = (false, false);
        ActionLayerUtils.OnSkipGameOver(frame);
        return true;
    }

    /// <summary>Does something later, unless the match is reset first.</summary>
    void RunAfter(Wait wait, System.Action work)
    {
        StartTask(Steps(), MatchTask);

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            work();
        }
    }
}
