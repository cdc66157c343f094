namespace Korva.Engine;

/// <summary>A fouler's clip, and the way he faces at its start.</summary>
public sealed class FoulAnimation
{
    public RawData animation = null!;
    public Vector2 startBodyDirection;
}
