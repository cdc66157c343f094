namespace Korva.Engine;

/// <summary>A temporary state of one player: it adds to abilities, stacks, bans skills and other buffs, and may chain.</summary>
public sealed partial class NewSkillBuff
{
    public const int Positive = 1, Negative = 2;

    public readonly NewCommonBuffData staticData;
    public readonly List<NewSKillPlayerAbilitiesAddition> firstAbilitiesAdditions, secondAbilitiesAdditions;

    /// <summary>The holder, from the first application on.</summary>
    public Player target { get; private set; } = null!;

    /// <summary>Who applied it last; null for a team skill.</summary>
    public Player? caster { get; private set; }

    /// <summary>The match minute of the last application.</summary>
    float startTime;

    /// <summary>The holder's side against the other, as last seen by <see cref="onBecoming"/>.</summary>
    public ScoreStatus scoreStatus { get; private set; }

    /// <summary><see cref="Positive"/> or <see cref="Negative"/> by the last addition, or 0 without one.</summary>
    public readonly int buffType;

    /// <summary>
    /// Whether the buff is over, given its time left in simulated seconds, its caster and its holder. One without a
    /// duration never ends by time.
    /// </summary>
    public readonly Func<float, Player?, Player, bool> removalCondition;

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
        removalCondition = (remainingTime, _, _) => isTriggerRemoveCondition || (duration > 0 && remainingTime.IsAtMost(0));
    }

    public int id => staticData.id;

    public int[]? tags => staticData.tags;

    public int duration => staticData.duration;

    public int interval => staticData.interval;

    public int over => staticData.over;

    public int banBuff => staticData.banBuff;

    public int banBuffTag => staticData.banBuffTag;

    public int removeTrigger => staticData.removeCondition;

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
        float minute = team.match.getActualTime();
        if (interval == 0 || times >= maxTimes || minute < 0)
            return;

        int intervals = MatchMinutes.intervalsIn(minute - startTime, interval);
        if (intervals <= intervalsSeen)
            return;

        intervalsSeen = intervals;
        if (intervals == intervalTimes)
            return;

        intervalTimes = intervals;
        updateStackAdditions();
        target.addBuff(this, caster, refreshTime: false);
    }

    public void onTriggerRemove(int trigger) => isTriggerRemoveCondition |= trigger == removeTrigger;

    /// <summary>
    /// Flags the buff to end when the holder's side has just come to lead, to trail or to draw, as its removal trigger
    /// names. Nothing calls it: the score reaches skills only.
    /// </summary>
    public void onBecoming(Team team)
    {
        (scoreStatus, var turn) = ScoreTurn.Of(scoreStatus, team);
        if (turn is { } trigger)
            onTriggerRemove((int)trigger);
    }

    /// <summary>Lifts the skill bans and hands the holder the follow-up buff. The holder is always <see cref="target"/>.</summary>
    public void onRemoveBuff(Player player)
    {
        Debug.Log($"球员 {target.id}身上的 buff {id} 已移除");
        openSkillById(staticData.banSkill);
        openSkillByType(staticData.banSkillType);
        target.receiveBuff(over, target);
    }

    void updateStackAdditions()
    {
        foreach (var addition in secondAbilitiesAdditions)
            addition.times = times;
    }
}
