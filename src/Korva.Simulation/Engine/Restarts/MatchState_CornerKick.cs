namespace Korva.Engine;

/// <summary>A corner, taken by the foot that swings it in.</summary>
public sealed class MatchState_CornerKick() : MatchState_Restart(FrozenType.CornerKick)
{
    /// <summary>How many of the best-placed attackers the taker may aim for.</summary>
    public int listCount = 4;

    const float CornerX = Field.halfWidth - 0.8f, CornerY = Field.halfLength - 0.5f;

    protected override void SetUp()
    {
        var spot = getCornerKickPosition();
        int sx = ZMath.sign(spot.x), sy = ZMath.sign(spot.y);
        var taker = sx * sy == 1 ? attackers.leftFootCornerKickPlayer : attackers.rightFootCornerKickPlayer;
        setAthleteStates(taker, spot, sx, sy);
        setKickAthleteState(spot, taker);
        attackers.statistics.countCorner();
    }

    /// <summary>One slot of the table, filled afresh at each kick.</summary>
    public sealed class CornerKickData
    {
        public bool isInVolleyShootArea;

        /// <summary>Its number, 1 to 11. Nothing reads it.</summary>
        public int rank;

        public bool isInHeaderArea;

        /// <summary>No slot is one.</summary>
        public bool isInShortCornerArea;

        /// <summary>The "attack" and "defense" spots for a kick from negative x at the north end, and from positive x.</summary>
        public Dictionary<string, Vector2> cornerKick = [];
        public Dictionary<string, Vector2> rightCornerKick = [];

        /// <summary>Filled by an attacker in this kick, with the claim that won it.</summary>
        public bool isFilled;
        public float shootAbility;
        public Player? filledAthlete;
    }

    /// <summary>One claim of an athlete, made plainly (no skill) or by one of his skills.</summary>
    public sealed class CornerKickAbility
    {
        public required Player player;
        public float shootAbility;
        public float interceptAbility;
        public string? skillId;

        /// <summary>The athlete already has a slot.</summary>
        public bool isInValid;
    }

    /// <summary>Slot placement of both sides, and the targets of the kick.</summary>
    void setAthleteStates(Player taker, Vector2 spot, int sx, int sy)
    {
        bool isRight = sx * sy > 0;
        int end = sy == 1 ? 1 : -1;
        var slots = GetCornerKickDatas();
        var claims = getAttackTeamShootAbilities(taker);
        foreach (var claim in claims)
        {
            if (claim.isInValid)
                continue;

            var slot = Array.Find(slots, slot => !slot.isFilled && SlotTable.Accepts(claim.skillId, slot.isInHeaderArea, slot.isInVolleyShootArea));
            if (slot is null)
                continue;

            Placement.Put(claim.player, (isRight ? slot.rightCornerKick : slot.cornerKick)[Phase.Attack] * end, spot);
            (slot.isFilled, slot.shootAbility, slot.filledAthlete) = (true, claim.shootAbility, claim.player);
            foreach (var other in claims)
                other.isInValid |= other.player == claim.player;
        }
        setCandidateCornerKickTargets(getRankedCornerKickPositionsByShootAbilities(slots), taker);

        var defence = getDefenseTeamInterceptAbilities();
        var posts = GetCornerKickDatas();
        for (int i = 0; i < posts.Length && i < defence.Count; i++)
            Placement.Put(defence[i].player, (isRight ? posts[i].rightCornerKick : posts[i].cornerKick)[Phase.Defense] * end, spot);
    }

    static CornerKickData[] GetCornerKickDatas()
    {
        var slots = new CornerKickData[SlotTable.Count];
        for (int i = 0; i < slots.Length; i++)
        {
            slots[i] = new CornerKickData
            {
                rank = i + 1,
                isInHeaderArea = SlotTable.IsHeaderArea(i),
                isInVolleyShootArea = SlotTable.IsVolleyShootArea(i),
                cornerKick = SlotTable.Spots(i, isRight: false),
                rightCornerKick = SlotTable.Spots(i, isRight: true),
            };
        }
        return slots;
    }

    /// <summary>Every claim of the attacking side, the strongest first.</summary>
    List<CornerKickAbility> getAttackTeamShootAbilities(Player taker)
    {
        List<CornerKickAbility> claims = [];
        foreach (var athlete in attackers.athletesAll)
        {
            foreach (var (shootAbility, skillId) in SlotTable.ShootClaims(athlete, taker, NewSkillType.CornerKickMaster))
                claims.Add(new CornerKickAbility { player = athlete, shootAbility = shootAbility, skillId = skillId });
        }
        StableSort.SortByDescending(claims, static claim => claim.shootAbility);
        return claims;
    }

    /// <summary>The defending side, the best interceptor first and the keeper last.</summary>
    List<CornerKickAbility> getDefenseTeamInterceptAbilities()
    {
        var claims = defenders.athletesAll.ConvertAll(athlete =>
            new CornerKickAbility { player = athlete, interceptAbility = SlotTable.InterceptAbility(athlete) });
        StableSort.SortByDescending(claims, static claim => claim.interceptAbility);
        return claims;
    }

    static List<CornerKickData> getRankedCornerKickPositionsByShootAbilities(CornerKickData[] slots)
    {
        List<CornerKickData> ranked = [.. slots];
        StableSort.SortByDescending(ranked, static slot => slot.shootAbility);
        return ranked;
    }

    void setCandidateCornerKickTargets(List<CornerKickData> ranked, Player taker) =>
        match.offerCornerKickTargets(SlotTable.Targets(ranked.Select(static slot => (slot.filledAthlete, slot.shootAbility)), taker, listCount));

    void setKickAthleteState(Vector2 spot, Player taker) =>
        PlaceTaker(taker, KickClip(taker, ClipTag.CornerPass), spot, taker.team.getPenaltyKickPosition(), Restart.CornerKick);

    protected override void RaiseSkills() => match.judgeAfterShootMissSkills();

    Vector2 getCornerKickPosition()
    {
        if (match.states.GetPreviousStateType() == MatchStateType.PrepareSpecial)
            return new Vector2(CornerX * Math.Sign(match.specialData!.ballX), CornerY) * defenders.getSign();

        var crossing = match.ball.outOfFieldPoint;
        return new Vector2(crossing.x.IsBelow(0) ? -CornerX : CornerX, CornerY * ZMath.sign(crossing.y));
    }
}
