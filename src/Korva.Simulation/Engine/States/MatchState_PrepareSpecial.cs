namespace Korva.Engine;

/// <summary>Leads a special start to the set piece that it opens with.</summary>
public sealed class MatchState_PrepareSpecial : MatchState_Base
{
    public override void OnEnter()
    {
        base.OnEnter();
        match.resetAthletesStates(true);
        match.setOpeningTeamState();
        match.dealSpecialStart();
    }

    public override void OnExecute()
    {
        match.ClearOutputs();
        match.changeState(match.specialMatchState);
    }
}
