namespace Korva.Engine;

/// <summary>Holds one object for each state of an entity, and runs the current one. At first there is none.</summary>
public abstract class StateMachine<TEntity, TState> where TEntity : class where TState : StateAction<TEntity>
{
    protected readonly TEntity mEntity;
    readonly Dictionary<int, TState> mStateMap = [];

    /// <summary>The states in the order they were added.</summary>
    readonly List<TState> mStateList = [];

    TState? mCurrentState, mPreState;

    protected StateMachine(TEntity entity) => mEntity = entity;

    /// <summary>Told the new id before the old state is left.</summary>
    public Action<int>? OnChangeBefore { get; init; }

    /// <summary>Told the new id once its state has been entered, even if that moved straight on to another.</summary>
    public Action<int>? OnChangeAfter { get; init; }

    public TState? GetCurrentState() => mCurrentState;

    public int GetCurrentStateId() => mCurrentState?.GetStateId() ?? 0;

    public void Execute() => mCurrentState?.OnExecute();

    /// <summary>Does nothing: a state keeps its own fields across visits.</summary>
    public void Reset()
    {
    }

    /// <summary>Refuses an unknown state and, unless forced, the current one.</summary>
    public bool ChangeStateForce(int stateId, bool bForce)
    {
        if (!mStateMap.TryGetValue(stateId, out var next) || next == mCurrentState && !bForce)
            return false;

        OnChangeBefore?.Invoke(stateId);
        mPreState = mCurrentState;
        mPreState?.OnLeave();
        OnLeft(stateId);
        mCurrentState = next;
        next.OnEnter();
        OnChangeAfter?.Invoke(stateId);
        return true;
    }

    /// <summary>Between leaving the old state and entering the new one.</summary>
    protected virtual void OnLeft(int stateId)
    {
    }

    protected int PreviousStateId => mPreState?.GetStateId() ?? 0;

    protected void AddState<T>(int stateId) where T : TState, new()
    {
        var state = new T();
        state.Init(mEntity, stateId);
        mStateMap.Add(stateId, state);
        mStateList.Add(state);
    }
}
