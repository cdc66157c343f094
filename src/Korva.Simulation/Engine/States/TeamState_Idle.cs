namespace Korva.Engine;

/// <summary>The side neither attacks nor defends.</summary>
public sealed class TeamState_Idle : TeamState_Base
{
    public override void OnEnter() => Debug.Log(TAG, "Idle OnEnter");

    public override void OnLeave() => Debug.Log(TAG, "Idle OnLeave");

    public override void OnExecute()
    {
    }
}
