namespace Korva.Engine;

/// <summary>A goal kick: the one restart that does not freeze play.</summary>
public sealed class MatchState_GoalKick() : MatchState_Restart(freeze: null)
{
    protected override void SetUp()
    {
        setAthleteStates();
        setGkStates();
    }

    protected override void RaiseSkills() => match.judgeAfterShootMissSkills();

    void setAthleteStates()
    {
        int sign = attackers.getSign();
        var keeperSpot = Placement.BookSpot(attackers.goalkeeper, Situation.GoalKick) * sign;
        Placement.ByTheBook(match.allAthletes, Situation.GoalKick, sign, keeperSpot);
    }

    /// <summary>The keeper faces along his goal's normal and takes the ball where he stands; his kick is chosen in play.</summary>
    void setGkStates()
    {
        var keeper = attackers.goalkeeper;
        keeper.turnTo(attackers.goal.normal);
        HandBallTo(keeper, Restart.GoalKick);
    }
}
