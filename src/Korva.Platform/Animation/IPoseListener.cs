namespace Korva.Platform.Animation;

/// <summary>A component beside an <see cref="Animator"/> that bends the pose, by <see cref="Animator.Look"/> and <see cref="Animator.Reach"/>.</summary>
public interface IPoseListener
{
    /// <summary>Called in every frame, once the clips have posed the figure.</summary>
    void OnPosed();
}
