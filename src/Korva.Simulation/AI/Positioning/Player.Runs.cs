/*
 * Answers what the choice of an attacking run depends on: whether the run in moveStatus may go on,
 * whether the side has picked him for one, and which way his side tactic leans. A side attacks
 * towards negative sign * y, so multiplying y by the team's sign lets one test serve both
 * directions. Two of the tests for going on also write the cooldown in moveStatusRemainingTime, so
 * asking them can change state.
 */
namespace Korva.Engine;

public sealed partial class Player
{
    /// <summary>Seconds for which a player who has given up a run is not picked for another of its kind.</summary>
    const float RunCooldown = 5;
    const float MaxRunDistanceFromBall = 40, MaxRunAheadOfArea = 10;
    /// <summary>
    /// Compared with -sign * y, so a side with sign 1 ends its counter run at y = -38.5 and the
    /// other side at 38.5.
    /// </summary>
    const float CounterRunEndY = 38.5f;

    // The values of a side tactic.
    const int PreferRunningForward = 1, PreferKeepFormation = 2;

    /// <summary>
    /// Only the two runs whose stopping sets a timer can be cooling down; any other status gives
    /// false.
    /// </summary>
    public bool isInCoolDownState(MoveStatus status) => status switch
    {
        MoveStatus.runningForward => moveStatusRemainingTime.runningForward.IsAbove(0),
        MoveStatus.offTheBall => moveStatusRemainingTime.offTheBall.IsAbove(0),
        _ => false,
    };

    /// <summary>Whether his run into the box goes on. Giving it up starts its cooldown.</summary>
    public bool isContinueOffTheBall()
    {
        if (moveStatus != MoveStatus.offTheBall)
            return false;
        if (!isInOffSideArea())
            return true;

        // A repeated call while he is still offside with this status sets the full 5 seconds
        // again.
        moveStatusRemainingTime.offTheBall = RunCooldown;
        return false;
    }

    /// <summary>Whether his forward run goes on. Giving it up starts its cooldown.</summary>
    public bool isContinueRunningForward()
    {
        if (moveStatus != MoveStatus.runningForward)
            return false;
        if (!isInOffSideArea() && isInTouchWithBall() && !isFarAheadOfArea())
            return true;

        moveStatusRemainingTime.runningForward = RunCooldown;
        return false;
    }

    /// <summary>
    /// Unlike the forward run, this one ends without a cooldown, and its leash is measured from the
    /// centre of his area: 10 metres for a back, 15 for others.
    /// </summary>
    public bool isContinueRunningForwardAfterPass()
    {
        float leash = isBack() ? 10 : 15;
        return moveStatus == MoveStatus.runningForwardAfterPass && !isInOffSideArea() && isInTouchWithBall()
            && ZMath.sqrdist(Position, area.center).IsAtMost(leash * leash);
    }

    public bool isContinueCounterAttackRunningForward() =>
        moveStatus == MoveStatus.counterRunningForward && !isInOffSideArea() && !isFarAheadOfArea()
        && (-team.getSign() * Position.y).IsBelow(CounterRunEndY);

    /// <summary>The spot in the box that his side has sent him to, or zero.</summary>
    public Vector2 getOffTheBallTargetPosition()
    {
        // Left is tried before centre and right, so a player named twice gets the first. Zero is
        // reserved for having no target.
        var targets = team.offTheBallTargetsStatus;
        return targets.leftTarget.bestAthlete == this ? targets.leftTarget.position
            : targets.centerTarget.bestAthlete == this ? targets.centerTarget.position
            : targets.rightTarget.bestAthlete == this ? targets.rightTarget.position
            : Vector2.zero;
    }

    public bool isRunningForwardAthlete()
    {
        var runners = team.runningForwardAthletes;
        return runners.leftAthlete == this || runners.centerAthlete == this || runners.rightAthlete == this;
    }

    public bool isRunningForwardAfterPassAthlete() => team.latestPassAthlete == this;

    public bool isSideGuardPreferRunningForward() => sideGuardPreference == PreferRunningForward;

    public bool isSideGuardPreferKeepFormation() => sideGuardPreference == PreferKeepFormation;

    public bool isSideMidFieldPreferRunningForward() => sideMidFieldPreference == PreferRunningForward;

    public bool isSideMidFieldPreferKeepFormation() => sideMidFieldPreference == PreferKeepFormation;

    /// <summary>
    /// 0 matches neither preference, so both questions answer false for a player who is not a side
    /// guard.
    /// </summary>
    int sideGuardPreference => isLeftSideGuard() ? team.sideGuardTactic.left : isRightSideGuard() ? team.sideGuardTactic.right : 0;

    int sideMidFieldPreference =>
        isLeftSideMidField() ? team.sideMidFieldTactic.left : isRightSideMidField() ? team.sideMidFieldTactic.right : 0;

    bool isInTouchWithBall() => ZMath.sqrdist(Position, match.ball.Position).IsAtMost(MaxRunDistanceFromBall * MaxRunDistanceFromBall);

    /// <summary>
    /// With sign 1 and an area centred on y = 5, he is too far ahead from y = -5 downwards.
    /// </summary>
    bool isFarAheadOfArea() => (team.getSign() * Position.y).IsAtMost(team.getSign() * area.center.y - MaxRunAheadOfArea);
}
