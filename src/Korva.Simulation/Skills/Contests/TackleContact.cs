namespace Korva.Engine;

/// <summary>How a tackler's clip would meet a dribble if he turned towards it and started now.</summary>
/// <param name="time">Seconds until the touch.</param>
/// <param name="facing">The direction in which he starts the clip.</param>
/// <param name="touch">Where his clip touches.</param>
/// <param name="sqrMiss">The squared distance from that touch to the point he goes for.</param>
readonly record struct TackleContact(RawData clip, float time, Vector2 facing, Vector2 touch, float sqrMiss)
{
    /// <summary>Aims the clip at a point <paramref name="lead"/> metres ahead of the ball; null when he would turn too far.</summary>
    public static TackleContact? Find(Player carrier, RawData carrierClip, Player tackler, RawData clip, float lead, float maxTurn)
    {
        float time = MathF.Min(Constants.TIME_STEP * clip.firstTouch, carrierClip.time);
        Animations.Lerp(carrierClip, time, out var body, out float rotation);
        var offset = body + carrierClip.firstTouchBallPosition - Animations.getFirstTouchPosition(carrierClip);
        if (lead != 0)
            offset += ZMath.rotate(new Vector2(0, lead), rotation);

        var aim = carrier.Position + ZMath.vyrotate(offset, carrier.BodyDirection);
        float turn = ZMath.sangle(ZMath.vyrotate(clip.firstTouchBallPosition, tackler.BodyDirection), aim - tackler.Position);
        if (MathF.Abs(turn).IsAtLeast(maxTurn))
            return null;

        var facing = ZMath.rotate(tackler.BodyDirection, turn);
        var touch = tackler.Position + ZMath.vyrotate(clip.firstTouchBallPosition, facing);
        return new TackleContact(clip, time, facing, touch, ZMath.sqrdist(aim, touch));
    }
}
