/*
 * Splits the work in two: entry resets the athletes and freezes play, then execution gives the
 * kick-off player the ball.
 */
namespace Korva.Engine;

/// <summary>The kick-off that starts a period.</summary>
public sealed class MatchState_NontimedKickOff() : MatchState_Restart(freeze: null)
{
    public override void OnEnter()
    {
        base.OnEnter();
        match.resetAthletesStates(true);
        match.setOpeningTeamState();
        // The base gets no freeze to apply, so it is set here, after the resets.
        match.freeze(FrozenType.KickOff);
        match.forgetSetPieceDefenders();
        match.attackTeam.enterStage();
        match.defenseTeam.enterStage();
    }

    protected override void SetUp()
    {
        match.ball.endAppointment();
        HandBallTo(match.kickOffTeam.kickOffPlayer, Restart.PreKickOff);
        match.moveToDefaultState();
    }
}
