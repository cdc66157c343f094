namespace Korva.Engine;

/// <summary>One state of an entity's machine. It lives as long as its machine.</summary>
public abstract class StateAction<TEntity, TAction> where TEntity : class where TAction : StateAction<TEntity, TAction>
{
    protected TEntity mEntity = null!;
    int mStateId;

    public virtual void Init(TEntity entity, int stateId) => (mEntity, mStateId) = (entity, stateId);

    public abstract void OnEnter();

    public abstract void OnLeave();

    public abstract void OnExecute();

    public int GetStateId() => mStateId;
}
