namespace Korva.Engine;

/// <summary>
/// How a goalkeeper acts out a shot whose outcome is settled: the clip, where and how high he meets the ball, and the flight
/// re-timed so that the ball gets there on the clip's first touch.
/// </summary>
/// <param name="flyDuration">From the strike to his touch of the ball, or the whole flight of a shot that goes wide.</param>
/// <param name="outputFlyDuration">The flight as it is shown.</param>
public sealed record KeeperSave(
    RawData saveAnimation, Vector2 savePosition, float savePositionHeight, Vector2 controlPosition, float targetPositionHeight,
    float flyDuration, float outputFlyDuration);
