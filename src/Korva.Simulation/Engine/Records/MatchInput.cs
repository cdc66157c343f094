using System.Text;
using System.Text.Json;

namespace Korva.Engine;

/// <summary>Reads a match description, and refuses one that cannot be played.</summary>
/// <remarks>A refusal is an <see cref="InvalidDataException"/> whose one line starts with the field at fault.</remarks>
public static class MatchInput
{
    /// <summary>Far more than any description of two sides needs, and little enough to hold in memory.</summary>
    public const int LargestBytes = 16 << 20;

    /// <summary>The playable match that <paramref name="json"/> describes.</summary>
    public static MatchData Parse(string json)
    {
        if (Encoding.UTF8.GetByteCount(json) > LargestBytes)
            throw Refusal("match", TooLarge);

        MatchData? match;
        try
        {
            match = JsonUtils.Json2Object<MatchData>(json);
        }
        catch (JsonException error)
        {
            string field = error.Path is ['$', '.', .. var path] ? path : "match";
            throw Refusal(field, $"malformed JSON or a value of the wrong kind (line {error.LineNumber + 1})");
        }

        Validate(match ?? throw Refusal("match", "is missing"));
        return match;
    }

    public static void Validate(MatchData match)
    {
        if (match.home is < 0 or > 2)
            throw Refusal("home", $"must be 0, 1 or 2, not {match.home}");

        var player = ValidSide("player", match.player);
        var opponent = ValidSide("opponent", match.opponent);
        if ((player.field == End.North) == (opponent.field == End.North))
            throw Refusal("opponent.field", "must be opposite to player.field: one \"north\", the other \"south\"");
    }

    /// <summary>Gives a tutorial match its guide's seed and tactics. False, and no change, for any other match.</summary>
    public static bool ApplyGuide(MatchData match) => ApplyGuide(match, GuideConfig.GetGuideData(match.guideId));

    /// <summary>The same, with a guide that need not be the table's.</summary>
    public static bool ApplyGuide(MatchData match, GuideData? guide)
    {
        if (guide is null)
            return false;

        match.randSeed = guide.seed;
        match.player?.tactic = guide.playerTactics;
        match.opponent?.tactic = guide.opponentTactics;
        return true;
    }

    static TeamData ValidSide(string side, TeamData? team)
    {
        if (team is null)
            throw Refusal(side, "is missing");

        var formation = FormationConfig.GetForamtionByID(team.formation)
            ?? throw Refusal($"{side}.formation", $"must be 1 to {FormationConfig.GetFormationDatas().Count}, not {team.formation}");
        CheckAthletes($"{side}.athletes", team.athletes, formation);
        CheckKeys($"{side}.keys", team.keys, formation);
        return team;
    }

    static void CheckAthletes(string field, List<PlayerData>? athletes, FormationData formation)
    {
        if (athletes is not { Count: Constants.MAX_ATHLETE_COUNT })
            throw Refusal(field, $"must list {Constants.MAX_ATHLETE_COUNT} athletes, not {athletes?.Count ?? 0}");

        HashSet<int> taken = [];
        foreach (var (index, athlete) in athletes.Index())
        {
            if (athlete is null)
                throw Refusal($"{field}[{index}]", "is missing");
            CheckRole($"{field}[{index}].role", athlete.role, formation);
            if (!taken.Add(athlete.role))
                throw Refusal($"{field}[{index}].role", $"{athlete.role} is taken twice");
        }
    }

    static void CheckKeys(string field, KeyPlayersData? keys, FormationData formation)
    {
        if (keys is null)
            throw Refusal(field, "is missing");

        CheckRole($"{field}.captain", keys.captain, formation);
        CheckRole($"{field}.leftCorner", keys.leftCorner, formation);
        CheckRole($"{field}.rightCorner", keys.rightCorner, formation);
        CheckRole($"{field}.penalty", keys.penalty, formation);
        CheckRole($"{field}.freeKickShoot", keys.freeKickShoot, formation);
        CheckRole($"{field}.freeKickPass", keys.freeKickPass, formation);
    }

    static void CheckRole(string field, int role, FormationData formation)
    {
        if (formation.roles.Contains(role))
            return;

        string roles = string.Join(", ", formation.roles.Order());
        throw Refusal(field, $"{role} is no role of formation {formation.formationId} ({roles})");
    }

    public static string TooLarge => $"is larger than {LargestBytes >> 20} MB, which no match description is";

    static InvalidDataException Refusal(string field, string reason) => new($"{field}: {reason}");
}
