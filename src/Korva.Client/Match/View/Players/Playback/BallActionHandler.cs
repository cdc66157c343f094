using Korva.Engine;

namespace Korva.Client.Match.View;

/// <summary>A footballer's side of the ball: his shots, his parries, and setting it down for his restarts.</summary>
public sealed class BallActionHandler(
    int id, Transform transform, Transform? dummy_root, Transform? bone_ball, PlayerActionExecutor actionExecutor) : IBehaviorScheduler
{
    readonly int id = id;
    Transform? transform = transform;
    readonly Transform? dummy_root = dummy_root;
    Transform? bone_ball = bone_ball;
    PlayerActionExecutor? actionExecutor = actionExecutor;

    bool isInShootingPeriod, triggerAboutToShootEvent, triggerShootActionStartEvent;

    /// <summary>The moment of the shot's last touch, and where the ball and he are then.</summary>
    ShootKeyFrame shootKF;

    DisplayAction shootAction;
    bool isWaitingShootResult;
    PlayerAction.PostShoot? postShoot;
    bool isWaitingShootOut;

    readonly TimeLine timeline = TimeLine.GetInstance();

    static BallActionExecutor? Ball => BallActionExecutor.GetInstance();

    static MatchEvent Events => MatchHub.Scene.gameEvent;

    public void UpdateFunction()
    {
        if (!isInShootingPeriod)
            return;
        TriggerShootEvent();
        if (!triggerShootActionStartEvent && isWaitingShootResult)
            TryGetShootResult();
        if (isWaitingShootOut)
            GeneratePostShoot();
    }

    public void LateUpdateFunction() { }

    public void FixedUpdateFunction() { }

    public void ResetFunction() => InitShootBooleans(false);

    public void InitShootBooleans(bool isOn)
    {
        isInShootingPeriod = triggerAboutToShootEvent = triggerShootActionStartEvent = isWaitingShootResult = isOn;
        isWaitingShootOut = false;
    }

    /// <summary>His executor is gone.</summary>
    public void Clear() => (transform, bone_ball, actionExecutor) = (null, null, null);

    public void OnMatchEvent(MatchStateType matchEvent, MatchStateType previousMatchEventType) { }

    /// <summary>The taker of a restart puts the ball where he will first touch it.</summary>
    public void DoReset(in DisplayAction resetAction, MatchStateType previousMatchEventType)
    {
        // A shot that the restart cut short is over.
        ResetFunction();
        if (!resetAction.isWithBallAction || Ball is not { } ball)
            return;
        ball.ResetBallPosition(resetAction.GetFirstBallPosition());
        TeamStateManager.GetInstance().OnBallHandlerChange(id);
        Events.OnNormalPlayOnStarts(TeamStateManager.GetInstance().ballHandler, previousMatchEventType);
    }

    public void OnNewWithBallActionStart(in DisplayAction action)
    {
        if (action.playerAction.playerActionType == ActionType.None)
        {
            Log.Error($"R U kidding me? This is not a with ball action! {action}");
            return;
        }
        if (dummy_root is not null && transform is not null)
            dummy_root.Position = transform.Position;
        if (action.playerAction.playerActionType == ActionType.Shoot)
            GenerateShoot(action);
    }

    public void OnFirstTouchBall(in DisplayAction action)
    {
        if (action.playerAction is not { playerActionType: ActionType.Save, saveAction.shootResult: ShootResult.SaveBounced })
            return;
        Ball?.EndShootAction();
        GenerateSaveFreeFly(action);
    }

    public void OnLastTouchBall(in DisplayAction action)
    {
        // The dribble that the ball plays ends with his last touch, so that what follows it can start.
        bool isStolen = action.playerAction.playerActionType == ActionType.Dribble && action.playerAction.dribbleAction.isStolen;
        if (action.firstBallOffset.normalizedTime < action.lastBallOffset.normalizedTime && !isStolen)
            Ball?.StopCurrentDribbleOnLastTouchBall();
        if (action.playerAction.playerActionType != ActionType.Shoot)
            return;
        isWaitingShootOut = true;
        // This frame's update has run already: the ball leaves his foot in the frame of the touch, not one frame late.
        UpdateFunction();
    }

    void GenerateShoot(in DisplayAction action)
    {
        var touch = action.GetLastBallPosition();
        (shootKF, shootAction, postShoot) = (new(action.GetLastBallTime(), touch, touch), action, null);
        InitShootBooleans(true);
    }

    void TriggerShootEvent()
    {
        float lead = shootKF.time - timeline.TLTime();
        if (triggerAboutToShootEvent && lead <= MatchEvent.ABOUT_TO_SHOOT_EVENT_TRIGGER_LEAD)
        {
            triggerAboutToShootEvent = false;
            Events.OnAboutToShoot(id, shootKF.ballPosition, shootKF.playerPosition);
        }
        if (triggerShootActionStartEvent && lead <= MatchEvent.SHOOT_ACTION_START_EVENT_TRIGGER_LEAD)
        {
            triggerShootActionStartEvent = false;
            Events.OnShootActionStart(id, shootAction);
        }
    }

    void TryGetShootResult()
    {
        if (postShoot is not null || actionExecutor is null || !actionExecutor.stateHandler.TryGetPostShoot(out var record))
            return;
        var result = record.playerAction.postShootAction;
        if (result.shootResult == ShootResult.Goal)
        {
            // A goal goes in clear of the posts and the bar; only its width and height change.
            var end = ActionUtils.AdjustGoalEndPosition(result.GetTargetPosition());
            result = result with { targetPosition = result.targetPosition with { X = end.X }, targetPositionHeight = end.Y };
        }
        postShoot = result;
        Events.OnPostShoot(shootAction.playerAction.shootAction, result);
        isWaitingShootResult = false;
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
        var shot = new BallShoot(
            struck, struck + result.flyDuration, start, result.GetTargetPosition(), result.GetControlPosition(), id, result.shootResult);
        Ball?.Shoot(shot);
        Events.OnShootStart(shot);
        MatchHub.Scene.OnShootBallFlyStart(shot, result);
    }

    void GenerateSaveFreeFly(in DisplayAction save) =>
        ActionLayerUtils.OnSaveBounceFreeFly(
            transform?.Position ?? save.actionStartFrame.GetPosition(), save, Ball?.GetBallPosition() ?? default, id);
}
