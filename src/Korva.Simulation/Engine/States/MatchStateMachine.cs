namespace Korva.Engine;

/// <summary>The states of a match: kick-offs, open play, the set pieces and the end.</summary>
public sealed class MatchStateMachine
{
    /// <summary>The shape of the hooks told of a change: the new state's id.</summary>
    public delegate void OnChange(int stateId);

    readonly Match mEntity;
    MatchState_Base? mCurrentState;
    MatchState_Base? mPreState;
    readonly Dictionary<int, MatchState_Base> mStateMap = [];

    /// <summary>Told the new id before the old state is left.</summary>
    public OnChange? OnChangeBefore;

    /// <summary>Told the new id once its state has been entered, even if that moved straight on to another.</summary>
    public OnChange? OnChangeAfter;

    public MatchStateMachine(Match entity)
    {
        mEntity = entity;
        AddState<MatchState_PrepareToKickOff>((int)MatchStateType.PrepareToKickOff);
        AddState<MatchState_NontimedKickOff>((int)MatchStateType.NontimedKickOff);
        AddState<MatchState_TimedKickOff>((int)MatchStateType.TimedKickOff);
        AddState<MatchState_NormalPlayOn>((int)MatchStateType.NormalPlayOn);
        AddState<MatchState_PenaltyKick>((int)MatchStateType.PenaltyKick);
        AddState<MatchState_CenterDirectFreeKick>((int)MatchStateType.CenterDirectFreeKick);
        AddState<MatchState_WingDirectFreeKick>((int)MatchStateType.WingDirectFreeKick);
        AddState<MatchState_IndirectFreeKick>((int)MatchStateType.IndirectFreeKick);
        AddState<MatchState_Substitution>((int)MatchStateType.Substitution);
        AddState<MatchState_ThrowIn>((int)MatchStateType.ThrowIn);
        AddState<MatchState_GoalKick>((int)MatchStateType.GoalKick);
        AddState<MatchState_CornerKick>((int)MatchStateType.CornerKick);
        AddState<MatchState_PenaltyShootOutKick>((int)MatchStateType.PenaltyShootOutKick);
        AddState<MatchState_PenaltyShootOut>((int)MatchStateType.PenaltyShootOut);
        AddState<MatchState_GameOver>((int)MatchStateType.GameOver);
        AddState<MatchState_PrepareSpecial>((int)MatchStateType.PrepareSpecial);
    }

    public Match Match => mEntity;

    public void AddState<T>(int stateId) where T : MatchState_Base, new()
    {
        var state = new T();
        state.Init(mEntity, stateId);
        mStateMap.Add(stateId, state);
    }

    /// <summary>Does nothing: a state keeps its own fields across visits.</summary>
    public void Reset()
    {
    }

    public void Execute() => mCurrentState?.OnExecute();

    public bool ChangeState(MatchStateType state) => ChangeStateForce((int)state, bForce: false);

    public bool ChangeState(int stateId) => ChangeStateForce(stateId, bForce: false);

    /// <summary>Refuses an unknown state and, unless forced, the current one.</summary>
    public bool ChangeStateForce(int stateId, bool bForce)
    {
        if (!mStateMap.TryGetValue(stateId, out var next))
            return false;
        if (!bForce && mCurrentState != null && mCurrentState.GetStateId() == stateId)
            return false;

        OnChangeBefore?.Invoke(stateId);
        if (mCurrentState != null)
        {
            mPreState = mCurrentState;
            mCurrentState.OnLeave();
        }
        mCurrentState = next;
        next.OnEnter();
        OnChangeAfter?.Invoke(stateId);
        return true;
    }

    public MatchState_Base? GetCurrentState() => mCurrentState;

    public int GetCurrentStateId() => mCurrentState?.GetStateId() ?? 0;

    public MatchStateType GetCurrentStateType() => (MatchStateType)GetCurrentStateId();

    /// <summary>The state left by the last change; only asked for long after the second.</summary>
    public MatchStateType GetPreviousStateType() => (MatchStateType)(mPreState?.GetStateId() ?? 0);
}
