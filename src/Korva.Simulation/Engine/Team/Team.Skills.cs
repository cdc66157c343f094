namespace Korva.Engine;

public sealed partial class Team
{
    readonly List<NewSkill> skills = [];
    readonly List<OutputSkill> cast = [], removed = [];

    public IReadOnlyList<NewSkill> teamSkills => skills;

    /// <summary>The team skills that began or ended in this tick, for the display.</summary>
    public IReadOnlyList<OutputSkill> castTeamSkills => cast;
    public IReadOnlyList<OutputSkill> removeTeamSkills => removed;

    public bool hasSignalFireTurretBuff { get; private set; }
    public bool hasJudgedSignalFireTurret { get; private set; }

    /// <summary>The team leader's flags. Nothing raises them; each tick lowers one.</summary>
    public bool isCaptainChanged { get; private set; }
    public bool hasSubstituted { get; private set; }

    /// <summary>Ability bonuses from the coach and the trainer, and a buff bonus by role. All three stay empty.</summary>
    public IReadOnlyDictionary<string, PlayerAbilities> coachBonus { get; } = new Dictionary<string, PlayerAbilities>();

    /// <inheritdoc cref="coachBonus"/>
    public IReadOnlyDictionary<string, PlayerAbilities> trainerBonus { get; } = new Dictionary<string, PlayerAbilities>();

    /// <inheritdoc cref="coachBonus"/>
    public IReadOnlyDictionary<int, float> roleInitBuffBonus { get; } = new Dictionary<int, float>();

    /// <summary>Runs the clock checks of the side's skills, and of its athletes' skills and buffs.</summary>
    public void Update()
    {
        if (!isInited)
            return;

        clearOutput();
        onUpdate(this);
    }

    public void onUpdate(Team team)
    {
        foreach (var skill in skills)
            skill.onUpdate(team);
        foreach (var athlete in athletesAll)
            athlete.onUpdate(team);
    }

    public void clearOutput()
    {
        cast.Clear();
        removed.Clear();
    }

    /// <summary>Raises an event on the team skills and, with <paramref name="playerTrigger"/>, on every athlete.</summary>
    public void onTrigger(NewSkillEffectTrigger trigger, bool playerTrigger = true)
    {
        foreach (var skill in skills)
            skill.onTrigger((int)trigger, 0, 0);
        if (!playerTrigger)
            return;

        foreach (var athlete in athletesAll)
            athlete.onTrigger(trigger);
    }

    public void onPlaceKick() => onTrigger(NewSkillEffectTrigger.onFreeKickEvery);

    /// <summary>A kick-off that starts a period is being set up.</summary>
    public void enterStage() => EnterStage(static skill => skill.enterStage);

    /// <inheritdoc cref="Match.firstEnterStage"/>
    public void firstEnterStage() => EnterStage(static skill => skill.firstEnterStage);

    /// <inheritdoc cref="Match.specialEnterStage"/>
    public void specialEnterStage() => EnterStage(static skill => skill.specialEnterStage);

    /// <summary>Runs the clock checks once more, outside the tick's order.</summary>
    public void updateTeamSkills() => onUpdate(this);

    /// <summary>Either side has scored: the one that attacks.</summary>
    public void onGoal()
    {
        if (this == match.attackTeam)
        {
            if (match.isInPenaltyShootOut)
                shootOutScore++;
            else
                score++;
            match.playerTeam.deployTactics();
        }
        onBecoming(this);
    }

    /// <summary>Lets skills answer a lead, a draw or a deficit.</summary>
    public void onBecoming(Team team)
    {
        foreach (var skill in skills)
            skill.onBecoming(team);
        foreach (var athlete in athletesAll)
            athlete.onBecoming(team);
    }

    /// <summary>How many of its athletes have a skill of that kind.</summary>
    public int getTeamSkillFactor(NewSkillType skillType) => athletesAll.Count(athlete => athlete.hasSkill(skillType));

    public void castTeamSkill(NewSkill skill) => cast.Add(new OutputSkill { id = skill.id, level = skill.level });

    public void removeTeamSkill(NewSkill skill) => removed.Add(new OutputSkill { id = skill.id, level = skill.level });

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
            clearHeavyGunnerEx1Count();
        }
        hasJudgedSignalFireTurret = false;
    }

    /// <summary>The box skill has been judged: its buff, and the ball won that may raise it, are spent.</summary>
    public void spendSignalFireTurret() => hasSignalFireTurretBuff = isStealOrIntercept = false;

    public void clearHeavyGunnerEx1Count() => athletesAll.ForEach(static athlete => athlete.clearHeavyGunnerEx1Count());

    /// <summary>The other side's <paramref name="passer"/> has started a pass.</summary>
    public void judgeAccurateAnticipationEx1(Player passer) =>
        athletesAll.ForEach(static athlete => athlete.judgeAccurateAnticipationEx1());

    // For the tests: nothing in play raises these.
    internal void raiseTeamLeaderFlags() => isCaptainChanged = hasSubstituted = true;

    internal void markSignalFireTurretJudged() => hasJudgedSignalFireTurret = true;

    /// <summary>Lowers the first of the team leader's flags that is up.</summary>
    public void checkTeamLeaderBuffs()
    {
        if (isCaptainChanged)
            isCaptainChanged = false;
        else if (hasSubstituted)
            hasSubstituted = false;
    }

    void EnterStage(Func<NewSkill, Action<Team>?> hook)
    {
        foreach (var skill in skills)
            hook(skill)?.Invoke(this);
    }

    public void learnTeamSkill(NewSkill skill) => skills.Add(skill);

    /// <summary>Learns the side's skills, by id and level, afresh. A coach's skills take no part in a match.</summary>
    public void initTeamSkills(Dictionary<string, int>? _teamSkills, Dictionary<string, int>? _coachSkills)
    {
        skills.Clear();
        foreach (var (id, level) in _teamSkills ?? [])
        {
            if (NewSkillDataUtil.CreateTeamSkill(id, level, this) is { } skill)
                learnTeamSkill(skill);
        }
    }
}
