namespace Korva.Engine;

// The points that a team-mate could be played to, and whether he would get there in time.
public sealed partial class Player
{
    const float PointSpacing = 2.5f;
    /// <summary>How fast a player is expected to run onto a pass, in m/s.</summary>
    const float RunOntoBallSpeed = 7;
    /// <summary>Until a pass clip is queued, the ball is reckoned to leave after this many seconds.</summary>
    const float UsualRelease = 0.4f;
    /// <summary>Nobody passes to a point further from the halfway line.</summary>
    const float PassDepthLimit = 50;

    readonly List<CandidateTargetPosition> passPoints = [];

    bool isRunningForward() =>
        moveStatus is MoveStatus.runningForward or MoveStatus.runningForwardAfterPass or MoveStatus.counterRunningForward;

    /// <summary>Lead points first, then plain ones. The list is reused by the next call.</summary>
    /// <param name="leadAim">Where to send a receiver who is not on a forward run.</param>
    public List<CandidateTargetPosition> getCandidateTargetPositionsForOneAthlete(Player receiver, Vector2? leadAim = null)
    {
        var (from, run) = (receiver.Position, ZMath.norm(receiver.TargetPosition - receiver.Position));
        passPoints.Clear();

        if (receiver.isRunningForward())
            addLeadPoints(getLeadPassDirection(receiver, run), 5, 30);
        else if (leadAim is { } aim)
            addLeadPoints(ZMath.norm(aim - from), 5, 30);
        else if (receiver.moveStatus == MoveStatus.offTheBall)
            addLeadPoints(getLeadPassDirection(receiver, run), 2.5f, 20);

        if (receiver.isSideAthlete && !receiver.isBack())
            addLeadPoints(attackDirection, 5, 30);

        addPoints(run, 0, 10);
        addPoints(ZMath.norm(Position - from), 2.5f, 10);
        addPoints(ZMath.norm(enemyGoal - from), 2.5f, 10);
        return passPoints;

        void addLeadPoints(Vector2 direction, float nearest, float furthest)
        {
            if (direction != Vector2.zero)
                addPoints(direction, nearest, furthest, isLeadPass: true);
        }

        void addPoints(Vector2 direction, float nearest, float furthest, bool isLeadPass = false)
        {
            for (var distance = nearest; distance <= furthest; distance += PointSpacing)
                passPoints.Add(new CandidateTargetPosition(receiver, from + direction * distance, isLeadPass));
        }
    }

    /// <summary>The nearest way round the opponents who block a run; zero when none does, or there is no way.</summary>
    Vector2 getLeadPassDirection(Player receiver, Vector2 run) =>
        AIConfig.getBestDirection(run, AIConfig.getLeadPassForbiddenDirectionRanges(this, receiver.Position));

    /// <summary>Whether he is at the point before the ball, and a ball into space would not keep him waiting.</summary>
    public bool isCandidatePosition(in CandidateTargetPosition candidate, string type)
    {
        var (receiver, point, isLeadPass) = candidate;
        var turn = receiver.getCatchTurnTime(isLeadPass ? point : Position);
        var release = animationQueue is [{ animationInfo: { lastTouch: not 0 } clip }, ..] ? releaseDelay(clip) : UsualRelease;
        var allowance = getPassParam(type, Field.isHeaderArea(point, team.getSign()));
        var run = ZMath.dist(receiver.Position, point);

        if (isLeadPass && timeLeft(AnimationConfig.passTypeData0[type]).IsAbove(runTime(RunOntoBallSpeed)))
            return false;

        var topSpeed = topSpeedAt(isLeadPass ? 0 : ZMath.angle(Position - point, point - receiver.Position));
        return timeLeft(match.ball.getPassSpeed(receiver, point, type, isLeadPass)).IsAtLeast(runTime(topSpeed));

        float timeLeft(float ballSpeed) => release + (flightTime(match.ball.Position, point, type, ballSpeed) - turn) - allowance;

        float runTime(float speed) => ZMath.roundWithMinStep(run / speed, Constants.TIME_STEP);
    }

    /// <summary>A receiver runs more slowly the further he must look away from his path to watch the ball.</summary>
    static float topSpeedAt(float angle)
    {
        foreach (var band in AnimationConfig.maxSpeedDatas)
        {
            if (angle.IsBetween(band.minAngle, band.maxAngle))
                return band.maxSpeed;
        }

        return 0;
    }

    /// <summary>How long before the ball arrives the receiver starts to take it.</summary>
    public static float getPassParam(string type, bool isInHeaderArea) => type == FlyType.Ground ? 0.4f : isInHeaderArea ? 0.6f : 0.5f;

    static float releaseDelay(RawData clip) => Constants.TIME_STEP * clip.lastTouch - Constants.TIME_STEP;

    static float flightTime(Vector2 from, Vector2 to, string type, float speed) =>
        Ball.PredictFlyDuration(AIConfig.getDeceleration(type), speed, ZMath.dist(from, to));

    /// <summary>Whether the enemy keeper would come out and claim a ball played to this point.</summary>
    bool isKeepersBall(in CandidateTargetPosition candidate)
    {
        var distance = ZMath.dist(enemyTeam.goalkeeper.Position, candidate.targetPosition);
        return distance.IsAtMost(9) && distance.IsBelow(ZMath.dist(candidate.targetAthlete.Position, candidate.targetPosition));
    }

    bool isNearerThanReceiver(in CandidateTargetPosition candidate) =>
        sqrDistanceTo(candidate.targetPosition).IsBelow(candidate.targetAthlete.sqrDistanceTo(candidate.targetPosition));
}
