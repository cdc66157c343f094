/*
 * Records a goal once the ball is in. goal() runs on the scorer's instance, files the goal in the
 * player, team and match counts unless a penalty shoot-out is on, then lets an assisting
 * teammate's own instance record the assist. It reads the shot that shoot() stored and the shot
 * type and corner flag that preShoot() set, so both must have run first.
 */
namespace Korva.Engine;

// The bookkeeping of a goal: the scorer's, the way it was scored, and the assist.
public sealed partial class Shooting
{
    /// <summary>How the timeline marks a goal.</summary>
    const int FromPlay = 0, FromPenalty = 1, FromFreeKick = 2;

    /// <summary>
    /// Measured from where the shot was struck, as the scorer may have moved since.
    /// </summary>
    float lastShotDistance => ZMath.dist(lastShootAction!.startPosition, player.enemyGoal);

    /// <summary>Called on the scorer once the ball is in.</summary>
    public void goal()
    {
        if (!player.match.isInPenaltyShootOut)
            recordGoal(lastShootAction!);
        // An opponent's touch, the scorer's own or none at all gives no assist.
        if (player.match.ball.preTouchAthlete is { } assister && assister != player && assister.team == player.team)
            assister.shooting.recordAssist();
    }

    void recordGoal(OutputAction shot)
    {
        player.countGoal();
        // Evaluating the argument also adds the way counts and clears the set-piece flags, so it
        // must run just once per goal.
        player.match.statistics.countGoal(StatisticsInfo.Of(player, updateGoalCountByGoalWay()));
        player.team.statistics.countGoal(FormationConfig.getPosStr(player.role), new GoalInfo
        {
            role = player.role,
            shootDistance = lastShotDistance,
            passTimesBeforeGoal = player.team.passTimesBeforeGoal,
            shootSkillId = shot.shootSkillId,
            passSkillId = shot.passSkillId,
            passSkillId2 = shot.passSkillId2,
            goalPositionType = getGoalPositionType(shot),
        });
    }

    void recordAssist()
    {
        player.match.creditAssist(player);
        player.team.statistics.countAssist(FormationConfig.getPosStr(player.role), player.role);
        player.match.statistics.countAssist(StatisticsInfo.Of(player));
        player.countAssist();
        player.team.onTrigger(NewSkillEffectTrigger.onAssister, false);
    }

    /// <summary>Counts the goal under every way that describes it, and returns its mark for the timeline.</summary>
    int updateGoalCountByGoalWay()
    {
        // One goal can count under several ways: a volley from a corner adds to normal,
        // volleyShoot and catchCornerKick, yet returns the single mark FromPlay.
        var (way, mark) = shootType switch
        {
            ShootType.freeKick => (GoalWayType.centerDirectFreeKick, FromFreeKick),
            ShootType.penaltyKick => (GoalWayType.penaltyKick, FromPenalty),
            _ => (GoalWayType.normal, FromPlay),
        };
        countGoalWay(way);
        countGoalWay(GoalWayType.volleyShoot, shootType == ShootType.volleyShoot);
        countGoalWay(GoalWayType.header, shootType == ShootType.header);
        countGoalWay(GoalWayType.catchCornerKick, isCatchCornerKickShoot);
        countGoalWay(GoalWayType.catchWingDirectFreeKick, isCatchWingDirectFreeKickShoot);
        // Cleared only after both are read; preShoot() never lowers the corner flag, so it would
        // otherwise carry over to later goals.
        isCatchCornerKickShoot = isCatchWingDirectFreeKickShoot = false;
        return mark;
    }

    void countGoalWay(GoalWayType way, bool applies = true)
    {
        if (!applies)
            return;

        player.team.statistics.countGoalWay(way, new GoalWayInfo { role = player.role, distance = lastShotDistance });
    }

    /// <summary>The corner of the goal that his last shot went into.</summary>
    public GoalPositionType getGoalPositionType() => getGoalPositionType(lastShootAction!);

    GoalPositionType getGoalPositionType(OutputAction shot)
    {
        var isHigh = shot.targetPositionHeight.IsAtLeast(Field.goalHeight / 2);
        // The team's sign mirrors the pitch: x = 2 is left for sign 1 and right for sign -1.
        return sideOf(shot.targetPosition.x) * player.team.getSign() > 0
            ? isHigh ? GoalPositionType.LeftTop : GoalPositionType.LeftBottom
            : isHigh ? GoalPositionType.RightTop : GoalPositionType.RightBottom;
    }
}
