namespace Korva.Engine;

/// <summary>The states of a match: kick-offs, open play, the set pieces and the end.</summary>
public sealed class MatchStateMachine : StateMachine<Match, MatchState_Base>
{
    /// <summary>The shape of the hooks told of a change: the new state's id. A method of it converts to either hook.</summary>
    public delegate void OnChange(int stateId);

    public MatchStateMachine(Match entity) : base(entity)
    {
        AddState<MatchState_PrepareToKickOff>((int)MatchStateType.PrepareToKickOff);
        AddState<MatchState_NontimedKickOff>((int)MatchStateType.NontimedKickOff);
        AddState<MatchState_TimedKickOff>((int)MatchStateType.TimedKickOff);
        AddState<MatchState_NormalPlayOn>((int)MatchStateType.NormalPlayOn);
        AddState<MatchState_PenaltyKick>((int)MatchStateType.PenaltyKick);
        AddState<MatchState_CenterDirectFreeKick>((int)MatchStateType.CenterDirectFreeKick);
        AddState<MatchState_WingDirectFreeKick>((int)MatchStateType.WingDirectFreeKick);
        AddState<MatchState_IndirectFreeKick>((int)MatchStateType.IndirectFreeKick);
        AddState<MatchState_Substitution>((int)MatchStateType.Substitution);
        AddState<MatchState_ThrowIn>((int)MatchStateType.ThrowIn);
        AddState<MatchState_GoalKick>((int)MatchStateType.GoalKick);
        AddState<MatchState_CornerKick>((int)MatchStateType.CornerKick);
        AddState<MatchState_PenaltyShootOut>((int)MatchStateType.PenaltyShootOut);
        AddState<MatchState_GameOver>((int)MatchStateType.GameOver);
        AddState<MatchState_PenaltyShootOutKick>((int)MatchStateType.PenaltyShootOutKick);
        AddState<MatchState_PrepareSpecial>((int)MatchStateType.PrepareSpecial);
    }

    public Match Match => mEntity;

    public bool ChangeState(MatchStateType state) => ChangeStateForce((int)state, bForce: false);

    public bool ChangeState(int stateId) => ChangeStateForce(stateId, bForce: false);

    public MatchStateType GetCurrentStateType() => (MatchStateType)GetCurrentStateId();

    public MatchStateType GetPreviousStateType() => (MatchStateType)PreviousStateId;
}
