namespace Korva.Engine;

/// <summary>What a player does in one tick, as published to the display. Each kind of action fills its own group of fields.</summary>
public class OutputAction(string name) : Action
{
    /// <summary>An <see cref="ActionName"/>.</summary>
    public string name = name;
    public float successProbability;
    public Vector2 direction = new(0, 1);
    public Vector2 startPosition;
    public Vector2 targetPosition;

    // A dribble.
    public RawData? animation;
    public string? animationType;
    public bool isCutting;
    public Player? candidateEnemyForBreakThrough;
    public BreakThroughAnimationData? config;
    public bool isStolen;
    public Vector2 stealPosition;
    public Player? stealAthlete;
    public float stealDuration;
    public bool isFouled;
    public Vector2 foulPosition;
    public Player? foulAthlete;
    public float foulDuration;

    // A pass.
    public Player? targetAthlete;
    /// <summary>A <see cref="FlyType"/>.</summary>
    public string type = FlyType.Ground;
    public bool isLeadPass, isCrossLow, isCornerkick, isWingDirectFreeKick;
    public bool isShowingBallEffect;

    /// <summary>Ordered by hand, which nothing in a simulated match does; its receiver gets the narrower offside margin.</summary>
    public bool isManualPass;
    public PassBodyPartType passBodyPartType;
    public float duration;
    public string? passSkillId, passSkillId2;
    public bool isIntercepted;
    public Vector2 interceptPosition;
    public Player? interceptAthlete;
    public float interceptDuration;

    // A shot, and the save that answers it.
    public string? skill;
    public string? shootSkillId;
    public float shootAbility;
    public ShootAnimationType shootAnimationType;
    public float targetPositionHeight;
    public Vector2 controlPoint, controlPosition;
    public float flyDuration;
    public float goalProbability, bounceProbability;
    public ShootResult shootResult;
    public bool isGoal, isShootWide, isSaved, isBounced;
    /// <summary>The restart that was being taken when the shot was struck.</summary>
    public FrozenType reason;
    public Player? saver;
    public float saveTime;
    public Vector2 savePosition;
    public float savePositionHeight;

    public OutputAction Clone() => (OutputAction)MemberwiseClone();
}
