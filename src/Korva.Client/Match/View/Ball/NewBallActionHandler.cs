using System.Collections.Concurrent;

namespace Korva.Client.Match.View;

/// <summary>Pairs each ball sample that falls due with the next one, and makes of the two a stretch of the ball's movement.</summary>
public sealed class NewBallActionHandler : IBehaviorScheduler
{
    const double Tolerance = 0.0001;

    /// <summary>The feed's queue, which the engine thread fills; this handler alone takes from it during play.</summary>
    readonly ConcurrentQueue<BallFrame> _ballFrameQueue = DataHub.GetInstance().ballFrameQueue;

    float _lastMatchEventTime;

    static BallActionExecutor? Executor => BallActionExecutor.GetInstance();

    public void UpdateFunction()
    {
        while (TryStartNewAction()) { }
    }

    public void LateUpdateFunction() { }

    public void FixedUpdateFunction() { }

    public void OnMatchEvent(MatchKeyFrame matchFrame) => _lastMatchEventTime = matchFrame.Time;

    public void Clear() => _lastMatchEventTime = 0;

    public void ResetFunction() => _lastMatchEventTime = 0;

    /// <summary>Takes at most one sample.</summary>
    public bool TryStartNewAction()
    {
        var samples = _ballFrameQueue;
        if (!samples.TryPeekSound(out var current, DamagedRecords.IsDamaged)
            || current.Time > TimeLine.GetInstance().TLMatchTime())
            return false;

        // A restart's sample waits for its key frame, and any other for its successor.
        bool isAfterLastEvent = _lastMatchEventTime + Tolerance < current.Time;
        if (isAfterLastEvent && (current.IsNormalPlayOnStart || samples.Count <= 1))
            return false;

        samples.TryDequeue(out _);

        // No stretch reaches into a play that has yet to begin. Nor does one start from a sample older than the key frame
        // just handled: that play was cut short, and its restart sets the ball down where it is taken from.
        bool isOfEarlierPlay = current.Time + Tolerance < _lastMatchEventTime;
        if (!isOfEarlierPlay && samples.TryPeekSound(out var next, DamagedRecords.IsDamaged) && !next.IsNormalPlayOnStart)
            Pair(current, next);
        return true;
    }

    public void GenerateDribble(BallFrame current, BallFrame next) => SubmitBallAction(
        new(new BallDribble(current.Time, next.Time, PlaceOf(current), PlaceOf(next), current.Owner)),
        forceStart: current.Type == BallFrameType.Save);

    /// <summary>The ball on its way from one touch of a dribble to the next.</summary>
    public void GenerateDribbleJoint(BallFrame current, BallFrame next) => SubmitBallAction(new(new BallPass(current.Time,
        next.Time, PlaceOf(current), PlaceOf(next), current.Owner, next.Owner, DecideInterDribblePassType(current.Position, next.Position))));

    public void GeneratePass(BallFrame current, BallFrame next)
    {
        var pass = new BallPass(current.Time, next.Time, PlaceOf(current), PlaceOf(next), current.Owner, next.Owner, PassTypeOf(current))
        {
            causeShoot = next.Type == BallFrameType.ShootPause,
            curveType = current.CurveType,
        };
        SubmitBallAction(new(pass));
    }

    /// <summary>Dropped while no scene has a ball.</summary>
    public static void SubmitBallAction(in BallAction action, bool forceStart = false) => Executor?.AddBallAction(action, forceStart);

    public static void EndShootAction() => Executor?.EndShootAction();

    public static BallPassType DecideInterDribblePassType(Vector3 lastTouch, Vector3 firstTouch) =>
        ActionLayerUtils.DecideInterDribblePassType(lastTouch, firstTouch);

    void Pair(BallFrame current, BallFrame next)
    {
        switch (current.Type)
        {
            case BallFrameType.None when next.Type != BallFrameType.Out:
                // A restart: the ball waits where it will be played from, whatever its taker does first.
                Executor?.ResetBallPosition(PlaceOf(next));
                break;
            case BallFrameType.Internal:
                GenerateDribble(current, next);
                break;
            case BallFrameType.Save:
                EndShootAction();
                GenerateDribble(current, next);
                break;
            case BallFrameType.Dribble:
                GenerateDribbleJoint(current, next);
                break;
            case BallFrameType.PassGround or BallFrameType.PassHigh or BallFrameType.PassBounceOnce:
                GeneratePass(current, next);
                break;
        }
    }

    /// <summary>A tall man meets a high ball higher up than the match reckons.</summary>
    static Vector3 PlaceOf(BallFrame sample) =>
        MatchHub.IsValidId(sample.Owner) && MatchHub.Scene.GetPlayerActionExecutor(sample.Owner) is { } owner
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
