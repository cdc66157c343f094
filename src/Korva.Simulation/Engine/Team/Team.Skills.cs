namespace Korva.Engine;

public sealed partial class Team
{
    public readonly List<NewSkill> teamSkills = [];

    /// <summary>The team skills that began or ended in this tick, for the display.</summary>
    public readonly List<OutputSkill> castTeamSkills = [], removeTeamSkills = [];

    public bool hasSignalFireTurretBuff;

    /// <summary>Runs the clock checks of the side's skills, and of its athletes' skills and buffs.</summary>
    public void Update()
    {
        if (!isInited)
            return;

        clearOutput();
        foreach (var skill in teamSkills)
            skill.onUpdate(this);
        foreach (var athlete in athletesAll)
            athlete.onUpdate(this);
    }

    public void clearOutput()
    {
        castTeamSkills.Clear();
        removeTeamSkills.Clear();
    }

    /// <summary>Raises an event on the team skills and, with <paramref name="playerTrigger"/>, on every athlete.</summary>
    public void onTrigger(NewSkillEffectTrigger trigger, bool playerTrigger = true)
    {
        foreach (var skill in teamSkills)
            skill.onTrigger(trigger, 0, 0);
        if (!playerTrigger)
            return;

        foreach (var athlete in athletesAll)
            athlete.onTrigger(trigger);
    }

    public void onPlaceKick() => onTrigger(NewSkillEffectTrigger.onFreeKickEvery);

    /// <summary>Either side has scored: the one that attacks.</summary>
    public void onGoal()
    {
        if (this == match.attackTeam)
        {
            if (match.isInPenaltyShootOut)
                shootOutScore++;
            else
                score++;
            match.playerTeam.isDeployed = true;
        }
        onBecoming(this);
    }

    /// <summary>Lets skills answer a lead, a draw or a deficit.</summary>
    public void onBecoming(Team team)
    {
        foreach (var skill in teamSkills)
            skill.onBecoming(team);
        foreach (var athlete in athletesAll)
            athlete.onBecoming(team);
    }

    public void castTeamSkill(NewSkill skill) => castTeamSkills.Add(new OutputSkill { id = skill.id, level = skill.level });

    public void judgeAfterSwitchRoleSkills()
    {
        if (isAttackRole())
        {
            onTrigger(NewSkillEffectTrigger.onSwitchRoleAttack);
            updateOffsideLine();
        }
        else if (isDefendRole())
        {
            onTrigger(NewSkillEffectTrigger.onSwitchRoleDefense);
        }
    }

    void initTeamSkills(Dictionary<string, int>? levels)
    {
        foreach (var (id, level) in levels ?? [])
        {
            if (NewSkillDataUtil.CreateTeamSkill(id, level, this) is { } skill)
                teamSkills.Add(skill);
        }
    }
}
