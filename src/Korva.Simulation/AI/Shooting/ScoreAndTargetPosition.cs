namespace Korva.Engine;

/// <summary>A point to shoot at, with what it is worth.</summary>
public readonly record struct ScoreAndTargetPosition(float score, Vector2 targetPosition);
