using Korva.Engine;
using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>Plays one footballer's records: it drives his handlers, and passes on each action and touch to whoever needs it.</summary>
public sealed class PlayerActionExecutor : Component, IBehaviorScheduler, IPoseListener
{
    Animator anim = null!;
    Transform? dummy_root;

    /// <summary>Where his clips hold the ball.</summary>
    public Transform? bone_ball;

    int id;
    BallActionHandler ballHandler = null!;
    public PlayerStateHandler stateHandler = null!;
    PlayerTransformHandler transformHandler = null!;
    IKHandler ikHandler = null!;
    PlayerUpperBodyExecutor? ubExecutor;
    bool isGoalKeeper;
    Vector3 initPosition;
    Quaternion initRotation;
    bool isInited;
    TakeOverBy _takeOverBy;

    public enum TakeOverBy
    {
        None,
        DeadBallTime,
    }

    /// <summary>Who holds him instead of his records, until the next restart at the latest.</summary>
    public TakeOverBy takeOverBy
    {
        get => _takeOverBy;
        set => _takeOverBy = value;
    }

    /// <summary>Hands him to whatever holds him through a dead ball, until <see cref="StopTakeOverByOthers"/> or the restart.</summary>
    public void DeadBallTimeInterrupt() => takeOverBy = TakeOverBy.DeadBallTime;

    public void StopTakeOverByOthers() => takeOverBy = TakeOverBy.None;

    /// <summary>His next queued action takes the ball at the restart.</summary>
    public bool IsBallHandlerOnNormalPlayOn() => PeekNextAction() is { isStartOnNormalPlayOn: true, isWithBallAction: true };

    /// <summary>Where on the ground his next queued action begins; the zero vector without one.</summary>
    public Vector3 PeekResetPositionOnNormalPlayOn() => PeekNextAction().actionStartFrame.GetPosition();

    /// <summary>Where his next queued action first touches the ball; the zero vector without one.</summary>
    public Vector3 PeekBallResetPositionOnNormalPlayOn() => PeekNextAction().GetFirstBallPosition();

    /// <summary>His next queued action, even one that may not start by itself; an empty one without.</summary>
    public DisplayAction PeekNextAction() => stateHandler.PeekNextActionByForce();

    /// <summary>The height at which he meets a ball that the match, for which all are equally tall, puts at a height.</summary>
    public float ToOwnHeight(float height) => float.Lerp(Constants.BallRestHeight, height, Transform.LocalScale.Y);

    public void UpdateFunction()
    {
        if (takeOverBy != TakeOverBy.None)
            return;
        ballHandler.UpdateFunction();
        transformHandler.UpdateFunction();
        stateHandler.UpdateFunction();
    }

    public void LateUpdateFunction()
    {
        if (takeOverBy == TakeOverBy.None)
            transformHandler.LateUpdateFunction();
    }

    public void FixedUpdateFunction() { }

    public void ResetFunction()
    {
        if (!isInited)
            return;
        (Transform.Position, Transform.Rotation) = (initPosition, initRotation);

        // Without his controller his pose holds until his state handler hands it back at the restart.
        anim.Graph = null;
        ballHandler?.ResetFunction();
        stateHandler?.ResetFunction();
        transformHandler?.ResetFunction();

        // A save's reach of the last match must not carry into the next.
        ikHandler?.Reset();
    }

    public void HandleMatchEvent(MatchKeyFrame meFrame, MatchStateType previousMatchEventType)
    {
        ballHandler.OnMatchEvent(meFrame.MatchEvent, previousMatchEventType);
        if (meFrame.MatchEvent == MatchStateType.NormalPlayOn && stateHandler.TryPeekActionAtTime(meFrame.Time, out var action))
            Restart(action, previousMatchEventType);
        transformHandler.OnMatchEvent(meFrame);
    }

    void IPoseListener.OnPosed() => ikHandler.OnAnimatorIK();

    internal void NotifyNewActionStart(bool startFromStop)
    {
        var action = stateHandler.CurrentAction;
        transformHandler.OnNewActionStart(action, startFromStop);
        if (action.isWithBallAction)
        {
            if (action.playerAction.playerActionType == ActionType.Save)
                MeetShot(action);
            ballHandler.OnNewWithBallActionStart(action);
            TeamStateManager.GetInstance().OnWithBallActionStart(id, action);
        }
        ubExecutor?.OnNewActionStart(action);
        MatchHub.Scene.gameEvent.OnPlayerActionStart(id, action);
    }

    internal void NotifyFirstTouchBall()
    {
        ballHandler.OnFirstTouchBall(stateHandler.CurrentAction);
        ubExecutor?.OnFirstTouchBall(stateHandler.CurrentAction);
        transformHandler.doFrameRotationLerp = false;
    }

    internal void NotifyLastTouchBall()
    {
        ballHandler.OnLastTouchBall(stateHandler.CurrentAction);
        ubExecutor?.OnLastTouchBall(stateHandler.CurrentAction);
        transformHandler.doFrameRotationLerp = true;
    }

    protected override void OnCreate()
    {
        (initPosition, initRotation) = (Transform.Position, Transform.Rotation);
        dummy_root = Object.Child(FootballerStates.RootNode)?.Transform;
        bone_ball = Object.Child(FootballerStates.BallNode)?.Transform;
        id = MatchHub.GetPlayerIdByName(Name);
        anim = Object.GetOrAdd<Animator>();

        // The hub hands him key frames and resets from the moment he registers, which for a footballer made during a
        // frame comes before his start: his handlers stand before that, or the first of them would meet none.
        ballHandler = new(id, Transform, dummy_root, bone_ball, this);
        stateHandler = new(id, anim, this);
        transformHandler = new(id, Transform, this);
        ikHandler = new(anim);
        MatchHub.Scene.RegisterPlayer(id, Transform, anim, this);
        isInited = true;
    }

    protected override void OnStart()
    {
        ubExecutor = Get<PlayerUpperBodyExecutor>();
        takeOverBy = TakeOverBy.None;
        isGoalKeeper = MatchHub.IsGoalKeeper(id);
    }

    protected override void OnDestroy()
    {
        ballHandler?.Clear();
        stateHandler?.Clear();
        transformHandler?.Clear();
        (ballHandler, stateHandler, transformHandler) = (null!, null!, null!);
    }

    /// <summary>Brings his body, his limbs and the ball to one point at the moment of a save.</summary>
    void MeetShot(in DisplayAction action)
    {
        var save = action.playerAction.saveAction;
        var inClip = action.GetFirstBallPosition();
        inClip.Y = ToOwnHeight(inClip.Y);
        bool reaches = save.ikGoal != PlayerAction.Save.SaveIKGoal.None;

        // His transform handler has worked out his lift as the action started.
        inClip.Y += transformHandler.yOffset;

        // A caught ball goes on from where the clip holds it.
        var point = reaches && save.shootResult != ShootResult.Catched ? save.GetSavePosition() : inClip;
        ikHandler.OnNewSaveActionStart(action);
        BallActionExecutor.GetInstance()?.GuideShotTo(point, action.GetFirstBallTime());
    }

    void Restart(in DisplayAction action, MatchStateType previous)
    {
        if (isGoalKeeper && previous is not (MatchStateType.Invalid or MatchStateType.PrepareToKickOff
            or MatchStateType.NormalPlayOn or MatchStateType.GameOver))
            TeamStateManager.GetInstance().GoalKeeperOnKickOff(id, action);
        takeOverBy = TakeOverBy.None;
        stateHandler.DoReset();
        transformHandler.DoReset(action.actionStartFrame);

        // A save's reach that was still to come, timed by the clock before the restart, must not bend his limbs after it.
        ikHandler.Reset();
        ballHandler.DoReset(action, previous);
    }
}
