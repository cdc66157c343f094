namespace Korva.Engine;

/// <summary>A free kick of any kind: it raises the taking side's free-kick skills, and counts for quests.</summary>
public abstract class MatchState_FreeKick(FrozenType freeze) : MatchState_Restart(freeze)
{
    /// <summary>The distance between neighbours in a wall.</summary>
    protected const float WallSpacing = 0.5f;

    const float LaneOpening = MathF.PI / 4;

    public override void OnEnter()
    {
        base.OnEnter();
        attackers.onPlaceKick();
    }

    protected void CountFreeKick(Player taker)
    {
        taker.team.statistics.countFreeKick(taker.role);
        if (taker.team.isPlayerTeam)
            match.requestQuestCheck();
    }

    /// <summary>Where a wall crosses the line from the ball to the middle of the goal, and the way that it runs.</summary>
    protected (Vector2 middle, Vector2 along) WallLine()
    {
        var spot = match.foulPosition;
        var towardsGoal = ZMath.clamp(new Vector2(0, Field.halfLength * ZMath.sign(spot.y)) - spot, 1);
        return (spot + towardsGoal * Field.kickerWallDistance, ZMath.rotate(towardsGoal, MathF.PI / 2));
    }

    /// <summary>Swings whoever stands in the fan before the apex out to the angle <paramref name="push"/> on his side.</summary>
    protected void ClearKickLane(Player taker, IReadOnlyList<Player> wall, Vector2 apex, Vector2 axis, float radius, float push)
    {
        var everyone = match.allAthletes;
        for (int i = 0; i < everyone.Count; i++)
        {
            var athlete = everyone[i];
            if (athlete == taker || athlete.isGoalkeeper() || wall.Contains(athlete)
                || !Field.isInSector(athlete.Position, apex, axis, radius, LaneOpening))
                continue;

            var offset = athlete.Position - apex;
            float angle = ZMath.sangle(axis, offset);
            Placement.Put(athlete, apex + ZMath.rotate(offset, (angle.IsBelow(0) ? -push : push) - angle), match.foulPosition);
        }
    }
}
