namespace Korva.Engine;

/// <summary>One state of a <see cref="StateMachine{TEntity, TState}"/>. It lives as long as its machine.</summary>
public abstract class StateAction<TEntity> where TEntity : class
{
    protected TEntity mEntity = null!;
    int mStateId;

    public virtual void Init(TEntity entity, int stateId) => (mEntity, mStateId) = (entity, stateId);

    public int GetStateId() => mStateId;

    public abstract void OnEnter();

    public abstract void OnLeave();

    public abstract void OnExecute();
}
