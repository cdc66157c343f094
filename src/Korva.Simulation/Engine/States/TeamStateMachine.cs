namespace Korva.Engine;

/// <summary>Which team-level work a side does in each tick.</summary>
public sealed class TeamStateMachine
{
    /// <summary>What is told of a change: the id of the state being entered.</summary>
    public delegate void OnChange(int stateId);

    readonly Team mEntity;
    TeamState_Base? mCurrentState;
    TeamState_Base? mPreState;

    /// <summary>Always 0: the current id is read from the current state.</summary>
    public readonly int mCurrentStateId;

    readonly Dictionary<int, TeamState_Base> mStateMap = [];

    /// <summary>The states in the order they were added.</summary>
    readonly List<TeamState_Base> mStateList = [];

    /// <summary>Told the new id once the old state has been left, before the new one is entered.</summary>
    public OnChange? OnChanging;

    public TeamStateMachine(Team entity)
    {
        mEntity = entity;
        AddState<TeamState_Idle>((int)TeamStateType.Idle);
        AddState<TeamState_Attack>((int)TeamStateType.Attack);
        AddState<TeamState_Defend>((int)TeamStateType.Defend);
    }

    public Team Team => mEntity;

    public void AddState<T>(int stateId) where T : TeamState_Base, new()
    {
        var state = new T();
        state.Init(mEntity, stateId);
        mStateMap.Add(stateId, state);
        mStateList.Add(state);
    }

    /// <summary>Refuses an unknown state and, unless forced, the current one.</summary>
    public bool ChangeStateForce(int stateId, bool bForce)
    {
        if (!mStateMap.TryGetValue(stateId, out var next))
            return false;
        if (!bForce && mCurrentState != null && mCurrentState.GetStateId() == next.GetStateId())
            return false;

        if (mCurrentState != null)
        {
            mPreState = mCurrentState;
            mCurrentState.OnLeave();
        }
        OnChanging?.Invoke(stateId);
        mCurrentState = next;
        next.OnEnter();
        return true;
    }

    public bool ChangeState(TeamStateType state) => ChangeStateForce((int)state, bForce: false);

    public bool ChangeState(int stateId) => ChangeStateForce(stateId, bForce: false);

    public void Execute() => mCurrentState?.OnExecute();

    /// <summary>Does nothing: a state keeps its own fields across visits.</summary>
    public void Reset()
    {
    }

    public TeamState_Base? GetCurrentState() => mCurrentState;

    public int GetCurrentStateId() => mCurrentState?.GetStateId() ?? 0;

    public TeamStateType GetCurrentStateType() => (TeamStateType)GetCurrentStateId();

    /// <summary>The state left by the last change; Invalid before there was one to leave.</summary>
    public TeamStateType GetPreviousStateType() => (TeamStateType)(mPreState?.GetStateId() ?? 0);
}
