namespace Korva.Display;

/// <summary>The match has entered another state.</summary>
/// <param name="reportData">The report as of this moment.</param>
public readonly record struct MatchKeyFrame(float Time, MatchStateType MatchEvent, MatchInfo MatchInfo, ReportData? reportData) : ITimed
{
    public override string ToString() => $"Time: {Time}, MatchEvent: {MatchEvent}, MatchInfo: {MatchInfo} , StatsJson:[]";
}
