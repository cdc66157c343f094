namespace Korva.Display;

public sealed partial class MatchManager
{
    /// <summary>From this match second on, a skip adds no goals.</summary>
    const float LatestEstimate = 172;

    public const int ForcedWin = 1, ForcedLoss = 2, ForcedDraw = 3;

    const int ForcedMargin = 3;

    // The columns of a side's statistics.
    const int Score = 0, Shots = 2, ShotsOnGoal = 3, Passing = 8, Possession = 9, Columns = 15;

    public static string report2String(ReportData report) => Utils.JsonUtils.Object2Json(report);

    /// <summary>For the console: ends the match at once as a win (1), a loss (2) or a draw (3), or else as it stands.</summary>
    public static void DebugMatchEnd(string? mid, int status = 0)
    {
        if (Session.isSkiping || !Halt() || Session.eventFunc is null)
            return;
        var report = Session.reportData ?? DefaultReport(mid);
        var (user, opponent) = (report.result!.atkScore, report.result.defScore);
        SetScore(report, status switch
        {
            ForcedWin => (opponent + ForcedMargin, opponent),
            ForcedLoss => (user, user + ForcedMargin),
            ForcedDraw => (user, user),
            _ => (user, opponent),
        });
        SendReport(ScriptEvent.MatchEnd, report);
    }

    /// <summary>Sends the report, and the board's clock at each of its goals as pairs of time and added time.</summary>
    static void SendReport(string eventName, ReportData? report)
    {
        if (report is null)
            return;
        var clocks = Session.goalClocks.Take(report.statistics?.goal?.Count ?? 0).Select(clock => new[] { clock.Time, clock.Added });
        SendAll(eventName, report2String(report), Utils.JsonUtils.Object2Json(clocks.ToList()));
    }

    /// <summary>The goals that the rest of regular time might add, by a draw that no seed repeats.</summary>
    public static CalcScoreResult CalcScore(long highPower, long lowPower, float time) =>
        SkipEstimate.CalcScore(highPower, lowPower, time, Random.Shared);

    /// <summary>What a skip that does not wait reports: an estimate, unless the match may not be estimated.</summary>
    static ReportData SkipReport() =>
        Data.skipType == AlwaysPlayedOut ? Session.reportData ?? DefaultReport(matchId) : EstimatedReport();

    /// <summary>The report so far, with the goals that the rest of the match might have brought.</summary>
    static ReportData EstimatedReport()
    {
        var report = Session.reportData ?? DefaultReport(matchId);
        float time = GetMatchTime();
        if (time >= LatestEstimate)
            return report;

        var (user, opponent) = (Data.player!.power, Data.opponent!.power);
        var (high, low) = CalcScore(Math.Max(user, opponent), Math.Min(user, opponent), time);
        var (won, conceded) = user < opponent ? (low, high) : (high, low);
        SetScore(report, (report.result!.atkScore + won, report.result.defScore + conceded));
        return report;
    }

    static void SetScore(ReportData report, (int User, int Opponent) score)
    {
        (report.result!.atkScore, report.result.defScore) = score;
        foreach (int column in (ReadOnlySpan<int>)[Score, Shots, ShotsOnGoal])
            (report.statistics!.atk![column], report.statistics.def![column]) = score;
    }

    static ReportData DefaultReport(string? id)
    {
        return new()
        {
            matchId = id,
            statistics = new() { atk = Even(), def = Even(), goal = [], assist = [], steal = [], atkAthletes = [], defAthletes = [] },
            result = new(),
        };

        static List<int> Even() => [.. Enumerable.Range(0, Columns).Select(column => column is Passing or Possession ? 50 : 0)];
    }
}
