/*
 * Steers a blend tree's parameter by the angle between the body's forward direction and a
 * footballer, the ball or a goal. The start of an action picks the target and gives the tree's
 * parameter to one of two states. Each update then moves the busy states towards their angle, or
 * back to zero, and only afterwards decides which of them ends or takes over. The second state
 * serves while the animator fades between trees with different parameters.
 */
using Korva.Engine;
using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>Turns a standing or running footballer's head towards what the match says he is watching.</summary>
public sealed class PlayerBaseLayerBlendTreeHandler(int id, Transform tran, Animator animator)
    : PlayerUpperBodyBaseHandler(id, tran, animator), IBehaviorScheduler
{
    /// <summary>Per second: how fast a blend goes towards its angle, and back to straight.</summary>
    public const float INCREASE_SMOOTHER = 10, DECREASE_SMOOTHER = 20;

    /// <summary>
    /// Degrees to either side of straight ahead.
    /// </summary>
    const float WidestTurn = 90;

    /// <summary>Degrees: a blend that is eased back this near to straight is stopped.</summary>
    const float AsGoodAsStraight = 0.1f;

    /// <summary>
    /// A footballer and the ball are followed at each update; a static position is fixed as the
    /// action starts.
    /// </summary>
    public enum FocusType
    {
        Player,
        Ball,
        StaticPosition,
    }

    readonly MatchHub hub = MatchHub.Scene;

    /// <summary>Looked up when used, since the ball's object comes and goes with the scene.</summary>
    static BallActionExecutor? ballExe => BallActionExecutor.GetInstance();

    public FocusType focusType;
    Transform? targetTransform;
    /// <summary>
    /// Outlives the update that found it, so that when the ball or the footballer is gone he goes
    /// on facing the last place known.
    /// </summary>
    Vector3 targetPosition;

    /// <summary>The tree being driven, and one that takes over from it while the animator fades into it.</summary>
    RuntimeBlendTreeState curState = new(animator), nextState = new(animator);

    /// <returns>Whether the action drives a blend tree.</returns>
    public bool OnNewActionStart(in DisplayAction action)
    {
        // Stays so only if the action drives no tree; CheckStatus then lets one update pass before
        // it looks at the fade.
        workStatus = WorkStatus.Suspend;
        if (action.focusType == (int)Engine.FocusType.no || !AnimationHashMap.GetInstance().IsBlendTree(action.nameHash))
            return OnNewActionStartFailed();

        switch (action.focusType)
        {
            // The record holds the footballer's id plus one: 1 means id 0.
            case >= 1 and <= 100:
                (focusType, targetTransform) = (FocusType.Player, hub.GetPlayerTransform(action.focusType - 1));
                break;
            case (int)Engine.FocusType.ball:
                focusType = FocusType.Ball;
                break;
            // The id only stands for its side. The goal is asked for once, so the centre spot,
            // given while the sides are unknown, would serve for the whole action.
            case (int)Engine.FocusType.opponentGate:
                (focusType, targetPosition) = (FocusType.StaticPosition, TeamStateManager.GetInstance().GetOppositeGoalGate(0));
                break;
            case (int)Engine.FocusType.playerGate:
                (focusType, targetPosition) = (FocusType.StaticPosition,
                    TeamStateManager.GetInstance().GetOppositeGoalGate(Constants.PlayersOnCourtOneTeam));
                break;
            default:
                return OnNewActionStartFailed();
        }
        OnNewActionStartSucceed(action);
        return true;
    }

    public void UpdateFunction()
    {
        foreach (var state in (ReadOnlySpan<RuntimeBlendTreeState>)[curState, nextState])
        {
            if (state.IsIdle)
                continue;
            UpdateTargetParamValue(state);
            SetParamValue(state);
        }
        CheckStatus();
    }

    public void LateUpdateFunction() { }

    public void FixedUpdateFunction() { }

    public void OnMatchEvent(MatchKeyFrame meFrame)
    {
        if (meFrame.MatchEvent is MatchStateType.NormalPlayOn or MatchStateType.NontimedKickOff)
            Reset();
    }

    public override void Reset()
    {
        nextState.Stop();
        curState.Stop();
        workStatus = WorkStatus.Stop;
    }

    /// <summary>His upper body is gone.</summary>
    public void Clear()
    {
        (anim, transform) = (null!, null!);
        curState.Clear();
        nextState.Clear();
        (curState, nextState) = (null!, null!);
    }

    /// <summary>
    /// A free curState takes the parameter. If the running tree has the same parameter, curState
    /// keeps it, since two states would both write to it in one update. A different parameter goes
    /// to nextState while curState eases back. With both busy, curState is taken over at once and
    /// nextState is emptied.
    /// </summary>
    void OnNewActionStartSucceed(in DisplayAction action)
    {
        workStatus = WorkStatus.OnGoing;
        string parameter = AnimationHashMap.GetInstance().GetBlendTreeParameterName(action.nameHash)!;
        if (curState.IsIdle)
            curState.Activate(parameter);
        else if (!nextState.IsIdle)
        {
            WarnBothBusy();
            curState.Activate(parameter);
            nextState.Reset();
        }
        else if (curState.paramName == parameter)
            curState.Activate(parameter);
        else
        {
            curState.Deactivate();
            nextState.Activate(parameter);
        }
    }

    /// <returns>False, for the action that drives no tree.</returns>
    bool OnNewActionStartFailed()
    {
        if (curState.IsIdle)
            return false;
        if (nextState.IsIdle)
        {
            // The first action without a tree starts the easing back; a second one that comes
            // before it has ended cuts it short.
            if (curState.status == RuntimeBlendTreeState.Status.OnStopping)
                curState.Stop();
            else
                curState.Deactivate();
        }
        else
        {
            WarnBothBusy();
            curState.Stop();
            nextState.Stop();
        }
        return false;
    }

    void WarnBothBusy() => Log.Warning($"[{MatchHub.GetPlayerNameById(id)}]Neither curState nor nextState is idle!");

    void UpdateTargetParamValue(RuntimeBlendTreeState state)
    {
        // Easing back heads for zero and needs no target.
        if (state.status == RuntimeBlendTreeState.Status.OnStopping)
            return;
        if (focusType == FocusType.Ball)
            targetPosition = ballExe?.GetBallPosition() ?? targetPosition;
        else if (focusType == FocusType.Player && targetTransform.IfAlive() is { } target)
            targetPosition = target.Position;
        float angle = ActionUtils.CalculateRotationAngle(transform.Forward, targetPosition - transform.Position);
        // A target 130 degrees round gives 90, one at -130 gives -90.
        state.targetParamValue = Math.Clamp(angle, -WidestTurn, WidestTurn);
    }

    /// <summary>
    /// Covers a share of the remaining way each frame, so it slows as it nears. With frames of 0.02
    /// seconds the share is 0.2 going out: from 0 towards 60 it reaches 12, then 21.6. Going back
    /// it is 0.4: 60 falls to 36. The limit of 1 keeps a long frame from overshooting.
    /// </summary>
    static void SetParamValue(RuntimeBlendTreeState state)
    {
        float current = state.GetParamValue();
        float value;
        if (state.status == RuntimeBlendTreeState.Status.OnGoing)
            value = current + (state.targetParamValue - current) * MathF.Min(1, Time.Delta * INCREASE_SMOOTHER);
        else
        {
            value = current - current * MathF.Min(1, Time.Delta * DECREASE_SMOOTHER);
            if (MathF.Abs(value) < AsGoodAsStraight)
                state.Stop();
        }
        // The state may have been stopped just above, and is then not written to.
        if (!state.IsIdle)
            state.SetParamValue(value);
    }

    void CheckStatus()
    {
        if (curState.IsIdle)
        {
            workStatus = WorkStatus.Stop;
            return;
        }
        if (workStatus == WorkStatus.Suspend)
        {
            workStatus = WorkStatus.OnGoing;
            return;
        }

        bool isFading = anim.IsFading(0);
        if (!nextState.IsIdle)
        {
            if (!isFading)
            {
                // Must come before the reset, which empties the state that is taken over.
                curState.ReplaceWith(nextState);
                nextState.Reset();
            }
            return;
        }
        // Once the fade is over the tree is stopped, whatever angle is left. Otherwise it runs
        // until the clip's progress reaches 1; with no current clip that comparison is false, and
        // it goes on.
        if (curState.status == RuntimeBlendTreeState.Status.OnStopping && !isFading)
        {
            curState.Stop();
            workStatus = WorkStatus.Stop;
        }
        else if (anim.Current(0)?.Progress >= 1)
        {
            // The tree has played its first cycle.
            curState.Stop();
            workStatus = WorkStatus.Stop;
        }
    }
}
