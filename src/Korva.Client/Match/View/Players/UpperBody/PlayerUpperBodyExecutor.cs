using Korva.Engine;
using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>Drives what is laid over a footballer's clips, gestures and looks, and tells the scripts of his passes and shots.</summary>
public sealed class PlayerUpperBodyExecutor : Component, IBehaviorScheduler, IPoseListener
{
    public PlayerHeadIKHandler headIKHandler { get; private set; } = null!;

    public PlayerUpperBodyLayerHandler upperBodyLayerHandler { get; private set; } = null!;

    public PlayerBaseLayerBlendTreeHandler blendTreeHandler { get; private set; } = null!;

    public void UpdateFunction()
    {
        if (upperBodyLayerHandler.IsWorking())
            upperBodyLayerHandler.UpdateFunction();
        else if (blendTreeHandler.IsWorking())
            blendTreeHandler.UpdateFunction();
    }

    public void LateUpdateFunction()
    {
        if (headIKHandler.IsWorking())
            headIKHandler.ApplyHeadIK();
    }

    public void OnMatchEvent(MatchKeyFrame meFrame)
    {
        if (meFrame.MatchEvent is MatchStateType.NormalPlayOn or MatchStateType.NontimedKickOff)
        {
            upperBodyLayerHandler.Reset();
            headIKHandler.Reset();
        }
        blendTreeHandler.OnMatchEvent(meFrame);
    }

    void IPoseListener.OnPosed() => headIKHandler.OnAnimatorIKFunction();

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
        var (id, anim) = (MatchHub.GetPlayerIdByName(Name), Object.GetOrAdd<Animator>());
        headIKHandler = new(id, Transform, anim);
        upperBodyLayerHandler = new(id, Transform, anim);
        blendTreeHandler = new(id, Transform, anim);
        MatchHub.GetInstance().RegisterPlayerUpperBodyExecutor(id, this);
    }
}
