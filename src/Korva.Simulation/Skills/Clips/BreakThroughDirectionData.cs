namespace Korva.Engine;

/// <summary>A place and facing, in the attack frame, where a break-through is allowed.</summary>
public sealed class BreakThroughDirectionData(float yMax, float yMin, float xMax, float xMin, float angleMax, float angleMin)
{
    public readonly float yMax = yMax;
    public readonly float yMin = yMin;
    public readonly float xMax = xMax;
    public readonly float xMin = xMin;
    public readonly float angleMax = angleMax;
    public readonly float angleMin = angleMin;
}
