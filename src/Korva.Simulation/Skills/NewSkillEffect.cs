/*
 * Carries one effect from its trigger to a cast and its buffs. NewSkill calls onTrigger when a
 * trigger matches, and onUpdate once per tick for the two clock triggers, which also end in
 * onTrigger. The holder then decides the path, team or player, and both paths keep one order: ban,
 * chance, targets, cast, buff. A failure at any step returns before the cast, so no player gets a
 * buff. The two clock fields remember what has fired for as long as this object lives.
 */
using static Korva.Engine.NewSkillEffectTrigger;

namespace Korva.Engine;

/// <summary>One effect of a held skill: on its trigger it rolls its chance, picks its targets and gives them its buff.</summary>
public sealed class NewSkillEffect(NewSkillEffectData staticData, NewSkill skill)
{
    public readonly NewSkillEffectData staticData = staticData;
    public readonly NewSkill skill = skill;

    /// <summary>An onMatchTime effect has fired.</summary>
    bool isTrigger;

    /// <summary>The last interval for which an onIntervalTime effect has fired.</summary>
    int triggerCount;

    /// <summary>A <see cref="NewSkillEffectTrigger"/> value.</summary>
    public int trigger => staticData.trigger;

    /// <summary>A <see cref="NewSkillEffectTarget"/> value.</summary>
    public int target => staticData.target;

    public int equipInfluence => staticData.equipInfluence;

    public float probability => staticData.probability * NewSkillAdditionUtil.TableUnit;

    /// <summary>The skill that sets off an onSkill effect.</summary>
    public string skillId { get; } = staticData.triggerParameter.ToString();

    bool isShotKind => (NewSkillEffectTrigger)trigger is onVolleyShoot or onPowerfulHeader or onOffTheBall or onCalmShoot or onHeavyGunner;

    string holderText =>
        skill.owner is { } owner ? $"球员：{owner.id}" : $"球队：{(skill.team!.isPlayerTeam ? "玩家" : "对手")}";

    string logHead => $"{holderText} 触发时机：{(NewSkillEffectTrigger)trigger}, 释放技能：{skill.id}";

    public void onTrigger(float successProbability, int probabilityType)
    {
        if (skill.team is not null)
            onTeamTrigger();
        else if (skill.owner is not null)
            onPlayerTrigger(successProbability, probabilityType);
    }

    public void onUpdate(Team team)
    {
        // With 0 there is no minute to wait for, and the interval count would divide by zero.
        int parameter = staticData.triggerParameter;
        if (parameter == 0)
            return;

        float minute = team.match.getActualTime();
        if (trigger == (int)onMatchTime && !isTrigger && minute >= parameter)
        {
            // Set before the roll, so a failed roll still uses up the effect's one chance.
            isTrigger = true;
            onTrigger(0, 0);
        }
        else if (trigger == (int)onIntervalTime && MatchMinutes.intervalsIn(minute, parameter) is int count && count > triggerCount)
        {
            // Takes the whole count instead of adding one: at minute 31 an interval of 15 gives 2,
            // and coming from 0 that is one roll, not two. When the clock steps back the count is
            // lower, so nothing repeats.
            triggerCount = count;
            onTrigger(0, 0);
        }
    }

    public void onPlayerTrigger(float successProbability, int probabilityType)
    {
        if (isBanned())
            return;

        var owner = skill.owner!;
        // Drawn before the targets are picked, which draws from chance too; replays depend on this
        // order.
        float draw = ZMath.random(0, 1);
        float castRate = owner.skillCastRate;
        // A table probability of 2500 is 0.25; with a cast rate of 0.1 and an influence of 1 the
        // chance is 0.35, so a draw of 0.3 passes.
        float chance = probability + castRate * equipInfluence;
        Debug.Log($"{logHead} 最终概率 = 初始概率 + 装备加成概率 x 是否影响 -> "
            + $"{chance} = {probability} + {castRate} x {equipInfluence}, 随机值：{draw}");
        if (!isLucky(draw, chance))
            return;

        var targets = NewSkillTargetUtil.getTargets(target, owner, staticData.num);
        if (!isAnybodyIn(targets))
            return;

        owner.castSkill(skill, successProbability, probabilityType);
        giveBuff(targets, owner);
        if (isShotKind)
            owner.shooting.attachShootSkill(skill.id);
    }

    public void onTeamTrigger()
    {
        if (isBanned())
            return;

        var team = skill.team!;
        // No owner means no cast rate, so equipInfluence plays no part here.
        if (!isLucky(ZMath.random(0, 1), probability))
            return;

        var targets = NewSkillTargetUtil.getTeamTargets(target, team, staticData.num);
        if (!isAnybodyIn(targets))
            return;

        team.castTeamSkill(skill);
        giveBuff(targets, null);
    }

    /// <summary>A disabled skill takes no draw.</summary>
    bool isBanned()
    {
        if (skill.isDisabled)
            Debug.Log($"{holderText},  技能：{skill.id} 被禁用，无法触发效果");
        return skill.isDisabled;
    }

    bool isLucky(float draw, float chance)
    {
        if (draw.IsBelow(chance))
            return true;

        Debug.Log($"{logHead} 失败, 运气不好");
        return false;
    }

    bool isAnybodyIn(List<Player> targets)
    {
        if (targets.Count == 0)
            Debug.Log($"{logHead}, 失败, 目标类型：{(NewSkillEffectTarget)target}");
        else
            Debug.Log($"{logHead}, 成功，目标类型：{(NewSkillEffectTarget)target}, 目标数量：{targets.Count}");
        return targets.Count > 0;
    }

    void giveBuff(List<Player> targets, Player? caster)
    {
        foreach (var player in targets)
            player.receiveBuff(staticData.buffId, caster);
    }
}
