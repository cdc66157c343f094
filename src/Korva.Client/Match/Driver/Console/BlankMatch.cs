using Korva.Engine;

namespace Korva.Display;

/// <summary>Matches made up in the console.</summary>
static class BlankMatch
{
    /// <summary>Two sides of equally hopeless footballers in the first formation.</summary>
    public static MatchData CreateMatchData() => new()
    {
        matchId = DateTime.Now.ToString(),
        home = 1,
        player = Side("Player", role: 1, End.North, tactic: 3, firstOnfieldId: 1),
        opponent = Side("Opponent", role: 2, End.South, tactic: 2, firstOnfieldId: 12),
    };

    /// <summary>
    /// Gives the athletes, in their order, the formation's roles from front to back, and its takers their duties. The athletes
    /// are listed by role, so the roles are handed out in that order too: in the formation's own order, each showing of a side
    /// would hand its footballers other roles.
    /// </summary>
    public static void UpdateFormationData(TeamData team, FormationData formation)
    {
        foreach (var (athlete, role) in team.athletes!.Zip(formation.roles.Order()))
            (athlete.role, athlete.adeptRole) = (role, [role]);

        team.formation = formation.formationId;
        var keys = team.keys ??= new();
        keys.captain = Role.Goalkeeper;
        keys.leftCorner = keys.rightCorner = keys.freeKickPass = formation.cornerKickTargetRole;
        keys.penalty = keys.freeKickShoot = formation.wingFreeKickTargetRole;
    }

    static TeamData Side(string nickname, int role, string field, int tactic, int firstOnfieldId)
    {
        var formation = FormationConfig.GetForamtionByID(1)!;
        var team = new TeamData
        {
            nickname = nickname,
            role = role,
            field = field,
            teamSkills = [],
            tactic = new() { attack = tactic, mindset = tactic, passing = tactic },
            athletes = [.. formation.roles.Select((_, i) => Athlete(i, $"{nickname.ToLowerInvariant()}_{i + 1}", firstOnfieldId + i))],
        };
        UpdateFormationData(team, formation);
        return team;
    }

    static PlayerData Athlete(int number, string name, int onfieldId)
    {
        var abilities = new PlayerAbilitiesData();
        abilities.dribble = abilities.shoot = abilities.launching = abilities.composure = abilities.pass = 1;
        abilities.steal = abilities.save = abilities.anticipation = abilities.intercept = abilities.commanding = 1;
        return new() { id = number, number = number, name = name, onfieldId = onfieldId, playerSkill = [], abilities = abilities };
    }
}
