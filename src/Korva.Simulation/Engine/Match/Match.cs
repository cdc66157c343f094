namespace Korva.Engine;

/// <summary>One simulated match: <see cref="Init"/> it once, then <see cref="Step"/> it, all on one thread.</summary>
public sealed partial class Match : IDisposable
{
    public readonly string TAG = "Match";
    public MatchType matchType;

    /// <summary>Set by <see cref="Init"/>; until then <see cref="Step"/> does nothing.</summary>
    public bool isInited;

    public float totalTime = Constants.TOTAL_TIME;
    public float overTime = Constants.OVER_TIME;

    /// <summary>What follows a draw. No match description switches either on.</summary>
    public bool hasOverTime;
    public bool hasPenaltyShootOut;

    /// <summary>The tie has a first leg, whose scores are the sides' <see cref="Team.previousScore"/>. No match description has one.</summary>
    public bool hasPreviousMatch;

    /// <summary>Play waits for a restart to be taken. It outlasts the restart's state.</summary>
    public bool isFrozen;
    public FrozenType frozenType = FrozenType.Init;

    /// <summary>The tick numbers of the three clocks, from which the times are recomputed.</summary>
    public int _currentCount;
    public int _nextCount = 1;
    public int _actualCount;

    /// <summary>The frame clock, which stamps all that a tick produces. It always starts at 0.</summary>
    public float currentTime;
    public float nextTime = Constants.TIME_STEP;

    /// <summary>The match clock, which ends the stages. A special start puts it ahead of the frame clock.</summary>
    public float actualTime;
    public int frameCount;
    public int stage = AIConfig.Stage_INIT;

    /// <summary>Play was calm in the last tick, and a stage is overdue.</summary>
    public bool canBeEndedNow;
    public float firstHalfStoppageTime;
    public float secondHalfStoppageTime;

    /// <summary>How far the period ran past its end; 0 until it is over.</summary>
    public float firstHalfDeltaTime;
    public float secondHalfDeltaTime;
    public float firstOvertimeDeltaTime;
    public float secondOverTimeDeltaTime;

    /// <summary>The displayed time is the frame clock less this.</summary>
    public float displayTimeOffset;
    public float displayStoppageTime;

    /// <summary>Seconds until the next tackle may be tried.</summary>
    public float stealCoolDownTime;
    public readonly Ball ball;

    /// <summary>The shot in flight has been decided as a goal.</summary>
    public bool isGoal;

    /// <summary>Stays empty: no substitution is queued during a match.</summary>
    public readonly List<int> substitutionQueue = [];

    /// <summary>The user's side: on-field ids 1 to 11.</summary>
    public readonly Team playerTeam;

    /// <summary>On-field ids 12 to 22.</summary>
    public readonly Team opponentTeam;
    public bool ballOutOfField;
    public float ballOutOfFieldCountDown;
    public BallOutResetType ballOutResetType;

    /// <summary>The ball may be over a line without being out: at a throw-in, after a foul, before a shot.</summary>
    public bool noNeedJudgeBallOutOfField;
    public Vector2 foulPosition;
    public Vector2 indirectFreeKickPosition;
    public Player? indirectFreeKickOffAthlete;

    /// <summary>Whom the taker of a corner, or of a free kick on the wing, may aim for, each with his weight.</summary>
    public List<CandidateAthlete> candidateCornerKickTargets = [];
    public List<CandidateAthlete> candidateWingDirectFreeKickTargets = [];

    /// <summary>The state at the end of the last tick with the ball in play.</summary>
    public MatchStateType lastMatchState;
    public MatchStateType specialMatchState;

    /// <summary>The fouler sets it; the ball's task says where and what follows.</summary>
    public bool isFoulFrame;

    /// <summary>Who fouled or was offside last; 0 before the first.</summary>
    public int foulOnfieldId;
    public ThrowInTarget throwInTarget;
    public MatchBreakReason breakReason;
    public bool isInPenaltyShootOut;
    public Team? lastPenaltyShootOutTeam;
    public Player? shootAthleteForAfterShootSkills;
    public Player? attackAssister;
    public bool hasFirstGoal;
    public bool hasFirstGoalFailed;
    public string? questConditionId;
    public readonly List<Condition> questConditions = [];

    /// <summary>The driver has yet to report the conditions as they now stand.</summary>
    public bool questConditionStateChanged = true;

    /// <summary>Evaluate the conditions at the end of this tick.</summary>
    public bool needCheckQuestCondition;

    /// <summary>The side that has the ball, and the other. None until <see cref="Init"/>.</summary>
    public Team attackTeam = null!;
    public Team defenseTeam = null!;

    /// <summary>The side that kicks off the current period, and the other. None until <see cref="Init"/>.</summary>
    public Team kickOffTeam = null!;
    public Team nonKickOffTeam = null!;

    /// <summary>The one list that <see cref="allAthletes"/> fills and returns.</summary>
    public readonly List<Player> allPlayers = [];
    public readonly MatchStateMachine states;

    /// <summary>Possession has changed, and the skills that answer it wait for the next catch.</summary>
    public bool needJudgeTeamSkillsOnNextCatch;

    /// <summary>The keeper has caught a kick: judge it at the end of the tick.</summary>
    public bool willJudgePenaltyShootOutKickAfterGrasp;
    public Player? cornerKickDefender;
    public Player? wingDirectFreeKickDefender;
    public bool hasAthleteQuestConditions;
    public string? matchId;

    /// <summary>Per cent by which the strategy bonus grows.</summary>
    public int tacticsFactor;

    /// <summary>The tactics hint for the display.</summary>
    public string tacticsField = "";
    public int tacticsCount;
    public Player? tacticsAthlete;

    /// <summary>Above 0, the opponent changes its tactics once.</summary>
    public int tacticsAi;

    /// <summary>The minute of that change; 0 once it is made.</summary>
    public int tacticsAiTime;

    /// <summary>The tick at which the user's tactics are first put on show; 0 afterwards.</summary>
    public int firstDeployedFrame = 80;

    /// <summary>The tutorial being played; 0 for none.</summary>
    public int guideId;

    /// <summary>How many steps have been reached.</summary>
    public int guideStep;

    /// <summary>A step is due. The next cannot be until the driver has cleared this.</summary>
    public bool guideFlag;

    /// <summary>The minute of each step.</summary>
    public readonly List<float> guideData = [];
    public TacticsData guideTargetTactics = new() { fw = new(), mf = new(), df = new() };

    /// <summary>The sides' stage hooks have run, for the first kick-off or for the special start.</summary>
    public bool isFirstEnterStage;

    /// <summary>Null for a match that starts at the beginning. It may be set between <see cref="Init"/> and the first tick.</summary>
    public SpecialData? specialData;
    public int settleType;

    /// <summary>The timeline of the report, in the order of play.</summary>
    public readonly List<StatisticsInfo> goalList = [];
    public readonly List<StatisticsInfo> assistsList = [];
    public readonly List<StatisticsInfo> stealList = [];

    /// <summary>How many turns and shots a carrier has set up with a touch first; nothing reads them.</summary>
    public float turnAdjustTimes { get; private set; }
    public float shootAdjustTimes { get; private set; }

    public void countTurnAdjust() => turnAdjustTimes++;

    public void countShootAdjust() => shootAdjustTimes++;

    public readonly MatchStatistics statistics;

    public Match()
    {
        // The footballers' trees are written as code, so there is no tree format to choose here and no loaded
        // workspace for Dispose to clean up.
        ball = new Ball(this);
        playerTeam = new Team(this, TeamCamp.Player);
        opponentTeam = new Team(this, TeamCamp.Opponent);
        states = new MatchStateMachine(this) { OnChangeBefore = OnStateChangeBefore, OnChangeAfter = OnStateChangeAfter };
        statistics = new MatchStatistics(goalList, assistsList, stealList);
    }

    /// <summary>
    /// The attackers, then the defenders, in their teams' order. Every read refills the one list <see cref="allPlayers"/>,
    /// so whoever holds it sees what the latest read found: walk it by index, since a foreach fails once it is refilled.
    /// </summary>
    public List<Player> allAthletes
    {
        get
        {
            allPlayers.Clear();
            allPlayers.AddRange(attackTeam.athletesAll);
            allPlayers.AddRange(defenseTeam.athletesAll);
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
        playerTeam.clearMatchCounts();
        opponentTeam.clearMatchCounts();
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
