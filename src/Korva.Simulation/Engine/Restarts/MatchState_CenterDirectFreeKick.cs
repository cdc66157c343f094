/*
 * Sets the scene in four steps whose order matters. Both sides first go to their book spots, and
 * the wall is picked from the defending formation. The wall men are then moved into line, and the
 * taker is stood at the ball. Last, whoever is left in the lane is swung aside, which needs the
 * wall's final positions.
 */
namespace Korva.Engine;

/// <summary>A free kick within shooting range, against a wall that covers the near post.</summary>
public sealed class MatchState_CenterDirectFreeKick() : MatchState_FreeKick(FrozenType.CenterDirectFreeKick)
{
    /// <summary>From further than this, squared, four in the wall are enough.</summary>
    const float FullWallSqrRange = 25 * 25;

    const int FullWall = 5;

    protected override void SetUp()
    {
        var spot = match.foulPosition;
        int sx = spot.x.IsBelow(0) ? -1 : 1, sy = ZMath.sign(spot.y);
        setAthleteStates(sx, sy);
        setWallAthleteStates(sx, sy);
        setKickAthleteState();
        adjustAthletePosition();
    }

    /// <summary>
    /// The product of the signs survives a half turn of the pitch, so a foul at (-, -) uses the
    /// same layout as one at (+, +), turned by the end.
    /// </summary>
    void setAthleteStates(int sx, int sy)
    {
        var spot = match.foulPosition;
        bool isRight = sx * sy > 0;
        string situation = isRight ? Situation.RightCenterDirectFreeKick : Situation.CenterDirectFreeKick;
        int end = Placement.EndOf(spot);
        Placement.ByTheBook(attackers.athletesAll, situation, end, spot);
        PickWall(isRight ? Wall.RightCenterDirectFreeKick : Wall.CenterDirectFreeKick);
        foreach (var defender in defenders.athletesAll)
        {
            // A defender for whom the book has no spot stays where he is.
            var post = Placement.BookSpot(defender, situation) * end;
            if (post == Vector2.zero)
                post = defender.Position;
            else if (defender.isGoalkeeper())
                post.x = Field.halfGoalWidth * -sx * 0.25f;
            Placement.Put(defender, post, spot);
        }
    }

    void PickWall(string name)
    {
        int[] roles = FormationConfig.GetForamtionWall(defenders.formation, name);
        // The limit is inclusive: 20 m gives 400 against 625 and five men, 26 m gives 676 and
        // four. The last role listed is the one dropped.
        int size = ZMath.sqrdist(match.foulPosition, defenders.goal.center).IsAtMost(FullWallSqrRange) ? FullWall : FullWall - 1;
        defenders.formCenterDirectFreeKickWall(roles.Take(size).Select(role => defenders.athleteOfRole[role]));
    }

    // The first man stands a metre outside the line to the near post; the others follow towards the far post.
    List<Vector2> getWallPositions(int sx, int sy)
    {
        var (middle, along) = WallLine();
        var nearPost = new Vector2(Field.halfGoalWidth * sx, Field.halfLength * sy);
        var onShotLine = Field.intersectPoint(middle + along * 50, middle - along * 50, nearPost, match.foulPosition);
        var inwards = along * (sx * sy);
        // With neighbours 0.5 m apart the offsets from the shot line are -1, -0.5, 0, 0.5 and 1 m,
        // so the third man stands on it.
        List<Vector2> spots = [];
        for (int i = 0; i < FullWall; i++)
            spots.Add(onShotLine - inwards + inwards * (i * WallSpacing));
        return spots;
    }

    void setWallAthleteStates(int sx, int sy)
    {
        var wall = defenders.centerDirectFreeKickWall;
        var spots = getWallPositions(sx, sy);
        // The wall's size sets the loop, so four men leave the innermost spot empty; more than
        // five would run past the list.
        for (int i = 0; i < wall.Count; i++)
            Placement.Put(wall[i], spots[i], match.foulPosition);
    }

    void setKickAthleteState()
    {
        var taker = attackers.freeKickShootPlayer;
        var clip = KickClip(taker, ClipTag.CenterDirectFreeKick);
        PlaceTaker(taker, clip, match.foulPosition, defenders.goal.center, Restart.CenterDirectFreeKick);
        CountFreeKick(taker);
    }

    void adjustAthletePosition()
    {
        var (spot, wall) = (match.foulPosition, defenders.centerDirectFreeKickWall);
        // The apex lies 15 m behind the ball, so a radius of 24.5 m reaches 9.5 m beyond it along
        // the axis.
        var axis = ((wall[0].Position + wall[^1].Position) * 0.5f - spot).normalized;
        ClearKickLane(attackers.freeKickShootPlayer, wall, apex: spot - axis * 15, axis, radius: 24.5f, push: MathF.PI / 6);
    }
}
