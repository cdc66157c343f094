using Korva.Client.Match.View;

namespace Korva.Display;

/// <summary>The order of a frame of the match: the clock, key frames, the footballers and the ball, then the other events.</summary>
public sealed class BehaviorScheduler : IBehaviorScheduler
{
    /// <summary>The display starts once the engine has played more than this many seconds.</summary>
    public const float StartingLead = 3;

    /// <summary>The hub's own arrays, by display id; an entry may be empty.</summary>
    readonly PlayerActionExecutor?[] playerActionExecutors;
    readonly IBehaviorScheduler?[] playerUpperBodyExecutors;
    /// <summary>Looked up again whenever it is missing, since the ball's object comes and goes with the scene.</summary>
    BallActionExecutor? ballActionExecutor;
    readonly TimeLine timeLine = TimeLine.GetInstance();
    readonly IBehaviorScheduler matchEventConsumer = MatchEventConsumer.GetInstance();
    readonly IBehaviorScheduler athleteEventConsumer = AthleteEventConsumer.GetInstance();
    readonly IBehaviorScheduler teamEventConsumer = TeamEventConsumer.GetInstance();
    bool schedulerStarted;

    readonly DataHub data = DataHub.GetInstance();

    public BehaviorScheduler(PlayerActionExecutor?[] playerActionExecutors, IBehaviorScheduler?[] playerUpperBodyExecutors)
    {
        this.playerActionExecutors = playerActionExecutors;
        this.playerUpperBodyExecutors = playerUpperBodyExecutors;
        ballActionExecutor = BallActionExecutor.GetInstance();
    }

    // Asked again after the scripts have heard an event, since they may have reset the match.
    bool IsMoving => schedulerStarted && !timeLine.IsSuspend();

    public void Reset()
    {
        schedulerStarted = false;
        foreach (var executor in playerActionExecutors)
            executor.IfAlive()?.ResetFunction();
        ballActionExecutor.IfAlive()?.ResetFunction();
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
            StepBall(static ball => ball.FixedUpdateFunction());
    }

    void ForEachExecutor(Action<IBehaviorScheduler> step)
    {
        foreach (var executor in playerActionExecutors)
            Step(executor.IfAlive());
        if (IsMoving)
            StepBall(step);
        foreach (var executor in playerUpperBodyExecutors)
            Step(executor is Component component ? component.IfAlive() as IBehaviorScheduler : executor);

        void Step(IBehaviorScheduler? executor)
        {
            if (executor is not null && IsMoving)
                step(executor);
        }
    }

    /// <summary>Steps the ball; a ball that has gone is looked up instead, and steps from the next frame on.</summary>
    void StepBall(Action<IBehaviorScheduler> step)
    {
        if (ballActionExecutor.IfAlive() is { } ball)
            step(ball);
        else
            ballActionExecutor = BallActionExecutor.GetInstance();
    }
}
