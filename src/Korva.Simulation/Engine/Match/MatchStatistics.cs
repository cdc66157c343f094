namespace Korva.Engine;

/// <summary>
/// The match's timeline for the report: its goals, assists and tackles won, in the order of play. Only this object writes
/// it; the footballers tell it what has happened.
/// </summary>
public sealed class MatchStatistics(List<StatisticsInfo> goals, List<StatisticsInfo> assists, List<StatisticsInfo> steals)
{
    public IReadOnlyList<StatisticsInfo> goalList => goals;
    public IReadOnlyList<StatisticsInfo> assistsList => assists;
    public IReadOnlyList<StatisticsInfo> stealList => steals;

    public void countGoal(StatisticsInfo goal) => goals.Add(goal);

    public void countAssist(StatisticsInfo assist) => assists.Add(assist);

    public void countSteal(StatisticsInfo steal) => steals.Add(steal);
}
