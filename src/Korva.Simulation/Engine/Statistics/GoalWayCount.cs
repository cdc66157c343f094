namespace Korva.Engine;

/// <summary>A side's goals scored in one way.</summary>
public sealed class GoalWayCount
{
    public int count;
    public List<GoalWayInfo> infos = [];
}
