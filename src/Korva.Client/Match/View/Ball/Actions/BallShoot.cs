using Korva.Engine;

namespace Korva.Client.Match.View;

/// <summary>A shot's flight, as far as the goal line.</summary>
/// <param name="projectedControlPoint">The control point of its curve, on the ground.</param>
public readonly record struct BallShoot(
    float startTime, float endTime, Vector3 startPoint, Vector3 endPoint, Vector3 projectedControlPoint, int shooterId,
    ShootResult shootResult)
{
    public float GetDuration() => endTime - startTime;

    public override string ToString() =>
        $"[ start time: {startTime}, end time: {endTime}, shooter id: {shooterId}, start position: {startPoint.ToFormatString()}, "
        + $"end position: {endPoint.ToFormatString()}, shoot result: {shootResult} ]";
}
