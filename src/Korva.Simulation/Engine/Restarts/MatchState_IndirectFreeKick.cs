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

    /// <summary>The taker stands on the spot facing along his own goal's normal, as the keeper at a goal kick.</summary>
    void setKickOffAthleteStates()
    {
        var taker = match.indirectFreeKickOffAthlete!;
        taker.placeAt(match.indirectFreeKickPosition);
        taker.turnTo(taker.team.goal.normal);
        HandBallTo(taker, Restart.IndirectFreeKick);
        CountFreeKick(taker);
    }
}
