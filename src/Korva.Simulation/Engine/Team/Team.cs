namespace Korva.Engine;

/// <summary>One side of a match.</summary>
public sealed partial class Team : IDisposable
{
    public readonly Match match;
    public readonly TeamCamp camp;
    public readonly TeamStateMachine states;
    public Team enemyTeam { get; private set; } = null!;
    public bool isInited { get; private set; }

    public float power { get; private set; }

    /// <summary>Always 1.</summary>
    public float powerRatio { get; } = 1;

    public int coach { get; private set; }
    public int formation { get; private set; }
    public string side { get; private set; } = Venue.Home;

    /// <summary>A <see cref="TeamRole"/>; null before the first kick-off.</summary>
    public string? role { get; private set; }

    /// <summary>The <see cref="End"/> that it defends.</summary>
    public string field { get; private set; } = End.North;

    /// <summary>Its own goal.</summary>
    public Field.Goals goal { get; private set; } = Field.goals_north;

    /// <summary>By ascending role. Every search goes in this order.</summary>
    public readonly List<Player> athletesAll = [];

    public readonly Dictionary<int, Player> athleteOfRole = [];

    /// <summary>By on-field id.</summary>
    public readonly Dictionary<int, Player> athletes = [];

    /// <summary>The roles of the key players that the description names.</summary>
    public int captain { get; private set; }
    public int leftCorner { get; private set; }
    public int rightCorner { get; private set; }
    public int penaltyKicker { get; private set; }
    public int freeKickShooter { get; private set; }
    public int freeKickPasser { get; private set; }

    public Player goalkeeper { get; private set; } = null!;
    public Player captainPlayer { get; private set; } = null!;
    public Player kickOffPlayer { get; private set; } = null!;
    public Player kickOffPassTargetPlayer { get; private set; } = null!;
    public Player leftFootCornerKickPlayer { get; private set; } = null!;
    public Player rightFootCornerKickPlayer { get; private set; } = null!;
    public Player leftSideThrowInPlayer { get; private set; } = null!;
    public Player rightSideThrowInPlayer { get; private set; } = null!;
    public Player penaltyKickPlayer { get; private set; } = null!;
    public Player freeKickShootPlayer { get; private set; } = null!;
    public Player freeKickPassPlayer { get; private set; } = null!;

    /// <summary>The number of centre backs. With two or more, the best attacker among them may cross the halfway line.</summary>
    public int dcCount { get; private set; }

    public Player? bestAttackDc { get; private set; }

    readonly List<Player> centerWall = [], wingWall = [], blockers = [];

    /// <summary>The wall at the last free kick of that kind against this side.</summary>
    public IReadOnlyList<Player> centerDirectFreeKickWall => centerWall;
    public IReadOnlyList<Player> wingDirectFreeKickWall => wingWall;

    /// <summary>The first-time passes that a move may string together.</summary>
    public const int MostFirstTimePasses = 5;

    // The move under way; a stoppage forgets it.
    public Player? latestPassAthlete { get; private set; }
    public bool isStealOrIntercept { get; private set; }
    public bool isStolenInOwnArea { get; private set; }
    public int continuousCatchPassCount { get; private set; }
    public int passTimesBeforeGoal { get; private set; }

    /// <summary>Who throws himself in the way of the shot now being taken.</summary>
    public IReadOnlyList<Player> blockAthletes => blockers;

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

    public void changeState(TeamStateType state) => states.ChangeStateForce((int)state, false);

    public void playAt(string venue) => side = venue;

    /// <summary>Takes the other side's role string when the sides exchange attack and defence.</summary>
    internal void takeRole(string? role) => this.role = role;

    public void takeUpAttack()
    {
        role = TeamRole.Attack;
        changeState(TeamStateType.Attack);
    }

    public void takeUpDefence()
    {
        role = TeamRole.Defend;
        changeState(TeamStateType.Defend);
    }

    public void defendEnd(string end) => (field, goal) = (end, end == End.North ? Field.goals_north : Field.goals_south);

    /// <summary>One of its athletes has started a pass.</summary>
    public void countPass(Player passer, bool isLead, bool isHigh)
    {
        statistics.countPass(passer.role, isLead, isHigh);
        passTimesBeforeGoal++;
        addAreaTime(passer.Position);
    }

    /// <summary>The passer who may run on after his pass, or null when nobody is to.</summary>
    public void followPass(Player? passer) => latestPassAthlete = passer;

    public void stopFollowingPass() => latestPassAthlete = null;

    /// <summary>A ball played on first time: one along the ground adds to the string, one in the air ends it.</summary>
    public void countFirstTimePass(bool onGround) => continuousCatchPassCount = onGround ? continuousCatchPassCount + 1 : MostFirstTimePasses;

    /// <summary>The ball has been stopped, shot or dribbled: the next first-time pass starts a new string.</summary>
    public void breakFirstTimePasses() => continuousCatchPassCount = 0;

    /// <summary>No first-time pass may follow in this move.</summary>
    public void exhaustFirstTimePasses() => continuousCatchPassCount = MostFirstTimePasses;

    public void countInterception()
    {
        statistics.countInterception();
        isStealOrIntercept = true;
    }

    public void countSteal()
    {
        statistics.countSteal();
        isStealOrIntercept = true;
    }

    /// <summary>An opponent tackles its carrier, who stands in its own half or not.</summary>
    public void sufferTackle(bool isInOwnArea) => isStolenInOwnArea = isInOwnArea;

    /// <summary>A free kick against it in the middle, or out wide: these athletes make the wall.</summary>
    public void formCenterDirectFreeKickWall(IEnumerable<Player> wall) => Refill(centerWall, wall);

    /// <inheritdoc cref="formCenterDirectFreeKickWall"/>
    public void formWingDirectFreeKickWall(IEnumerable<Player> wall) => Refill(wingWall, wall);

    /// <summary>An opponent winds up a shot: nobody is in its way yet.</summary>
    public void forgetShotBlockers() => blockers.Clear();

    public void addShotBlocker(Player athlete) => blockers.Add(athlete);

    static void Refill(List<Player> list, IEnumerable<Player> athletes)
    {
        list.Clear();
        list.AddRange(athletes);
    }

    public void resetOnChangeToAbnormalMatchState()
    {
        latestPassAthlete = null;
        isStealOrIntercept = isStolenInOwnArea = false;
        continuousCatchPassCount = passTimesBeforeGoal = 0;
        athletesAll.ForEach(static athlete => athlete.resetOnChangeToAbnormalMatchState());
    }

    public void Dispose() => athletesAll.ForEach(static athlete => athlete.Dispose());
}
