using Korva.Platform.Animation;

namespace Korva.Client.Match.View;

/// <summary>Something that works over a footballer's clip rather than choosing it.</summary>
public abstract class PlayerUpperBodyBaseHandler(int id, Transform transform, Animator anim)
{
    /// <summary>His display id.</summary>
    protected readonly int id = id;

    protected Animator anim = anim;

    /// <summary>His root.</summary>
    protected Transform transform = transform;

    public WorkStatus workStatus { get; protected set; }

    public bool IsWorking() => workStatus != WorkStatus.Stop;

    public abstract void Reset();
}
