using Korva.Engine;
using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>Drives what is laid over a footballer's clips, gestures and looks, and tells the scripts of his passes and shots.</summary>
public sealed class PlayerUpperBodyExecutor : Component, IBehaviorScheduler, IPoseListener
{
    int id;
    Animator anim = null!;

    public PlayerHeadIKHandler headIKHandler = null!;

    public PlayerUpperBodyLayerHandler upperBodyLayerHandler = null!;

    public PlayerBaseLayerBlendTreeHandler blendTreeHandler = null!;

    /// <summary>His action executor. Nothing reads it.</summary>
    PlayerActionExecutor? actionExe;

    public void UpdateFunction()
    {
        if (upperBodyLayerHandler.IsWorking())
            upperBodyLayerHandler.UpdateFunction();
        else if (blendTreeHandler.IsWorking())
            blendTreeHandler.UpdateFunction();
    }

    public void LateUpdateFunction()
    {
        if (headIKHandler.workStatus == WorkStatus.OnGoing)
            headIKHandler.ApplyHeadIK();
    }

    public void FixedUpdateFunction() { }

    public void OnMatchEvent(MatchKeyFrame meFrame, MatchStateType previousMatchEventType)
    {
        if (meFrame.MatchEvent is MatchStateType.NormalPlayOn or MatchStateType.NontimedKickOff)
        {
            upperBodyLayerHandler.OnMatchEvent();
            headIKHandler.Reset();
        }
        blendTreeHandler.OnMatchEvent(meFrame);
    }

    void IPoseListener.OnPosed()
    {
        if (headIKHandler.IsWorking())
            headIKHandler.OnAnimatorIKFunction();
    }

    /// <summary>Ends his gesture and sets his looks and blends back, as when a replay begins.</summary>
    public void Reset()
    {
        upperBodyLayerHandler.Reset();
        headIKHandler.Reset();
        blendTreeHandler.Reset();
    }

    internal void OnNewActionStart(in DisplayAction action) => blendTreeHandler.OnNewActionStart(action);

    internal void OnFirstTouchBall(in DisplayAction action)
    {
        if (action.playerAction.playerActionType == ActionType.Shoot)
            ActionLayerUtils.OnShoot();
        else if (action.playerAction.playerActionType == ActionType.Pass)
            ActionLayerUtils.OnPass();
    }

    internal void OnLastTouchBall(in DisplayAction action) { }

    protected override void OnCreate()
    {
        id = MatchHub.GetPlayerIdByName(Name);
        MatchHub.Scene.RegisterPlayerUpperBodyExecutor(id, this);
        (anim, actionExe) = (Object.GetOrAdd<Animator>(), Get<PlayerActionExecutor>());

        // The hub reaches him from the moment he registers, so his handlers stand before that rather than at his start.
        headIKHandler = new(id, Transform, anim);
        upperBodyLayerHandler = new(id, Transform, anim);
        blendTreeHandler = new(id, Transform, anim);
    }

    protected override void OnDestroy()
    {
        headIKHandler?.Clear();
        upperBodyLayerHandler?.Clear();
        blendTreeHandler?.Clear();
        (headIKHandler, upperBodyLayerHandler, blendTreeHandler) = (null!, null!, null!);
    }
}
