using static Korva.Display.Constants;

namespace Korva.Display;

public sealed partial class MatchHub
{
    /// <summary>The names of the scene's objects, by display id.</summary>
    static readonly Dictionary<int, string> Names = new(
        Enumerable.Range(0, PlayersOnCourtBothTeam).Select(id =>
            KeyValuePair.Create(id, $"{(IsPlayer(id) ? "player" : "opponent")}{id % PlayersOnCourtOneTeam + 1}")))
    {
        [BallId] = "Ball",
        [RefereeId] = "Referee1",
        [AssistantRefereeId] = "Referee2",
        [FourthOfficialId] = "Referee4",
    };

    public static bool IsValidId(int id) => id >= 0 && id < PlayersOnCourtBothTeam;

    public static bool IsPlayer(int id) => id >= 0 && id < PlayersOnCourtOneTeam;

    public static bool IsOpponent(int id) => id >= PlayersOnCourtOneTeam && id < PlayersOnCourtBothTeam;

    // The engine numbers each side by role, the keeper's last, so his display id is the last of his side's.
    public static bool IsGoalKeeper(int id) => id is PlayerKeeperId or OpponentKeeperId;

    /// <summary>The keeper whom this player shoots at.</summary>
    public static int GetOpponentGoalKeeper(int thePlayer) => thePlayer < PlayersOnCourtOneTeam ? OpponentKeeperId : PlayerKeeperId;

    /// <summary>Null for an id that no object of the scene goes by.</summary>
    public static string? GetPlayerNameById(int id) => Names.GetValueOrDefault(id);

    /// <summary>A footballer's name reads as its number; 0 for a name that does not go on with one, or that nobody has.</summary>
    public static int GetPlayerIdByName(string name) => name switch
    {
        _ when name.StartsWith("player", StringComparison.Ordinal) => Number(name["player".Length..]) is { } n ? n - 1 : 0,
        _ when name.StartsWith("opponent", StringComparison.Ordinal) => Number(name["opponent".Length..]) is { } n ? n + 10 : 0,
        _ => Names.FirstOrDefault(entry => entry.Value == name).Key,
    };

    static int? Number(string digits) =>
        int.TryParse(digits, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int n) ? n : null;

    static bool CheckId(int id)
    {
        if (!IsValidId(id))
            Log.Error($"Wrong player id! {id}");
        return IsValidId(id);
    }
}
