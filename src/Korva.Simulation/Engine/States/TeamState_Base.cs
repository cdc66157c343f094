namespace Korva.Engine;

/// <summary>A state of a side. It works from the positions at the start of the tick.</summary>
public abstract class TeamState_Base : StateAction<Team, TeamState_Base>
{
    protected const string TAG = "TeamState";

    public Team Team => mEntity;

    public override void OnEnter()
    {
    }

    public override void OnLeave()
    {
    }

    public override void OnExecute()
    {
    }
}
