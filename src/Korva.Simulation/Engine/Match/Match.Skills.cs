using static Korva.Engine.NewSkillEffectTrigger;

namespace Korva.Engine;

public sealed partial class Match
{
    /// <summary>Where the last shot was struck from.</summary>
    public Vector2 shootAthletePosition { get; private set; }

    public void judgeAfterSwitchRoleSkills()
    {
        playerTeam.judgeAfterSwitchRoleSkills();
        opponentTeam.judgeAfterSwitchRoleSkills();
    }

    /// <summary>Runs at the kick-off after a goal, when the scorers already defend.</summary>
    public void judgeAfterGoalSkills()
    {
        shootAthleteForAfterShootSkills = TriggerOnce(shootAthleteForAfterShootSkills, onShootSuccess);
        attackAssister = TriggerOnce(attackAssister, onAssister);

        Team conceders = attackTeam, scorers = defenseTeam;
        conceders.onTrigger(onEnemyGoal);
        conceders.onTrigger(onMissGoalEvery);
        scorers.onTrigger(NewSkillEffectTrigger.onGoal);
        scorers.onTrigger(onGoalEvery);
        if (hasFirstGoal)
            return;

        setTheFirstGoalInformation();
        scorers.onTrigger(onFirstGoal);
        conceders.onTrigger(onFirstMissGoal);
    }

    /// <summary>Records who scored first, once the goal that makes the score 1 : 0 is in; the scorers defend by then.</summary>
    public void setTheFirstGoalInformation()
    {
        if (playerTeam.score + opponentTeam.score != 1)
            return;

        attackTeam.markFirstGoal(false);
        defenseTeam.markFirstGoal(true);
        hasFirstGoal = true;
    }

    public void judgeAfterShootMissSkills()
    {
        shootAthleteForAfterShootSkills = TriggerOnce(shootAthleteForAfterShootSkills, onShootMiss);
        if (hasFirstGoalFailed)
            return;

        hasFirstGoalFailed = true;
        attackTeam.onTrigger(onFirstGoalFailed);
    }

    public void judgeBeforeSwitchRoleSkills() => defenseTeam.goalkeeper.judgePenaltyBoxSignalFireTurretEx1();

    /// <summary>Triggers the skills of <paramref name="athlete"/>, and gives what he is to be forgotten as.</summary>
    static Player? TriggerOnce(Player? athlete, NewSkillEffectTrigger trigger)
    {
        athlete?.onTrigger(trigger);
        return null;
    }

    /// <summary><paramref name="shooter"/> strikes a shot, whose skills are judged once it goes in or is missed.</summary>
    public void recordShot(Player shooter) => (shootAthleteForAfterShootSkills, shootAthletePosition) = (shooter, shooter.Position);

    public void creditAssist(Player assister) => attackAssister = assister;

    /// <summary>A pass is taken: the skills that answer a change of possession are judged, if one waits.</summary>
    public void judgeTeamSkillsOnCatch()
    {
        if (!needJudgeTeamSkillsOnNextCatch)
            return;
        needJudgeTeamSkillsOnNextCatch = false;
        judgeAfterSwitchRoleSkills();
    }
}
