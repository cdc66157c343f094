namespace Korva.Engine;

/// <summary>Where a footballer's pass of open play may go, and whether the receiver would get there in time. It draws nothing.</summary>
public sealed class PassSearch(Player player)
{
    const float ShortestPass = 7.5f;
    const float LongestPass = 50;
    const float LongestGroundPass = 25;
    internal const float ShortestCross = 15;
    /// <summary>A runner further off than this has moved on by the time the ball is struck.</summary>
    const float DistantRunner = 15;
    /// <summary>How far offside a distant runner may stand, in metres per square metre of distance, and its bounds.</summary>
    const float RunnerMarginPerSqrMetre = 0.004f;
    const float RunnerMarginBase = 0.1f;
    const float LeastRunnerMargin = 1;
    const float MostRunnerMargin = 2;
    /// <summary>A blocked lead pass at least this long goes over the top instead.</summary>
    const float ShortestLobOverBlock = 20;
    /// <summary>A lead pass that gains at least this much ground for each metre across may go high from further away.</summary>
    const float SteepLeadPass = 0.5f;
    /// <summary>The lane that must be free of opponents: its length as a share of the pass, and its opening, in his opponents' half and in his own.</summary>
    const float AttackingLaneLength = 1;
    const float AttackingLaneOpening = 30 * Player.Degree;
    const float DefendingLaneLength = 1.2f;
    const float DefendingLaneOpening = 60 * Player.Degree;
    /// <summary>A pass further across than this must gain at least <see cref="SquareBallGain"/> ground for each metre across.</summary>
    const float LongSquareBall = 35;
    const float SquareBallGain = 0.4f;
    /// <summary>A lob that gains less ground than this for each metre across is pointless, unless it finds a volley or a header.</summary>
    const float LobGain = 0.3f;
    /// <summary>How far outside the lines a pass may still be aimed, in metres.</summary>
    internal const float TouchlineMargin = 1;

    readonly List<PassTarget> passTargets = [];

    /// <summary>The three best passes, at most one for each team-mate.</summary>
    public List<PassTarget> getCandidatePassTargets()
    {
        var hasBrokenThrough = player.currentAnimation?.type == DribbleType.BreakThrough;
        passTargets.Clear();
        foreach (var mate in player.team.athletesAll)
        {
            if (mate != player && player.getDistanceYToOffsideLine(mate.Position).IsAtLeast(onsideMargin(mate)))
                passTargets.Add(selectBestPassTargetForOneAthlete(mate, isCrossLow: false, hasBrokenThrough));
        }

        return ZMath.maxn(passTargets, WithBallChoice.CandidatesKept, static target => target.score);
    }

    /// <summary>A distant runner will have moved on by the time the ball is struck.</summary>
    float onsideMargin(Player mate)
    {
        var sqrDistance = player.sqrDistanceTo(mate.Position);
        return isRunningForward(mate) && !Field.isInCrossLowArea(player.Position, player.team.getSign()) && sqrDistance.IsAbove(DistantRunner * DistantRunner)
            ? Math.Clamp(RunnerMarginPerSqrMetre * sqrDistance + RunnerMarginBase, LeastRunnerMargin, MostRunnerMargin)
            : 0;
    }

    /// <summary>Rejected points compete too, with their negative codes, so there is always a result.</summary>
    public PassTarget selectBestPassTargetForOneAthlete(Player receiver, bool isCrossLow = false, bool hasBrokenThrough = false)
    {
        var best = new PassTarget(receiver, receiver.Position, FlyType.Ground, score: float.MinValue);
        foreach (var candidate in getCandidateTargetPositionsForOneAthlete(receiver))
        {
            // Once one point is a cross, the receiver's later points count as crosses as well.
            isCrossLow = isCrossLow || isNormalCrossLow(candidate.targetPosition);

            // A point out of range scores no better than its code, which spares most of them the costly tests.
            var outOfRange = rangeRejection(candidate);
            if (outOfRange != null && best.score >= AIConfig.avoidanceScore_forbidden_has_nearer_enemy)
                continue;

            var target = ratePass(candidate, isCrossLow, hasBrokenThrough, outOfRange);
            if (target.score.IsAbove(best.score))
                best = target;
        }

        return best;
    }

    public bool isNormalCrossLow(Vector2 point) =>
        Field.isInCrossLowArea(player.Position, player.team.getSign())
        && Field.isInCrossLowReceiveArea(point, player.team.getSign())
        && player.sqrDistanceTo(point).IsAtLeast(ShortestCross * ShortestCross);

    PassTarget ratePass(in CandidateTargetPosition candidate, bool isCrossLow, bool hasBrokenThrough, int? outOfRange)
    {
        var (receiver, point, isLeadPass) = candidate;
        var type = getPassType(point, isCrossLow, isLeadPass);
        var isLaneBlocked = type == FlyType.Ground && hasEnemyInPassLine(point);
        if (isLaneBlocked && isLeadPass && player.sqrDistanceTo(point).IsAtLeast(ShortestLobOverBlock * ShortestLobOverBlock))
            type = FlyType.High;

        var pass = new PassTarget(receiver, point, type, isLeadPass, isCrossLow);
        var mindsOpponents = !isCrossLow || player.choice.getIsPreferCutting();
        var score = mindsOpponents && hasNearerEnemy(candidate) ? AIConfig.avoidanceScore_forbidden_has_nearer_enemy
            : isLaneBlocked && !isLeadPass ? AIConfig.avoidanceScore_forbidden_has_enemy_in_pass_line
            : !isCandidatePosition(candidate, type) ? AIConfig.avoidanceScore_forbidden_speed_not_satisfied
            : outOfRange ?? (isUnreasonable(pass, hasBrokenThrough) ? AIConfig.avoidanceScore_unreasonable
                : player.passing.score.scorePass(pass, mindsOpponents, isLaneBlocked));
        return pass with { score = score };
    }

    string getPassType(Vector2 point, bool isCrossLow, bool isLeadPass)
    {
        var (lateral, gain) = passShape(point);
        var limit = isLeadPass && gain.IsAtLeast(SteepLeadPass * lateral)
            ? TacticsConfig.PassTactic_HighLeadPassDist[player.team.tactics.passTactic]
            : LongestGroundPass;
        return !isCrossLow && player.sqrDistanceTo(point).IsBelow(limit * limit) ? FlyType.Ground : FlyType.High;
    }

    /// <summary>How far a pass goes across the pitch, and how far up it.</summary>
    internal (float lateral, float gain) passShape(Vector2 point) => (MathF.Abs(player.Position.x - point.x), player.team.getSign() * (player.Position.y - point.y));

    bool hasEnemyInPassLine(Vector2 point) =>
        findPassEnemyAthletes(player, point, Field.isInEnemyArea(player.Position, player.team.getSign())).Count > 0;

    /// <summary>The opponents who will stand in the lane of a ground pass as the ball leaves; in his own half he wants a wider and longer lane.</summary>
    /// <remarks>The list is the passer's, reused by his next search of opponents in front.</remarks>
    public static List<Player> findPassEnemyAthletes(Player passer, Vector2 point, bool isPasserInEnemyHalf)
    {
        var way = point - passer.Position;
        var (length, opening) = isPasserInEnemyHalf ? (AttackingLaneLength, AttackingLaneOpening) : (DefendingLaneLength, DefendingLaneOpening);
        return passer.findEnemyAthletesInFront(way, length * way.magnitude, opening, Passing.UsualRelease);
    }

    bool hasNearerEnemy(in CandidateTargetPosition candidate)
    {
        var run = ZMath.dist(candidate.targetAthlete.Position, candidate.targetPosition);
        foreach (var enemy in player.enemyTeam.athletesAll)
        {
            var distance = ZMath.dist(enemy.Position, candidate.targetPosition);
            if (!enemy.isGoalkeeper() && (distance + AIConfig.leadPassDefenseDistance).IsBelow(run))
                return true;
        }

        return candidate.isLeadPass && isKeepersBall(candidate);
    }

    int? rangeRejection(in CandidateTargetPosition candidate)
    {
        var sqrDistance = player.sqrDistanceTo(candidate.targetPosition);
        return isNearerThanReceiver(candidate) ? AIConfig.avoidanceScore_forbidden_ball_owner_nearer
            : MathF.Abs(candidate.targetPosition.y).IsAbove(PassDepthLimit) ? AIConfig.avoidanceScore_forbidden_y_limit
            : sqrDistance.IsBelow(ShortestPass * ShortestPass) ? AIConfig.avoidanceScore_forbidden_min_pass_distance_not_satisfied
            : sqrDistance.IsAbove(LongestPass * LongestPass) ? AIConfig.avoidanceScore_forbidden_max_pass_distance_not_satisfied
            : null;
    }

    bool isUnreasonable(in PassTarget pass, bool hasBrokenThrough)
    {
        var (point, sign) = (pass.targetPosition, player.team.getSign());
        var (lateral, gain) = passShape(point);
        var isLongSquareBall = lateral.IsAbove(LongSquareBall) && gain.IsBelow(SquareBallGain * lateral);
        var goesBackwards = pass.isCrossLow
            ? (sign * (pass.targetAthlete.Position.y - point.y)).IsBelow(0)
            : hasBrokenThrough && gain.IsBelow(0) && !Field.isInForceShootArea(point, sign);
        var isPointlessLob = pass.type != FlyType.Ground && gain.IsBelow(LobGain * lateral)
            && !Field.isInVolleyShootArea(point, sign) && !Field.isHeaderArea(point, sign);
        return isLongSquareBall || !Field.isInsideEx(point, TouchlineMargin) || goesBackwards || isPointlessLob;
    }

    // The points that a team-mate could be played to, and whether he would get there in time.
    const float PointSpacing = 2.5f;
    /// <summary>Where along a line from the receiver the points lie, in metres: a long run, a short run, and a step to meet the ball.</summary>
    const float LongRunNearest = 5;
    const float LongRunFurthest = 30;
    const float ShortRunNearest = 2.5f;
    const float ShortRunFurthest = 20;
    const float StepNearest = 2.5f;
    const float StepFurthest = 10;
    /// <summary>How far the keeper comes out for a ball, in metres.</summary>
    const float KeeperReach = 9;
    /// <summary>How far from the halfway line a runner sent towards the goal line is aimed, in metres.</summary>
    const float GoalLineAim = 46;
    /// <summary>Nobody passes to a point further from the halfway line.</summary>
    internal const float PassDepthLimit = 50;

    readonly List<CandidateTargetPosition> passPoints = [];

    static bool isRunningForward(Player runner) =>
        runner.moveStatus is MoveStatus.runningForward or MoveStatus.runningForwardAfterPass or MoveStatus.counterRunningForward;

    /// <summary>The points around a receiver; one not on a forward run may be sent towards the goal line or the goal.</summary>
    /// <param name="aimAtGoalLine">Send him towards the goal line, level with the middle of him and the passer.</param>
    /// <param name="aimAtGoal">Send him towards the goal, when not towards the goal line.</param>
    public List<CandidateTargetPosition> getCandidateTargetPositionsForOneAthlete(Player receiver, bool aimAtGoalLine, bool aimAtGoal) =>
        getCandidateTargetPositionsForOneAthlete(receiver, aimAtGoalLine ? new Vector2((player.Position.x + receiver.Position.x) / 2, GoalLineAim * player.attackDirection.y)
            : aimAtGoal ? player.enemyGoal
            : null);

    /// <summary>Lead points first, then plain ones. The list is reused by the next call.</summary>
    /// <param name="leadAim">Where to send a receiver who is not on a forward run.</param>
    public List<CandidateTargetPosition> getCandidateTargetPositionsForOneAthlete(Player receiver, Vector2? leadAim = null)
    {
        var (from, run) = (receiver.Position, ZMath.norm(receiver.TargetPosition - receiver.Position));
        passPoints.Clear();

        if (isRunningForward(receiver))
            addLeadPoints(getLeadPassDirection(receiver, run), LongRunNearest, LongRunFurthest);
        else if (leadAim is { } aim)
            addLeadPoints(ZMath.norm(aim - from), LongRunNearest, LongRunFurthest);
        else if (receiver.moveStatus == MoveStatus.offTheBall)
            addLeadPoints(getLeadPassDirection(receiver, run), ShortRunNearest, ShortRunFurthest);

        if (receiver.isSideAthlete && !receiver.isBack())
            addLeadPoints(player.attackDirection, LongRunNearest, LongRunFurthest);

        addPoints(run, 0, StepFurthest);
        addPoints(ZMath.norm(player.Position - from), StepNearest, StepFurthest);
        addPoints(ZMath.norm(player.enemyGoal - from), StepNearest, StepFurthest);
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
        AIConfig.getBestDirection(run, AIConfig.getLeadPassForbiddenDirectionRanges(player, receiver.Position));

    /// <summary>Whether he is at the point before the ball, and a ball into space would not keep him waiting.</summary>
    public bool isCandidatePosition(in CandidateTargetPosition candidate, string type)
    {
        var (receiver, point, isLeadPass) = candidate;
        var turn = receiver.getCatchTurnTime(isLeadPass ? point : player.Position);
        var release = player.animationQueue is [{ animationInfo: { lastTouch: not 0 } clip }, ..] ? Passing.releaseDelay(clip) : Passing.UsualRelease;
        var allowance = Passing.getPassParam(type, Field.isHeaderArea(point, player.team.getSign()));
        var run = ZMath.dist(receiver.Position, point);

        if (isLeadPass && timeLeft(AnimationConfig.passTypeData0[type]).IsAbove(runTime(Passing.RunOntoBallSpeed)))
            return false;

        var topSpeed = topSpeedAt(isLeadPass ? 0 : ZMath.angle(player.Position - point, point - receiver.Position));
        return timeLeft(player.match.ball.getPassSpeed(receiver, point, type, isLeadPass)).IsAtLeast(runTime(topSpeed));

        float timeLeft(float ballSpeed) => release + (Passing.flightTime(player.match.ball.Position, point, type, ballSpeed) - turn) - allowance;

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

    /// <summary>Whether the enemy keeper would come out and claim a ball played to this point.</summary>
    internal bool isKeepersBall(in CandidateTargetPosition candidate)
    {
        var distance = ZMath.dist(player.enemyTeam.goalkeeper.Position, candidate.targetPosition);
        return distance.IsAtMost(KeeperReach) && distance.IsBelow(ZMath.dist(candidate.targetAthlete.Position, candidate.targetPosition));
    }

    internal bool isNearerThanReceiver(in CandidateTargetPosition candidate) =>
        player.sqrDistanceTo(candidate.targetPosition).IsBelow(candidate.targetAthlete.sqrDistanceTo(candidate.targetPosition));
}
