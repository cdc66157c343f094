namespace Korva.Engine;

/// <summary>The free kick after an offside, or after a foul out of range of the goal.</summary>
public sealed class MatchState_IndirectFreeKick() : MatchState_FreeKick(FrozenType.IndirectFreeKick)
{
    protected override void SetUp()
    {
        var taker = match.indirectFreeKickOffAthlete!;
        Placement.ByTheBook(match.allAthletes, Situation.IndirectFreeKick, attackers.getSign(), match.indirectFreeKickPosition);
        taker.placeAt(match.indirectFreeKickPosition);
        taker.turnTo(taker.team.goal.inward);
        HandBallTo(taker, Restart.IndirectFreeKick);
        CountFreeKick(taker);
    }
}
