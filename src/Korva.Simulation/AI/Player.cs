namespace Korva.Engine;

/// <summary>One footballer of the simulation. This file holds his state; the other files of the class hold what he does.</summary>
public sealed partial class Player
{
    public const int GoalkeeperRole = 25;

    // Who he is.
    public string? nickName;
    public int id;
    /// <summary>1 to 11 for the user's side, 12 to 22 for the opponent.</summary>
    public int onfieldId;
    /// <summary>A slot of the 5 × 5 grid (line = role / 5 from the forwards back, lane = role % 5 from the left), or 25.</summary>
    public int role;
    public string? mainRole;
    public int number;
    public List<int>? adeptRole;
    /// <summary>The foot that he takes set pieces with; null for either.</summary>
    public string? foot;
    public bool isSideAthlete;
    public Team team = null!;
    public Team enemyTeam = null!;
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
    public PlayerAbilities initAbilities = null!;
    public readonly PlayerAbilities baseInitAbilities = new();
    public CachedAbilities? cachedAbilities;
    public float skillCastRate;
    public float penaltyShootAbility;
    public readonly List<NewSkill> newSkills = [];
    public readonly List<BuffGroup> buffs = [];
    public bool isEntryModifierExecuted;

    // Where he is and how he moves.
    public Vector2 Position;
    public Vector2 BodyDirection = new(0, 1);
    public Vector2 Direction = new(0, 1);
    public Vector2 TargetPosition = new(1, 1);
    public Vector2 TowardDirection;
    public Vector2 lastMoveDirection;
    public MoveStatus moveStatus;
    public FocusType focusType;
    public Animation? currentAnimation;
    public Animation? lastAnimation;
    public readonly List<Animation> animationQueue = [];

    /// <summary>The goalkeeper holds the ball in his hands.</summary>
    public bool graspBall;

    // What he publishes for the current tick.
    public OutputAction? outputActionStatus;
    public float interceptRate, stealRate, influenceRate, saveRate;
    public readonly List<BuffGroup> outputStartBuffs = [];
    public readonly List<BuffGroup> outputEndBuffs = [];
    public readonly List<OutputSkill> outputSkills = [];
    public readonly List<OutputProbability> outputProbabilitys = [];

    // His figures in the report.
    public int goalTimes, shootTimes, passTimes, assistTimes, dribbleTimes;
    public int stealTimes, interceptTimes, saveBouncedTimes, saveCatchedTimes;

    public Player()
    {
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
}
