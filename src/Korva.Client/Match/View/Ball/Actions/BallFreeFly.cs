namespace Korva.Client.Match.View;

/// <summary>The ball flying by itself from a moment on, off a keeper or the woodwork.</summary>
public readonly record struct BallFreeFly(
    float startTime, float endTime, Vector3 startPosition, Vector3 initialSpeed, Vector3 acceleration, BallFreeFly.BallFreeFlyType type)
{
    public enum BallFreeFlyType
    {
        SaveFreeFly,
        HitCrossBarFreeFly,
        HitGoalPostFreeFly,
    }

    public override string ToString() =>
        $"[ start time: {startTime}, end time: {endTime}, start position: {startPosition.ToFormatString()}, free fly type: {type}, "
        + $"initial speed: {initialSpeed.ToFormatString()}, acceleration: {acceleration.ToFormatString()} ]";
}
