namespace Korva.Engine;

/// <summary>
/// Holds one object for each state of an entity, and runs the current one. At first there is none. The match and the
/// sides have machines of their own, which tell hooks of each change.
/// </summary>
public class StateMachine<TEntity, TAction, TMachine>
    where TEntity : class where TAction : StateAction<TEntity, TAction>
{
    protected TAction? mCurrentState;
    protected TAction? mPreState;
    protected readonly TEntity mEntity;
    protected readonly Dictionary<int, TAction> mStateActions = [];

    public StateMachine(TEntity entity) => mEntity = entity;

    public void AddState<T>(int stateId) where T : TAction, new()
    {
        var state = new T();
        state.Init(mEntity, stateId);
        mStateActions.Add(stateId, state);
    }

    /// <summary>Does nothing: a state keeps its own fields across visits.</summary>
    public void Reset()
    {
    }

    public void Execute() => mCurrentState?.OnExecute();

    /// <summary>Refuses an unknown state and the current one.</summary>
    public bool ChangeState(int stateId)
    {
        if (!mStateActions.ContainsKey(stateId) || mCurrentState?.GetStateId() == stateId)
            return false;
        ChangeStateForce(stateId);
        return true;
    }

    /// <summary>Enters the state even when it is the current one; an unknown state is ignored.</summary>
    public void ChangeStateForce(int stateId)
    {
        if (!mStateActions.TryGetValue(stateId, out var next))
            return;
        if (mCurrentState != null)
        {
            mPreState = mCurrentState;
            mCurrentState.OnLeave();
        }
        mCurrentState = next;
        next.OnEnter();
    }

    public TAction? GetCurrentState() => mCurrentState;

    public int GetCurrentStateId() => mCurrentState?.GetStateId() ?? 0;
}
