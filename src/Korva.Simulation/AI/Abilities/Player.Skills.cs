namespace Korva.Engine;

public sealed partial class Player
{
    /// <summary>Creates his skills from id and level, leaving out those that the tables do not hold.</summary>
    public void InitSkills(Dictionary<string, int>? skills)
    {
        heldSkills.Clear();
        foreach (var (skillId, level) in skills ?? [])
        {
            if (NewSkillDataUtil.CreateSkill(skillId, level, this) is { } skill)
                learnSkill(skill);
        }
    }

    /// <summary>He holds this skill from now on, after those he has.</summary>
    public void learnSkill(NewSkill skill) => heldSkills.Add(skill);

    /// <summary>He comes onto the pitch: each skill that does something then does it, once a match.</summary>
    public void enterField()
    {
        foreach (var skill in heldSkills)
            skill.enterField?.Invoke(this);
        isEntryModifierExecuted = true;
    }

    /// <summary>His first skill of a type, banned or not.</summary>
    public NewSkill? getSkill(NewSkillType skillDefine) => findSkill(skillDefine, includeDisabled: true);

    /// <summary>His first skill of a type that he may use.</summary>
    public NewSkill? getCooldownSkill(NewSkillType skillDefine) => findSkill(skillDefine, includeDisabled: false);

    public bool hasSkill(NewSkillType skillDefine) => getSkill(skillDefine) != null;

    /// <summary>Once per tick: the skills that follow the clock, then the heldBuffs that stack with it.</summary>
    public void onUpdate(Team team)
    {
        foreach (var skill in heldSkills)
            skill.onUpdate(team);
        foreach (var group in heldBuffs)
            group.type.onUpdate(team);
    }

    /// <summary>One tick off each of the player's skills' waits; he is always this player.</summary>
    public void updateSkillRemainingTime(Player player)
    {
        foreach (var skill in player.heldSkills)
        {
            if (skill.remainingCooldown.IsAbove(0))
                skill.remainingCooldown -= Constants.TIME_STEP;
        }
    }

    public void onBecoming(Team team)
    {
        foreach (var skill in heldSkills)
            skill.onBecoming(team);
    }

    /// <summary>Publishes and counts a cast. Null when the skill is not his.</summary>
    public NewSkill? castSkill(NewSkill skill, float successProbability, int probabilityType)
    {
        if (!heldSkills.Contains(skill))
            return null;

        skill.remainingCooldown = MathF.Max(skill.cooldown, 0);
        castSkills.Add(new OutputSkill
        {
            id = skill.id,
            level = skill.level,
            parameter1 = successProbability.IsAbove(0) ? (int)MathF.Round(successProbability * 100) : 0,
            parameter2 = probabilityType,
            tip = "",
        });

        var type = (NewSkillType)NewSkillDataUtil.GetSkillTypeById(skill.id);
        team.statistics.countSkillCast(skill.id, type);
        if (team.isPlayerTeam)
            match.checkQuestConditionBySkillId(skill.id);
        return skill;
    }

    public void judgePenaltyBoxSignalFireTurretEx1() => team.spendSignalFireTurret();

    /// <summary>What his skills add to his block of a shot of that kind; no skill adds anything, and the rate stands.</summary>
    public ValueAnRateResult judgeFlakTowerEx1(Player shooter, int shootAnimationType, float rate) => new(0, rate);

    /// <summary>Whether a skill of the shooter's takes him out of the block. No skill does.</summary>
    public bool isDivingEx1Blocked() => false;

    /// <summary>Told when his side loses the ball. No skill counts anything for it.</summary>
    public void clearHeavyGunnerEx1Count()
    {
    }

    /// <summary>Told when the other side starts a pass. No skill judges anything for it.</summary>
    public void judgeAccurateAnticipationEx1()
    {
    }

    NewSkill? findSkill(NewSkillType type, bool includeDisabled)
    {
        foreach (var skill in heldSkills)
        {
            if (skill.isTypeOf((int)type) && (includeDisabled || !skill.isDisabled))
                return skill;
        }

        return null;
    }
}
