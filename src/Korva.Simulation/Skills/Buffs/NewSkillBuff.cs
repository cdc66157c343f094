namespace Korva.Engine;

/// <summary>A temporary state of one player: it adds to abilities, stacks, bans skills and other buffs, and may chain.</summary>
public sealed partial class NewSkillBuff
{
    public const int Positive = 1, Negative = 2;

    public readonly NewCommonBuffData staticData;
    public readonly List<NewSKillPlayerAbilitiesAddition> firstAbilitiesAdditions, secondAbilitiesAdditions;

    /// <summary><see cref="Positive"/> or <see cref="Negative"/> by the last addition, or 0 without one.</summary>
    public readonly int buffType;

    /// <summary>The match minute of the last application.</summary>
    float startTime;
    bool isTriggerRemoveCondition;
    int castTimes;
    int intervalTimes;

    /// <summary>The intervals since the last application that have been acted on.</summary>
    int intervalsSeen;

    public NewSkillBuff(NewCommonBuffData staticData)
    {
        this.staticData = staticData;
        firstAbilitiesAdditions = NewSkillAdditionUtil.getPlayerAbilitiesAdditions(staticData.firstAddition);
        secondAbilitiesAdditions = NewSkillAdditionUtil.getPlayerAbilitiesAdditions(staticData.secondAddition);
        if (firstAbilitiesAdditions is [.., var last])
            buffType = last.addition.num > 0 ? Positive : Negative;
    }

    /// <summary>The holder, from the first application on.</summary>
    public Player target { get; private set; } = null!;

    /// <summary>Who applied it last; null for a team skill.</summary>
    public Player? caster { get; private set; }

    public int id => staticData.id;

    public int[]? tags => staticData.tags;

    public int duration => staticData.duration;

    public int interval => staticData.interval;

    public int over => staticData.over;

    public int banBuff => staticData.banBuff;

    public int banBuffTag => staticData.banBuffTag;

    public NewSkillEffectTrigger removeTrigger => staticData.removeCondition;

    public int maxTimes => staticData.times;

    /// <summary>The stack count.</summary>
    public int times => castTimes + intervalTimes;

    /// <summary>Applies the buff, or applies it again: one more stack up to the cap, and a fresh lifetime.</summary>
    public void addBuff(Player target, Player? caster)
    {
        this.target = target;
        this.caster = caster;
        startTime = target.match.getActualTime();
        intervalsSeen = 0;
        isTriggerRemoveCondition = false;

        if (times < maxTimes)
        {
            castTimes++;
            updateStackAdditions();
            Debug.Log($"球员 {target.id} 身上的 buff {id} 叠加次数(技能叠加 + buff叠加)"
                + $"{times}({castTimes} + {intervalTimes})");
        }

        target.addBuff(this, caster, refreshTime: true);
        Debug.Log($"球员 {target.id} 增加 buff {id}");
        applyBans();
    }

    /// <summary>Once per tick: a stack for each interval that has passed since the last application.</summary>
    public void onUpdate(Team team)
    {
        if (interval == 0 || times >= maxTimes)
            return;

        int intervals = MatchMinutes.intervalsIn(team.match.getActualTime() - startTime, interval);
        if (intervals <= intervalsSeen)
            return;

        intervalsSeen = intervals;
        if (intervals == intervalTimes)
            return;

        intervalTimes = intervals;
        updateStackAdditions();
        target.addBuff(this, caster, refreshTime: false);
    }

    public void onTriggerRemove(NewSkillEffectTrigger trigger) => isTriggerRemoveCondition |= trigger == removeTrigger;

    /// <summary>Whether the buff is over. One without a duration never ends by time.</summary>
    public bool removalCondition(float remainingTime) =>
        isTriggerRemoveCondition || (duration > 0 && remainingTime.IsAtMost(0));

    /// <summary>Lifts the skill bans and hands the holder the follow-up buff.</summary>
    public void onRemoveBuff()
    {
        Debug.Log($"球员 {target.id}身上的 buff {id} 已移除");
        liftSkillBans();
        target.receiveBuff(over, target);
    }

    void updateStackAdditions()
    {
        foreach (var addition in secondAbilitiesAdditions)
            addition.times = times;
    }
}
