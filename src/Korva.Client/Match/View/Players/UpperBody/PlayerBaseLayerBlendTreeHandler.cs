using Korva.Engine;
using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>Turns a standing or running footballer's head towards what the match says he is watching.</summary>
public sealed class PlayerBaseLayerBlendTreeHandler(Transform transform, Animator anim) : PlayerUpperBodyBaseHandler
{
    const float WidestTurn = 90;

    // While one tree takes over from another, the old one winds down.
    RuntimeBlendTreeState curState = new(anim), oldState = new(anim);
    FocusType focusType;

    /// <returns>Whether the action drives a blend tree.</returns>
    public bool OnNewActionStart(in DisplayAction action)
    {
        bool hasFocus = MatchHub.IsValidId(IdOf(action.focusType))
            || action.focusType is FocusType.ball or FocusType.playerGate or FocusType.opponentGate;
        if (!hasFocus || AnimationHashMap.GetInstance().GetBlendTreeParameterName(action.nameHash) is not { } parameter)
        {
            curState.Deactivate();
            return false;
        }

        if (!curState.IsIdle && curState.paramName != parameter)
        {
            curState.Deactivate();
            (curState, oldState) = (oldState, curState);
        }
        curState.Activate(parameter);
        (focusType, workStatus) = (action.focusType, WorkStatus.OnGoing);
        return true;
    }

    public void UpdateFunction()
    {
        if (anim.Newest()?.Progress >= 1)
            curState.Deactivate();

        float angle = ActionUtils.CalculateRotationAngle(transform.Forward, TargetPosition() - transform.Position);
        curState.EaseTowards(Math.Clamp(angle, -WidestTurn, WidestTurn));
        oldState.EaseTowards(0);
        if (curState.IsIdle && oldState.IsIdle)
            workStatus = WorkStatus.Stop;
    }

    public override void Reset()
    {
        curState.Stop();
        oldState.Stop();
        workStatus = WorkStatus.Stop;
    }

    /// <summary>A focus that has no name is a footballer, counted from 1.</summary>
    static int IdOf(FocusType focus) => (int)focus - 1;

    Vector3 TargetPosition() => focusType switch
    {
        FocusType.ball => BallActionExecutor.GetInstance()?.GetBallPosition() ?? Vector3.Zero,
        FocusType.opponentGate => TeamStateManager.GetInstance().GetOppositeGoalGate(0),
        FocusType.playerGate => TeamStateManager.GetInstance().GetOppositeGoalGate(Constants.PlayersOnCourtOneTeam),
        _ => MatchHub.GetInstance().GetPlayerPosition(IdOf(focusType)),
    };
}
