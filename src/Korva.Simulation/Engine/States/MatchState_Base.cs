namespace Korva.Engine;

/// <summary>A state of the match. Unless it says otherwise, executing it plays one tick.</summary>
public abstract class MatchState_Base : StateAction<Match>
{
    const string TAG = "MatchState";

    public Match match => mEntity;

    public override void OnEnter() => Debug.Log(TAG, $"{(MatchStateType)GetStateId()} OnEnter");

    public override void OnLeave() => Debug.Log(TAG, $"{(MatchStateType)GetStateId()} OnLeave");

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
