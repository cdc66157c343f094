namespace Korva.Display;

/// <summary>The match has entered another state.</summary>
/// <param name="reportData">The report as of this moment.</param>
public readonly record struct MatchKeyFrame(float Time, MatchStateType MatchEvent, MatchInfo MatchInfo, ReportData? reportData) : ITimed
{
    /// <summary>The feed leaves it out.</summary>
    public string? MatchStatsJson => null;

    public bool IsDeadBallEvent() => MatchEvent.IsDeadBallEvent();

    public override string ToString() => $"Time: {Time}, MatchEvent: {MatchEvent}, MatchInfo: {MatchInfo} , StatsJson:[{MatchStatsJson}]";
}
