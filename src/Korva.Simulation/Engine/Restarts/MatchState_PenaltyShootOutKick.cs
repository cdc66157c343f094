/*
 * Counts the attempt on entry, then on execution lines up both sides and brings the kicker to the
 * spot. The count must come first, because it selects the kicker.
 */
namespace Korva.Engine;

/// <summary>One kick of a shoot-out.</summary>
public sealed class MatchState_PenaltyShootOutKick() : MatchState_Restart(FrozenType.PenaltyKick)
{
    public override void OnEnter()
    {
        base.OnEnter();
        attackers.countShootOutAttempt();
    }

    protected override void SetUp()
    {
        var spot = attackers.getPenaltyKickPosition();
        setAthleteStates(Placement.EndOf(spot));
        setKickAthleteState(spot);
        match.giveShootOutKickTo(attackers);
    }

    // Both sides wait on the halfway line, but for the keepers: the one who faces the kick, and his counterpart out of sight.
    void setAthleteStates(int end)
    {
        var spot = attackers.getPenaltyKickPosition();
        // The line-up includes keepers and kicker, so their own placements have to follow it.
        LineUpOnHalfwayLine(attackers, end);
        LineUpOnHalfwayLine(defenders, end);

        var outOfSight = new Vector2(Field.width, Placement.BookSpot(attackers.goalkeeper, Situation.PenaltyKick).y);
        Placement.Put(attackers.goalkeeper, outOfSight, spot);
        Placement.Put(defenders.goalkeeper, Placement.BookSpot(defenders.goalkeeper, Situation.PenaltyKick) * end, spot);
    }

    void setKickAthleteState(Vector2 spot)
    {
        // The count is already 1 at a side's first kick, hence the minus one for index 0; the
        // remainder starts the ranking again once it is used up.
        var kicker = attackers.rankedPenaltyShootOutAthletes[(attackers.shootOutAttempts - 1) % Constants.MAX_ATHLETE_COUNT];
        PlaceTaker(kicker, Player.RandomSelect(ClipTag.PenaltyShoot), spot, defenders.goal.center, Restart.PenaltyKick);
    }

    static void LineUpOnHalfwayLine(Team team, int end)
    {
        for (int i = 0; i < team.athletesAll.Count; i++)
        {
            // Athletes stand 1, 2, 3 and so on from the centre, on their team's side.
            team.athletesAll[i].placeAt(new Vector2((i + 1) * team.penaltyShootOutXsign, 0));
            team.athletesAll[i].turnTo(new Vector2(0, end));
        }
    }
}
