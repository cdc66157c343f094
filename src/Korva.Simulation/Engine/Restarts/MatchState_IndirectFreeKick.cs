namespace Korva.Engine;

/// <summary>The free kick after an offside, or after a foul out of range of the goal.</summary>
public sealed class MatchState_IndirectFreeKick() : MatchState_FreeKick(FrozenType.IndirectFreeKick)
{
    protected override void SetUp()
    {
        setAthleteStates();
        setKickOffAthleteStates();
    }

    void setAthleteStates() =>
        Placement.ByTheBook(match.allAthletes, Situation.IndirectFreeKick, attackers.getSign(), match.indirectFreeKickPosition);

    // He faces the pitch, as the goalkeeper does at a goal kick.
    void setKickOffAthleteStates()
    {
        var taker = match.indirectFreeKickOffAthlete!;
        taker.placeAt(match.indirectFreeKickPosition);
        taker.turnTo(taker.team.goal.inward);
        HandBallTo(taker, Restart.IndirectFreeKick);
        CountFreeKick(taker);
    }
}
