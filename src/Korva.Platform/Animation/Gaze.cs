namespace Korva.Platform.Animation;

/// <summary>A look at a point in the world.</summary>
/// <param name="Weight">Of the whole look, 0..1.</param>
/// <param name="Body">How much of the turn the chest makes.</param>
/// <param name="Head">How much of what is left the head makes.</param>
/// <param name="Restraint">0 lets the figure turn right round, 0.5 a quarter turn, 1 not at all.</param>
public readonly record struct Gaze(Vector3 Point, float Weight, float Body = 0, float Head = 1, float Restraint = 0.5f);
