namespace Korva.Engine;

/// <summary>The other side has the ball: this one holds its back line.</summary>
public sealed class TeamState_Defend : TeamState_Base
{
    public override void OnEnter() => Debug.Log(TAG, "Defend OnEnter");

    public override void OnLeave() => Debug.Log(TAG, "Defend OnLeave");

    public override void OnExecute()
    {
        Team.updateNearestAthleteToBall();
        Team.clearOffsideLine();
        Team.updateArea();
        Team.updateBackLine();
    }
}
