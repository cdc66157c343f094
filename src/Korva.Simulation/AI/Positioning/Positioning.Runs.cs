namespace Korva.Engine;

// The runs of his side's attack: whether one goes on, and their cooldowns.
public sealed partial class Positioning
{
    /// <summary>Seconds for which a player who has given up a run is not picked for another of its kind.</summary>
    const float RunCooldown = 5;
    const float MaxRunDistanceFromBall = 40, MaxRunAheadOfArea = 10;
    const float CounterRunEndY = 38.5f;
    /// <summary>How far from his area, in metres, a back and anybody else may run on after a pass.</summary>
    const float BackAfterPassLeash = 10, AfterPassLeash = 15;

    // The values of a side tactic.
    const int PreferRunningForward = 1, PreferKeepFormation = 2;

    MoveStatusRemainingTime moveStatusRemainingTime;

    /// <summary>One tick off each cooldown.</summary>
    public void updateMoveStatusRemainingTime()
    {
        countDown(ref moveStatusRemainingTime.runningForward);
        countDown(ref moveStatusRemainingTime.offTheBall);

        static void countDown(ref float seconds) => seconds = seconds > 0 ? seconds - Constants.TIME_STEP : 0;
    }

    /// <summary>Both runs may be made again at once. Nothing asks for it during a match.</summary>
    public void resetMoveStatusRemainingTime() => moveStatusRemainingTime = default;

    public bool isInCoolDownState(MoveStatus status) => status switch
    {
        MoveStatus.runningForward => moveStatusRemainingTime.runningForward.IsAbove(0),
        MoveStatus.offTheBall => moveStatusRemainingTime.offTheBall.IsAbove(0),
        _ => false,
    };

    /// <summary>Whether his run into the box goes on. Giving it up starts its cooldown.</summary>
    public bool isContinueOffTheBall()
    {
        if (player.moveStatus != MoveStatus.offTheBall)
            return false;
        if (!player.isInOffSideArea())
            return true;

        moveStatusRemainingTime.offTheBall = RunCooldown;
        return false;
    }

    /// <summary>Whether his forward run goes on. Giving it up starts its cooldown.</summary>
    public bool isContinueRunningForward()
    {
        if (player.moveStatus != MoveStatus.runningForward)
            return false;
        if (!player.isInOffSideArea() && isInTouchWithBall() && !isFarAheadOfArea())
            return true;

        moveStatusRemainingTime.runningForward = RunCooldown;
        return false;
    }

    bool isContinueRunningForwardAfterPass()
    {
        float leash = player.isBack() ? BackAfterPassLeash : AfterPassLeash;
        return player.moveStatus == MoveStatus.runningForwardAfterPass && !player.isInOffSideArea() && isInTouchWithBall()
            && ZMath.sqrdist(player.Position, area.center).IsAtMost(leash * leash);
    }

    bool isContinueCounterAttackRunningForward() =>
        player.moveStatus == MoveStatus.counterRunningForward && !player.isInOffSideArea() && !isFarAheadOfArea()
        && (-team.getSign() * player.Position.y).IsBelow(CounterRunEndY);

    /// <summary>The spot in the box that his side has sent him to, or zero.</summary>
    Vector2 getOffTheBallTargetPosition()
    {
        var targets = team.offTheBallTargetsStatus;
        return targets.leftTarget.bestAthlete == player ? targets.leftTarget.position
            : targets.centerTarget.bestAthlete == player ? targets.centerTarget.position
            : targets.rightTarget.bestAthlete == player ? targets.rightTarget.position
            : Vector2.zero;
    }

    bool isRunningForwardAthlete()
    {
        var runners = team.runningForwardAthletes;
        return runners.leftAthlete == player || runners.centerAthlete == player || runners.rightAthlete == player;
    }

    bool isRunningForwardAfterPassAthlete() => team.latestPassAthlete == player;

    public bool isSideGuardPreferRunningForward() => sideGuardPreference == PreferRunningForward;

    public bool isSideGuardPreferKeepFormation() => sideGuardPreference == PreferKeepFormation;

    public bool isSideMidFieldPreferRunningForward() => sideMidFieldPreference == PreferRunningForward;

    public bool isSideMidFieldPreferKeepFormation() => sideMidFieldPreference == PreferKeepFormation;

    int sideGuardPreference =>
        player.isLeftSideGuard() ? team.sideGuardTactic.left : player.isRightSideGuard() ? team.sideGuardTactic.right : 0;

    int sideMidFieldPreference =>
        player.isLeftSideMidField() ? team.sideMidFieldTactic.left : player.isRightSideMidField() ? team.sideMidFieldTactic.right : 0;

    bool isInTouchWithBall() =>
        ZMath.sqrdist(player.Position, match.ball.Position).IsAtMost(MaxRunDistanceFromBall * MaxRunDistanceFromBall);

    bool isFarAheadOfArea() => (team.getSign() * player.Position.y).IsAtMost(team.getSign() * area.center.y - MaxRunAheadOfArea);
}
