namespace Korva.Engine;

/// <summary>One side of a match.</summary>
public sealed partial class Team : IDisposable
{
    public readonly Match match;
    public readonly TeamCamp camp;
    public readonly TeamStateMachine states;
    public Team enemyTeam = null!;
    public bool isInited;

    public float power;

    /// <summary>Always 1.</summary>
    public float powerRatio = 1;

    public int coach;
    public int formation;
    public string side = Venue.Home;

    /// <summary>A <see cref="TeamRole"/>; null before the first kick-off.</summary>
    public string? role;

    /// <summary>The <see cref="End"/> that it defends.</summary>
    public string field = End.North;

    /// <summary>Its own goal.</summary>
    public Field.Goals goal = Field.goals_north;

    /// <summary>By ascending role. Every search goes in this order.</summary>
    public readonly List<Player> athletesAll = [];

    public readonly Dictionary<int, Player> athleteOfRole = [];

    /// <summary>By on-field id.</summary>
    public readonly Dictionary<int, Player> athletes = [];

    /// <summary>The roles of the key players that the description names.</summary>
    public int captain, leftCorner, rightCorner, penaltyKicker, freeKickShooter, freeKickPasser;

    public Player goalkeeper = null!, captainPlayer = null!;
    public Player kickOffPlayer = null!, kickOffPassTargetPlayer = null!;
    public Player leftFootCornerKickPlayer = null!, rightFootCornerKickPlayer = null!;
    public Player leftSideThrowInPlayer = null!, rightSideThrowInPlayer = null!;
    public Player penaltyKickPlayer = null!, freeKickShootPlayer = null!, freeKickPassPlayer = null!;

    /// <summary>The number of centre backs. With two or more, the best attacker among them may cross the halfway line.</summary>
    public int dcCount;

    public Player? bestAttackDc;

    /// <summary>The wall at the last free kick of that kind against this side.</summary>
    public readonly List<Player> centerDirectFreeKickWall = [], wingDirectFreeKickWall = [];

    // The move under way; a stoppage forgets it.
    public Player? latestPassAthlete;
    public bool isStealOrIntercept, isStolenInOwnArea;
    public int continuousCatchPassCount, passTimesBeforeGoal;

    /// <summary>Who throws himself in the way of the shot now being taken.</summary>
    public readonly List<Player> blockAthletes = [];

    public Team(Match match, TeamCamp camp)
    {
        this.match = match;
        this.camp = camp;
        states = new TeamStateMachine(this) { OnChanging = OnStateChanging };
    }

    public bool isPlayerTeam => camp == TeamCamp.Player;

    /// <summary>A side has nothing to do as it changes state.</summary>
    public void OnStateChanging(int stateId)
    {
    }

    /// <summary>The formation book's <see cref="Phase"/> for what the side is doing now.</summary>
    public string phase => this == match.attackTeam ? Phase.Attack : Phase.Defense;

    /// <summary>+1 when it defends the north goal, else -1: what is written for the north end is multiplied by this.</summary>
    public int getSign() => field == End.North ? 1 : -1;

    public bool isAttackRole() => role == TeamRole.Attack;

    public bool isDefendRole() => role == TeamRole.Defend;

    /// <summary>The abilities of the athletes on the field, added up.</summary>
    public float getTeamAbilitiesSum()
    {
        float sum = 0;
        foreach (var athlete in athletes.Values)
            sum += athlete.getAbilitiesSum();
        return sum;
    }

    /// <summary>Replaces the power of the description by the sum of the abilities.</summary>
    public void calculatePower() => power = getTeamAbilitiesSum();

    public bool isLeadByOneScore() => score - enemyTeam.score == 1;

    public void changeState(TeamStateType state) => states.ChangeState(state);

    public void defendEnd(string end) => (field, goal) = (end, end == End.North ? Field.goals_north : Field.goals_south);

    public void resetOnChangeToAbnormalMatchState()
    {
        latestPassAthlete = null;
        isStealOrIntercept = isStolenInOwnArea = false;
        continuousCatchPassCount = passTimesBeforeGoal = 0;
        athletesAll.ForEach(static athlete => athlete.resetOnChangeToAbnormalMatchState());
    }

    public void Dispose() => athletesAll.ForEach(static athlete => athlete.Dispose());
}
