/*
 * Places everyone by the book around the penalty spot, then puts the taker to the ball, aimed at
 * the middle of the goal.
 */
namespace Korva.Engine;

/// <summary>A penalty awarded in play.</summary>
public sealed class MatchState_PenaltyKick() : MatchState_Restart(FrozenType.PenaltyKick)
{
    public override void OnEnter()
    {
        base.OnEnter();
        attackers.onPlaceKick();
    }

    protected override void SetUp()
    {
        var spot = attackers.getPenaltyKickPosition();
        // This comes first because it moves the taker too, and would otherwise pull him off the
        // ball.
        setAthleteStates(Placement.EndOf(spot));
        setKickAthleteState(spot);
    }

    void setAthleteStates(int end) =>
        Placement.ByTheBook(match.allAthletes, Situation.PenaltyKick, end, attackers.getPenaltyKickPosition());

    void setKickAthleteState(Vector2 spot)
    {
        var clip = Player.RandomSelect(ClipTag.PenaltyShoot);
        PlaceTaker(attackers.penaltyKickPlayer, clip, spot, defenders.goal.center, Restart.PenaltyKick);
    }
}
