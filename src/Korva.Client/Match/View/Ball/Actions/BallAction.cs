namespace Korva.Client.Match.View;

/// <summary>One stretch of the ball's movement. Only the part that its type names has a meaning.</summary>
public readonly record struct BallAction(BallActionType ballActionType, BallDribble dribble, BallPass pass, BallShoot shoot)
{
    public BallAction(BallDribble dribble) : this(BallActionType.Dribble, dribble, default, default) { }

    public BallAction(BallPass pass) : this(BallActionType.Pass, default, pass, default) { }

    public BallAction(BallShoot shoot) : this(BallActionType.Shoot, default, default, shoot) { }

    /// <summary>Nothing fills it yet.</summary>
    public BallFreeFly freeFly { get; init; }

    public float GetStartTime() => Pick(dribble.startTime, pass.startTime, shoot.startTime);

    public float GetEndTime() => Pick(dribble.endTime, pass.endTime, shoot.endTime);

    public Vector3 GetStartPosition() => Pick(dribble.startPosition, pass.startPosition, shoot.startPoint);

    public Vector3 GetEndPosition() => Pick(dribble.endPosition, pass.endPosition, shoot.endPoint);

    /// <summary>Who carries, plays or shoots the ball; -1 for any other kind of action.</summary>
    public int GetBallHandler() => ballActionType switch
    {
        BallActionType.Dribble or BallActionType.Prepass => dribble.dribbler,
        BallActionType.Pass => pass.passerId,
        BallActionType.Shoot => shoot.shooterId,
        _ => -1,
    };

    public override string ToString() => $"[ Ball action type: {ballActionType}" + ballActionType switch
    {
        BallActionType.Dribble => $", Dribble: {dribble} ]",
        BallActionType.Pass => $", Pass: {pass} ]",
        BallActionType.Shoot => $", Shoot: {shoot} ]",
        _ => "",
    };

    /// <summary>The part's value; the empty value for a type that has no part.</summary>
    T Pick<T>(T ofDribble, T ofPass, T ofShoot) where T : struct => ballActionType switch
    {
        BallActionType.Dribble or BallActionType.Prepass => ofDribble,
        BallActionType.Pass => ofPass,
        BallActionType.Shoot => ofShoot,
        _ => default,
    };
}
