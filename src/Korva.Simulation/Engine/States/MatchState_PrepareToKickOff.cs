namespace Korva.Engine;

/// <summary>The first tick of a match, in which nobody moves yet.</summary>
public sealed class MatchState_PrepareToKickOff : MatchState_Base
{
    public override void OnEnter() => Log("OnEnter");

    public override void OnLeave() => Log("OnLeave");

    public override void OnExecute() => match.startGame();
}
