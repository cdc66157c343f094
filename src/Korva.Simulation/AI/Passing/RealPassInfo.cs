namespace Korva.Engine;

/// <summary>The timing of a pass: when and where it is met, and how the ball flies there.</summary>
public sealed record RealPassInfo(float arriveTime, Vector2 startCatchPosition, float ballFlyDuration, float ballFlySpeed);
