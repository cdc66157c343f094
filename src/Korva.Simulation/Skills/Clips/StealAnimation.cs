namespace Korva.Engine;

/// <summary>The clip of one tackle and the facing that the tackler starts it with.</summary>
public sealed class StealAnimation(RawData animation, Vector2 startBodyDirection)
{
    public readonly RawData animation = animation;
    public readonly Vector2 startBodyDirection = startBodyDirection;
}
