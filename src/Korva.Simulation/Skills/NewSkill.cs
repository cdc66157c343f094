using static Korva.Engine.NewSkillEffectTrigger;

namespace Korva.Engine;

/// <summary>A skill held for one match by a player or by a team: its standing additions, and effects that wait for triggers.</summary>
public sealed class NewSkill
{
    /// <summary>Null for a team skill.</summary>
    public readonly Player? owner;

    /// <summary>Null for a player skill.</summary>
    public readonly Team? team;
    public readonly NewCommonSkillData staticData;
    public readonly List<NewSKillPlayerAbilitiesAddition> playerAbilitiesAdditions;
    public readonly List<NewSkillEffect> effects = [];

    public ScoreStatus scoreStatus;

    /// <summary>A banned skill neither fires nor adds to abilities.</summary>
    public bool isDisabled;

    /// <summary>Run with its owner as he enters the field. The tables give no skill one.</summary>
    public Action<Player>? enterField;

    /// <summary>Run with the holding team when it enters a stage. The tables give no skill any of them.</summary>
    public Action<Team>? firstEnterStage, enterStage, specialEnterStage;

    /// <summary>In seconds. A cast makes the skill wait this long; the tables give no skill a wait.</summary>
    public float cooldown;

    /// <summary>In seconds; its holder counts it down while it is above 0.</summary>
    public float remainingCooldown;

    /// <summary>The ids of the buffs that ban this skill by its id, and by its type.</summary>
    public readonly HashSet<int> banSkillIdBuffs = [], banSkillTypeBuffs = [];

    public NewSkill(NewCommonSkillData staticData, Player? owner, Team? team)
    {
        this.staticData = staticData;
        this.owner = owner;
        this.team = team;
        id = staticData.skillId.ToString();
        playerAbilitiesAdditions = NewSkillAdditionUtil.getPlayerAbilitiesAdditions(staticData.skillAddition);
        foreach (var effect in staticData.skillEffect ?? [])
        {
            if (effect is { counts: true })
                effects.Add(new NewSkillEffect(effect, this));
        }
    }

    public string id { get; }

    public int skillId => staticData.skillId;

    public int level => staticData.skillLv;

    /// <summary>A <see cref="NewSkillType"/> value.</summary>
    public int skillType => staticData.skillType;

    public bool isTypeOf(int type) => skillType == type;

    /// <summary>Fires the effects bound to a trigger. The probability and its type only go on show with the cast.</summary>
    public void onTrigger(int trigger, float successProbability = 0, int probabilityType = 0)
    {
        foreach (var effect in effects)
        {
            if (effect.trigger == trigger)
                effect.onTrigger(successProbability, probabilityType);
        }
    }

    /// <summary>Once per tick, for the effects that follow the clock.</summary>
    public void onUpdate(Team team)
    {
        foreach (var effect in effects)
        {
            if (effect.trigger is (int)onMatchTime or (int)onIntervalTime)
                effect.onUpdate(team);
        }
    }

    /// <summary>After a goal has been counted, for the effects that follow the score.</summary>
    public void onBecoming(Team team)
    {
        (scoreStatus, var turn) = ScoreTurn.Of(scoreStatus, team);
        if (turn is { } trigger)
            onTrigger((int)trigger, 0, 0);
    }

    /// <summary>A pass made with the given skill has been caught.</summary>
    public void onSkill(string? skillId)
    {
        foreach (var effect in effects)
        {
            if (effect.trigger == (int)NewSkillEffectTrigger.onSkill && effect.skillId == skillId)
                effect.onTrigger(0, 0);
        }
    }

    public void disable(int buffId)
    {
        if (isDisabled)
            return;

        isDisabled = true;
        Debug.Log($"技能 {id}被 buff {buffId} 禁用");
        owner?.setReceiversDirty(playerAbilitiesAdditions);
    }

    /// <summary>Enables the skill again once no buff bans it.</summary>
    public void resetDisableStatus()
    {
        if (!isDisabled || banSkillIdBuffs.Count > 0 || banSkillTypeBuffs.Count > 0)
            return;

        isDisabled = false;
        owner?.setReceiversDirty(playerAbilitiesAdditions);
        Debug.Log($"技能 {id} 解除禁用");
    }
}
