namespace Korva.Engine;

/// <summary>A free kick from out wide, crossed into the box over a wall of two.</summary>
public sealed class MatchState_WingDirectFreeKick() : MatchState_FreeKick(FrozenType.WingDirectFreeKick)
{
    /// <summary>How many of the best-placed attackers the taker may aim for.</summary>
    public int listCount = 4;

    /// <summary>The slots, counted from 0, of the defenders who make the wall.</summary>
    const int FirstWallSlot = 8, SecondWallSlot = 9;

    protected override void SetUp()
    {
        var spot = match.foulPosition;
        int sy = ZMath.sign(spot.y), sx = ZMath.sign(spot.x);
        setAthleteStates(sx, sy);
        setWallAthleteStates(sy);
        setKickAthleteState();
        adjustAthletePosition();
    }

    /// <summary>One slot of the table, filled afresh at each kick.</summary>
    public sealed class WingDirectFreeKickData : KickSlot
    {
        /// <summary>The "attack" and "defense" spots for a kick from negative x at the north end, and from positive x.</summary>
        public Dictionary<string, Vector2> wingDirectFreeKick = [];
        public Dictionary<string, Vector2> rightWingDirectFreeKick = [];

        internal override Dictionary<string, Vector2> SpotsFor(bool isRight) => isRight ? rightWingDirectFreeKick : wingDirectFreeKick;
    }

    /// <summary>One claim of an athlete, made plainly (no skill) or by one of his skills.</summary>
    public sealed class WingDirectFreeKickAbility : KickClaim;

    /// <summary>Slot placement of both sides, the targets of the kick, and the wall.</summary>
    void setAthleteStates(int sx, int sy)
    {
        var (taker, spot) = (attackers.freeKickPassPlayer, match.foulPosition);
        bool isRight = sx * sy > 0;
        int end = sy == 1 ? 1 : -1;
        var slots = GetWingDirectFreeKickDatas();
        SlotTable.FillSlots(slots, getAttackTeamShootAbilities(taker), isRight, end, spot);
        setCandidateWingDirectFreeKickTargets(getRankedWingDirectFreeKickPositionsByShootAbilities(slots), taker);

        var defence = getDefenseTeamInterceptAbilities();
        var posts = GetWingDirectFreeKickDatas();

        // The two weakest interceptors make the wall, from slots 9 and 10; only the keeper ranks after them.
        defenders.formWingDirectFreeKickWall([defence[FirstWallSlot].player, defence[SecondWallSlot].player]);
        SlotTable.PlaceDefence(posts, defence, isRight, end, spot);
    }

    static WingDirectFreeKickData[] GetWingDirectFreeKickDatas() => SlotTable.NewSlots(static i => new WingDirectFreeKickData
    {
        wingDirectFreeKick = SlotTable.Spots(i, isRight: false),
        rightWingDirectFreeKick = SlotTable.Spots(i, isRight: true),
    });

    /// <summary>Every claim of the attacking side, the strongest first.</summary>
    List<WingDirectFreeKickAbility> getAttackTeamShootAbilities(Player taker) =>
        SlotTable.AttackClaims(attackers.athletesAll, taker, NewSkillType.FreeKickMaster,
            static athlete => new WingDirectFreeKickAbility { player = athlete });

    /// <summary>The defending side, the best interceptor first and the keeper last.</summary>
    List<WingDirectFreeKickAbility> getDefenseTeamInterceptAbilities() =>
        SlotTable.DefenceClaims(defenders.athletesAll, static athlete => new WingDirectFreeKickAbility { player = athlete });

    static List<WingDirectFreeKickData> getRankedWingDirectFreeKickPositionsByShootAbilities(WingDirectFreeKickData[] slots) => SlotTable.Ranked(slots);

    void setCandidateWingDirectFreeKickTargets(List<WingDirectFreeKickData> ranked, Player taker) => match.offerWingDirectFreeKickTargets(SlotTable.Targets(ranked, taker, listCount));

    /// <summary>On the line from the ball to the middle of the goal, and either side of it along the wall's line.</summary>
    List<Vector2> getWallPositions(int sy)
    {
        var (middle, along) = WallLine();
        return [middle, middle - along * WallSpacing, middle + along * WallSpacing, middle - along, middle + along];
    }

    void setWallAthleteStates(int sy)
    {
        var wall = defenders.wingDirectFreeKickWall;
        var spots = getWallPositions(sy);
        for (int i = 0; i < wall.Count; i++)
            Placement.Put(wall[i], spots[i], match.foulPosition);
    }

    void setKickAthleteState()
    {
        var taker = attackers.freeKickPassPlayer;
        var clip = KickClip(taker, ClipTag.WingDirectFreeKick);
        PlaceTaker(taker, clip, match.foulPosition, attackers.getPenaltyKickPosition(), Restart.WingDirectFreeKick);
        CountFreeKick(taker);
    }

    void adjustAthletePosition()
    {
        var taker = attackers.freeKickPassPlayer;
        var axis = (defenders.goal.center - taker.Position).normalized;
        ClearKickLane(taker, defenders.wingDirectFreeKickWall, apex: taker.Position - axis * 9, axis, radius: 18.5f, push: MathF.PI / 8);
    }
}
