namespace Korva.Client.Match.View;

/// <summary>A time during which the ball is wherever a footballer's clip holds it.</summary>
public readonly record struct BallDribble(float startTime, float endTime, Vector3 startPosition, Vector3 endPosition, int dribbler)
{
    public override string ToString() =>
        $"[ start time: {startTime}, end time: {endTime}, dribbler id: {dribbler}, start position: {startPosition}, "
        + $"end position: {endPosition} ]";
}
