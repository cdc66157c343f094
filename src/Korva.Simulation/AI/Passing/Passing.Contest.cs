namespace Korva.Engine;

// Whether an opponent cuts out the pass that he is starting.
public sealed partial class Passing
{
    void judgeIntercept()
    {
        var receiver = player.choice.chosen.targetAthlete!;
        var candidates = AIConfig.getCandidateIntercepts(player.choice.chosen.type, player);
        judgeInterceptSkills(candidates);
        contestPass(candidates, receiver);
        castPassSkills();

        if (selectedIntercept is { } intercept)
        {
            calcCatchAnimation(intercept.interceptPosition, intercept.athlete, isIntercepted: true);
            return;
        }

        if (player.choice.chosen.isCornerkick)
            receiver.onTrigger(NewSkillEffectTrigger.onRecieveCornerKick);
        if (player.choice.chosen.isWingDirectFreeKick)
            player.match.assignWingDirectFreeKickDefender(player.enemyTeam.selectNearestAthlete(receiver.Position, player.enemyTeam.goalkeeper));
    }

    /// <summary>Comes before the contest, which the buffs of these skills are meant to sway.</summary>
    void judgeInterceptSkills(List<CandidateIntercept> candidates)
    {
        var trigger = player.choice.chosen.type == FlyType.High ? NewSkillEffectTrigger.onInterceptHigh : NewSkillEffectTrigger.onInterceptGround;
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
