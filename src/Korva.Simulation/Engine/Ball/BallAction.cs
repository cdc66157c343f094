namespace Korva.Engine;

/// <summary>
/// What is about to happen to the ball: an appointment between the players concerned, settled in full when it is made. Those who
/// keep it hold their own progress towards it (<see cref="Receiving"/>, <see cref="Defending"/>); nobody edits it afterwards.
/// </summary>
/// <param name="name">One of <see cref="BallTask"/>; it says which of the fields are filled.</param>
public sealed class BallAction(string name) : Action
{
    public string name { get; } = name;
    public Vector2 startPosition { get; init; }

    /// <summary>When the pass or shot was settled: from then on the receiver, interceptor or keeper may set off for the ball.</summary>
    public float startTime { get; init; }

    // Passes.
    public Player? passer { get; init; }
    public Vector2 targetPosition { get; init; }
    public string? type { get; init; }
    public bool isLeadPass { get; init; }

    // Parts of a pass that no play of this engine fills in.
    public Player? targetPlayer { get; init; }
    public float duration { get; init; }
    public bool isIntercepted { get; init; }
    public float interceptDuration { get; init; }
    public bool isShowingBallEffect { get; init; }
    public bool isCrossLow { get; init; }
    public bool isManualPass { get; init; }
    public bool isFlipPass { get; init; }
    public bool isAccurateGuidePass { get; init; }
    public bool hasGamesmanshipDebuff { get; init; }
    public bool isCornerkick { get; init; }
    public bool noNeedJudgeOffside { get; init; }
    public FrozenType frozenType { get; init; }
    public string? skillId { get; init; }
    public string? skillId2 { get; init; }
    public Player? receiver { get; init; }
    public Vector2 receiverArrivePosition { get; init; }
    public float receiveTime { get; init; }
    public float receiverArriveTime { get; init; }

    /// <summary>The clip with which the one who takes the ball meets it: his own choice, made as he sets about taking it.</summary>
    public CatchAnimation? catchAnimation => (interceptor ?? receiver)?.receiving.catchAnimationFor(this);

    // Interceptions.
    public Player? interceptor { get; init; }
    public Vector2 interceptPosition { get; init; }
    public float interceptTime { get; init; }
    public float interceptorArriveTime { get; init; }
    public string? passType { get; init; }

    // Tackles and fouls.
    public Player? stealer { get; init; }
    public Player? stealTargetAthlete { get; init; }
    public Vector2 stealPosition { get; init; }
    public float stealTime { get; init; }
    public StealAnimation? stealAnimation { get; init; }
    public Player? fouler { get; init; }
    public Vector2 foulPosition { get; init; }
    public float foulTime { get; init; }
    public FoulAnimation? foulAnimation { get; init; }
    public MatchStateType destMatchState { get; init; }
    public bool isDiving { get; init; }

    // Shots.
    public Player? shooter { get; init; }
    public ShootResult shootResult { get; init; }
    public bool isGoal { get; init; }
    public bool isSaved { get; init; }
    public bool isBounced { get; init; }
    public float flyDuration { get; init; }
    public float outputFlyDuration { get; init; }
    public Vector2 controlPosition { get; init; }
    public float targetPositionHeight { get; init; }
    public Player? saver { get; init; }
    public Vector2 savePosition { get; init; }
    public float savePositionHeight { get; init; }
    public float saveTime { get; init; }
    public RawData? saveAnimation { get; init; }
}
