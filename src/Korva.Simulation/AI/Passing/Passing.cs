namespace Korva.Engine;

/// <summary>A footballer's passes: the search for the best, their clips and timing, the contest for the ball, and the kick.</summary>
public sealed class Passing(Player player)
{
    public readonly List<CandidateAction> candidatePassActions = [];
    public DPSAction? throughBallAction, overHeadBallAction, crossLowAction;
    public float passSuccessProbability = 1;
    public RealPassInfo? realPassInfo;
    public PassTarget kickOffPassTarget;
    public string? passSkillId, passSkillId2;
    public bool noNeedJudgeOffside;

    // The search for the best passes of open play. It draws nothing.
    const float ShortestPass = 7.5f;
    const float LongestPass = 50;
    const float LongestGroundPass = 25;
    const float ShortestCross = 15;

    readonly List<PassTarget> passTargets = [];

    public void calculatePass()
    {
        candidatePassActions.Clear();
        foreach (var target in getCandidatePassTargets())
            candidatePassActions.Add(new() { key = newPass(target, target.isCrossLow), weight = target.score });
        player.isInterceptOrStealBallNoCounterAttack = false;
    }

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
        return mate.passing.isRunningForward() && !Field.isInCrossLowArea(player.Position, player.team.getSign()) && sqrDistance.IsAbove(15 * 15)
            ? Math.Clamp(0.004f * sqrDistance + 0.1f, 1, 2)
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
        if (isLaneBlocked && isLeadPass && player.sqrDistanceTo(point).IsAtLeast(20 * 20))
            type = FlyType.High;

        var pass = new PassTarget(receiver, point, type, isLeadPass, isCrossLow);
        var mindsOpponents = !isCrossLow || player.choice.getIsPreferCutting();
        var score = mindsOpponents && hasNearerEnemy(candidate) ? AIConfig.avoidanceScore_forbidden_has_nearer_enemy
            : isLaneBlocked && !isLeadPass ? AIConfig.avoidanceScore_forbidden_has_enemy_in_pass_line
            : !isCandidatePosition(candidate, type) ? AIConfig.avoidanceScore_forbidden_speed_not_satisfied
            : outOfRange ?? (isUnreasonable(pass, hasBrokenThrough) ? AIConfig.avoidanceScore_unreasonable
                : scorePass(pass, mindsOpponents, isLaneBlocked));
        return pass with { score = score };
    }

    string getPassType(Vector2 point, bool isCrossLow, bool isLeadPass)
    {
        var (lateral, gain) = passShape(point);
        var limit = isLeadPass && gain.IsAtLeast(0.5f * lateral)
            ? TacticsConfig.PassTactic_HighLeadPassDist[player.team.tactics.passTactic]
            : LongestGroundPass;
        return !isCrossLow && player.sqrDistanceTo(point).IsBelow(limit * limit) ? FlyType.Ground : FlyType.High;
    }

    /// <summary>How far a pass goes across the pitch, and how far up it.</summary>
    (float lateral, float gain) passShape(Vector2 point) => (MathF.Abs(player.Position.x - point.x), player.team.getSign() * (player.Position.y - point.y));

    /// <summary>In his own half he wants a wider and longer lane.</summary>
    bool hasEnemyInPassLine(Vector2 point)
    {
        var way = point - player.Position;
        var (length, opening) = Field.isInEnemyArea(player.Position, player.team.getSign()) ? (1, 30 * Player.Degree) : (1.2f, 60 * Player.Degree);
        return player.findEnemyAthletesInFront(way, length * way.magnitude, opening, UsualRelease).Count > 0;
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
        var isLongSquareBall = lateral.IsAbove(35) && gain.IsBelow(0.4f * lateral);
        var goesBackwards = pass.isCrossLow
            ? (sign * (pass.targetAthlete.Position.y - point.y)).IsBelow(0)
            : hasBrokenThrough && gain.IsBelow(0) && !Field.isInForceShootArea(point, sign);
        var isPointlessLob = pass.type != FlyType.Ground && gain.IsBelow(0.3f * lateral)
            && !Field.isInVolleyShootArea(point, sign) && !Field.isHeaderArea(point, sign);
        return isLongSquareBall || !Field.isInsideEx(point, 1) || goesBackwards || isPointlessLob;
    }

    // The points that a team-mate could be played to, and whether he would get there in time.
    const float PointSpacing = 2.5f;
    /// <summary>How fast a player is expected to run onto a pass, in m/s.</summary>
    const float RunOntoBallSpeed = 7;
    /// <summary>Until a pass clip is queued, the ball is reckoned to leave after this many seconds.</summary>
    const float UsualRelease = 0.4f;
    /// <summary>Nobody passes to a point further from the halfway line.</summary>
    const float PassDepthLimit = 50;

    readonly List<CandidateTargetPosition> passPoints = [];

    bool isRunningForward() =>
        player.moveStatus is MoveStatus.runningForward or MoveStatus.runningForwardAfterPass or MoveStatus.counterRunningForward;

    /// <summary>Lead points first, then plain ones. The list is reused by the next call.</summary>
    /// <param name="leadAim">Where to send a receiver who is not on a forward run.</param>
    public List<CandidateTargetPosition> getCandidateTargetPositionsForOneAthlete(Player receiver, Vector2? leadAim = null)
    {
        var (from, run) = (receiver.Position, ZMath.norm(receiver.TargetPosition - receiver.Position));
        passPoints.Clear();

        if (receiver.passing.isRunningForward())
            addLeadPoints(getLeadPassDirection(receiver, run), 5, 30);
        else if (leadAim is { } aim)
            addLeadPoints(ZMath.norm(aim - from), 5, 30);
        else if (receiver.moveStatus == MoveStatus.offTheBall)
            addLeadPoints(getLeadPassDirection(receiver, run), 2.5f, 20);

        if (receiver.isSideAthlete && !receiver.isBack())
            addLeadPoints(player.attackDirection, 5, 30);

        addPoints(run, 0, 10);
        addPoints(ZMath.norm(player.Position - from), 2.5f, 10);
        addPoints(ZMath.norm(player.enemyGoal - from), 2.5f, 10);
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
        var release = player.animationQueue is [{ animationInfo: { lastTouch: not 0 } clip }, ..] ? releaseDelay(clip) : UsualRelease;
        var allowance = getPassParam(type, Field.isHeaderArea(point, player.team.getSign()));
        var run = ZMath.dist(receiver.Position, point);

        if (isLeadPass && timeLeft(AnimationConfig.passTypeData0[type]).IsAbove(runTime(RunOntoBallSpeed)))
            return false;

        var topSpeed = topSpeedAt(isLeadPass ? 0 : ZMath.angle(player.Position - point, point - receiver.Position));
        return timeLeft(player.match.ball.getPassSpeed(receiver, point, type, isLeadPass)).IsAtLeast(runTime(topSpeed));

        float timeLeft(float ballSpeed) => release + (flightTime(player.match.ball.Position, point, type, ballSpeed) - turn) - allowance;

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
        var distance = ZMath.dist(player.enemyTeam.goalkeeper.Position, candidate.targetPosition);
        return distance.IsAtMost(9) && distance.IsBelow(ZMath.dist(candidate.targetAthlete.Position, candidate.targetPosition));
    }

    bool isNearerThanReceiver(in CandidateTargetPosition candidate) =>
        player.sqrDistanceTo(candidate.targetPosition).IsBelow(candidate.targetAthlete.sqrDistanceTo(candidate.targetPosition));

    // The worth of a pass that can be played: a product of factors, each 1 when it has nothing to say.
    float scorePass(in PassTarget pass, bool mindsOpponents, bool isLaneBlocked)
    {
        var (receiver, point) = (pass.targetAthlete, pass.targetPosition);
        var rhythm = TacticsConfig.AttackRhythm_Rolling[player.team.tactics.attackRhythm];
        var isSafeOutlet = player.isInterceptOrStealBallNoCounterAttack && player.sqrDistanceTo(point).IsBelow(15 * 15)
            && hasAppropriatePassAnimationCore(point, pass.type, allowWholeGroup: false);

        var score = passEmphasis(point) * (receiver.isAttackE() ? 2 : 1) * (isSafeOutlet ? 1 : passProgress(pass))
            * passTacticFactor(pass)
            * (mindsOpponents ? passFreedom(pass) : 1)
            * receiver.passing.linkUpFactor(point)
            * (mindsOpponents ? 1 : getPlayerPositionParam(receiver, point))
            * receiver.passing.wingFactor(point)
            * rhythm;
        if (pass.type == FlyType.Ground && !isLaneBlocked && Field.isInRollingArea(player.Position, player.team.getSign()))
            score *= rhythm;
        return isSafeOutlet ? score * 100 : score;
    }

    float passEmphasis(Vector2 point)
    {
        var (sign, emphasis) = (player.team.getSign(), player.team.tactics.attackEmphasis);
        if (MathF.Abs(player.Position.y - player.enemyGoal.y).IsAtMost(20))
            return 1;
        if (Field.isInSideReceiveArea(point, sign) && !Field.isInSideReceiveArea(player.Position, sign))
            return player.choice.isOnEmphasisedWing(point) ? TacticsConfig.AttackEmphasis_SidePass[emphasis] : 1;
        return MathF.Abs(point.x).IsBelow(WithBallChoice.CentralLaneHalfWidth) ? TacticsConfig.AttackEmphasis_CenterPass[emphasis] : 1;
    }

    float passProgress(in PassTarget pass)
    {
        var gain = player.calcAttackDistance(player.Position) - player.calcAttackDistance(pass.targetPosition);
        return pass.type == FlyType.High && !Field.isInCrossLowArea(player.Position, player.team.getSign())
            ? MathF.Min(gain * 0.05f + 1, 1.4f)
            : gain * (player.choice.isCloseToGoal() ? 0.1f : 0.05f) + 1;
    }

    /// <summary>The side's taste for long balls forward, or for short ones on the ground.</summary>
    float passTacticFactor(in PassTarget pass)
    {
        var (point, sign, tactic) = (pass.targetPosition, player.team.getSign(), player.team.tactics.passTactic);
        var (lateral, gain) = passShape(point);
        var isLongBall = !pass.isCrossLow && pass.type == FlyType.High && gain.IsAbove(0.75f * lateral);
        if (isLongBall && MathF.Abs(player.Position.y - player.enemyGoal.y).IsBelow(60))
        {
            var taste = pass.targetAthlete.isForward() ? TacticsConfig.PassTactic_HighToF : TacticsConfig.PassTactic_HighToOthers;
            return taste[tactic];
        }

        var isShortBuildUp =
            player.sqrDistanceTo(point).IsBelow(20 * 20) && Field.isInShortPassArea(player.Position, sign) && Field.isInEnemyArea(point, sign);
        return isShortBuildUp ? TacticsConfig.PassTactic_GroundToOthers[tactic] : 1;
    }

    /// <summary>1 in open space, less for each opponent who could be at the point with the ball.</summary>
    float passFreedom(in PassTarget pass)
    {
        const float ReactionTime = 0.3f;
        var speed = player.match.ball.getPassSpeed(pass.targetAthlete, pass.targetPosition, pass.type, pass.isLeadPass);
        var flight = flightTime(player.match.ball.Position, pass.targetPosition, pass.type, speed);
        var reach = (flight + UsualRelease - ReactionTime) * WithBallChoice.ClosingSpeed;
        float freedom = 1;
        foreach (var enemy in player.enemyTeam.athletesAll)
        {
            var distance = ZMath.dist(enemy.Position, pass.targetPosition);
            if (distance.IsAtMost(reach))
                freedom *= 1 - 1 / MathF.Max(distance + 1, 2);
        }

        return freedom;
    }

    /// <summary>A centre forward who is more finisher than player is less use short of the box.</summary>
    float linkUpFactor(Vector2 point)
    {
        if (!player.isCenterF() || (point.y * -player.team.getSign()).IsAtLeast(35))
            return 1;

        var (pass, dribble, shoot) = (player.initAbilities.pass, player.initAbilities.dribble, player.initAbilities.shoot);
        var sum = dribble + pass + shoot;
        return sum == 0 ? 1 : Math.Clamp((pass + dribble) * 1.5f / sum, 0.75f, 1);
    }

    /// <summary>Wide players want the ball high up the pitch.</summary>
    float wingFactor(Vector2 point) =>
        player.isSideF() ? Field.isInSideFReceiveArea(point, player.team.getSign()) ? 1 : 0.5f
        : player.positioning.isSideMidFieldPreferRunningForward() && Field.isInSideMidFieldReceiveArea(point, player.team.getSign()) ? 1.5f
        : 1;

    /// <summary>How good a target for a cross the receiver is at this point.</summary>
    public float getPlayerPositionParam(Player receiver, Vector2 point) =>
        receiver.getCooldownSkill(NewSkillType.PowerfulHeader) != null && Field.isHeaderArea(point, player.team.getSign()) ? 10
        : receiver.isCenterF() ? 2
        : 1;

    // The passes that a skill or a situation unlocks. A judge that finds a target makes it the chosen action.
    const float LongestGroundThroughBall = 27.5f;
    /// <summary>A through ball sends its receiver towards a point this far from the halfway line.</summary>
    const float ThroughBallDepth = 46;

    public bool judgeThroughBallTeammate(Player? excluded)
    {
        PassTarget? best = null;
        foreach (var mate in player.team.athletesAll)
        {
            if (!isOnsideTarget(mate, excluded) || !isAheadBy(mate, 5) || player.sqrDistanceTo(mate.Position).IsAtLeast(25 * 25))
                continue;

            var aim = new Vector2((player.Position.x + mate.Position.x) / 2, ThroughBallDepth * player.attackDirection.y);
            foreach (var candidate in getCandidateTargetPositionsForOneAthlete(mate, aim))
            {
                var point = candidate.targetPosition;
                var isShort = player.sqrDistanceTo(point).IsAtMost(LongestGroundThroughBall * LongestGroundThroughBall);
                var type = isShort ? FlyType.Ground : FlyType.High;
                if (Field.isInThroughBallForceShootArea(point, player.team.getSign()) && !(candidate.isLeadPass && isKeepersBall(candidate)))
                    considerBallForward(ref best, candidate, type, mate.getAbilities().shoot);
            }
        }

        return prepareSkillPass(best, ref throughBallAction);
    }

    public bool judgeOverHeadBallTeammate(Player? excluded)
    {
        PassTarget? best = null;
        foreach (var mate in player.team.athletesAll)
        {
            if (!isOnsideTarget(mate, excluded) || !isAheadBy(mate, 15) || player.sqrDistanceTo(mate.Position).IsBelow(20 * 20))
                continue;

            var bonus = mate.getCooldownSkill(NewSkillType.VolleyShoot) == null ? 1 : 1.5f;
            foreach (var candidate in getCandidateTargetPositionsForOneAthlete(mate, player.enemyGoal))
            {
                if (Field.isInVolleyShootArea(candidate.targetPosition, player.team.getSign()) && !isKeepersBall(candidate))
                    considerBallForward(ref best, candidate, FlyType.High, bonus);
            }
        }

        return prepareSkillPass(best, ref overHeadBallAction);
    }

    public bool judgePuntKickTeammate()
    {
        PassTarget? best = null;
        foreach (var mate in player.team.athletesAll)
        {
            if (!isOnsideTarget(mate, excluded: null) || !isAheadBy(mate, 15))
                continue;

            foreach (var candidate in getCandidateTargetPositionsForOneAthlete(mate, player.enemyGoal))
                considerBallForward(ref best, candidate, FlyType.High, 1);
        }

        if (best is { } target)
            setPassAction(target);
        return best != null;
    }

    /// <summary>Draws among the points in front of goal, favouring good finishers. It draws even when there are none.</summary>
    public bool judgeCrossLowTeammate(Player? excluded)
    {
        List<CandidateTarget> targets = [];
        foreach (var mate in player.team.athletesAll)
        {
            if (!isOnsideTarget(mate, excluded))
                continue;

            foreach (var candidate in getCandidateTargetPositionsForOneAthlete(mate))
            {
                var point = candidate.targetPosition;
                if (Field.isHeaderArea(point, player.team.getSign()) && player.sqrDistanceTo(point).IsAtLeast(ShortestCross * ShortestCross)
                    && isPlayable(candidate, FlyType.High))
                {
                    targets.Add(new() { key = candidate, weight = mate.getAbilities().shoot * getPlayerPositionParam(mate, point) });
                }
            }
        }

        if (AnimationConfig.weightedRandom(targets)?.key is not { } pick)
            return false;

        setPassAction(new PassTarget(pick.targetAthlete, pick.targetPosition, FlyType.High, pick.isLeadPass), isCrossLow: true);
        crossLowAction = player.chosen;
        return true;
    }

    /// <summary>The squarest header to a nearby team-mate that he has a clip for. Each clip that fits costs a draw.</summary>
    public PassTarget? selectBestInterceptPassTargetInCircle(float radius, float inAngle, Player? excluded)
    {
        PassTarget? best = null;
        foreach (var mate in player.findAthletesInCircle(player.Position, player.team, radius))
        {
            if (mate == excluded)
                continue;

            foreach (var (_, point, _) in getCandidateTargetPositionsForOneAthlete(mate))
            {
                var outAngle = ZMath.sangle(player.BodyDirection, point - player.Position);
                if (Field.isInsideEx(point, 1) && player.sqrDistanceTo(point).IsBetween(10 * 10, 25 * 25)
                    && getAnimationRawData(inAngle, outAngle, ClipTag.CatchPassHigh, fallback: false) != null)
                {
                    keepBetter(ref best, new PassTarget(mate, point, FlyType.High, score: -MathF.Abs(player.Position.y - point.y)));
                }
            }
        }

        return best;
    }

    /// <summary>Brings the second and third nearest players over for a throw-in, and picks one of them.</summary>
    public ThrowInTarget getNormalThrowInTarget()
    {
        var spot = player.match.ball.outOfFieldPoint;
        var nearest = ZMath.minn(player.match.attackTeam.athletesAll, 3, spot, static (mate, spot) => mate.sqrDistanceTo(spot));
        var (second, third) = (nearest[1], nearest[2]);
        second.Position = Field.getRandomThrowInCoordinateAthletePosition(spot, 7.5f, 15);
        third.Position = Field.getRandomThrowInCoordinateAthletePosition(spot, 7.5f, 15);

        var receiver = player != second && (player == third || ZMath.tossCoin(0.5f)) ? second : third;
        return new ThrowInTarget { targetAthlete = receiver, targetPosition = receiver.Position };
    }

    bool isOnsideTarget(Player mate, Player? excluded) => mate != player && mate != excluded && !mate.isInOffSideArea();

    bool isAheadBy(Player mate, float metres) =>
        (player.getDistanceToEnemyBottomLine() - mate.getDistanceToEnemyBottomLine()).IsAbove(metres);

    bool isPlayable(in CandidateTargetPosition candidate, string type) =>
        MathF.Abs(candidate.targetPosition.y).IsAtMost(PassDepthLimit)
        && Field.isInsideEx(candidate.targetPosition, 1)
        && isCandidatePosition(candidate, type);

    /// <summary>Scores a ball by the ground that it gains.</summary>
    void considerBallForward(ref PassTarget? best, in CandidateTargetPosition candidate, string type, float weight)
    {
        if (isNearerThanReceiver(candidate) || !isPlayable(candidate, type))
            return;

        var gain = player.calcAttackDistance(player.Position) - player.calcAttackDistance(candidate.targetPosition);
        keepBetter(ref best, new(candidate.targetAthlete, candidate.targetPosition, type, isLeadPass: true, score: weight * gain));
    }

    static void keepBetter(ref PassTarget? best, in PassTarget target)
    {
        if (target.score.IsAbove(best?.score ?? float.MinValue))
            best = target;
    }

    bool prepareSkillPass(PassTarget? best, ref DPSAction? prepared)
    {
        if (best is not { } target)
            return false;

        setPassAction(target);
        if (!hasAppropriatePassAnimation(allowWholeGroup: true))
            return false;

        prepared = player.chosen;
        return true;
    }

    // The clips that a pass is played and taken with.
    readonly List<RawData> fittingClips = [];

    public string getPassAnimationTypeCore(Vector2 point, string type) =>
        type != FlyType.High ? player.sqrDistanceTo(point).IsBelow(7 * 7) ? ClipTag.PassShort : ClipTag.PassLong
        : Field.isInCrossLowArea(player.Position, player.team.getSign()) ? ClipTag.CrossPass
        : player.sqrDistanceTo(point).IsBelow(40 * 40) ? ClipTag.HighPassShort
        : ClipTag.HighPassLong;

    /// <summary>Whether he can play the chosen pass as he stands.</summary>
    /// <param name="allowWholeGroup">When no clip follows on from the current one, any of the pass's group will do.</param>
    public bool hasAppropriatePassAnimation(bool allowWholeGroup) =>
        hasAppropriatePassAnimationCore(player.chosen.targetPosition, player.chosen.type, allowWholeGroup);

    bool hasAppropriatePassAnimationCore(Vector2 point, string type, bool allowWholeGroup) =>
        player.getPassAnimationList(getPassAnimationTypeCore(point, type), point, followUpsOnly: !allowWholeGroup).filtered.Count > 0;

    public void selectPassAnimation() =>
        player.selectAndPushPassAnimationByTargetPosition(getPassAnimationTypeCore(player.chosen.targetPosition, player.chosen.type),
            player.chosen.targetPosition, true);

    public void selectCrossLowAnimation() =>
        player.selectAndPushPassAnimationByTargetPosition(ClipTag.CrossPass, player.chosen.targetPosition, true);

    /// <summary>Draws a clip of the tag that takes the ball from one angle and sends it to another.</summary>
    /// <param name="fallback">When none fits, draw from the whole tag.</param>
    public RawData? getAnimationRawData(float inAngle, float outAngle, string tag, bool fallback)
    {
        var clips = RawConfig.GetRawDataListByTag(tag) ?? Player.noClips;
        fittingClips.Clear();
        foreach (var clip in clips)
        {
            if (Animations.isInAngleRange(clip.inAngle, inAngle) && Animations.isInAngleRange(clip.outAngle, outAngle))
                fittingClips.Add(clip);
        }

        return Player.RandomSelect(fittingClips.Count == 0 && fallback ? clips : fittingClips);
    }

    /// <summary>The tag of the clips that bring an arriving ball under control. A keeper in his box takes it in his hands.</summary>
    public string getBestCatchAnimationType(string type, bool isLeadPass, bool isIntercepted)
    {
        var (isHigh, sign) = (type == FlyType.High, player.team.getSign());
        if (isIntercepted && player.isGoalkeeper() && Field.isInPenaltyArea(player.Position, -sign))
        {
            player.graspBall = true;
            return isHigh ? ClipTag.InterceptHighGK : ClipTag.InterceptGK;
        }

        if (player.setPieces.upComingAction == Restart.KickOffPass2)
            return ClipTag.StayCatch;
        if (isHigh)
            return isLeadPass ? ClipTag.MoveCatchHigh : player.hasEnemyWithin(3) ? ClipTag.StayCatchHighDef : ClipTag.StayCatchHighNoDef;

        return isIntercepted ? ClipTag.Intercept
            : isLeadPass ? ClipTag.MoveCatchGround
            : player.hasEnemyWithin(3) ? ClipTag.StayCatchGroundDef
            : Field.isInFrontCourtArea(player.Position, sign) ? ClipTag.StayCatchGroundNoDefFront
            : Field.isInBackCourtArea(player.Position, sign) ? ClipTag.StayCatchGroundNoDefBack
            : ClipTag.StayCatchGroundNoDef;
    }

    /// <summary>The clip that leaves him facing most nearly in a direction.</summary>
    public RawData? selectBestCatchAnimationToOneDirection(Vector2 direction, List<RawData> clips) =>
        ZMath.max(clips, (player, direction), static (clip, to) => -ZMath.angle(to.player.facingAfter(clip), to.direction));

    /// <summary>The clip whose first touch comes nearest to a point.</summary>
    public RawData? selectBestInterceptAnimation(Vector2 point, List<RawData> clips) =>
        ZMath.max(clips, (player, point),
            static (clip, to) => -ZMath.sqrdist(to.player.toPitch(clip.firstTouchBallPosition), to.point));

    // How hard a pass is struck, and when it is met.
    const float ThrowInSpeed = 8;
    const float ShortestFlight = 0.8f;

    /// <summary>Times the chosen pass to the point where the receiver, or the interceptor, meets it.</summary>
    public void calcCatchAnimation(Vector2 point, Player taker, bool isIntercepted)
    {
        var clip = player.animationQueue[0].animationInfo;
        var (type, release, start) = (player.chosen.type, releaseDelay(clip), player.toPitch(clip.lastTouchBallPosition));
        var isLeadPass = player.chosen.isLeadPass && !isIntercepted;
        var isFlickOn = player.receiving.catchType is CatchType.CatchPass or CatchType.InterceptCatchPass && type == FlyType.High;
        var isForHeader = Field.isHeaderArea(point, player.team.getSign());
        float? crossSpeed = player.chosen.isCrossLow && isForHeader ? player.match.ball.GetCrossLowSpeed(start, point, isLeadPass) : null;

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

    public float getNormalPassSpeed(Vector2 target, Vector2 start, bool isFlickOn)
    {
        var distance = ZMath.dist(start, target);
        return player.graspBall ? Math.Clamp(0.25f * distance + 6, 10, 15)
            : !isFlickOn ? player.match.ball.getPassSpeed(player, target, player.chosen.type, player.chosen.isLeadPass)
            : player.receiving.catchType == CatchType.CatchPass ? Math.Clamp(0.8f * distance, 8, 12)
            : Math.Clamp(0.4f * distance, 6, 10);
    }

    // Whether an opponent cuts out the pass that he is starting.
    void judgeIntercept()
    {
        var receiver = player.chosen.targetAthlete!;
        var candidates = AIConfig.getCandidateIntercepts(player.chosen.type, player);
        judgeInterceptSkills(candidates);
        contestPass(candidates, receiver);
        castPassSkills();

        if (player.selectedIntercept is { } intercept)
        {
            calcCatchAnimation(intercept.interceptPosition, intercept.athlete, isIntercepted: true);
            return;
        }

        if (player.chosen.isCornerkick)
            receiver.onTrigger(NewSkillEffectTrigger.onRecieveCornerKick);
        if (player.chosen.isWingDirectFreeKick)
            player.match.wingDirectFreeKickDefender = player.enemyTeam.selectNearestAthlete(receiver.Position, player.enemyTeam.goalkeeper);
    }

    /// <summary>Comes before the contest, which the buffs of these skills are meant to sway.</summary>
    void judgeInterceptSkills(List<CandidateIntercept> candidates)
    {
        var trigger = player.chosen.type == FlyType.High ? NewSkillEffectTrigger.onInterceptHigh : NewSkillEffectTrigger.onInterceptGround;
        foreach (var candidate in candidates)
        {
            candidate.key.athlete.onTrigger(NewSkillEffectTrigger.onIntercept);
            candidate.key.athlete.onTrigger(trigger);
        }
    }

    /// <summary>Every candidate lowers the pass's chance, but coins are tossed only until one of them wins.</summary>
    void contestPass(List<CandidateIntercept> candidates, Player receiver)
    {
        if (candidates.Count > 0)
            player.team.mayBeInterceptedPassTimes++;

        float chance = 1;
        foreach (var candidate in candidates)
        {
            var key = candidate.key;
            var rate = key.athlete.interceptRate = AIConfig.getInterceptProbability(
                key.athlete, player.getPassAbilityForCalculation(), key.isCornerkick, key.isCrossLow, receiver.isSideAthlete);
            chance *= 1 - rate;
            if (player.selectedIntercept == null && ZMath.tossCoin(rate))
                player.selectedIntercept = key;
        }

        passSuccessProbability = MathF.Max(chance, Dribbling.LeastChance);
    }

    // Playing the chosen pass. Who gets the ball, and when, is settled as the clip starts and left with the ball as an appointment.
    public bool isPassingFirstTime() => player.receiving.catchType is CatchType.CatchPass or CatchType.InterceptCatchPass or CatchType.CatchCrossPass;

    public void setPassAction(in PassTarget target, bool isCrossLow = false) => player.choice.choose(newPass(target, isCrossLow));

    /// <summary>Chooses a fresh copy of a pass that was prepared earlier.</summary>
    public void setPassAction(DPSAction pass, bool isCrossLow) =>
        setPassAction(new PassTarget(pass.targetAthlete!, pass.targetPosition, pass.type, pass.isLeadPass), isCrossLow);

    static DPSAction newPass(in PassTarget target, bool isCrossLow) => new(ActionName.Pass)
    {
        targetAthlete = target.targetAthlete,
        targetPosition = target.targetPosition,
        type = target.type,
        isLeadPass = target.isLeadPass,
        isCrossLow = isCrossLow,
    };

    /// <summary>The pass clip must head his queue.</summary>
    public void startPass(bool canBeIntercepted)
    {
        countPass();
        passSuccessProbability = 1;
        calcCatchAnimation(player.chosen.targetPosition, player.chosen.targetAthlete!, isIntercepted: false);
        player.stopEnemyGkAnimation();
        player.team.latestPassAthlete = mayFollowHisPass() ? player : null;

        if (canBeIntercepted)
            judgeIntercept();
        else
            castPassSkills();
        var isHigh = player.chosen.type == FlyType.High;
        player.team.onTrigger(isHigh ? NewSkillEffectTrigger.onHighPassEvery : NewSkillEffectTrigger.onGroundPassEvery, true);
    }

    void countPass()
    {
        player.passTimes++;
        player.team.passTimes++;
        player.team.passTimesBeforeGoal++;
        player.team.addAreaTime(player.Position);
        player.team.actionNormalCountByActionNormal[ActionNormalType.Pass].Add(player.role);

        var isHigh = player.chosen.type == FlyType.High;
        player.team.leadPassTimes += player.chosen.isLeadPass ? 1 : 0;
        player.team.highPassTimes += isHigh ? 1 : 0;
        player.team.highLeadPassTimes += isHigh && player.chosen.isLeadPass ? 1 : 0;
    }

    /// <summary>After a short pass anyone but a centre back may run on for the return.</summary>
    bool mayFollowHisPass()
    {
        var (lateral, gain) = passShape(player.chosen.targetPosition);
        return lateral.IsAtMost(20) && gain.IsBetween(-10, 20) && (player.isSideAthlete || !player.isBack());
    }

    void castPassSkills()
    {
        player.castProbability(passSuccessProbability, ProbabilityType.Pass);
        var trigger = player.chosen.type == FlyType.High ? NewSkillEffectTrigger.onPassHigh : NewSkillEffectTrigger.onPassGround;
        player.onTrigger(trigger, passSuccessProbability, ProbabilityType.Pass);
    }

    public void setBallPassTask()
    {
        var timing = realPassInfo!;
        var task = player.match.ball.nextTask = new BallAction(player.selectedIntercept == null ? BallTask.Pass : BallTask.PassAndIntercept)
        {
            passer = player,
            startPosition = player.Position,
            targetPosition = timing.startCatchPosition,
            type = player.chosen.type,
            isLeadPass = player.chosen.isLeadPass,
            receiver = player.chosen.targetAthlete,
            receiverArrivePosition = player.chosen.targetPosition,
            receiveTime = timing.arriveTime,
            receiverArriveTime = timing.arriveTime,
            skillId = passSkillId,
            noNeedJudgeOffside = noNeedJudgeOffside,
        };

        if (player.selectedIntercept is { } intercept)
        {
            (task.interceptor, task.interceptPosition, task.passType) = (intercept.athlete, timing.startCatchPosition, player.chosen.type);
            task.interceptTime = task.interceptorArriveTime = timing.arriveTime;
            player.positioning.leavePost();
        }
        else
        {
            (task.isCornerkick, task.frozenType, task.skillId2) = (player.chosen.isCornerkick, player.match.frozenType, passSkillId2);
        }

        (player.selectedIntercept, noNeedJudgeOffside, passSkillId, passSkillId2) = (null, false, null, null);
    }

    /// <summary>An interceptor who plays the ball straight on is shown passing.</summary>
    public void updateOutputPassActionStatus()
    {
        if (player.outputActionStatus is { name: not ActionName.Intercept })
            return;

        var output = player.outputActionStatus = new OutputAction(ActionName.Pass)
        {
            targetAthlete = player.chosen.targetAthlete,
            targetPosition = realPassInfo!.startCatchPosition,
            type = player.chosen.type,
            duration = realPassInfo.ballFlyDuration,
            isShowingBallEffect = player.chosen.isShowingBallEffect,
            successProbability = passSuccessProbability,
        };
        if (player.match.ball.nextTask is { name: BallTask.PassAndIntercept } task)
        {
            (output.isIntercepted, output.interceptAthlete, output.interceptPosition) =
                (true, task.interceptor, task.interceptPosition);
            output.interceptDuration = task.interceptTime - player.match.currentTime;
        }
    }

    /// <summary>The ball leaves his foot.</summary>
    public void passBall()
    {
        var (ball, receiver) = (player.match.ball, player.chosen.targetAthlete!);
        ball.setOwner(player);
        ball.flyTo(player.match.currentTime, ball.Position, AIConfig.getDeceleration(player.chosen.type),
            realPassInfo!.startCatchPosition, realPassInfo.ballFlySpeed, player.chosen.type, Objective.Pass);

        if (ball.nextTask is not { noNeedJudgeOffside: true })
            judgeOffside(receiver, margin: receiver.isSideF() ? 1.5f : 1);
        if (player.receiving.catchType == CatchType.InterceptCatchPass)
            player.defending.judgeCounterRunningForward();
        if (isPassingFirstTime())
            player.receiving.catchType = CatchType.None;
    }

    /// <summary>Flags a receiver who is more than the margin offside; the whistle comes when he takes the ball.</summary>
    public void judgeOffside(Player receiver, float margin)
    {
        var sign = player.team.getSign();
        receiver.receiving.willBeOffside |= player.getDistanceYToOffsideLine(receiver.Position).IsBelow(-margin)
            && passShape(receiver.Position).gain.IsAbove(0)
            && Field.isInEnemyArea(receiver.Position, sign)
            && Field.isInEnemyArea(player.Position, sign);
    }

    public void executeOffside()
    {
        player.match.switchRole();
        player.match.foulOnfieldId = player.onfieldId;
        player.match.indirectFreeKickPosition = player.Position;
        player.match.indirectFreeKickOffAthlete = player.match.getIndirectFreeKickOffAthlete();
        player.match.breakReason = MatchBreakReason.Offside;
        player.match.changeState(MatchStateType.IndirectFreeKick);
    }
}
