namespace Korva.Client.Content;

/// <summary>The pool from which the UI takes its player figures.</summary>
public sealed class PlayerPool : GameObjectPool
{
    /// <summary>The pool that was created last, for as long as it lives.</summary>
    public static GameObjectPool? Current
    {
        get => World.Service<InUse>().Pool.IfAlive();
        set => World.Service<InUse>().Pool = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Current = this;
    }

    // A pool made after this one stays in use.
    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
        base.OnDestroy();
    }

    sealed class InUse
    {
        public GameObjectPool? Pool;
    }
}
