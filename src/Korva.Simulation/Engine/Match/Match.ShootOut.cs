namespace Korva.Engine;

public sealed partial class Match
{
    public bool isInPenaltyShootOut;
    public Team? lastPenaltyShootOutTeam;

    /// <summary>The keeper has caught a kick: judge it at the end of the tick.</summary>
    public bool willJudgePenaltyShootOutKickAfterGrasp;

    public void enterPenaltyShootOut()
    {
        stage = AIConfig.Stage_PENALTY_SHOOTOUT_STAGE;
        resetAthletesStates();
        playerTeam.calcRankedPenaltyShootOutAthletes();
        opponentTeam.calcRankedPenaltyShootOutAthletes();
        isInPenaltyShootOut = true;

        if (ZMath.tossCoin(0.5f))
            switchRole();
        if (ZMath.tossCoin(0.5f))
            switchField();
        playerTeam.penaltyShootOutXsign = ZMath.tossCoin(0.5f) ? 1 : -1;
        opponentTeam.penaltyShootOutXsign = -playerTeam.penaltyShootOutXsign;

        initPenaltyShootOutResultsQueue();
    }

    public void initPenaltyShootOutResultsQueue()
    {
        attackTeam.initTeamPenaltyShootOutResultsQueue();
        defenseTeam.initTeamPenaltyShootOutResultsQueue();
    }

    public bool canPenaltyShootOutBeEnded()
    {
        if (Math.Max(playerTeam.shootOutAttempts, opponentTeam.shootOutAttempts) <= Team.RegularShootOutKicks)
            return CannotCatchUp(playerTeam) || CannotCatchUp(opponentTeam);
        return playerTeam.shootOutAttempts == opponentTeam.shootOutAttempts && playerTeam.shootOutScore != opponentTeam.shootOutScore;

        static bool CannotCatchUp(Team team) =>
            Team.RegularShootOutKicks - team.shootOutAttempts < team.enemyTeam.shootOutScore - team.shootOutScore;
    }

    /// <summary>After a kick: ends the match, or sets up the other side's kick at the same goal.</summary>
    public void judgePenaltyShootOutKick()
    {
        if (canPenaltyShootOutBeEnded())
        {
            EndMatch();
            return;
        }

        if (lastPenaltyShootOutTeam == attackTeam)
            switchRole();
        switchField();
        updatePenaltyShootOutResultsQueue();
        changeState(MatchStateType.PenaltyShootOutKick);
    }

    public void updatePenaltyShootOutResultsQueue()
    {
        if (playerTeam.shootOutAttempts != opponentTeam.shootOutAttempts || playerTeam.shootOutAttempts < Team.RegularShootOutKicks)
            return;

        playerTeam.updateTeamPenaltyShootOutResultsQueue();
        opponentTeam.updateTeamPenaltyShootOutResultsQueue();
    }
}
