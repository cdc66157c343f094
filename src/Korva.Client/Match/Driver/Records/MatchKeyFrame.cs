namespace Korva.Display;

/// <summary>The match has entered another state.</summary>
/// <param name="reportData">The report as of this moment.</param>
public record struct MatchKeyFrame(float Time, MatchStateType MatchEvent, MatchInfo MatchInfo, ReportData? reportData) : ITimed
{
    public float Time = Time;
    public MatchStateType MatchEvent = MatchEvent;
    public MatchInfo MatchInfo = MatchInfo;

    /// <summary>The feed leaves it out.</summary>
    public string? MatchStatsJson = null;
    public ReportData? reportData = reportData;

    float ITimed.Time => Time;

    /// <summary>True for every state but the kick-off's preparation, open play and the end; a frame of no known state too.</summary>
    public bool IsDeadBallEvent() =>
        MatchEvent is not (MatchStateType.PrepareToKickOff or MatchStateType.NormalPlayOn or MatchStateType.GameOver);

    public override string ToString() => $"Time: {Time}, MatchEvent: {MatchEvent}, MatchInfo: {MatchInfo} , StatsJson:[{MatchStatsJson}]";
}
