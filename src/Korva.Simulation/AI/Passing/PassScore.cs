namespace Korva.Engine;

/// <summary>The worth of a footballer's pass that can be played: a product of factors, each 1 when it has nothing to say.</summary>
public sealed class PassScore(Player player)
{
    internal float scorePass(in PassTarget pass, bool mindsOpponents, bool isLaneBlocked)
    {
        var (receiver, point) = (pass.targetAthlete, pass.targetPosition);
        var rhythm = TacticsConfig.AttackRhythm_Rolling[player.team.tactics.attackRhythm];
        var isSafeOutlet = player.defending.isInterceptOrStealBallNoCounterAttack && player.sqrDistanceTo(point).IsBelow(15 * 15)
            && player.passing.clips.hasAppropriatePassAnimationCore(point, pass.type, allowWholeGroup: false);

        var score = passEmphasis(point) * (receiver.isAttackE() ? 2 : 1) * (isSafeOutlet ? 1 : passProgress(pass))
            * passTacticFactor(pass)
            * (mindsOpponents ? passFreedom(pass) : 1)
            * receiver.passing.score.linkUpFactor(point)
            * (mindsOpponents ? 1 : getPlayerPositionParam(receiver, point))
            * receiver.passing.score.wingFactor(point)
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
            return player.isOnEmphasisedWing(point) ? TacticsConfig.AttackEmphasis_SidePass[emphasis] : 1;
        return MathF.Abs(point.x).IsBelow(Player.CentralLaneHalfWidth) ? TacticsConfig.AttackEmphasis_CenterPass[emphasis] : 1;
    }

    float passProgress(in PassTarget pass)
    {
        var gain = player.calcAttackDistance(player.Position) - player.calcAttackDistance(pass.targetPosition);
        return pass.type == FlyType.High && !Field.isInCrossLowArea(player.Position, player.team.getSign())
            ? MathF.Min(gain * 0.05f + 1, 1.4f)
            : gain * (player.isCloseToGoal() ? 0.1f : 0.05f) + 1;
    }

    /// <summary>The side's taste for long balls forward, or for short ones on the ground.</summary>
    float passTacticFactor(in PassTarget pass)
    {
        var (point, sign, tactic) = (pass.targetPosition, player.team.getSign(), player.team.tactics.passTactic);
        var (lateral, gain) = player.passing.search.passShape(point);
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
        var flight = Passing.flightTime(player.match.ball.Position, pass.targetPosition, pass.type, speed);
        var reach = (flight + Passing.UsualRelease - ReactionTime) * Player.ClosingSpeed;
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
        : player.isSideMidFieldPreferRunningForward() && Field.isInSideMidFieldReceiveArea(point, player.team.getSign()) ? 1.5f
        : 1;

    /// <summary>How good a target for a cross the receiver is at this point.</summary>
    public float getPlayerPositionParam(Player receiver, Vector2 point) =>
        receiver.getCooldownSkill(NewSkillType.PowerfulHeader) != null && Field.isHeaderArea(point, player.team.getSign()) ? 10
        : receiver.isCenterF() ? 2
        : 1;
}
