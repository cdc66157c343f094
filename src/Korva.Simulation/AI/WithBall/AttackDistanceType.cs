namespace Korva.Engine;

/// <summary>The measures of how far a point is from the goal that a side attacks.</summary>
public static class AttackDistanceType
{
    /// <summary>The depth to the goal line.</summary>
    public const string DeltaY = "DeltaY";
    /// <summary>The straight distance to the goal, or to another reference.</summary>
    public const string Euclid = "Euclid";
    /// <summary>Beyond the goal line: every distance is 0.</summary>
    public const string Invalid = "Invalid";
}
