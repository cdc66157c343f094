/*
 * Turns a match description into a varied but repeatable one. Dress takes the two formations from
 * the seed by arithmetic and everything else from one random generator, which it passes through
 * Side, Athlete and Draw. Because all of them share that generator, the order of the draws is part
 * of the result: adding, removing or moving one changes what every later draw gives for the same
 * seed.
 */
using Korva.Engine;
using Korva.Share;

namespace Korva.Dev.Simulate;

/// <summary>
/// Sides dressed anew for each seed: every formation against every other, one to three skills suited to each footballer's line,
/// two team skills, and tactics, strategies and the opponent's tactics AI drawn at random.
/// </summary>
/// <remarks>The same description and seed always give the same squads, so that a match that went wrong can be played again.</remarks>
public static class SkilledSquads
{
    /// <summary>
    /// Formation ids run from 1 to this number, and FormationConfig must know each of them, since
    /// Side uses the result without a null check.
    /// </summary>
    const int Formations = 18;
    /// <summary>
    /// Counted in rows of five role numbers from 0: roles 0 to 9 are forwards, 10 to 19 midfield,
    /// and the rest defenders, the keeper aside.
    /// </summary>
    const int LinesOfForwards = 2, LinesOfMidfield = 4;
    const int MostPlayerSkills = 3, HighestPlayerSkillLevel = 2;
    const int TeamSkillsEach = 2, HighestTeamSkillLevel = 3;
    const int FirstTeamSkill = 20001, LastTeamSkill = 20012;
    const int HighestSetting = 5, HighestWingSetting = 3, StrategyChoices = 3, StrategyLength = 4;

    static readonly int[] ForwardSkills = [1001, 1002, 1003, 1004, 1005, 1009, 1010, 1016, 1017, 1018];
    static readonly int[] MidfieldSkills = [1006, 1007, 1008, 1012, 1013, 1017, 1018, 1020, 1022];
    static readonly int[] DefenderSkills = [1007, 1014, 1015, 1019, 1021, 1024];
    static readonly int[] KeeperSkills = [1011, 1023];

    /// <summary>Replaces both sides of <paramref name="description"/>, which keeps its seed, by squads drawn from that seed.</summary>
    public static MatchData Dress(MatchData description)
    {
        int seed = description.randSeed;
        var dice = new System.Random(seed);
        // The remainder picks the home formation and the quotient the away one, so seeds 0 to 323
        // meet all 18 × 18 pairs once. Seed 40 gives 40 % 18 = 4, so home 5, and 40 / 18 = 2, so
        // away 3. Abs comes after the division, where even int.MinValue cannot overflow it.
        var (home, away) = (Math.Abs(seed % Formations) + 1, Math.Abs(seed / Formations % Formations) + 1);
        bool homeNorth = dice.Next(2) == 0;
        description.player = Side(description.player, home, homeNorth ? End.North : End.South, firstId: 1000, dice);
        description.opponent = Side(description.opponent, away, homeNorth ? End.South : End.North, firstId: 2000, dice);
        description.tacticsAi = dice.Next(2);
        // This is the object passed in, changed in place, so the caller needs a description of its
        // own for each game.
        return description;
    }

    /// <summary>
    /// Only power, role, nickname and cloth survive from the old side, and a missing side counts as
    /// zeros. Athlete ids count up from firstId, so the two sides need starts far enough apart not
    /// to overlap.
    /// </summary>
    static TeamData Side(TeamData? looks, int formation, string end, int firstId, System.Random dice)
    {
        int[] roles = FormationConfig.GetForamtionByID(formation)!.roles;
        int[] outfield = [.. roles.Where(role => role != Player.GoalkeeperRole)];
        bool isStrong = dice.Next(2) == 0;
        // One level serves the whole side, 900 to 1399 if strong or 40 to 99 if weak, as the upper
        // bounds are exclusive. Each side draws its own, so a strong one can meet a weak one.
        int level = isStrong ? dice.Next(900, 1400) : dice.Next(40, 100);
        // Initialisers run in the order written, so reordering these properties reorders the
        // draws.
        return new TeamData
        {
            power = looks?.power ?? 0,
            role = looks?.role ?? 0,
            nickname = looks?.nickname,
            cloth = looks?.cloth ?? 0,
            formation = formation,
            field = end,
            athletes = [.. roles.Select((role, index) => Athlete(firstId + index, index + 1, role, level, dice))],
            keys = new()
            {
                captain = Player.GoalkeeperRole,
                leftCorner = Pick(outfield),
                rightCorner = Pick(outfield),
                penalty = Pick(outfield),
                freeKickShoot = Pick(outfield),
                freeKickPass = Pick(outfield),
            },
            tactic = new()
            {
                attack = dice.Next(1, HighestSetting + 1),
                mindset = dice.Next(1, HighestSetting + 1),
                passing = dice.Next(1, HighestSetting + 1),
                fw = Wings(),
                mf = Wings(),
                df = Wings(),
            },
            strategy = [.. Enumerable.Range(0, StrategyLength).Select(_ => dice.Next(1, StrategyChoices + 1))],
            teamSkills = Draw(Enumerable.Range(FirstTeamSkill, LastTeamSkill - FirstTeamSkill + 1).ToArray(), TeamSkillsEach,
                HighestTeamSkillLevel, dice),
        };

        // Picks are independent, so one role may take several set pieces, but the keeper takes
        // none because outfield leaves him out.
        int Pick(int[] from) => from[dice.Next(from.Length)];

        // Wing settings start at 0, whereas attack, mindset and passing start at 1.
        SideTacticData Wings() => new() { left = dice.Next(HighestWingSetting + 1), right = dice.Next(HighestWingSetting + 1) };
    }

    static PlayerData Athlete(int id, int number, int role, int level, System.Random dice)
    {
        bool isKeeper = role == Player.GoalkeeperRole;
        // Within a tenth of the level either way: 1000 gives 900 to 1100, and 45 gives 41 to 49,
        // because the division drops the fraction.
        long Main() => level + dice.Next(-level / 10, level / 10 + 1);
        long Minor() => level / 10;
        var abilities = new PlayerAbilitiesData
        {
            dribble = isKeeper ? Minor() : Main(),
            shoot = isKeeper ? Minor() : Main(),
            pass = isKeeper ? Minor() : Main(),
            steal = isKeeper ? Minor() : Main(),
            intercept = isKeeper ? Minor() : Main(),
            launching = isKeeper ? Main() : Minor(),
            composure = isKeeper ? Main() : Minor(),
            save = isKeeper ? Main() : Minor(),
            anticipation = isKeeper ? Main() : Minor(),
            commanding = isKeeper ? Main() : Minor(),
        };
        var suited = SkillsOfLine(role);
        return new PlayerData
        {
            id = id,
            number = number,
            role = role,
            name = $"P{id}",
            abilities = abilities,
            adeptRole = [role],
            playerSkill = Draw(suited, dice.Next(1, MostPlayerSkills + 1), HighestPlayerSkillLevel, dice),
        };
    }

    /// <summary>
    /// The keeper is matched first, since his role number would otherwise put him in one of the
    /// other lines.
    /// </summary>
    static int[] SkillsOfLine(int role) => role switch
    {
        Player.GoalkeeperRole => KeeperSkills,
        _ when role / 5 < LinesOfForwards => ForwardSkills,
        _ when role / 5 < LinesOfMidfield => MidfieldSkills,
        _ => DefenderSkills,
    };

    /// <summary>So many different skills of <paramref name="from"/>, each at a level from 1 to <paramref name="highestLevel"/>.</summary>
    static Dictionary<string, int> Draw(int[] from, int count, int highestLevel, System.Random dice)
    {
        var chosen = new Dictionary<string, int>();
        // A repeated skill keeps its first level and the loop rolls again, so the number of draws
        // varies. The cap lets it end when too few skills exist: a keeper who rolls three gets the
        // two there are. The entries of from must differ, or the loop might never fill up.
        while (chosen.Count < Math.Min(count, from.Length))
            chosen.TryAdd($"{from[dice.Next(from.Length)]}", dice.Next(1, highestLevel + 1));
        return chosen;
    }
}
