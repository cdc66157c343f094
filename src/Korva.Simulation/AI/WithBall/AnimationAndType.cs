namespace Korva.Engine;

/// <summary>A dribble clip on offer, with the tag that it was drawn from (a <see cref="ClipTag"/>).</summary>
public readonly record struct AnimationAndType(RawData animation, string type);
