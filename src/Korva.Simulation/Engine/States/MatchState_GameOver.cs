namespace Korva.Engine;

/// <summary>The final whistle has gone. The match executes no state after it.</summary>
public sealed class MatchState_GameOver : MatchState_Base
{
    public override void OnEnter()
    {
        Log("OnEnter");
        match.resetAthletesStates(false);
        match.ball.endAppointment();
    }

    public override void OnLeave() => Log("OnLeave");

    /// <summary>Nothing moves after the end.</summary>
    public override void OnExecute()
    {
    }
}
