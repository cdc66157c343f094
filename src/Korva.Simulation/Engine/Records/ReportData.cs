namespace Korva.Share;

/// <summary>The report of a match.</summary>
public sealed class ReportData
{
    public string? matchId;
    public StatisticsData? statistics;
    public MatchResultData? result;
}
