namespace Korva.Engine;

/// <summary>The ball of a match: where it is, who has it, and who touched it last.</summary>
public sealed partial class Ball(Match match)
{
    /// <summary>How far inside the goal line a keeper holds the ball, wherever he stands.</summary>
    const float HeldBallMargin = 0.05f;

    public readonly Match match = match;

    public Vector2 Position;
    public float Height;
    public Player? owner;
    public Player? lastTouchAthlete;

    /// <summary>The last toucher other than <see cref="lastTouchAthlete"/>.</summary>
    public Player? preTouchAthlete;

    public BallAction? nextTask;
    public Vector2 outOfFieldPoint;

    // What the display is told of this tick.
    public BallOutputType output;
    public RawData? outputAnimation;
    public Player? outputOwner;

    // A shot held before its release, announced one tick ahead.
    public string nextOutput = "";
    public Vector2 nextPosition;
    public float nextHeight;

    /// <summary>Gives the ball to a player, or to nobody. Unless <paramref name="trigger"/> is set, possession follows it.</summary>
    public void setOwner(Player? owner, bool trigger = false)
    {
        this.owner?.receiving.forgetCornerKick();
        this.owner = outputOwner = owner;
        if (owner is null)
            return;

        isFree = false;
        Position = owner.Position;
        SetLastTouch(owner);
        if (!trigger)
            match.onGetBall(owner);
    }

    public void SetLastTouch(Player player)
    {
        if (lastTouchAthlete is not null && lastTouchAthlete != player)
            preTouchAthlete = lastTouchAthlete;
        lastTouchAthlete = player;
    }

    /// <summary>Where the ball sits when <paramref name="player"/> has it: a keeper never carries it into his goal.</summary>
    public Vector2 FixPositionInGoal(Player player) =>
        player.isGoalkeeper() ? Field.forceInsideExInGoal(player.Position, HeldBallMargin) : player.Position;

    /// <summary>Moves the ball to where it is at <paramref name="time"/>, and counts a tick of possession.</summary>
    public void Update(float time)
    {
        if (!IsOnSetPieceSpot)
            Position = owner is null ? PredictPosition(time) : FixPositionInGoal(owner);
        Height = owner is null ? PredictHeight(time) : 0;
        lastTouchAthlete?.team.possession += 1;
    }

    public void ClearOutput()
    {
        output = BallOutputType.None;
        outputAnimation = null;
        outputOwner = null;
        nextOutput = "";
    }

    bool IsOnSetPieceSpot => match.frozenType
        is FrozenType.CenterDirectFreeKick or FrozenType.WingDirectFreeKick or FrozenType.PenaltyKick or FrozenType.CornerKick;
}
