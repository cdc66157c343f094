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
    public sealed class CornerKickData : KickSlot
    {
        /// <summary>No slot is one.</summary>
        public bool isInShortCornerArea;

        /// <summary>The "attack" and "defense" spots for a kick from negative x at the north end, and from positive x.</summary>
        public Dictionary<string, Vector2> cornerKick = [];
        public Dictionary<string, Vector2> rightCornerKick = [];

        internal override Dictionary<string, Vector2> SpotsFor(bool isRight) => isRight ? rightCornerKick : cornerKick;
    }

    /// <summary>One claim of an athlete, made plainly (no skill) or by one of his skills.</summary>
    public sealed class CornerKickAbility : KickClaim;

    /// <summary>Slot placement of both sides, and the targets of the kick.</summary>
    void setAthleteStates(Player taker, Vector2 spot, int sx, int sy)
    {
        bool isRight = sx * sy > 0;
        int end = sy == 1 ? 1 : -1;
        var slots = GetCornerKickDatas();
        SlotTable.FillSlots(slots, getAttackTeamShootAbilities(taker), isRight, end, spot);
        setCandidateCornerKickTargets(getRankedCornerKickPositionsByShootAbilities(slots), taker);

        var defence = getDefenseTeamInterceptAbilities();
        var posts = GetCornerKickDatas();
        SlotTable.PlaceDefence(posts, defence, isRight, end, spot);
    }

    static CornerKickData[] GetCornerKickDatas() => SlotTable.NewSlots(static i => new CornerKickData
    {
        cornerKick = SlotTable.Spots(i, isRight: false),
        rightCornerKick = SlotTable.Spots(i, isRight: true),
    });

    /// <summary>Every claim of the attacking side, the strongest first.</summary>
    List<CornerKickAbility> getAttackTeamShootAbilities(Player taker) =>
        SlotTable.AttackClaims(attackers.athletesAll, taker, NewSkillType.CornerKickMaster,
            static athlete => new CornerKickAbility { player = athlete });

    /// <summary>The defending side, the best interceptor first and the keeper last.</summary>
    List<CornerKickAbility> getDefenseTeamInterceptAbilities() =>
        SlotTable.DefenceClaims(defenders.athletesAll, static athlete => new CornerKickAbility { player = athlete });

    static List<CornerKickData> getRankedCornerKickPositionsByShootAbilities(CornerKickData[] slots) => SlotTable.Ranked(slots);

    void setCandidateCornerKickTargets(List<CornerKickData> ranked, Player taker) => match.offerCornerKickTargets(SlotTable.Targets(ranked, taker, listCount));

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
