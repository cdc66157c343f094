namespace Korva.Engine;

/// <summary>Leads a special start to the set piece that it opens with.</summary>
public sealed class MatchState_PrepareSpecial : MatchState_Base
{
    public override void OnEnter()
    {
        Log("OnEnter");
        match.resetAthletesStates(true);
        match.setOpeningTeamState();
        match.dealSpecialStart();
    }

    public override void OnLeave() => Log("OnLeave");

    public override void OnExecute() => match.changeState(match.specialMatchState);
}
