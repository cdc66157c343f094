namespace Korva.Engine;

/// <summary>A throw-in. Unlike the other restarts, it leaves most athletes where play left them.</summary>
public sealed class MatchState_ThrowIn() : MatchState_Restart(FrozenType.ThrowIn)
{
    const float DefenderDistance = 2;
    const float LongThrowSqrDistance = 10 * 10;

    Vector2 Spot => match.ball.outOfFieldPoint;

    public override void OnEnter()
    {
        base.OnEnter();
        match.suspendBallOutJudging();
    }

    protected override void SetUp()
    {
        setAthleteStates();
        setThrowInAthleteState(getThrowInAthlete());
    }

    /// <summary>The attackers turn to the ball; a defender too near the point, or off the pitch, steps away.</summary>
    void setAthleteStates()
    {
        foreach (var attacker in attackers.athletesAll)
            Placement.Face(attacker, Spot);
        foreach (var defender in defenders.athletesAll)
            Placement.Put(defender, AtFairDistance(defender.Position), Spot);
    }

    Vector2 AtFairDistance(Vector2 position)
    {
        float sqrDistance = ZMath.sqrdist(Spot, position);
        if (sqrDistance.IsAbout(0) || !Field.isInside(position))
            return Spot - new Vector2(ZMath.sign(Spot.x) * DefenderDistance, 0);

        bool isTooClose = sqrDistance.IsBelow(DefenderDistance * DefenderDistance);
        return isTooClose ? Spot - (Spot - position).normalized * DefenderDistance : position;
    }

    Player getThrowInAthlete()
    {
        var left = attackers.leftSideThrowInPlayer;
        float hisWing = Placement.BookSpot(left, Situation.KickOff).x * attackers.getSign();
        return (hisWing * Spot.x).IsAbove(0) ? left : attackers.rightSideThrowInPlayer;
    }

    // He stands so that the ball leaves his hands over the spot.
    void setThrowInAthleteState(Player thrower)
    {
        match.aimThrowIn(thrower.passing.getNormalThrowInTarget());
        var toReceiver = match.throwInTarget.targetPosition - Spot;
        bool isShort = toReceiver.sqrMagnitude.IsBelow(LongThrowSqrDistance);
        var clip = Player.RandomSelect(isShort ? ClipTag.ThrowInShort : ClipTag.ThrowInLong);
        thrower.turnTo(toReceiver.normalized);
        thrower.placeAt(Spot - ZMath.vyrotate(clip.lastTouchBallPosition, thrower.BodyDirection));
        HandBallTo(thrower, Restart.ThrowIn);
        thrower.pushAnimation(clip, hasBall: true, thrower.BodyDirection);
    }
}
