namespace Korva.Engine;

public sealed partial class Match
{
    public void onGetBall(Player owner)
    {
        if (owner.team.isDefendRole())
            switchRole();
    }

    /// <summary>The sides exchange attack and defence.</summary>
    public void switchRole()
    {
        judgeBeforeSwitchRoleSkills();
        GiveAttackTo(defenseTeam);
        (tacticsCount, tacticsAthlete, tacticsField) = (0, null, defenseTeam.field);
        TakeUpRoles();
        needJudgeTeamSkillsOnNextCatch = true;
    }

    void TakeUpRoles()
    {
        attackTeam.takeUpAttack();
        defenseTeam.takeUpDefence();
    }
}
