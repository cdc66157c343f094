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
        defendEnd(teamData.field == End.North ? End.North : End.South);
        setTactics(teamData.tactic);

        foreach (var data in teamData.athletes!.OrderBy(data => data.role))
        {
            var athlete = new Player { team = this, enemyTeam = enemyTeam };
            athlete.init(data, ++index);
            athletesAll.Add(athlete);
        }
        updateInitAbilities();
        updateAthleteOnField();
    }

    /// <summary>The rest of the set-up, once both sides have their athletes.</summary>
    public void initTeamStates(TeamData teamData)
    {
        initTeamSkills(teamData.teamSkills);
        initTeamPenaltyShootOutResultsQueue();
        updateDcInfo();
        assignTeamRole(teamData.keys!);
        isInited = true;
    }

    public static string getMainRole(int role) => FormationConfig.MainRole[role];

    public static bool getIsSideAthlete(int role) => FormationConfig.SideAthlete[role] is LeftEmphasis or RightEmphasis;

    void updateAthleteOnField()
    {
        foreach (var athlete in athletesAll)
        {
            athlete.mainRole = getMainRole(athlete.role);
            athlete.isSideAthlete = getIsSideAthlete(athlete.role);
            athleteOfRole.Add(athlete.role, athlete);
            athletes.Add(athlete.onfieldId, athlete);
        }
        goalkeeper = athleteOfRole[Role.Goalkeeper];
    }

    void updateDcInfo()
    {
        var centerBacks = athletesAll.FindAll(athlete => FormationConfig.getPosStr(athlete.role) == FormationConfig.DC);
        dcCount = centerBacks.Count;
        bestAttackDc = ZMath.max(centerBacks, back =>
        {
            var abilities = back.getAbilities();
            return abilities.pass + abilities.dribble + abilities.shoot;
        });
    }

    void assignTeamRole(KeyPlayersData keys)
    {
        captainPlayer = athleteOfRole[keys.captain];
        leftFootCornerKickPlayer = athleteOfRole[keys.leftCorner];
        rightFootCornerKickPlayer = athleteOfRole[keys.rightCorner];
        penaltyKickPlayer = athleteOfRole[keys.penalty];
        freeKickShootPlayer = athleteOfRole[keys.freeKickShoot];
        freeKickPassPlayer = athleteOfRole[keys.freeKickPass];

        var book = FormationConfig.GetForamtionByID(formation)!;
        kickOffPlayer = athleteOfRole[book.kickOffPlayerRole];
        kickOffPassTargetPlayer = athleteOfRole[book.kickOffPassTargetPlayerRole];
        leftSideThrowInPlayer = athleteOfRole[book.leftSideThrowInPlayerRole];
        rightSideThrowInPlayer = athleteOfRole[book.rightSideThrowInPlayerRole];
        backLineAthlete = athleteOfRole[book.backLineAthleteRole];
    }
}
