namespace Korva.Engine;

/// <summary>A goal kick: the one restart that does not freeze play.</summary>
public sealed class MatchState_GoalKick() : MatchState_Restart(freeze: null)
{
    protected override void SetUp()
    {
        var keeper = attackers.goalkeeper;
        int sign = attackers.getSign();
        Placement.ByTheBook(match.allAthletes, Situation.GoalKick, sign, Placement.BookSpot(keeper, Situation.GoalKick) * sign);
        keeper.turnTo(attackers.goal.inward);
        HandBallTo(keeper, Restart.GoalKick);
    }

    protected override void RaiseSkills() => match.judgeAfterShootMissSkills();
}
