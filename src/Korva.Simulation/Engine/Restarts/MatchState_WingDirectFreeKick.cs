namespace Korva.Engine;

/// <summary>A free kick from out wide, crossed into the box over a wall of two.</summary>
public sealed class MatchState_WingDirectFreeKick() : MatchState_FreeKick(FrozenType.WingDirectFreeKick)
{
    /// <summary>How many of the best-placed attackers the taker may aim for.</summary>
    public int listCount = 4;

    protected override void SetUp()
    {
        var spot = match.foulPosition;
        var taker = attackers.freeKickPassPlayer;
        var slots = new SlotTable(spot, listCount);
        match.offerWingDirectFreeKickTargets(slots.PlaceAttackers(taker, NewSkillType.FreeKickMaster));

        // The two weakest interceptors make the wall; only the keeper ranks after them.
        defenders.formWingDirectFreeKickWall(slots.PlaceDefenders(defenders)[^3..^1]);
        var wall = defenders.wingDirectFreeKickWall;
        var (middle, along) = WallLine();
        Placement.Put(wall[0], middle, spot);
        Placement.Put(wall[1], middle - along * WallSpacing, spot);

        var clip = KickClip(taker, ClipTag.WingDirectFreeKick);
        PlaceTaker(taker, clip, spot, attackers.getPenaltyKickPosition(), Restart.WingDirectFreeKick);
        CountFreeKick(taker);

        var axis = (defenders.goal.center - taker.Position).normalized;
        ClearKickLane(taker, wall, apex: taker.Position - axis * 9, axis, radius: 18.5f, push: MathF.PI / 8);
    }
}
