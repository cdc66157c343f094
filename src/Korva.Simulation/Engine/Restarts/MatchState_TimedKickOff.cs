/*
 * Returns the match to its default state before handing over the ball, and raises the after-goal
 * skills once the tick is played.
 */
namespace Korva.Engine;

/// <summary>The kick-off after a goal.</summary>
public sealed class MatchState_TimedKickOff() : MatchState_Restart(FrozenType.KickOff)
{
    protected override void SetUp()
    {
        match.moveToDefaultState();
        HandBallTo(attackers.kickOffPlayer, Restart.PreKickOff);
    }

    protected override void RaiseSkills() => match.judgeAfterGoalSkills();
}
