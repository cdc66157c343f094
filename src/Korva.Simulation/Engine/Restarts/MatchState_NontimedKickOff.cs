namespace Korva.Engine;

/// <summary>The kick-off that starts a period.</summary>
public sealed class MatchState_NontimedKickOff() : MatchState_Restart(FrozenType.KickOff)
{
    public override void OnEnter()
    {
        base.OnEnter();
        match.resetAthletesStates(true);
        match.setOpeningTeamState();
        match.forgetSetPieceDefenders();
        match.attackTeam.enterStage();
        match.defenseTeam.enterStage();
    }

    protected override void SetUp()
    {
        HandBallTo(match.kickOffTeam.kickOffPlayer, Restart.PreKickOff);
        match.moveToDefaultState();
    }
}
