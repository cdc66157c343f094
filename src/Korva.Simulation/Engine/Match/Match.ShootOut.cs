/*
 * Runs the penalty shoot-out from its set-up to the decision whether another kick follows.
 * EndOpenPlay enters it on a draw, then changes to the kick state itself. Each judged kick ends
 * the match or re-enters that state; one the keeper holds is judged later, by StepInPlay, through
 * a flag.
 */
namespace Korva.Engine;

public sealed partial class Match
{
    public void enterPenaltyShootOut()
    {
        stage = AIConfig.Stage_PENALTY_SHOOTOUT_STAGE;
        resetAthletesStates(true);
        playerTeam.calcRankedPenaltyShootOutAthletes();
        opponentTeam.calcRankedPenaltyShootOutAthletes();
        // From now on Step skips judgeMatchTimeStage, so the clock cannot end the shoot-out.
        isInPenaltyShootOut = true;

        if (ZMath.tossCoin(0.5f))
            switchRole();
        if (ZMath.tossCoin(0.5f))
            switchField();
        float half = ZMath.tossCoin(0.5f) ? 1 : -1;
        playerTeam.waitForShootOutOn(half);
        opponentTeam.waitForShootOutOn(-half);

        initPenaltyShootOutResultsQueue();
    }

    public void initPenaltyShootOutResultsQueue()
    {
        attackTeam.initTeamPenaltyShootOutResultsQueue();
        defenseTeam.initTeamPenaltyShootOutResultsQueue();
    }

    public bool canPenaltyShootOutBeEnded()
    {
        // A side is beaten once its deficit exceeds its remaining regular kicks: three behind with
        // two left gives 2 < 3.
        if (Math.Max(playerTeam.shootOutAttempts, opponentTeam.shootOutAttempts) <= Team.RegularShootOutKicks)
            return CannotCatchUp(playerTeam) || CannotCatchUp(opponentTeam);
        // Past the regular kicks, a lead counts only when both have kicked equally often.
        return playerTeam.shootOutAttempts == opponentTeam.shootOutAttempts && playerTeam.shootOutScore != opponentTeam.shootOutScore;

        static bool CannotCatchUp(Team team) =>
            Team.RegularShootOutKicks - team.shootOutAttempts < team.enemyTeam.shootOutScore - team.shootOutScore;
    }

    /// <summary>After a kick: ends the match, or sets up the other side's kick at the same goal. Either way the state has changed, so it is always true.</summary>
    public bool judgePenaltyShootOutKick()
    {
        if (canPenaltyShootOutBeEnded())
        {
            EndMatch();
            return true;
        }

        // If the roles have already changed since the kick, swapping again would give the same
        // side another.
        if (lastPenaltyShootOutTeam == attackTeam)
            switchRole();
        switchField();
        updatePenaltyShootOutResultsQueue();
        changeState(MatchStateType.PenaltyShootOutKick);
        return true;
    }

    public void updatePenaltyShootOutResultsQueue()
    {
        // Both queues move on together, after a completed round, once the regular kicks are used
        // up.
        if (playerTeam.shootOutAttempts != opponentTeam.shootOutAttempts || playerTeam.shootOutAttempts < Team.RegularShootOutKicks)
            return;

        playerTeam.updateTeamPenaltyShootOutResultsQueue();
        opponentTeam.updateTeamPenaltyShootOutResultsQueue();
    }

    /// <summary>The keeper holds a shoot-out kick: it is judged once he has it in his hands.</summary>
    public void awaitShootOutKeeperGrasp() => willJudgePenaltyShootOutKickAfterGrasp = true;

    public void giveShootOutKickTo(Team team) => lastPenaltyShootOutTeam = team;
}
