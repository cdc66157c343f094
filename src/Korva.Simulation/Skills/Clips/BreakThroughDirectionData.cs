namespace Korva.Engine;

/// <summary>A place and facing, in the attack frame, where a break-through is allowed.</summary>
public sealed record BreakThroughDirectionData(float xMin, float xMax, float yMin, float yMax, float angleMin, float angleMax);
