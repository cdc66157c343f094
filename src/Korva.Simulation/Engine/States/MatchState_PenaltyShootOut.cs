/*
 * Settles the shoot-out within a single OnExecute: it draws for both sides again until their
 * scores differ, then moves the match to GameOver.
 */
namespace Korva.Engine;

/// <summary>A shoot-out that is drawn by lot and not played.</summary>
public sealed class MatchState_PenaltyShootOut : MatchState_Base
{
    public override void OnEnter() => Log("OnEnter");

    public override void OnLeave() => Log("OnLeave");

    public override void OnExecute()
    {
        match.playerTeam.drawShootOutScore(0);
        match.opponentTeam.drawShootOutScore(0);
        while (match.playerTeam.shootOutScore == match.opponentTeam.shootOutScore)
        {
            match.playerTeam.drawShootOutScore(ZMath.randomInt(6, 3));
            match.opponentTeam.drawShootOutScore(ZMath.randomInt(6, 3));
        }
        // Reached only once the scores differ, so GameOver never follows a level shoot-out.
        match.changeState(MatchStateType.GameOver);
    }
}
