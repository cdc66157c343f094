/*
 * Swaps attack and defence when a defending side's player gets the ball, or when other match code
 * calls switchRole directly.
 */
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
        // Both roles are read before either is set, or the second side would get its own role
        // back.
        var (playerRole, opponentRole) = (playerTeam.role, opponentTeam.role);
        playerTeam.takeRole(opponentRole);
        opponentTeam.takeRole(playerRole);
        GiveAttackTo(defenseTeam);
        (tacticsCount, tacticsAthlete, tacticsField) = (0, null, defenseTeam.field);
        // The player's team state decides here, not its new role: Defend becomes Attack, and any
        // other state becomes Defend.
        if (playerTeam.states.GetCurrentStateType() == TeamStateType.Defend)
        {
            playerTeam.changeState(TeamStateType.Attack);
            opponentTeam.changeState(TeamStateType.Defend);
        }
        else
        {
            opponentTeam.changeState(TeamStateType.Attack);
            playerTeam.changeState(TeamStateType.Defend);
        }
        needJudgeTeamSkillsOnNextCatch = true;
    }

    void TakeUpRoles()
    {
        attackTeam.takeUpAttack();
        defenseTeam.takeUpDefence();
    }
}
