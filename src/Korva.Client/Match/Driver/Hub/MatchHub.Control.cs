namespace Korva.Display;

public sealed partial class MatchHub
{
    const string MatchTask = "Match";

    BehaviorScheduler Scheduler => scheduler ??= new(playerActionExecutors, playerUpperBodyExecutors);

    static TimeLine timeLine => TimeLine.GetInstance();

    /// <summary>Forgets the last match, and whatever was still to come of it.</summary>
    public void ResetMatch()
    {
        (isPlaying, isPause, isSkiping) = (false, false, false);
        StopTasks(MatchTask);
        gameOverFrameQueue = DataHub.GetInstance().gameOverFrameQueue;
        timeLine.Reset();
        MatchEventConsumer.GetInstance().Reset();
        TeamStateManager.GetInstance().Reset();
        Scheduler.Reset();
        cameraFollow.IfAlive()?.ResetFunction();
        CameraCtrlUtils.ResetCamera();
        HideArrow();
    }

    /// <summary>Shows, from the start, the match that the engine has begun: playing, and announced, before this returns.</summary>
    public void StartMatch()
    {
        ResetMatch();
        playerManager.IfAlive()?.ReplaceAll();
        StartTask(MatchStart(), MatchTask);

        IEnumerable<Wait> MatchStart()
        {
            isPlaying = true;
            MatchManager.OnMatchStart();
            yield return Wait.Frame;
        }
    }

    public void PauseMatch() => isPause = true;

    public void ResumeMatch() => isPause = false;

    public void StopMatch() => (isPlaying, isPause) = (false, false);

    /// <param name="flag">Whether the display waits for the final whistle, rather than stopping.</param>
    public void SkipMatch(bool flag)
    {
        if (flag)
            isSkiping = true;
        else
            StopMatch();
    }

    public void StartFastForward(float speed) => timeLine.StartFastForward(speed);

    public void StopFastForward() => timeLine.StopFastForward();

    /// <summary>Gives a key frame to everything on screen, and last to the scripts.</summary>
    public void HandleMatchEvent(in MatchKeyFrame meFrame, MatchStateType previousMatchEventType)
    {
        if (meFrame.MatchEvent == MatchStateType.NormalPlayOn)
            timeLine.ResetMatchEventTime(meFrame.Time);
        TeamStateManager.GetInstance().OnMatchEvent(meFrame.MatchEvent);
        foreach (var executor in playerActionExecutors)
            executor.IfAlive()?.HandleMatchEvent(meFrame, previousMatchEventType);
        foreach (var executor in playerUpperBodyExecutors)
            executor.IfAlive()?.OnMatchEvent(meFrame, previousMatchEventType);
        BallActionExecutor.GetInstance()?.HandleMatchEvent(meFrame, previousMatchEventType);
        gameEvent.OnMatchEvent(meFrame, previousMatchEventType);
    }

    /// <summary>Releases one freeze of the clock after so many seconds.</summary>
    public void SetSkipSignal(float t)
    {
        flipMatchBreakTime = timeLine.TLMatchTime();
        RunAfter(Wait.Seconds(t), timeLine.TLUnfreeze);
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
            Scheduler.UpdateFunction();
    }

    protected override void OnLateUpdate() => Scheduler.LateUpdateFunction();

    protected override void OnFixedUpdate() => Scheduler.FixedUpdateFunction();

    /// <summary>Ends a skip with the final whistle, if the engine has got that far.</summary>
    bool CheckGameOver()
    {
        bool ended = false;
        while (gameOverFrameQueue?.TryDequeue(out var frame) == true)
        {
            (isPlaying, isSkiping, ended) = (false, false, true);
            ActionLayerUtils.OnSkipGameOver(frame);
        }
        return ended;
    }

    /// <summary>Does something later, unless the match is reset first: a shot's end or a freeze's release that came due
    /// after it would land in the next match.</summary>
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
