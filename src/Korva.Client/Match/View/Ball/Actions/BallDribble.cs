namespace Korva.Client.Match.View;

/// <summary>A time during which the ball is wherever a footballer's clip holds it.</summary>
public readonly record struct BallDribble(float startTime, float endTime, Vector3 startPosition, Vector3 endPosition, int dribbler);
