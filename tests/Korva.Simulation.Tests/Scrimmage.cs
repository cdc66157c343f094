using Korva.Dev.Clips;
using Korva.Engine;
using Korva.Share;
using Korva.Utils;

namespace Korva.Simulation.Tests;

/// <summary>
/// Two 4-4-2 sides on their kick-off spots, for a test to move by hand. Every ability is 100 and nobody has a skill.
/// Home has the ball and attacks -y.
/// </summary>
sealed class Scrimmage
{
    static readonly FormationData Formation = FormationConfig.GetForamtionByID(9)!;

    static readonly Lazy<TextTable> Tables = new(() =>
    {
        var texts = new Dictionary<string, string>(ClipAssets.Generate());
        foreach (string file in Directory.GetFiles(Repository.Assets, "*.json", SearchOption.AllDirectories))
            texts[Path.ChangeExtension(Path.GetRelativePath(Repository.Assets, file), null)] = File.ReadAllText(file);
        return new TextTable(texts);
    });

    public Scrimmage()
    {
        LoadTables();
        Match.Init(new MatchData { home = 1, player = Side(End.North), opponent = Side(End.South) });
        (Match.playerTeam.role, Match.opponentTeam.role) = (TeamRole.Attack, TeamRole.Defend);
        (Match.isFrozen, Match.frozenType) = (false, FrozenType.Init);
        foreach (var player in Match.allAthletes)
            player.Position = Formation.athletes[player.role].defense.kickOff * player.team.getSign();
    }

    public Match Match { get; } = new();

    /// <summary>Sets the clock that skills and buffs read.</summary>
    public float Minute
    {
        set
        {
            Match.stage = AIConfig.Stage_SECOND_HALF_STAGE;
            Match.displayTimeOffset = Match.currentTime - 2 * value;
        }
    }

    public static void LoadTables() => SimulationTables.Load(Tables.Value);

    public static MatchData ReadSample() =>
        JsonUtils.Json2Object<MatchData>(File.ReadAllText(Path.Combine(Repository.Assets, "Matches/sample.json")))!;

    public static void Teach(Player player, NewSkillEffectData effect) =>
        player.newSkills.Add(new NewSkill(new() { skillId = 9999, skillEffect = [effect] }, player, null));

    public Player Home(int role) => Match.playerTeam.athleteOfRole[role];

    public Player Away(int role) => Match.opponentTeam.athleteOfRole[role];

    /// <summary>Sends the away side to a far corner.</summary>
    public void Clear(int[] except)
    {
        foreach (var player in Match.opponentTeam.athletesAll.Where(player => !except.Contains(player.role)))
            player.Position = new(36, 54);
    }

    static TeamData Side(string end) => new()
    {
        formation = Formation.formationId,
        field = end,
        keys = new() { captain = 1, leftCorner = 1, rightCorner = 1, penalty = 1, freeKickShoot = 1, freeKickPass = 1 },
        athletes = [.. Formation.roles.Select(role => new PlayerData { role = role, abilities = Flat(100) })],
    };

    static PlayerAbilitiesData Flat(int value)
    {
        var data = new PlayerAbilitiesData();
        data.dribble = data.shoot = data.launching = data.composure = data.pass = value;
        data.steal = data.save = data.anticipation = data.intercept = data.commanding = value;
        return data;
    }
}
