namespace Korva.Engine;

/// <summary>What is about to happen to the ball: an appointment between the players concerned.</summary>
/// <param name="name">One of <see cref="BallTask"/>; it says which of the fields are filled.</param>
public sealed class BallAction(string name)
{
    public string name = name;
    public Vector2 startPosition;

    /// <summary>When the receiver, interceptor or keeper set off for the ball.</summary>
    public float startTime;

    // Passes.
    public Player? passer;
    public Vector2 targetPosition;
    public string? type;
    public bool isLeadPass;
    public bool isCornerkick;
    public bool noNeedJudgeOffside;
    public FrozenType frozenType;
    public string? skillId;
    public string? skillId2;
    public Player? receiver;
    public Vector2 receiverArrivePosition;
    public float receiveTime;
    public float receiverArriveTime;
    public CatchAnimation? catchAnimation;

    // Interceptions.
    public Player? interceptor;
    public Vector2 interceptPosition;
    public float interceptTime;
    public float interceptorArriveTime;
    public string? passType;

    // Tackles and fouls.
    public Player? stealer;
    public Player? stealTargetAthlete;
    public Vector2 stealPosition;
    public float stealTime;
    public StealAnimation? stealAnimation;
    public Player? fouler;
    public Vector2 foulPosition;
    public float foulTime;
    public FoulAnimation? foulAnimation;
    public MatchStateType destMatchState;
    public bool isDiving;

    // Shots.
    public Player? shooter;
    public ShootResult shootResult;
    public bool isGoal;
    public bool isSaved;
    public bool isBounced;
    public float flyDuration;
    public float outputFlyDuration;
    public Vector2 controlPosition;
    public float targetPositionHeight;
    public Player? saver;
    public Vector2 savePosition;
    public float savePositionHeight;
    public float saveTime;
    public RawData? saveAnimation;
}
