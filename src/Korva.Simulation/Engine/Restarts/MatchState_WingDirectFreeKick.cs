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
    public sealed class WingDirectFreeKickData
    {
        /// <summary>Its number, 1 to 11. Nothing reads it.</summary>
        public int rank;

        public bool isInVolleyShootArea;
        public bool isInHeaderArea;

        /// <summary>The "attack" and "defense" spots for a kick from negative x at the north end, and from positive x.</summary>
        public Dictionary<string, Vector2> wingDirectFreeKick = [];
        public Dictionary<string, Vector2> rightWingDirectFreeKick = [];

        /// <summary>Filled by an attacker in this kick, with the claim that won it.</summary>
        public bool isFilled;
        public float shootAbility;
        public Player? filledAthlete;
    }

    /// <summary>One claim of an athlete, made plainly (no skill) or by one of his skills.</summary>
    public sealed class WingDirectFreeKickAbility
    {
        public required Player player;
        public float shootAbility;
        public float interceptAbility;
        public string? skillId;

        /// <summary>The athlete already has a slot.</summary>
        public bool isInValid;
    }

    /// <summary>Slot placement of both sides, the targets of the kick, and the wall.</summary>
    void setAthleteStates(int sx, int sy)
    {
        var (taker, spot) = (attackers.freeKickPassPlayer, match.foulPosition);
        bool isRight = sx * sy > 0;
        int end = sy == 1 ? 1 : -1;
        var slots = GetWingDirectFreeKickDatas();
        var claims = getAttackTeamShootAbilities(taker);
        foreach (var claim in claims)
        {
            if (claim.isInValid)
                continue;

            var slot = Array.Find(slots, slot => !slot.isFilled && SlotTable.Accepts(claim.skillId, slot.isInHeaderArea, slot.isInVolleyShootArea));
            if (slot is null)
                continue;

            Placement.Put(claim.player, (isRight ? slot.rightWingDirectFreeKick : slot.wingDirectFreeKick)[Phase.Attack] * end, spot);
            (slot.isFilled, slot.shootAbility, slot.filledAthlete) = (true, claim.shootAbility, claim.player);
            foreach (var other in claims)
                other.isInValid |= other.player == claim.player;
        }
        setCandidateWingDirectFreeKickTargets(getRankedWingDirectFreeKickPositionsByShootAbilities(slots), taker);

        var defence = getDefenseTeamInterceptAbilities();
        var posts = GetWingDirectFreeKickDatas();

        // The two weakest interceptors make the wall, from slots 9 and 10; only the keeper ranks after them.
        defenders.formWingDirectFreeKickWall([defence[FirstWallSlot].player, defence[SecondWallSlot].player]);
        for (int i = 0; i < posts.Length && i < defence.Count; i++)
            Placement.Put(defence[i].player, (isRight ? posts[i].rightWingDirectFreeKick : posts[i].wingDirectFreeKick)[Phase.Defense] * end, spot);
    }

    static WingDirectFreeKickData[] GetWingDirectFreeKickDatas()
    {
        var slots = new WingDirectFreeKickData[SlotTable.Count];
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i] = new WingDirectFreeKickData
            {
                rank = i + 1,
                isInHeaderArea = SlotTable.IsHeaderArea(i),
                isInVolleyShootArea = SlotTable.IsVolleyShootArea(i),
                wingDirectFreeKick = SlotTable.Spots(i, isRight: false),
                rightWingDirectFreeKick = SlotTable.Spots(i, isRight: true),
            };
        }
        return slots;
    }

    /// <summary>Every claim of the attacking side, the strongest first.</summary>
    List<WingDirectFreeKickAbility> getAttackTeamShootAbilities(Player taker)
    {
        List<WingDirectFreeKickAbility> claims = [];
        foreach (var athlete in attackers.athletesAll)
        {
            foreach (var (shootAbility, skillId) in SlotTable.ShootClaims(athlete, taker, NewSkillType.FreeKickMaster))
                claims.Add(new WingDirectFreeKickAbility { player = athlete, shootAbility = shootAbility, skillId = skillId });
        }
        StableSort.SortByDescending(claims, static claim => claim.shootAbility);
        return claims;
    }

    /// <summary>The defending side, the best interceptor first and the keeper last.</summary>
    List<WingDirectFreeKickAbility> getDefenseTeamInterceptAbilities()
    {
        var claims = defenders.athletesAll.ConvertAll(athlete =>
            new WingDirectFreeKickAbility { player = athlete, interceptAbility = SlotTable.InterceptAbility(athlete) });
        StableSort.SortByDescending(claims, static claim => claim.interceptAbility);
        return claims;
    }

    static List<WingDirectFreeKickData> getRankedWingDirectFreeKickPositionsByShootAbilities(WingDirectFreeKickData[] slots)
    {
        List<WingDirectFreeKickData> ranked = [.. slots];
        StableSort.SortByDescending(ranked, static slot => slot.shootAbility);
        return ranked;
    }

    void setCandidateWingDirectFreeKickTargets(List<WingDirectFreeKickData> ranked, Player taker) =>
        match.offerWingDirectFreeKickTargets(SlotTable.Targets(ranked.Select(static slot => (slot.filledAthlete, slot.shootAbility)), taker, listCount));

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
