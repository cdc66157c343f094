namespace Korva.Engine;

/// <summary>A state of the match. Unless it says otherwise, executing it plays one tick.</summary>
public abstract class MatchState_Base : StateAction<Match, MatchState_Base>
{
    public Match match => mEntity;

    public override void OnEnter()
    {
    }

    public override void OnLeave()
    {
    }

    public override void OnExecute()
    {
        match.playerTeam.states.Execute();
        match.opponentTeam.states.Execute();
        UpdateSituation();
    }

    // Results depend on this order. Possession can change in any athlete's update, so the sides are read afresh each time.
    void UpdateSituation()
    {
        var everyone = match.allAthletes;
        match.ClearOutputs();
        match.attackTeam.Update();
        match.defenseTeam.Update();
        for (int i = 0; i < everyone.Count; i++)
            everyone[i].playAnimation();

        var owner = match.ball.owner;
        var receiver = match.getPassAthleteWithoutBall();
        owner?.Update();
        receiver?.Update();
        UpdateOthers(match.attackTeam, owner, receiver);
        OrganiseDefence(match.defenseTeam);
        UpdateOthers(match.defenseTeam, owner, receiver);

        if (!match.ballOutOfField)
            match.ball.Update(match.nextTime);
        for (int i = 0; i < everyone.Count; i++)
            everyone[i].adjustCurrentAnimation();
        match.playerTeam.checkTeamLeaderBuffs();
        match.opponentTeam.checkTeamLeaderBuffs();
    }

    /// <summary>Writes the state's name and the hook to the match's diagnostic log.</summary>
    protected void Log(string hook) => Debug.Log("MatchState", $"{(MatchStateType)GetStateId()} {hook}");

    static void UpdateOthers(Team team, Player? owner, Player? receiver)
    {
        foreach (var athlete in team.athletesAll)
        {
            if (athlete != owner && athlete != receiver)
                athlete.Update();
        }
    }

    static void OrganiseDefence(Team team)
    {
        team.updateEnemyAthleteWithBall();
        team.updatePredictedBackLine();
        team.updateNearestAthleteToMarkEnemyAthleteWithBall();
        team.updateNearestAthleteToCoverEnemyAthleteWithBall();
    }
}
