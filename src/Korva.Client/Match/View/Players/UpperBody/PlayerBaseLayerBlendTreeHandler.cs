using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>Turns a standing or running footballer's head towards what the match says he is watching.</summary>
public sealed class PlayerBaseLayerBlendTreeHandler(Transform transform, Animator anim) : PlayerUpperBodyBaseHandler
{
    // An action's focus. The numbers from 1 up to these are a footballer's id + 1.
    const int Ball = 101, OpponentsTarget = 102, UsersTarget = 103;

    const float WidestTurn = 90;

    // While one tree takes over from another, the old one winds down.
    RuntimeBlendTreeState curState = new(anim), oldState = new(anim);
    int focusType;

    /// <returns>Whether the action drives a blend tree.</returns>
    public bool OnNewActionStart(in Action action)
    {
        bool hasFocus = MatchHub.IsValidId(action.focusType - 1) || action.focusType is Ball or OpponentsTarget or UsersTarget;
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

    Vector3 TargetPosition() => focusType switch
    {
        Ball => BallActionExecutor.GetInstance()?.GetBallPosition() ?? Vector3.Zero,
        UsersTarget => TeamStateManager.GetInstance().GetOppositeGoalGate(0),
        OpponentsTarget => TeamStateManager.GetInstance().GetOppositeGoalGate(Constants.PlayersOnCourtOneTeam),
        _ => MatchHub.GetInstance().GetPlayerPosition(focusType - 1),
    };
}
