namespace Korva.Engine;

/// <summary>The ball of a match: where it is, who has it, and who touched it last.</summary>
public sealed partial class Ball(Match match)
{
    const string TAG = "Ball";

    /// <summary>How far inside the goal line a keeper holds the ball, wherever he stands.</summary>
    const float HeldBallMargin = 0.05f;

    public readonly Match match = match;

    public Vector2 Position { get; private set; }
    public float Height { get; private set; }
    public Player? owner { get; private set; }
    public Player? lastTouchAthlete { get; private set; }

    /// <summary>The last toucher other than <see cref="lastTouchAthlete"/>.</summary>
    public Player? preTouchAthlete { get; private set; }

    public BallAction? nextTask { get; private set; }
    public Vector2 outOfFieldPoint { get; private set; }

    // What the display is told of this tick.
    public BallOutputType output { get; private set; }
    public RawData? outputAnimation { get; private set; }
    public Player? outputOwner { get; private set; }

    // A shot held before its release, announced one tick ahead.
    public string nextOutput { get; private set; } = "";
    public Vector2 nextPosition { get; private set; }
    public float nextHeight { get; private set; }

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

    /// <summary>Hands the ball the appointment of a pass, shot, tackle or foul that has just been drawn.</summary>
    public BallAction appoint(BallAction task) => nextTask = task;

    /// <summary>The appointment is kept, or play stopped before it came.</summary>
    public void endAppointment() => nextTask = null;

    /// <summary>Puts the ball on a spot: a restart's, or where a clip touches it.</summary>
    public void placeAt(Vector2 spot) => Position = spot;

    public void placeAt(Vector2 spot, float height) => (Position, Height) = (spot, height);

    /// <summary>The ball crossed a line of the field at <paramref name="point"/>, or is put out there for a throw-in.</summary>
    public void leaveFieldAt(Vector2 point) => outOfFieldPoint = point;

    /// <summary>The display shows the ball at the feet of <paramref name="player"/> this tick.</summary>
    public void showWith(Player player) => outputOwner = player;

    /// <summary>Tells the display what became of the ball this tick.</summary>
    public void announce(BallOutputType output) => this.output = output;

    /// <summary>Tells the display what became of the ball this tick, and the clip that played it.</summary>
    public void announce(BallOutputType output, RawData clip) => (this.output, outputAnimation) = (output, clip);

    /// <summary>Tells the display where a held shot will be struck in the next tick.</summary>
    public void announceStrike(Vector2 position, float height)
    {
        nextPosition = position;
        nextHeight = height;
        nextOutput = ActionName.ShootPause;
    }

    public void SetLastTouch(Player player)
    {
        if (lastTouchAthlete is not null && lastTouchAthlete != player)
            preTouchAthlete = lastTouchAthlete;
        lastTouchAthlete = player;
        player.touchBall();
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
        lastTouchAthlete?.team.statistics.countPossession();
    }

    public void ClearOutput()
    {
        output = BallOutputType.None;
        outputAnimation = null;
        outputOwner = null;
        nextOutput = "";
    }

    /// <summary>Holds nothing to release.</summary>
    public void Dispose()
    {
    }

    /// <summary>The ball writes no log of its own.</summary>
    public void Log(string tag, string message)
    {
    }

    bool IsOnSetPieceSpot => match.frozenType
        is FrozenType.CenterDirectFreeKick or FrozenType.WingDirectFreeKick or FrozenType.PenaltyKick or FrozenType.CornerKick;
}
