namespace Korva.Share;

/// <summary>The figures of a report. Throughout, atk is the user's side and def the opponent.</summary>
public sealed class StatisticsData
{
    public List<int>? atk;
    public List<int>? def;
    public List<int[]>? goal;
    public List<int[]>? assist;
    public List<int[]>? steal;
    public List<int[]>? atkAthletes;
    public List<int[]>? defAthletes;
}
