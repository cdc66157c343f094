/*
 * Builds a side in two passes and binds its special duties to athletes. initTeamAthletes copies
 * the description and creates the athletes, then updateAthleteOnField indexes them by role and by
 * on-field id. initTeamStates follows once both sides have athletes; it resets skills and counters
 * and calls assignTeamRole, which looks each duty up in the role map. After a change of roles,
 * substitute repeats the indexing and the lookup, in that order.
 */
namespace Korva.Engine;

public sealed partial class Team
{
    /// <summary>Creates the athletes, numbered from <paramref name="index"/> + 1 by ascending role.</summary>
    public void initTeamAthletes(TeamData teamData, Team _enemyTeam, float _tacticsBonus, int index)
    {
        enemyTeam = _enemyTeam;
        tacticsBonus = _tacticsBonus;
        formation = teamData.formation;
        power = teamData.power;
        factor = teamData.factor;
        coach = teamData.coach;
        // Any value other than North puts the side at the south end.
        defendEnd(teamData.field == End.North ? End.North : End.South);
        setTactics(teamData.tactic);
        TakeKeyRoles(teamData.keys!);

        // Ascending role fixes both the ids and the order in athletesAll, so where Nearest meets a
        // tie the lower role wins.
        foreach (var data in teamData.athletes!.OrderBy(data => data.role))
        {
            var athlete = new Player(this, enemyTeam);
            // The increment comes first: with index 11, the lowest role gets 12.
            athlete.init(data, ++index);
            athletesAll.Add(athlete);
        }
        updateInitAbilities();
        updateAthleteOnField();
    }

    /// <summary>The rest of the set-up, once both sides have their athletes.</summary>
    public void initTeamStates(TeamData teamData)
    {
        initTeamSkills(teamData.teamSkills, teamData.coachSkills);
        initSkillCount();
        initSkillCountBySuperType();
        initStatisticsByPosition();
        initGoalCountByGoalWay();
        initActionNormalCountByActionNormal();
        initMoveStatusCount();
        initTeamPenaltyShootOutResultsQueue();
        updateDcInfo();
        assignTeamRole();
        // Set last, because Update does nothing until it is true, which keeps the clock checks off
        // a half-built side.
        isInited = true;
    }

    /// <summary>Rebuilds the maps of the athletes on the field and the key players from the athletes' roles.</summary>
    public void substitute()
    {
        updateAthleteOnField();
        assignTeamRole();
    }

    public static string getMainRole(int role) => FormationConfig.MainRole[role];

    public static bool getIsSideAthlete(int role) => FormationConfig.SideAthlete[role] is LeftEmphasis or RightEmphasis;

    public void updateAthleteOnField()
    {
        athletes.Clear();
        athleteOfRole.Clear();
        foreach (var athlete in athletesAll)
        {
            // The role must be settled before it serves as a key on the next line.
            athlete.settleRole();
            athleteOfRole.Add(athlete.role, athlete);
            athletes.Add(athlete.onfieldId, athlete);
        }
        goalkeeper = athleteOfRole[Role.Goalkeeper];
    }

    public void updateDcInfo()
    {
        var centerBacks = athletesAll.FindAll(athlete => FormationConfig.getPosStr(athlete.role) == FormationConfig.DC);
        dcCount = centerBacks.Count;
        bestAttackDc = ZMath.max(centerBacks, back =>
        {
            var abilities = back.getAbilities();
            return abilities.pass + abilities.dribble + abilities.shoot;
        });
    }

    // The description's own kick-off and throw-in takers are not read: the formation names those.
    void TakeKeyRoles(KeyPlayersData keys) =>
        (captain, leftCorner, rightCorner, penaltyKicker, freeKickShooter, freeKickPasser) =
        (keys.captain, keys.leftCorner, keys.rightCorner, keys.penalty, keys.freeKickShoot, keys.freeKickPass);

    /// <summary>
    /// Duties are stored as role numbers, so whoever now holds the role inherits the duty. Needs
    /// athleteOfRole to be current.
    /// </summary>
    public void assignTeamRole()
    {
        captainPlayer = athleteOfRole[captain];
        leftFootCornerKickPlayer = athleteOfRole[leftCorner];
        rightFootCornerKickPlayer = athleteOfRole[rightCorner];
        penaltyKickPlayer = athleteOfRole[penaltyKicker];
        freeKickShootPlayer = athleteOfRole[freeKickShooter];
        freeKickPassPlayer = athleteOfRole[freeKickPasser];

        var book = FormationConfig.GetForamtionByID(formation)!;
        kickOffPlayer = athleteOfRole[book.kickOffPlayerRole];
        kickOffPassTargetPlayer = athleteOfRole[book.kickOffPassTargetPlayerRole];
        leftSideThrowInPlayer = athleteOfRole[book.leftSideThrowInPlayerRole];
        rightSideThrowInPlayer = athleteOfRole[book.rightSideThrowInPlayerRole];
        // updateBackLine starts from this athlete's area and does not check for null, so this must
        // run before it.
        backLineAthlete = athleteOfRole[book.backLineAthleteRole];
    }
}
