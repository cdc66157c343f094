namespace Korva.Engine;

/// <summary>A substitution, which takes no time.</summary>
public sealed class MatchState_Substitution : MatchState_Base
{
    public override void OnEnter()
    {
        Log("OnEnter");
        match.changeState(MatchStateType.NormalPlayOn);
    }

    public override void OnLeave() => Log("OnLeave");

    /// <summary>Never the state of a tick: entering it moves straight on.</summary>
    public override void OnExecute()
    {
    }
}
