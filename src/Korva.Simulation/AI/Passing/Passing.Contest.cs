namespace Korva.Engine;

// Whether an opponent cuts out the pass that he is starting.
public sealed partial class Passing
{
    void judgeIntercept()
    {
        var receiver = player.choice.chosen.targetAthlete!;
        judgeInterceptSkills();
        contestPass(AIConfig.getCandidateIntercepts(passKind, player), receiver);
        castPassSkills();

        if (selectedIntercept is { } intercept)
        {
            intercept.athlete.passing.judgePoacherEx1();
            calcCatchAnimation(intercept.interceptPosition, intercept.athlete, isIntercepted: true);
            return;
        }

        if (player.choice.chosen.isCornerkick)
            receiver.onTrigger(NewSkillEffectTrigger.onRecieveCornerKick);
        if (player.choice.chosen.isWingDirectFreeKick)
            player.match.assignWingDirectFreeKickDefender(player.enemyTeam.selectNearestAthlete(receiver.Position, player.enemyTeam.goalkeeper));
    }

    /// <summary>Comes before the contest, which the buffs of these skills are meant to sway.</summary>
    void judgeInterceptSkills()
    {
        if (player.choice.chosen.type == FlyType.High)
        {
            judgeFlakTower();
            judgeAirDominator();
        }
        else
        {
            judgeAccurateAnticipation();
        }
    }

    /// <summary>A ground pass: those who could cut it out are told, in the order of the contest.</summary>
    void judgeAccurateAnticipation() => triggerInterceptors(NewSkillEffectTrigger.onInterceptGround);

    /// <summary>A high pass: those who could win it in the air are told, in the order of the contest.</summary>
    void judgeFlakTower() => triggerInterceptors(NewSkillEffectTrigger.onInterceptHigh);

    /// <summary>Where a keeper's skill against high balls would step in. No skill does: he only looks for one.</summary>
    void judgeAirDominator()
    {
        foreach (var candidate in AIConfig.getCandidateIntercepts(FlyType.High, player))
        {
            if (candidate.key.athlete.isGoalkeeper())
                _ = candidate.key.athlete.getCooldownSkill(NewSkillType.AirDominator);
        }
    }

    void triggerInterceptors(NewSkillEffectTrigger trigger)
    {
        foreach (var candidate in AIConfig.getCandidateIntercepts(passKind, player))
        {
            candidate.key.athlete.onTrigger(NewSkillEffectTrigger.onIntercept);
            candidate.key.athlete.onTrigger(trigger);
        }
    }

    /// <summary>The contest knows two kinds of pass: along the ground, and anything else in the air.</summary>
    string passKind => player.choice.chosen.type == FlyType.Ground ? FlyType.Ground : FlyType.High;

    /// <summary>Whether a skill of the interceptor's turns the ball he wins into a chance. No skill does.</summary>
    public bool judgePoacherEx1() => false;

    /// <summary>Told of the interception skills to cast with the pass. No skill waits to be cast.</summary>
    public void setToBeCastedInterceptSkills()
    {
    }

    /// <summary>Every candidate lowers the pass's chance, but coins are tossed only until one of them wins.</summary>
    void contestPass(List<CandidateIntercept> candidates, Player receiver)
    {
        if (candidates.Count > 0)
            player.team.statistics.countPassThatMayBeIntercepted();

        float chance = 1;
        foreach (var candidate in candidates)
        {
            var key = candidate.key;
            var rate = AIConfig.getInterceptProbability(
                key.athlete, player.getPassAbilityForCalculation(), key.isCornerkick, key.isCrossLow, receiver.isSideAthlete);
            key.athlete.publishInterceptRate(rate);
            chance *= 1 - rate;
            if (selectedIntercept == null && ZMath.tossCoin(rate))
                selectedIntercept = key;
        }

        passSuccessProbability = MathF.Max(chance, Dribbling.LeastChance);
    }
}
