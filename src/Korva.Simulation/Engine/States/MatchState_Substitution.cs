namespace Korva.Engine;

/// <summary>A substitution, which takes no time.</summary>
public sealed class MatchState_Substitution : MatchState_Base
{
    public override void OnEnter()
    {
        base.OnEnter();
        match.changeState(MatchStateType.NormalPlayOn);
    }
}
