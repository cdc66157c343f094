namespace Korva.Engine;

/// <summary>Who scored a goal, and from how far.</summary>
public sealed class GoalWayInfo
{
    public int role;
    public float distance;
}
