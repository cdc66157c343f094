namespace Korva.Engine;

/// <summary>A receiver's top speed for a window of angles.</summary>
public sealed class MaxSpeedData(float maxSpeed, float minAngle, float maxAngle)
{
    public readonly float maxSpeed = maxSpeed;
    public readonly float minAngle = minAngle;
    public readonly float maxAngle = maxAngle;
}
