namespace Korva.Engine;

// How hard a pass is struck, and when it is met.
public sealed partial class Passing
{
    /// <summary>How fast a player is expected to run onto a pass, in m/s.</summary>
    internal const float RunOntoBallSpeed = 7;
    /// <summary>Until a pass clip is queued, the ball is reckoned to leave after this many seconds.</summary>
    internal const float UsualRelease = 0.4f;
    const float ThrowInSpeed = 8;
    const float ShortestFlight = 0.8f;
    /// <summary>A keeper's pass from his hands: this much speed for each metre on top of a base, in m/s, within bounds.</summary>
    const float KeeperPassSpeedPerMetre = 0.25f;
    const float KeeperPassBaseSpeed = 6;
    const float SlowestKeeperPass = 10;
    const float FastestKeeperPass = 15;
    /// <summary>A ball played on first time: this much speed for each metre, in m/s, within bounds; a header on, the second set.</summary>
    const float FirstTimeSpeedPerMetre = 0.8f;
    const float SlowestFirstTime = 8;
    const float FastestFirstTime = 12;
    const float HeaderOnSpeedPerMetre = 0.4f;
    const float SlowestHeaderOn = 6;
    const float FastestHeaderOn = 10;
    /// <summary>How long before the ball arrives the receiver starts to take it, in seconds: on the ground, for a header, otherwise.</summary>
    const float GroundTakeLead = 0.4f;
    const float HeaderTakeLead = 0.6f;
    const float HighTakeLead = 0.5f;

    /// <summary>Times the chosen pass to the point where the receiver, or the interceptor, meets it.</summary>
    void calcCatchAnimation(Vector2 point, Player taker, bool isIntercepted)
    {
        var clip = player.animationQueue[0].animationInfo;
        var (type, release, start) = (player.choice.chosen.type, releaseDelay(clip), player.toPitch(clip.lastTouchBallPosition));
        var isLeadPass = player.choice.chosen.isLeadPass && !isIntercepted;
        var isFlickOn = player.receiving.catchType is CatchType.CatchPass or CatchType.InterceptCatchPass && type == FlyType.High;
        var isForHeader = Field.isHeaderArea(point, player.team.getSign());
        float? crossSpeed = player.choice.chosen.isCrossLow && isForHeader ? player.match.ball.GetCrossLowSpeed(start, point, isLeadPass) : null;

        var speed = player.match.frozenType == FrozenType.ThrowIn ? ThrowInSpeed : crossSpeed ?? getNormalPassSpeed(point, start, isFlickOn);
        var allowance = getPassParam(type, isForHeader);
        var duration = MathF.Max(ShortestFlight, flightTime(start, point, type, speed));
        var meeting = MathF.Max(release + duration - allowance, Constants.TIME_STEP);

        // A ball for a running player is weighted to arrive with him.
        if (!isFlickOn && (isLeadPass || isIntercepted))
        {
            var fastest = crossSpeed ?? (isIntercepted ? AnimationConfig.passTypeData1 : AnimationConfig.passTypeData0)[type];
            var run = MathF.Min(ZMath.dist(taker.Position, point) / RunOntoBallSpeed, meeting);
            var wanted = MathF.Max(Constants.TIME_STEP, allowance + (run - release));
            speed = MathF.Min(fastest, Ball.predictPassSpeed(wanted, AIConfig.getDeceleration(type), ZMath.dist(start, point)));
            duration = flightTime(start, point, type, speed);
            meeting = MathF.Max(release + duration - allowance, release + flightTime(start, point, type, fastest));
        }

        taker.stopAnimation();
        realPassInfo = new RealPassInfo(meeting + player.match.currentTime, point, duration, speed);
    }

    float getNormalPassSpeed(Vector2 target, Vector2 start, bool isFlickOn)
    {
        var distance = ZMath.dist(start, target);
        return player.graspBall ? Math.Clamp(KeeperPassSpeedPerMetre * distance + KeeperPassBaseSpeed, SlowestKeeperPass, FastestKeeperPass)
            : !isFlickOn ? player.match.ball.getPassSpeed(player, target, player.choice.chosen.type, player.choice.chosen.isLeadPass)
            : player.receiving.catchType == CatchType.CatchPass ? Math.Clamp(FirstTimeSpeedPerMetre * distance, SlowestFirstTime, FastestFirstTime)
            : Math.Clamp(HeaderOnSpeedPerMetre * distance, SlowestHeaderOn, FastestHeaderOn);
    }

    /// <summary>Whether the chosen pass is into space, and how fast its taker is expected to move as he meets it, in m/s.</summary>
    public (bool isLeadPass, float expectedCatchMoveSpeed) getIsLeadPassAndExpectedCatchMoveSpeed(bool isIntercepted) =>
        isIntercepted ? (false, RunOntoBallSpeed)
        : player.choice.chosen.isLeadPass ? (true, RunOntoBallSpeed)
        : (false, 0);

    /// <summary>How long before the ball arrives the receiver starts to take it.</summary>
    public static float getPassParam(string type, bool isInHeaderArea) => type == FlyType.Ground ? GroundTakeLead : isInHeaderArea ? HeaderTakeLead : HighTakeLead;

    internal static float releaseDelay(RawData clip) => Constants.TIME_STEP * clip.lastTouch - Constants.TIME_STEP;

    internal static float flightTime(Vector2 from, Vector2 to, string type, float speed) =>
        Ball.PredictFlyDuration(AIConfig.getDeceleration(type), speed, ZMath.dist(from, to));
}
