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

    sealed class InUse
    {
        public GameObjectPool? Pool;
    }
}
