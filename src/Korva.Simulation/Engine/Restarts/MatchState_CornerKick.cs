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
        var taker = spot.x * spot.y > 0 ? attackers.leftFootCornerKickPlayer : attackers.rightFootCornerKickPlayer;
        var slots = new SlotTable(spot, listCount);
        match.offerCornerKickTargets(slots.PlaceAttackers(taker, NewSkillType.CornerKickMaster));
        slots.PlaceDefenders(defenders);
        PlaceTaker(taker, KickClip(taker, ClipTag.CornerPass), spot, attackers.getPenaltyKickPosition(), Restart.CornerKick);
        attackers.statistics.countCorner();
    }

    protected override void RaiseSkills() => match.judgeAfterShootMissSkills();

    Vector2 getCornerKickPosition()
    {
        if (match.states.GetPreviousStateType() == MatchStateType.PrepareSpecial)
            return new Vector2(CornerX * Math.Sign(match.specialData!.ballX), CornerY) * defenders.getSign();

        var crossing = match.ball.outOfFieldPoint;
        return new Vector2(crossing.x.IsBelow(0) ? -CornerX : CornerX, CornerY * ZMath.sign(crossing.y));
    }
}
