namespace Korva.Engine;

/// <summary>The worth of a footballer's pass that can be played: a product of factors, each 1 when it has nothing to say.</summary>
public sealed class PassScore(Player player)
{
    /// <summary>A short pass that a player who has just won the ball can play at once is worth this many times more.</summary>
    const float SafeOutletRange = 15;
    const int SafeOutletBonus = 100;
    const int AttackerBonus = 2;
    /// <summary>Within this many metres of the goal line nobody minds which wing a pass goes to.</summary>
    const float EmphasisFreeDepth = 20;
    /// <summary>What each metre gained adds to a pass's worth; near goal, more; a high ball gains at most <see cref="MostHighBallProgress"/>.</summary>
    const float ProgressPerMetre = 0.05f;
    const float NearGoalProgressPerMetre = 0.1f;
    const float MostHighBallProgress = 1.4f;
    /// <summary>A high ball that gains at least this much ground for each metre across, from within <see cref="LongBallRange"/> of goal, is a long ball.</summary>
    const float LongBallGain = 0.75f;
    const float LongBallRange = 60;
    const float LongestShortBuildUp = 20;
    /// <summary>A centre forward further than this from the halfway line is in his own ground.</summary>
    const float LinkUpDepth = 35;
    const float LinkUpWeight = 1.5f;
    const float LeastLinkUp = 0.75f;
    const float OffWingFactor = 0.5f;
    const float WideRunnerFactor = 1.5f;
    const int PowerfulHeaderTarget = 10;
    const int CentreForwardTarget = 2;

    internal float scorePass(in PassTarget pass, bool mindsOpponents, bool isLaneBlocked)
    {
        var (receiver, point) = (pass.targetAthlete, pass.targetPosition);
        var rhythm = TacticsConfig.AttackRhythm_Rolling[player.team.tactics.attackRhythm];
        var isSafeOutlet = player.defending.isInterceptOrStealBallNoCounterAttack && player.sqrDistanceTo(point).IsBelow(SafeOutletRange * SafeOutletRange)
            && player.passing.clips.hasAppropriatePassAnimationCore(point, player.passing.clips.getPassAnimationTypeCore(point, pass.type), allowWholeGroup: false);

        var score = passEmphasis(point) * (receiver.isAttackE() ? AttackerBonus : 1) * (isSafeOutlet ? 1 : passProgress(pass))
            * passTacticFactor(pass)
            * (mindsOpponents ? passFreedom(pass) : 1)
            * receiver.passing.score.linkUpFactor(point)
            * (mindsOpponents ? 1 : getPlayerPositionParam(receiver, point))
            * receiver.passing.score.wingFactor(point)
            * rhythm;
        if (pass.type == FlyType.Ground && !isLaneBlocked && Field.isInRollingArea(player.Position, player.team.getSign()))
            score *= rhythm;
        return isSafeOutlet ? score * SafeOutletBonus : score;
    }

    float passEmphasis(Vector2 point)
    {
        var (sign, emphasis) = (player.team.getSign(), player.team.tactics.attackEmphasis);
        if (MathF.Abs(player.Position.y - player.enemyGoal.y).IsAtMost(EmphasisFreeDepth))
            return 1;
        if (Field.isInSideReceiveArea(point, sign) && !Field.isInSideReceiveArea(player.Position, sign))
            return player.choice.isOnEmphasisedWing(point) ? TacticsConfig.AttackEmphasis_SidePass[emphasis] : 1;
        return MathF.Abs(point.x).IsBelow(WithBallChoice.CentralLaneHalfWidth) ? TacticsConfig.AttackEmphasis_CenterPass[emphasis] : 1;
    }

    float passProgress(in PassTarget pass)
    {
        var gain = player.calcAttackDistance(player.Position) - player.calcAttackDistance(pass.targetPosition);
        return pass.type == FlyType.High && !Field.isInCrossLowArea(player.Position, player.team.getSign())
            ? MathF.Min(gain * ProgressPerMetre + 1, MostHighBallProgress)
            : gain * (player.choice.isCloseToGoal() ? NearGoalProgressPerMetre : ProgressPerMetre) + 1;
    }

    /// <summary>The side's taste for long balls forward, or for short ones on the ground.</summary>
    float passTacticFactor(in PassTarget pass)
    {
        var (point, sign, tactic) = (pass.targetPosition, player.team.getSign(), player.team.tactics.passTactic);
        var (lateral, gain) = player.passing.search.passShape(point);
        var isLongBall = !pass.isCrossLow && pass.type == FlyType.High && gain.IsAbove(LongBallGain * lateral);
        if (isLongBall && MathF.Abs(player.Position.y - player.enemyGoal.y).IsBelow(LongBallRange))
        {
            var taste = pass.targetAthlete.isForward() ? TacticsConfig.PassTactic_HighToF : TacticsConfig.PassTactic_HighToOthers;
            return taste[tactic];
        }

        var isShortBuildUp =
            player.sqrDistanceTo(point).IsBelow(LongestShortBuildUp * LongestShortBuildUp) && Field.isInShortPassArea(player.Position, sign) && Field.isInEnemyArea(point, sign);
        return isShortBuildUp ? TacticsConfig.PassTactic_GroundToOthers[tactic] : 1;
    }

    /// <summary>1 in open space, less for each opponent who could be at the point with the ball.</summary>
    float passFreedom(in PassTarget pass)
    {
        const float ReactionTime = 0.3f;
        var speed = player.match.ball.getPassSpeed(pass.targetAthlete, pass.targetPosition, pass.type, pass.isLeadPass);
        var flight = Passing.flightTime(player.match.ball.Position, pass.targetPosition, pass.type, speed);
        var reach = (flight + Passing.UsualRelease - ReactionTime) * WithBallChoice.ClosingSpeed;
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
        if (!player.isCenterF() || (point.y * -player.team.getSign()).IsAtLeast(LinkUpDepth))
            return 1;

        var (pass, dribble, shoot) = (player.initAbilities.pass, player.initAbilities.dribble, player.initAbilities.shoot);
        var sum = dribble + pass + shoot;
        return sum == 0 ? 1 : Math.Clamp((pass + dribble) * LinkUpWeight / sum, LeastLinkUp, 1);
    }

    /// <summary>Wide players want the ball high up the pitch.</summary>
    float wingFactor(Vector2 point) =>
        player.isSideF() ? Field.isInSideFReceiveArea(point, player.team.getSign()) ? 1 : OffWingFactor
        : player.positioning.isSideMidFieldPreferRunningForward() && Field.isInSideMidFieldReceiveArea(point, player.team.getSign()) ? WideRunnerFactor
        : 1;

    /// <summary>How good a target for a cross the receiver is at this point.</summary>
    public float getPlayerPositionParam(Player receiver, Vector2 point) =>
        receiver.getCooldownSkill(NewSkillType.PowerfulHeader) != null && Field.isHeaderArea(point, player.team.getSign()) ? PowerfulHeaderTarget
        : receiver.isCenterF() ? CentreForwardTarget
        : 1;
}
