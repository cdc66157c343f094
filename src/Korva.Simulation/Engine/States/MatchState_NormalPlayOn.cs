/*
 * Adds only logging; the inherited OnExecute plays each tick of open play.
 */
namespace Korva.Engine;

/// <summary>Open play.</summary>
public sealed class MatchState_NormalPlayOn : MatchState_Base
{
    public override void OnEnter() => Log("OnEnter");

    public override void OnLeave() => Log("OnLeave");
}
