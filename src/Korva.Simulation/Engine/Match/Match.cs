namespace Korva.Engine;

/// <summary>One simulated match: <see cref="Init"/> it once, then <see cref="Step"/> it, all on one thread.</summary>
public sealed partial class Match : IDisposable
{
    const string TAG = "Match";

    public string? matchId { get; private set; }
    public MatchType matchType { get; private set; }
    public bool isInited { get; private set; }

    public readonly Ball ball;
    public readonly MatchStateMachine states;

    /// <summary>The user's side: on-field ids 1 to 11.</summary>
    public readonly Team playerTeam;

    /// <summary>On-field ids 12 to 22.</summary>
    public readonly Team opponentTeam;

    /// <summary>The side that has the ball, and the other.</summary>
    public Team attackTeam { get; private set; }
    public Team defenseTeam { get; private set; }

    /// <summary>The side that kicks off the current period, and the other.</summary>
    public Team kickOffTeam { get; private set; }
    public Team nonKickOffTeam { get; private set; }

    /// <summary>The state at the end of the last tick with the ball in play.</summary>
    public MatchStateType lastMatchState { get; private set; }

    /// <summary>Seconds until the next tackle may be tried.</summary>
    public float stealCoolDownTime { get; private set; }

    /// <summary>How many turns and shots a carrier has set up with a touch first; nothing reads them.</summary>
    public float turnAdjustTimes { get; private set; }
    public float shootAdjustTimes { get; private set; }

    public void countTurnAdjust() => turnAdjustTimes++;

    public void countShootAdjust() => shootAdjustTimes++;

    public readonly MatchStatistics statistics = new();

    /// <summary>The timeline of the report, in the order of play.</summary>
    public IReadOnlyList<StatisticsInfo> goalList => statistics.goalList;
    public IReadOnlyList<StatisticsInfo> assistsList => statistics.assistsList;
    public IReadOnlyList<StatisticsInfo> stealList => statistics.stealList;

    readonly List<Player> allPlayers = [];

    public Match()
    {
        ball = new Ball(this);
        attackTeam = kickOffTeam = playerTeam = new Team(this, TeamCamp.Player);
        defenseTeam = nonKickOffTeam = opponentTeam = new Team(this, TeamCamp.Opponent);
        states = new MatchStateMachine(this) { OnChangeBefore = OnStateChangeBefore, OnChangeAfter = OnStateChangeAfter };
    }

    /// <summary>The attackers, then the defenders. It is one list, which a read after a change of possession reorders.</summary>
    public List<Player> allAthletes
    {
        get
        {
            if (allPlayers.Count == 0 || allPlayers[0].team != attackTeam)
            {
                allPlayers.Clear();
                allPlayers.AddRange(attackTeam.athletesAll);
                allPlayers.AddRange(defenseTeam.athletesAll);
            }
            return allPlayers;
        }
    }

    /// <summary>Sets the match up and seeds this thread's generator. <paramref name="arg"/> is left as it is.</summary>
    /// <exception cref="InvalidDataException">The description or the clip library is not fit to play with.</exception>
    public void Init(MatchData arg) => Init(arg, GuideConfig.GetGuideData(arg.guideId));

    /// <summary>The same, with a guide that need not be the table's.</summary>
    public void Init(MatchData arg, GuideData? guide)
    {
        MatchInput.Validate(arg);
        RawConfig.Library.EnsurePlayable();

        matchId = arg.matchId;
        matchType = (MatchType)arg.matchType;
        tacticsFactor = arg.tacticsFactor;
        tacticsAi = arg.tacticsAi;

        // From here on, the order of the steps is the order of the draws.
        InitSpecial(arg.settleType);
        InitGuide(arg.randSeed, arg.guideId, guide);
        InitTeams(arg);
        InitClock();
        InitVenue(arg.home);

        (tacticsCount, tacticsAthlete, tacticsField) = (0, null, defenseTeam.field);
        needJudgeTeamSkillsOnNextCatch = true;
        isInited = true;
        changeState(MatchStateType.PrepareToKickOff);
    }

    public void Dispose()
    {
        ball.Dispose();
        playerTeam.Dispose();
        opponentTeam.Dispose();
    }

    public void changeState(MatchStateType state) => states.ChangeState(state);

    public MatchStateType GetCurrentStateEnum() => states.GetCurrentStateType();

    /// <summary>A tackle has won the ball: nobody may try the next for <paramref name="seconds"/>.</summary>
    public void startStealCoolDown(float seconds) => stealCoolDownTime = seconds;

    public bool notIsInStealCD() => stealCoolDownTime.IsAtMost(0);

    /// <summary>Whether one of the user's athletes holds a shot back this tick. The shooter given is not looked at.</summary>
    public bool applyShoot(Player _) => playerTeam.athletesAll.Exists(static athlete => athlete.outputActionStatus?.name == ActionName.ShootPause);

    void InitTeams(MatchData matchData)
    {
        TeamData player = matchData.player!, opponent = matchData.opponent!;
        randomTacticsFrame();
        calcTacticsBounds(player.strategy, opponent.strategy, out float playerBonus, out float opponentBonus);
        playerTeam.initTeamAthletes(player, opponentTeam, playerBonus, 0);
        opponentTeam.initTeamAthletes(opponent, playerTeam, opponentBonus, Constants.MAX_ATHLETE_COUNT);
        playerTeam.initTeamStates(player);
        opponentTeam.initTeamStates(opponent);
    }

    void InitVenue(int home)
    {
        var (playerVenue, opponentVenue, first) = home switch
        {
            0 => (Venue.Away, Venue.Home, opponentTeam),
            1 => (Venue.Home, Venue.Away, playerTeam),
            _ => (Venue.Neutral, Venue.Neutral, playerTeam),
        };
        playerTeam.playAt(playerVenue);
        opponentTeam.playAt(opponentVenue);
        GiveKickOffTo(first);
        GiveAttackTo(first);
    }

    void GiveKickOffTo(Team team) => (kickOffTeam, nonKickOffTeam) = (team, team.enemyTeam);

    void GiveAttackTo(Team team) => (attackTeam, defenseTeam) = (team, team.enemyTeam);

    // A pass or shot played from a restart goes on into open play; any other change stops everything.
    public void OnStateChangeBefore(int stateId)
    {
        if (stateId == (int)MatchStateType.NormalPlayOn)
            return;

        ball.endAppointment();
        isGoal = false;
        playerTeam.resetOnChangeToAbnormalMatchState();
        opponentTeam.resetOnChangeToAbnormalMatchState();
    }

    public void OnStateChangeAfter(int stateId) => needCheckQuestCondition |= hasAthleteQuestConditions && !questConditionStateChanged;
}
