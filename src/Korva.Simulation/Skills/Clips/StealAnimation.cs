namespace Korva.Engine;

/// <summary>The clip of one tackle and the facing that the tackler starts it with.</summary>
public readonly record struct StealAnimation(RawData animation, Vector2 startBodyDirection);
