using System.Text;
using System.Text.Json;

namespace Korva.Engine;

/// <summary>Reads a match description, and refuses one that cannot be played.</summary>
/// <remarks>A refusal is an <see cref="InvalidDataException"/> whose one line starts with the field at fault.</remarks>
public static class MatchInput
{
    /// <summary>Far more than any description of two sides needs, and little enough to hold in memory.</summary>
    public const int LargestBytes = 16 << 20;

    // A bonus of -100 % or less would make abilities nothing, or negative, and turn every contest upside down.
    const int LeastFactor = -99;

    // At this the strategy bonus vanishes; below it, winning the strategy would cost abilities.
    const int LeastTacticsFactor = -100;

    static readonly (string Name, Func<PlayerAbilitiesData, long> Value)[] BaseAbilities =
    [
        (nameof(PlayerAbilitiesData.dribble), abilities => abilities.dribble),
        (nameof(PlayerAbilitiesData.shoot), abilities => abilities.shoot),
        (nameof(PlayerAbilitiesData.launching), abilities => abilities.launching),
        (nameof(PlayerAbilitiesData.composure), abilities => abilities.composure),
        (nameof(PlayerAbilitiesData.pass), abilities => abilities.pass),
        (nameof(PlayerAbilitiesData.steal), abilities => abilities.steal),
        (nameof(PlayerAbilitiesData.save), abilities => abilities.save),
        (nameof(PlayerAbilitiesData.anticipation), abilities => abilities.anticipation),
        (nameof(PlayerAbilitiesData.intercept), abilities => abilities.intercept),
        (nameof(PlayerAbilitiesData.commanding), abilities => abilities.commanding),
    ];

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
        if (match.tacticsFactor < LeastTacticsFactor)
            throw Refusal("tacticsFactor", $"must be {LeastTacticsFactor} or more, not {match.tacticsFactor}");

        var player = ValidSide("player", match.player);
        var opponent = ValidSide("opponent", match.opponent);
        if (player.field == opponent.field)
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
        if (team.field is not (End.North or End.South))
            throw Refusal($"{side}.field", $"must be \"{End.North}\" or \"{End.South}\", not {JsonSerializer.Serialize(team.field)}");
        if (team.factor < LeastFactor)
            throw Refusal($"{side}.factor", $"must be {LeastFactor} or more, not {team.factor}");
        return team;
    }

    static void CheckAthletes(string field, List<PlayerData>? athletes, FormationData formation)
    {
        if (athletes is null || athletes.Count != Constants.MAX_ATHLETE_COUNT)
            throw Refusal(field, $"must list {Constants.MAX_ATHLETE_COUNT} athletes, not {athletes?.Count ?? 0}");

        HashSet<int> rolesTaken = [], idsTaken = [];
        foreach (var (index, athlete) in athletes.Index())
        {
            if (athlete is null)
                throw Refusal($"{field}[{index}]", "is missing");
            CheckRole($"{field}[{index}].role", athlete.role, formation);
            if (!rolesTaken.Add(athlete.role))
                throw Refusal($"{field}[{index}].role", $"{athlete.role} is taken twice");

            // The report tells the footballers of a side apart by their ids alone.
            if (!idsTaken.Add(athlete.id))
                throw Refusal($"{field}[{index}].id", $"{athlete.id} is taken twice");
            CheckAbilities($"{field}[{index}].abilities", athlete.abilities);
        }
    }

    // Absent abilities are all 0, which the contests take; a negative one would make its holder's weakness a strength.
    static void CheckAbilities(string field, PlayerAbilitiesData? abilities)
    {
        if (abilities is null)
            return;
        foreach (var (name, value) in BaseAbilities)
        {
            if (value(abilities) < 0)
                throw Refusal($"{field}.{name}", $"must be 0 or more, not {value(abilities)}");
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
