using Korva.Engine;

namespace Korva.Client.Match.View;

/// <summary>A footballer's side of the ball: his shots, his parries, and setting it down for his restarts.</summary>
public sealed class BallActionHandler(
    int id, Transform transform, Transform? dummy_root, Transform? bone_ball, PlayerActionExecutor actionExecutor)
{
    const float ParrySpeed = 25;

    /// <summary>A parried ball crosses the goal line this far from the middle of the goal.</summary>
    const float ParryWidth = 6.5f;

    readonly TimeLine timeline = TimeLine.GetInstance();

    DisplayAction shootAction;
    PlayerAction.PostShoot? postShoot;
    bool isInShootingPeriod, triggerAboutToShootEvent, triggerShootActionStartEvent, isWaitingShootOut;

    static BallActionExecutor? Ball => BallActionExecutor.GetInstance();

    static MatchEvent Events => MatchHub.GetInstance().gameEvent;

    public void UpdateFunction()
    {
        if (!isInShootingPeriod)
            return;
        TriggerShootEvent();
        if (!triggerShootActionStartEvent)
            TryGetShootResult();
        if (isWaitingShootOut)
            GeneratePostShoot();
    }

    readonly int id = id;
    Transform? transform = transform;
    readonly Transform? dummy_root = dummy_root;
    Transform? bone_ball = bone_ball;
    PlayerActionExecutor? actionExecutor = actionExecutor;

    public void ResetFunction() => isInShootingPeriod = isWaitingShootOut = false;

    /// <summary>His executor is gone.</summary>
    public void Clear() => (transform, bone_ball, actionExecutor) = (null, null, null);

    public void OnMatchEvent(MatchStateType matchEvent, MatchStateType previousMatchEventType) { }

    /// <summary>The taker of a restart puts the ball where he will first touch it.</summary>
    public void DoReset(in DisplayAction resetAction, MatchStateType previousMatchEventType)
    {
        ResetFunction();
        if (!resetAction.isWithBallAction || Ball is not { } ball)
            return;
        ball.ResetBallPosition(resetAction.GetFirstBallPosition());
        TeamStateManager.GetInstance().OnBallHandlerChange(id);
        Events.OnNormalPlayOnStarts(previousMatchEventType);
    }

    public void OnNewWithBallActionStart(in DisplayAction action)
    {
        if (action.playerAction.playerActionType == ActionType.None)
            Log.Error($"R U kidding me? This is not a with ball action! {action}");
        else if (action.playerAction.playerActionType == ActionType.Shoot)
            GenerateShoot(action);
    }

    public void OnFirstTouchBall(in DisplayAction action)
    {
        if (action.playerAction is { playerActionType: ActionType.Save, saveAction.shootResult: ShootResult.SaveBounced })
            GenerateSaveFreeFly(action);
    }

    public void OnLastTouchBall(in DisplayAction action)
    {
        if (action.playerAction.playerActionType != ActionType.Shoot)
            return;
        isWaitingShootOut = true;
        UpdateFunction();
    }

    void GenerateShoot(in DisplayAction action)
    {
        (shootAction, postShoot, isWaitingShootOut) = (action, null, false);
        isInShootingPeriod = triggerAboutToShootEvent = triggerShootActionStartEvent = true;
    }

    void TriggerShootEvent()
    {
        float lead = shootAction.GetLastBallTime() - timeline.TLTime();
        if (triggerAboutToShootEvent && lead <= MatchEvent.ABOUT_TO_SHOOT_EVENT_TRIGGER_LEAD)
        {
            triggerAboutToShootEvent = false;
            Events.OnAboutToShoot(shootAction.GetLastBallPosition());
        }
        if (triggerShootActionStartEvent && lead <= MatchEvent.SHOOT_ACTION_START_EVENT_TRIGGER_LEAD)
        {
            triggerShootActionStartEvent = false;
            Events.OnShootActionStart(shootAction);
        }
    }

    void TryGetShootResult()
    {
        if (postShoot is null && actionExecutor?.stateHandler.TryGetPostShoot(out var record) == true)
            postShoot = record.playerAction.postShootAction;
    }

    /// <summary>Holds all time until the result is known, or until it is certain that the shot was never struck.</summary>
    void GeneratePostShoot()
    {
        // Read before the queue is: a result that arrives in between must not be taken for one that never will.
        var engine = DataHub.GetInstance();
        bool isOverdue = !engine.isRunning || engine.latestTime.IsAtLeast(shootAction.GetLastBallTime());
        TryGetShootResult();
        if (postShoot is null && !isOverdue)
        {
            timeline.StopTimeProceed();
            return;
        }

        timeline.ResumeTimeProceed();
        ResetFunction();
        if (postShoot is { } result)
            OnShootBallFlyStart(result);
    }

    void OnShootBallFlyStart(PlayerAction.PostShoot result)
    {
        // The keeper's dive is timed from the touch, not from the frame that noticed it.
        float struck = shootAction.GetLastBallTime();
        var start = Ball?.GetBallPositionAt(struck) ?? shootAction.GetLastBallPosition();
        float height = shootAction.lastBallOffset.offset.Y;
        start.Y = ActionUtils.RoundWithMinStep(actionExecutor?.ToOwnHeight(height) ?? height, 0.1f);
        var end = result.GetTargetPosition();
        if (result.shootResult == ShootResult.Goal)
            end = ActionUtils.AdjustGoalEndPosition(end);

        var shot = new BallShoot(struck, struck + result.flyDuration, start, end, result.GetControlPosition(), id, result.shootResult);
        Ball?.Shoot(shot);
        Events.OnShootStart();
        MatchHub.GetInstance().OnShootBallFlyStart(shot);
    }

    void GenerateSaveFreeFly(in DisplayAction save)
    {
        // A keeper who has not moved aside would push the ball into his own goal: it goes to the side on which he met it.
        var takeOff = save.actionStartFrame.GetPosition();
        var keeper = transform?.Position ?? takeOff;
        float side = ZMath.sign(save.GetFirstBallPosition().X - takeOff.X) < 0 ? -1 : 1;
        var target = new Vector3(side * ParryWidth, keeper.Y, ZMath.sign(keeper.Z) * BallFreeFlyController.GOAL_LINE_POSITION_Z);
        var velocity = ParrySpeed * (target - keeper).Normalized;

        Ball?.Parry(velocity, save.GetFirstBallTime());
        CameraCtrlUtils.OnSaveBounceFreeFly(velocity, id);
    }
}
