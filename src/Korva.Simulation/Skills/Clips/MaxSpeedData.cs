namespace Korva.Engine;

/// <summary>A receiver's top speed for a window of angles.</summary>
public sealed record MaxSpeedData(float minAngle, float maxAngle, float maxSpeed);
