namespace Korva.Display;

/// <summary>Something that the <see cref="BehaviorScheduler"/> steps, in its own order, while a match is shown.</summary>
public interface IBehaviorScheduler
{
    void UpdateFunction();

    void LateUpdateFunction() { }

    /// <summary>At each of the world's fixed steps.</summary>
    void FixedUpdateFunction() { }
}
