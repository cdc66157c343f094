namespace Korva.Engine;

/// <summary>The timing of a pass: when and where it is met, and how the ball flies there.</summary>
/// <remarks>The clip that meets the ball is the taker's to choose, so <see cref="catchAnimation"/> is left empty here.</remarks>
public sealed record RealPassInfo(float arriveTime, Vector2 startCatchPosition, float ballFlyDuration, float ballFlySpeed)
{
    public CatchAnimation? catchAnimation { get; init; }
}
