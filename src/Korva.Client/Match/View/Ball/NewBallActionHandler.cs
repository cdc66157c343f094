namespace Korva.Client.Match.View;

/// <summary>Pairs each ball sample that falls due with the next one, and makes of the two a stretch of the ball's movement.</summary>
public sealed class NewBallActionHandler(BallActionExecutor executor)
{
    const double Tolerance = 0.0001;

    float lastMatchEventTime;

    public void UpdateFunction()
    {
        while (TryStartNewAction()) { }
    }

    public void OnMatchEvent(MatchKeyFrame matchFrame) => lastMatchEventTime = matchFrame.Time;

    public void ResetFunction() => lastMatchEventTime = 0;

    bool TryStartNewAction()
    {
        var samples = DataHub.GetInstance().ballFrameQueue;
        if (!samples.TryPeekSound(out var current, DamagedRecords.IsDamaged)
            || current.Time > TimeLine.GetInstance().TLMatchTime())
            return false;

        // A restart's sample waits for its key frame, and any other for its successor.
        bool isAfterLastEvent = lastMatchEventTime + Tolerance < current.Time;
        if (isAfterLastEvent && (current.IsNormalPlayOnStart || samples.Count <= 1))
            return false;

        samples.TryDequeue(out _);

        // No stretch reaches into a play that has yet to begin.
        bool isOfEarlierPlay = current.Time + Tolerance < lastMatchEventTime;
        if (!isOfEarlierPlay && samples.TryPeekSound(out var next, DamagedRecords.IsDamaged) && !next.IsNormalPlayOnStart)
            Pair(current, next);
        return true;
    }

    void Pair(BallFrame current, BallFrame next)
    {
        switch (current.Type)
        {
            case BallFrameType.None when next.Type != BallFrameType.Out:
                // A restart: the ball waits where it will be played from, whatever its taker does first.
                executor.ResetBallPosition(PlaceOf(next));
                break;
            case BallFrameType.Internal or BallFrameType.Save:
                GenerateDribble(current, next);
                break;
            case BallFrameType.Dribble:
                GeneratePass(current, next, BallPassType.UnloadBall);
                break;
            case BallFrameType.PassGround or BallFrameType.PassHigh or BallFrameType.PassBounceOnce:
                GeneratePass(current, next, PassTypeOf(current));
                break;
        }
    }

    void GenerateDribble(BallFrame current, BallFrame next) => executor.AddBallAction(
        new(new BallDribble(current.Time, next.Time, PlaceOf(current), PlaceOf(next), current.Owner)),
        forceStart: current.Type == BallFrameType.Save);

    void GeneratePass(BallFrame current, BallFrame next, BallPassType type)
    {
        var pass = new BallPass(current.Time, next.Time, PlaceOf(current), PlaceOf(next), current.Owner, next.Owner, type);
        if (pass.IsActualPass)
            pass = pass with { causeShoot = next.Type == BallFrameType.ShootPause, curveType = current.CurveType };
        executor.AddBallAction(new(pass));
    }

    /// <summary>A tall man meets a high ball higher up than the match reckons.</summary>
    static Vector3 PlaceOf(BallFrame sample) =>
        MatchHub.IsValidId(sample.Owner) && MatchHub.GetInstance().GetPlayerActionExecutor(sample.Owner) is { } owner
            ? sample.Position with { Y = owner.ToOwnHeight(sample.Position.Y) }
            : sample.Position;

    static BallPassType PassTypeOf(BallFrame sample) => (sample.Type, sample.CurveType) switch
    {
        (BallFrameType.PassGround, _) => BallPassType.PassGroundStraight,
        (BallFrameType.PassBounceOnce, _) => BallPassType.PassBounceOnce,
        (_, BallCurveType.LeftCurve) => BallPassType.PassRainbowInCurve,
        (_, BallCurveType.RightCurve) => BallPassType.PassRainbowOutCurve,
        _ => BallPassType.PassRainbow,
    };
}
