using Korva.Engine;

namespace Korva.Display;

public sealed partial class MatchManager
{
    /// <summary>The accepted match, as JSON.</summary>
    public static string? matchStr => Session.matchStr;

    public static string? matchId => Session.matchData?.matchId;

    /// <summary>The accepted match; the engine reads it at its start.</summary>
    public static MatchData? matchData => Session.matchData;

    /// <summary>That of the last key frame shown; none for a match just accepted.</summary>
    public static ReportData? reportData => Session.reportData;

    /// <summary>The tactics that both sides play with: one record, made for the first match and kept for every later one.</summary>
    public static OperationData? operationData => Session.operationData;

    static MatchData Data => Session.matchData ?? throw new InvalidOperationException("No match: call CheckAndInitMatchData first.");

    /// <summary>Takes the next match. One that cannot be played is refused, with its fault in the log, and nothing changes.</summary>
    [Scripted]
    public static bool CheckAndInitMatchData(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return false;
        try
        {
            GameController.Awake();
            RawConfig.Library.EnsurePlayable();
            Accept(MatchInput.Parse(json), json);
            return true;
        }
        catch (InvalidDataException refusal)
        {
            Log.Error($"The match cannot be played. {refusal.Message}");
            return false;
        }
    }

    /// <summary>The same for a record, of which a copy is taken.</summary>
    public static void InitMatchData(MatchData match) => CheckAndInitMatchData(Utils.JsonUtils.Object2Json(match));

    /// <summary>The engine thread reads it: change only a copy.</summary>
    public static MatchData? GetMatchData() => Session.matchData;

    /// <summary>In the order of their display ids; null without a match.</summary>
    public static List<PlayerData>? GetPlayerDatas() => Session.matchData?.player?.athletes;

    /// <inheritdoc cref="GetPlayerDatas"/>
    public static List<PlayerData>? GetOpponentDatas() => Session.matchData?.opponent?.athletes;

    public static int GetPlayerCloth() => Session.matchData?.player?.cloth ?? 0;

    public static int GetOpponentCloth() => Session.matchData?.opponent?.cloth ?? 0;

    public static string? GetPlayerUserSkin() => Session.matchData?.player?.userSkin;

    public static string? GetOpponentUserSkin() => Session.matchData?.opponent?.userSkin;

    /// <summary>The display id is one of the user's team.</summary>
    public static bool GetPlayerTeam(int index) => index < Constants.PlayersOnCourtOneTeam;

    /// <summary>By display id.</summary>
    [Scripted]
    public static string? GetPlayerName(int index) => Athlete(index).name;

    /// <summary>The footballer's own id for a display id.</summary>
    public static int GetPlayerId(int index) => Athlete(index).id;

    /// <summary>How events name a display id's side: 1 for the user's, 0 for the opponent.</summary>
    internal static int SideOf(int index) => GetPlayerTeam(index) ? 1 : 0;

    static PlayerData Athlete(int index) => MatchHub.IsValidId(index)
        ? (GetPlayerTeam(index) ? Data.player : Data.opponent)!.athletes![index % Constants.PlayersOnCourtOneTeam]
        : throw new ArgumentException($"Wrong player id! {index}");

    static void Accept(MatchData match, string json)
    {
        MatchInput.ApplyGuide(match);
        // Sorted here, once, and not as the lists are asked for: the engine thread reads them from its start.
        foreach (var team in (TeamData[])[match.player!, match.opponent!])
            team.athletes!.Sort((a, b) => a.role.CompareTo(b.role));

        (Session.matchData, Session.matchStr, Session.reportData) = (match, json, null);
        var tactics = Session.operationData ??= new();
        tactics.playerTactics = match.player!.tactic ?? getDefaultTactics();
        tactics.opponentTactics = match.opponent!.tactic ?? getDefaultTactics();
    }
}
