/*
 * Books a goal and its assist once the ball is in. goal runs on the scorer and reads his last shot
 * for distance, skills and corner of the goal, so he must have a shot on record. recordGoal fills
 * the position statistics, the timeline and the side's goal list, and has the goal tallied under
 * each way that fits it. A penalty shoot-out skips recordGoal.
 */
namespace Korva.Engine;

// The bookkeeping of a goal.
public sealed partial class Player
{
    /// <summary>How the timeline marks a goal.</summary>
    const int FromPlay = 0, FromPenalty = 1, FromFreeKick = 2;

    float lastShotDistance => ZMath.dist(shooting.lastShootAction!.startPosition, enemyGoal);

    /// <summary>Called on the scorer once the ball is in.</summary>
    public void goal()
    {
        if (!match.isInPenaltyShootOut)
            recordGoal(shooting.lastShootAction!);
        if (match.ball.preTouchAthlete is { } assister && assister != this && assister.team == team)
            assister.recordAssist();
    }

    void recordGoal(OutputAction shot)
    {
        team.statisticsByPosition[FormationConfig.getPosStr(role)].goal++;
        // The call that yields the timeline mark also does the tallies and drops the set-piece
        // origin, so it must run just once for a goal.
        match.goalList.Add(StatisticsInfo.Of(this, updateGoalCountByGoalWay()));
        team.goalInfoList.Add(new GoalInfo
        {
            role = role,
            shootDistance = lastShotDistance,
            passTimesBeforeGoal = team.passTimesBeforeGoal,
            shootSkillId = shot.shootSkillId,
            passSkillId = shot.passSkillId,
            passSkillId2 = shot.passSkillId2,
            goalPositionType = getGoalPositionType(shot),
        });
    }

    void recordAssist()
    {
        match.attackAssister = this;
        team.statisticsByPosition[FormationConfig.getPosStr(role)].assist++;
        team.actionNormalCountByActionNormal[ActionNormalType.Assis].Add(role);
        match.assistsList.Add(StatisticsInfo.Of(this));
        assistTimes++;
        team.onTrigger(NewSkillEffectTrigger.onAssister, false);
    }

    /// <summary>Counts the goal under every way that describes it, and returns its mark for the timeline.</summary>
    int updateGoalCountByGoalWay()
    {
        var (way, mark) = shooting.shootType switch
        {
            ShootType.freeKick => (GoalWayType.centerDirectFreeKick, FromFreeKick),
            ShootType.penaltyKick => (GoalWayType.penaltyKick, FromPenalty),
            _ => (GoalWayType.normal, FromPlay),
        };
        // The ways add up: a header met from a corner counts as normal, header and
        // catchCornerKick, yet its mark stays FromPlay.
        countGoalWay(way);
        countGoalWay(GoalWayType.volleyShoot, shooting.shootType == ShootType.volleyShoot);
        countGoalWay(GoalWayType.header, shooting.shootType == ShootType.header);
        countGoalWay(GoalWayType.catchCornerKick, shooting.isCatchCornerKickShoot);
        countGoalWay(GoalWayType.catchWingDirectFreeKick, shooting.isCatchWingDirectFreeKickShoot);
        // Comes last because the two set-piece counts above still need their flags.
        shooting.forgetSetPieceOrigin();
        return mark;
    }

    void countGoalWay(GoalWayType way, bool applies = true)
    {
        if (!applies)
            return;

        var tally = team.goalWayCountByGoalWay[way];
        tally.count++;
        tally.infos.Add(new GoalWayInfo { role = role, distance = lastShotDistance });
    }

    GoalPositionType getGoalPositionType(OutputAction shot)
    {
        var isHigh = shot.targetPositionHeight.IsAtLeast(Field.goalHeight / 2);
        // The side depends on the team's sign: an x of 2 is Left with sign 1 and Right with sign
        // -1. An x of 0 counts as positive, and a ball at exactly half the goal's height counts as
        // high.
        return Shooting.sideOf(shot.targetPosition.x) * team.getSign() > 0
            ? isHigh ? GoalPositionType.LeftTop : GoalPositionType.LeftBottom
            : isHigh ? GoalPositionType.RightTop : GoalPositionType.RightBottom;
    }
}
