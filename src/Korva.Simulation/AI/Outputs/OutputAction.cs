namespace Korva.Engine;

/// <summary>What a player does in one tick, as published to the display. Each kind of action fills its own group of fields.</summary>
/// <remarks>The fields stand in the order that the action's record has always had. The reception's own fields (receiver,
/// times, passer, restart) are kept on the ball's appointment, which the display reads; here they stay unset.</remarks>
public class OutputAction(string name) : Action
{
    /// <summary>An <see cref="ActionName"/>.</summary>
    public string name = name;
    public float successProbability;
    public Vector2 direction = new(0, 1);

    // A dribble, and the tackle or foul that ends it.
    public bool isStolen;
    public Vector2 stealPosition;
    public Player? stealAthlete;
    public float stealDuration;
    public bool isFouled;
    public Vector2 foulPosition;
    public Player? foulAthlete;
    public float foulDuration;
    public RawData? animation;
    public string? animationType;
    public Vector2 targetPosition;

    // A pass.
    public Player? targetAthlete;
    /// <summary>A <see cref="FlyType"/>.</summary>
    public string type = FlyType.Ground;
    public bool isLeadPass;
    public float duration;
    public bool isIntercepted;
    public Vector2 interceptPosition;
    public Player? interceptAthlete;
    public float interceptDuration;
    public PassBodyPartType passBodyPartType;
    public float interceptTime;
    public bool isShowingBallEffect;
    public bool isCrossLow;

    /// <summary>Ordered by hand, which nothing in a simulated match does; its receiver gets the narrower offside margin.</summary>
    public bool isManualPass;
    public Player? receiver;
    public Vector2 receiverArrivePosition;
    public float receiveTime;
    public float receiverArriveTime;
    public string? catchAnimation;
    public Player? passer;
    public FrozenType frozenType;
    public bool isCutting;
    public Player? candidateEnemyForBreakThrough;
    public BreakThroughAnimationData? config;
    public bool isCornerkick;
    public bool isWingDirectFreeKick;
    public Vector2 startPosition;

    // A shot, and the save that answers it.
    public string? skill;
    public string? shootSkillId;
    public string? passSkillId, passSkillId2;
    public float targetPositionHeight;
    public bool noNeedJudgeOffside;
    public float shootAbility;
    public Vector2 controlPoint;
    public float flyDuration;
    public float saveTime;
    public Vector2 savePosition;
    public Player? saver;
    public ShootAnimationType shootAnimationType;
    public float goalProbability, bounceProbability;
    public bool isGoal;
    public ShootResult shootResult;
    public bool isShootWide;
    public bool isSaved, isBounced;
    /// <summary>The restart that was being taken when the shot was struck.</summary>
    public FrozenType reason;
    public Vector2 controlPosition;
    public float savePositionHeight;

    public virtual OutputAction Clone() => (OutputAction)MemberwiseClone();
}
