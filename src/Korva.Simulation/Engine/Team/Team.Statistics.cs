namespace Korva.Engine;

public sealed partial class Team
{
    public int score { get; private set; }

    /// <summary>The score of the first leg, when the tie has one.</summary>
    public int previousScore { get; private set; }

    public TeamScoreState scoreState { get; private set; }
    public bool isFirstGoalTeam { get; private set; }

    public readonly TeamStatistics statistics = new();

    // The figures, by the names that the report, the scripts and the skills read.
    public int shootTimes => statistics.shootTimes;
    public int shootOnGoalTimes => statistics.shootOnGoalTimes;
    public int saveBouncedTimes => statistics.saveBouncedTimes;
    public int saveCatchedTimes => statistics.saveCatchedTimes;
    public int passTimes => statistics.passTimes;
    public int highPassTimes => statistics.highPassTimes;
    public int leadPassTimes => statistics.leadPassTimes;
    public int highLeadPassTimes => statistics.highLeadPassTimes;
    public int mayBeInterceptedPassTimes => statistics.mayBeInterceptedPassTimes;
    public int interceptTimes => statistics.interceptTimes;
    public int dribbleTimes => statistics.dribbleTimes;
    public int mayBeStolenDribbleTimes => statistics.mayBeStolenDribbleTimes;
    public int stealTimes => statistics.stealTimes;
    public int foulTimes => statistics.foulTimes;
    public int offsideTimes => statistics.offsideTimes;
    public int cornerTimes => statistics.cornerTimes;
    public int cornerKickTimes => statistics.cornerKickTimes;
    public int interceptedCornerKickTimes => statistics.interceptedCornerKickTimes;
    public int leftTimes => statistics.leftTimes;
    public int centerTimes => statistics.centerTimes;
    public int rightTimes => statistics.rightTimes;
    public int possession => statistics.possession;

    public IReadOnlyList<GoalInfo> goalInfoList => statistics.goalInfoList;
    public IReadOnlyList<PassInfo> passInfoList => statistics.passInfoList;
    public IReadOnlyDictionary<string, int> skillCount => statistics.skillCount;
    public IReadOnlyDictionary<NewSkillType, int> skillCountBySuperType => statistics.skillCountBySuperType;
    public IReadOnlyDictionary<string, int> statisticsByBaseId => statistics.statisticsByBaseId;
    public IReadOnlyDictionary<MoveStatus, int> moveStatusCount => statistics.moveStatusCount;
    public IReadOnlyDictionary<string, GoalAndAssist> statisticsByPosition => statistics.statisticsByPosition;
    public IReadOnlyDictionary<GoalWayType, GoalWayCount> goalWayCountByGoalWay => statistics.goalWayCountByGoalWay;
    public IReadOnlyDictionary<ActionNormalType, ActionNormalCount> actionNormalCountByActionNormal =>
        statistics.actionNormalCountByActionNormal;

    public void initSkillCount() => statistics.initSkillCount();

    public void initSkillCountBySuperType() => statistics.initSkillCountBySuperType();

    public void initStatisticsByPosition() => statistics.initStatisticsByPosition();

    public void initGoalCountByGoalWay() => statistics.initGoalCountByGoalWay();

    public void initActionNormalCountByActionNormal() => statistics.initActionNormalCountByActionNormal();

    public void initMoveStatusCount() => statistics.initMoveStatusCount();

    public void addAreaTime(Vector2 position) => statistics.countArea(position, getSign());

    /// <summary>A match starts at 0 : 0, in both legs, with nothing counted.</summary>
    internal void clearMatchCounts()
    {
        score = previousScore = 0;
        statistics.clearMatchCounts();
    }

    /// <summary>A match that begins from a score: each goal counts as a shot on goal.</summary>
    public void startFromScore(int goals)
    {
        score = goals;
        statistics.startFromScore(goals);
    }

    /// <summary>Leading, level or behind, against the other side's score now.</summary>
    public void updateScoreState() => scoreState = (TeamScoreState)ZMath.cmpf(score, enemyTeam.score);

    /// <summary>Marks whether the goal that it has just scored is the match's first, and tells.</summary>
    /// <summary>The match's first goal has gone in, for this side or against it.</summary>
    public void markFirstGoal(bool hasScored) => isFirstGoalTeam = hasScored;

    /// <summary>The passing rate: 95 without a loss. Tackles count as losses too, so it can fall below 0.</summary>
    public float getPassing()
    {
        int attempts = passTimes + 1;
        int kept = attempts - enemyTeam.stealTimes - enemyTeam.interceptTimes;
        return ZMath.round((float)kept / attempts * 90 + 5);
    }

    /// <summary>In whole per cent, rounded down.</summary>
    public float getPossession() => (possession * 100 + 100) / (possession + enemyTeam.possession + 2);

    public int getSkillCountByBaseSkillId(string? skillId) => skillCount.GetValueOrDefault(skillId ?? "");

    public int getSkillCountBySuperType(NewSkillType skillType) => skillCountBySuperType.GetValueOrDefault(skillType);

    public int getAbovePassDistanceCount(float dist) => passInfoList.Count(pass => pass.passDistance.IsAtLeast(dist));

    public int getBelowPassDistanceCount(float dist) => passInfoList.Count(pass => pass.passDistance.IsAtMost(dist));

    public int getAboveShootDistanceCount(float dist) => goalInfoList.Count(shot => shot.shootDistance.IsAtLeast(dist));

    public int getBelowShootDistanceCount(float dist) => goalInfoList.Count(shot => shot.shootDistance.IsAtMost(dist));

    public int getShootSkillGoalCount(NewSkillType skillSuperType) =>
        goalInfoList.Count(shot => NewSkillDataUtil.isSuperTypeOf(shot.shootSkillId, (int)skillSuperType));

    /// <summary>Goals by the roles given (null: any), from at least that distance, or at most that when it is negative.</summary>
    public int getGoalCountByGoalWay(GoalWayType goalWayType, int dist, List<int>? roles) =>
        goalWayCountByGoalWay.GetValueOrDefault(goalWayType)?.infos.Count(shot =>
            (roles?.Contains(shot.role) ?? true) && (dist < 0 ? shot.distance.IsAtMost(-dist) : shot.distance.IsAtLeast(dist))) ?? 0;

    public int getActionNormalCountByActionNoal(ActionNormalType actionNormalType, List<int>? roles) =>
        actionNormalCountByActionNormal.GetValueOrDefault(actionNormalType)?.infos.Count(actor => roles?.Contains(actor) ?? true) ?? 0;
}
