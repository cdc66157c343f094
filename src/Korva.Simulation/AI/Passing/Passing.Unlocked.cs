namespace Korva.Engine;

// The passes that a skill or a situation unlocks. A judge that finds a target makes it the chosen action.
public sealed partial class Passing
{
    const float LongestGroundThroughBall = 27.5f;
    /// <summary>A through ball sends its receiver towards a point this far from the halfway line.</summary>
    const float ThroughBallDepth = 46;
    /// <summary>A through ball goes to a team-mate at least this much nearer the goal line, and within the second figure of him.</summary>
    const float ThroughBallLead = 5;
    const float ThroughBallRange = 25;
    /// <summary>A ball over the top goes to a team-mate at least this much nearer the goal line; a lofted one, at least the second figure away.</summary>
    const float BallOverTopLead = 15;
    const float ShortestBallOverTop = 20;
    const float VolleyerBonus = 1.5f;
    /// <summary>A header on goes to a point between these distances from him.</summary>
    const float ShortestHeaderOn = 10;
    const float LongestHeaderOn = 25;
    /// <summary>Where the second and third nearest stand for a throw-in: between these distances from the spot.</summary>
    const float NearestThrowInReceiver = 7.5f;
    const float FurthestThrowInReceiver = 15;

    public bool judgeThroughBallTeammate(Player? excluded)
    {
        PassTarget? best = null;
        foreach (var mate in player.team.athletesAll)
        {
            if (!isOnsideTarget(mate, excluded) || !isAheadBy(mate, ThroughBallLead) || player.sqrDistanceTo(mate.Position).IsAtLeast(ThroughBallRange * ThroughBallRange))
                continue;

            var aim = new Vector2((player.Position.x + mate.Position.x) / 2, ThroughBallDepth * player.attackDirection.y);
            foreach (var candidate in search.getCandidateTargetPositionsForOneAthlete(mate, aim))
            {
                var point = candidate.targetPosition;
                var isShort = player.sqrDistanceTo(point).IsAtMost(LongestGroundThroughBall * LongestGroundThroughBall);
                var type = isShort ? FlyType.Ground : FlyType.High;
                if (Field.isInThroughBallForceShootArea(point, player.team.getSign()) && !(candidate.isLeadPass && search.isKeepersBall(candidate)))
                    considerBallForward(ref best, candidate, type, mate.getAbilities().shoot);
            }
        }

        if (!prepareSkillPass(best))
            return false;

        throughBallAction = player.choice.chosen;
        return true;
    }

    public bool judgeOverHeadBallTeammate(Player? excluded)
    {
        PassTarget? best = null;
        foreach (var mate in player.team.athletesAll)
        {
            if (!isOnsideTarget(mate, excluded) || !isAheadBy(mate, BallOverTopLead) || player.sqrDistanceTo(mate.Position).IsBelow(ShortestBallOverTop * ShortestBallOverTop))
                continue;

            var bonus = mate.getCooldownSkill(NewSkillType.VolleyShoot) == null ? 1 : VolleyerBonus;
            foreach (var candidate in search.getCandidateTargetPositionsForOneAthlete(mate, player.enemyGoal))
            {
                if (Field.isInVolleyShootArea(candidate.targetPosition, player.team.getSign()) && !search.isKeepersBall(candidate))
                    considerBallForward(ref best, candidate, FlyType.High, bonus);
            }
        }

        if (!prepareSkillPass(best))
            return false;

        overHeadBallAction = player.choice.chosen;
        return true;
    }

    public bool judgePuntKickTeammate()
    {
        PassTarget? best = null;
        foreach (var mate in player.team.athletesAll)
        {
            if (!isOnsideTarget(mate, excluded: null) || !isAheadBy(mate, BallOverTopLead))
                continue;

            foreach (var candidate in search.getCandidateTargetPositionsForOneAthlete(mate, player.enemyGoal))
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

            foreach (var candidate in search.getCandidateTargetPositionsForOneAthlete(mate))
            {
                var point = candidate.targetPosition;
                if (Field.isHeaderArea(point, player.team.getSign()) && player.sqrDistanceTo(point).IsAtLeast(PassSearch.ShortestCross * PassSearch.ShortestCross)
                    && isPlayable(candidate, FlyType.High))
                {
                    targets.Add(new() { key = candidate, weight = mate.getAbilities().shoot * score.getPlayerPositionParam(mate, point) });
                }
            }
        }

        if (WeightedPick.weightedRandom(targets)?.key is not { } pick)
            return false;

        setPassAction(new PassTarget(pick.targetAthlete, pick.targetPosition, FlyType.High, pick.isLeadPass), isCrossLow: true);
        crossLowAction = player.choice.chosen;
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

            foreach (var (_, point, _) in search.getCandidateTargetPositionsForOneAthlete(mate))
            {
                var outAngle = ZMath.sangle(player.BodyDirection, point - player.Position);
                if (Field.isInsideEx(point, PassSearch.TouchlineMargin)
                    && player.sqrDistanceTo(point).IsBetween(ShortestHeaderOn * ShortestHeaderOn, LongestHeaderOn * LongestHeaderOn)
                    && clips.getAnimationRawData(inAngle, outAngle, ClipTag.CatchPassHigh, fallback: false) != null)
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
        var nearest = sortAthletes(player.match);
        var (second, third) = (nearest[1], nearest[2]);
        second.placeAt(Field.getRandomThrowInCoordinateAthletePosition(spot, NearestThrowInReceiver, FurthestThrowInReceiver));
        third.placeAt(Field.getRandomThrowInCoordinateAthletePosition(spot, NearestThrowInReceiver, FurthestThrowInReceiver));

        var receiver = player != second && (player == third || ZMath.tossCoin(0.5f)) ? second : third;
        return new ThrowInTarget { targetAthlete = receiver, targetPosition = receiver.Position };
    }

    /// <summary>The same as <see cref="getNormalThrowInTarget"/>; no throw-in asks for it.</summary>
    public ThrowInTarget getThrowInTarget() => getNormalThrowInTarget();

    /// <summary>The attacking side's players, the nearest to the throw-in spot first; ties keep the side's order.</summary>
    public static List<Player> sortAthletes(Match match)
    {
        var mates = match.attackTeam.athletesAll;
        return ZMath.minn(mates, mates.Count, match.ball.outOfFieldPoint, static (mate, spot) => mate.sqrDistanceTo(spot));
    }

    /// <summary>A long throw to the best pass on offer in open play, or null when there is none; no throw-in asks for it.</summary>
    public ThrowInTarget? getPopeyeThrowInTarget() =>
        search.getCandidatePassTargets() is [var first, ..]
            ? new ThrowInTarget { targetAthlete = first.targetAthlete, targetPosition = first.targetPosition }
            : null;

    bool isOnsideTarget(Player mate, Player? excluded) => mate != player && mate != excluded && !mate.isInOffSideArea();

    bool isAheadBy(Player mate, float metres) =>
        (player.getDistanceToEnemyBottomLine() - mate.getDistanceToEnemyBottomLine()).IsAbove(metres);

    bool isPlayable(in CandidateTargetPosition candidate, string type) =>
        MathF.Abs(candidate.targetPosition.y).IsAtMost(PassSearch.PassDepthLimit)
        && Field.isInsideEx(candidate.targetPosition, PassSearch.TouchlineMargin)
        && search.isCandidatePosition(candidate, type);

    /// <summary>Scores a ball by the ground that it gains.</summary>
    void considerBallForward(ref PassTarget? best, in CandidateTargetPosition candidate, string type, float weight)
    {
        if (search.isNearerThanReceiver(candidate) || !isPlayable(candidate, type))
            return;

        var gain = player.calcAttackDistance(player.Position) - player.calcAttackDistance(candidate.targetPosition);
        keepBetter(ref best, new(candidate.targetAthlete, candidate.targetPosition, type, isLeadPass: true, score: weight * gain));
    }

    static void keepBetter(ref PassTarget? best, in PassTarget target)
    {
        if (target.score.IsAbove(best?.score ?? float.MinValue))
            best = target;
    }

    /// <summary>Chooses the best pass that a skill unlocks, if he has a clip to play it with.</summary>
    bool prepareSkillPass(PassTarget? best)
    {
        if (best is not { } target)
            return false;

        setPassAction(target);
        return clips.hasAppropriatePassAnimation(allowWholeGroup: true);
    }
}
