namespace Korva.Display;

/// <summary>The order of a frame of the match: the clock, key frames, the footballers and the ball, then the other events.</summary>
public sealed class BehaviorScheduler(PlayerActionExecutor?[] playerActionExecutors, PlayerUpperBodyExecutor?[] playerUpperBodyExecutors)
    : IBehaviorScheduler
{
    /// <summary>The display starts once the engine has played more than this many seconds.</summary>
    public const float StartingLead = 3;

    readonly DataHub data = DataHub.GetInstance();
    readonly TimeLine timeLine = TimeLine.GetInstance();
    readonly MatchEventConsumer matchEventConsumer = MatchEventConsumer.GetInstance();
    readonly AthleteEventConsumer athleteEventConsumer = AthleteEventConsumer.GetInstance();
    readonly TeamEventConsumer teamEventConsumer = TeamEventConsumer.GetInstance();
    bool schedulerStarted;

    /// <summary>Looked up each time, since the ball's object comes and goes with the scene.</summary>
    static BallActionExecutor? ballActionExecutor => BallActionExecutor.GetInstance();

    // Asked again after the scripts have heard an event, since they may have reset the match.
    bool IsMoving => schedulerStarted && !timeLine.IsSuspend();

    public void Reset()
    {
        schedulerStarted = false;
        matchEventConsumer.Reset();
        foreach (var executor in playerActionExecutors)
            executor.IfAlive()?.ResetFunction();
        ballActionExecutor?.ResetFunction();
    }

    public void UpdateFunction()
    {
        if (!schedulerStarted)
        {
            if (data.latestTime <= StartingLead)
                return;
            timeLine.TLStart();
            schedulerStarted = true;
        }

        timeLine.UpdateFunction();
        MatchManager.UpdateTimer();
        matchEventConsumer.UpdateFunction();
        ForEachExecutor(static executor => executor.UpdateFunction());
        if (!IsMoving)
            return;

        athleteEventConsumer.UpdateFunction();
        teamEventConsumer.UpdateFunction();
    }

    public void LateUpdateFunction()
    {
        ForEachExecutor(static executor => executor.LateUpdateFunction());
        if (schedulerStarted)
            timeLine.LateUpdateFunction();
    }

    /// <summary>The ball's fixed step, once the display has started and while it moves. The footballers take none.</summary>
    public void FixedUpdateFunction()
    {
        if (IsMoving)
            ((IBehaviorScheduler?)ballActionExecutor)?.FixedUpdateFunction();
    }

    void ForEachExecutor(Action<IBehaviorScheduler> step)
    {
        foreach (var executor in playerActionExecutors)
            Step(executor.IfAlive());
        Step(ballActionExecutor);
        foreach (var executor in playerUpperBodyExecutors)
            Step(executor.IfAlive());

        void Step(IBehaviorScheduler? executor)
        {
            if (executor is not null && IsMoving)
                step(executor);
        }
    }
}
