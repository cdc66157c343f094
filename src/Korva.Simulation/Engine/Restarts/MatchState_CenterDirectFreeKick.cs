namespace Korva.Engine;

/// <summary>A free kick within shooting range, against a wall that covers the near post.</summary>
public sealed class MatchState_CenterDirectFreeKick() : MatchState_FreeKick(FrozenType.CenterDirectFreeKick)
{
    /// <summary>From further than this, squared, four in the wall are enough.</summary>
    const float FullWallSqrRange = 25 * 25;

    protected override void SetUp()
    {
        var spot = match.foulPosition;
        int sx = spot.x.IsBelow(0) ? -1 : 1, sy = ZMath.sign(spot.y);
        bool isRight = sx * sy > 0;
        setAthleteStates(isRight ? Situation.RightCenterDirectFreeKick : Situation.CenterDirectFreeKick, sx);

        var wall = PickWall(isRight ? Wall.RightCenterDirectFreeKick : Wall.CenterDirectFreeKick);
        setWallAthleteStates(wall, sx, sy);

        var taker = attackers.freeKickShootPlayer;
        PlaceTaker(taker, KickClip(taker, ClipTag.CenterDirectFreeKick), spot, defenders.goal.center, Restart.CenterDirectFreeKick);
        CountFreeKick(taker);

        var axis = ((wall[0].Position + wall[^1].Position) * 0.5f - spot).normalized;
        ClearKickLane(taker, wall, apex: spot - axis * 15, axis, radius: 24.5f, push: MathF.PI / 6);
    }

    void setAthleteStates(string situation, int sx)
    {
        var spot = match.foulPosition;
        int end = Placement.EndOf(spot);
        Placement.ByTheBook(attackers.athletesAll, situation, end, spot);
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

    IReadOnlyList<Player> PickWall(string name)
    {
        int[] roles = FormationConfig.GetForamtionWall(defenders.formation, name);
        int size = ZMath.sqrdist(match.foulPosition, defenders.goal.center).IsAtMost(FullWallSqrRange) ? 5 : 4;
        defenders.formCenterDirectFreeKickWall(roles.Take(size).Select(role => defenders.athleteOfRole[role]));
        return defenders.centerDirectFreeKickWall;
    }

    // The first man stands a metre outside the line to the near post; the others follow towards the far post.
    void setWallAthleteStates(IReadOnlyList<Player> wall, int sx, int sy)
    {
        var (middle, along) = WallLine();
        var nearPost = new Vector2(Field.halfGoalWidth * sx, Field.halfLength * sy);
        var onShotLine = Field.intersectPoint(middle + along * 50, middle - along * 50, nearPost, match.foulPosition);
        var inwards = along * (sx * sy);
        for (int i = 0; i < wall.Count; i++)
            Placement.Put(wall[i], onShotLine - inwards + inwards * (i * WallSpacing), match.foulPosition);
    }
}
