namespace Korva.Engine;

/// <summary>A point on a shot's path, with a second value: the ball's height there, in metres, where the path gives one.</summary>
public readonly record struct PositionAndTime(Vector2 position, float time);
