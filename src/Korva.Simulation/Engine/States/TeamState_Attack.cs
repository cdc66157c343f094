namespace Korva.Engine;

/// <summary>The side has the ball: it chooses its runners and watches the offside line.</summary>
public sealed class TeamState_Attack : TeamState_Base
{
    public override void OnEnter() => Debug.Log(TAG, "Attack OnEnter");

    public override void OnLeave() => Debug.Log(TAG, "Attack OnLeave");

    public override void OnExecute()
    {
        Team.updateNearestAthleteToBall();
        Team.updateOffTheBallTargetsStatus();
        Team.updateRunningForwardAthletes();
        Team.updateOffsideLine();
        Team.updateArea();
    }
}
