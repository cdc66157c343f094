namespace Korva.Platform.Scenes;

/// <summary>
/// Something with a life of its own: a scene object, a component or an asset. Once destroyed it reads as missing:
/// no search finds it, and a kept reference is tested with <see cref="Liveness.IsAlive"/>.
/// </summary>
public abstract class Destructible
{
    static int lastId;

    /// <summary>Unique within the process, and never 0.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    /// <summary>True from the moment destruction is asked for, though it happens at the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    internal bool IsTearingDown { get; private set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
            World.Service<Lifecycle>().DestroyAt(this, double.MinValue);
        IsDoomed = true;
    }

    /// <summary>Destroys this at the end of the frame in which the scaled seconds have passed.</summary>
    public void Destroy(float delay) => World.Service<Lifecycle>().DestroyAt(this, World.Service<Clock>().Now + delay);

    public void DestroyNow()
    {
        if (IsTearingDown)
            return;
        IsDoomed = IsTearingDown = true;
        TearDown();
        IsDestroyed = true;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    private protected abstract void TearDown();
}
