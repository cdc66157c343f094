namespace Korva.Engine;

/// <summary>Which team-level work a side does in each tick.</summary>
public sealed class TeamStateMachine : StateMachine<Team, TeamState_Base>
{
    public TeamStateMachine(Team entity) : base(entity)
    {
        AddState<TeamState_Idle>((int)TeamStateType.Idle);
        AddState<TeamState_Attack>((int)TeamStateType.Attack);
        AddState<TeamState_Defend>((int)TeamStateType.Defend);
    }

    /// <summary>What is told of a change: the id of the state being entered.</summary>
    public delegate void OnChange(int stateId);

    /// <summary>Always 0: the current id is read from the current state.</summary>
    public readonly int mCurrentStateId;

    /// <summary>Told the new id once the old state has been left, before the new one is entered.</summary>
    public OnChange? OnChanging { get; init; }

    public Team Team => mEntity;

    public bool ChangeState(TeamStateType state) => ChangeStateForce((int)state, bForce: false);

    public bool ChangeState(int stateId) => ChangeStateForce(stateId, bForce: false);

    public TeamStateType GetCurrentStateType() => (TeamStateType)GetCurrentStateId();

    /// <summary>The state left by the last change; Invalid before there was one to leave.</summary>
    public TeamStateType GetPreviousStateType() => (TeamStateType)PreviousStateId;

    protected override void OnLeft(int stateId) => OnChanging?.Invoke(stateId);
}
