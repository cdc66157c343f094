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

    // He faces the pitch that he kicks into. Facing his own net, along the goal's normal, would have every goal kick
    // start with a turn about.
    void setGkStates()
    {
        var keeper = attackers.goalkeeper;
        keeper.turnTo(attackers.goal.inward);
        HandBallTo(keeper, Restart.GoalKick);
    }
}
