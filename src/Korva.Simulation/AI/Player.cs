namespace Korva.Engine;

/// <summary>One footballer of the simulation. This file holds his state; the other files of the class hold what he does.</summary>
public sealed partial class Player
{
    public const int GoalkeeperRole = 25;

    // Who he is.
    public string? nickName { get; private set; }
    public int id { get; private set; }
    /// <summary>1 to 11 for the user's side, 12 to 22 for the opponent.</summary>
    public int onfieldId { get; private set; }
    /// <summary>A slot of the 5 × 5 grid (line = role / 5 from the forwards back, lane = role % 5 from the left), or 25.</summary>
    public int role { get; private set; }
    public string? mainRole { get; private set; }
    public int number { get; private set; }
    public List<int>? adeptRole { get; private set; }
    /// <summary>The foot that he takes set pieces with; null for either.</summary>
    public string? foot { get; private set; }
    public bool isSideAthlete { get; private set; }
    public readonly Team team;
    public readonly Team enemyTeam;
    public readonly AI AI;
    public readonly Passing passing;
    public readonly Shooting shooting;
    public readonly Receiving receiving;
    public readonly Defending defending;
    public readonly Positioning positioning;
    public readonly SetPieces setPieces;
    public readonly WithBallChoice choice;
    public readonly Dribbling dribbling;

    // What he can do.
    public readonly ParamsAbilities abilities = new(isBlockedDisabled: false, shootAngleLimit: MathF.PI / 3);
    public PlayerAbilities initAbilities { get; private set; } = null!;
    public readonly PlayerAbilities baseInitAbilities = new();
    public CachedAbilities? cachedAbilities { get; private set; }
    public float skillCastRate { get; private set; }
    public float penaltyShootAbility { get; private set; }
    readonly List<NewSkill> heldSkills = [];
    readonly List<BuffGroup> heldBuffs = [];
    public IReadOnlyList<NewSkill> newSkills => heldSkills;
    public IReadOnlyList<BuffGroup> buffs => heldBuffs;
    public bool isEntryModifierExecuted { get; private set; }

    // Where he is and how he moves.
    public Vector2 Position { get; private set; }
    public Vector2 BodyDirection { get; private set; } = new(0, 1);
    public Vector2 Direction { get; private set; } = new(0, 1);
    public Vector2 TargetPosition { get; private set; } = new(1, 1);
    public Vector2 TowardDirection { get; private set; }
    public Vector2 lastMoveDirection { get; private set; }
    public MoveStatus moveStatus { get; private set; }
    public FocusType focusType { get; private set; }
    public Animation? currentAnimation { get; private set; }
    public Animation? lastAnimation { get; private set; }
    readonly List<Animation> clipQueue = [];

    /// <summary>The clips queued: the head plays, or is about to.</summary>
    public IReadOnlyList<Animation> animationQueue => clipQueue;

    /// <summary>The goalkeeper holds the ball in his hands.</summary>
    public bool graspBall { get; private set; }

    /// <summary>The role he played when he last touched the ball.</summary>
    public int lastTouchBallRole { get; private set; }

    // What he publishes for the current tick.
    public OutputAction? outputActionStatus { get; private set; }
    public float interceptRate { get; private set; }
    public float stealRate { get; private set; }
    public float influenceRate { get; private set; }
    public float saveRate { get; private set; }
    readonly List<BuffGroup> startedBuffs = [], endedBuffs = [];
    readonly List<OutputSkill> castSkills = [];
    readonly List<OutputProbability> publishedChances = [];
    public IReadOnlyList<BuffGroup> outputStartBuffs => startedBuffs;
    public IReadOnlyList<BuffGroup> outputEndBuffs => endedBuffs;
    public IReadOnlyList<OutputSkill> outputSkills => castSkills;
    public IReadOnlyList<OutputProbability> outputProbabilitys => publishedChances;

    // His figures in the report.
    public int goalTimes { get; private set; }

    /// <summary>The goals that he has scored, booked as each goes in; none in a shoot-out.</summary>
    public float score { get; private set; }
    public int shootTimes { get; private set; }
    public int passTimes { get; private set; }
    public int assistTimes { get; private set; }
    public int dribbleTimes { get; private set; }
    public int stealTimes { get; private set; }
    public int interceptTimes { get; private set; }
    public int saveBouncedTimes { get; private set; }
    public int saveCatchedTimes { get; private set; }

    public Player(Team team, Team enemyTeam)
    {
        this.team = team;
        this.enemyTeam = enemyTeam;
        AI = new AI(this);
        passing = new(this);
        shooting = new(this);
        receiving = new(this);
        defending = new(this);
        positioning = new(this);
        setPieces = new();
        choice = new(this);
        dribbling = new(this);
    }

    public Match match => team.match;

    public bool hasBall() => match.ball.owner == this;

    /// <summary>The tag of his lines in the engine's log: the tick and his slot.</summary>
    public string TAG => $"Player][{match.frameCount}][{role}";
}
