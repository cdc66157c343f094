namespace Korva.Engine;

/// <summary>A window of directions in radians; with <c>End</c> below <c>Start</c> it runs through the half-turn.</summary>
public sealed record RawDataAngle(float Start, float End);
