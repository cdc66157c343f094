using static Korva.Engine.NewSkillEffectTrigger;

namespace Korva.Engine;

public sealed partial class Match
{
    public Player? shootAthleteForAfterShootSkills;

    /// <summary>Where the last shot was struck from.</summary>
    public Vector2 shootAthletePosition;
    public Player? attackAssister;
    public bool hasFirstGoal, hasFirstGoalFailed;

    /// <summary>Possession has changed, and the skills that answer it wait for the next catch.</summary>
    public bool needJudgeTeamSkillsOnNextCatch;

    public void judgeAfterSwitchRoleSkills()
    {
        playerTeam.judgeAfterSwitchRoleSkills();
        opponentTeam.judgeAfterSwitchRoleSkills();
    }

    /// <summary>Runs at the kick-off after a goal, when the scorers already defend.</summary>
    public void judgeAfterGoalSkills()
    {
        TriggerOnce(ref shootAthleteForAfterShootSkills, onShootSuccess);
        TriggerOnce(ref attackAssister, onAssister);

        Team conceders = attackTeam, scorers = defenseTeam;
        conceders.onTrigger(onEnemyGoal);
        conceders.onTrigger(onMissGoalEvery);
        scorers.onTrigger(NewSkillEffectTrigger.onGoal);
        scorers.onTrigger(onGoalEvery);
        if (hasFirstGoal)
            return;

        hasFirstGoal = scorers.isFirstGoalTeam = scorers.score + conceders.score == 1;
        scorers.onTrigger(onFirstGoal);
        conceders.onTrigger(onFirstMissGoal);
    }

    public void judgeAfterShootMissSkills()
    {
        TriggerOnce(ref shootAthleteForAfterShootSkills, onShootMiss);
        if (hasFirstGoalFailed)
            return;

        hasFirstGoalFailed = true;
        attackTeam.onTrigger(onFirstGoalFailed);
    }

    public void judgeBeforeSwitchRoleSkills() => defenseTeam.goalkeeper.judgePenaltyBoxSignalFireTurretEx1();

    static void TriggerOnce(ref Player? athlete, NewSkillEffectTrigger trigger)
    {
        athlete?.onTrigger(trigger);
        athlete = null;
    }
}
