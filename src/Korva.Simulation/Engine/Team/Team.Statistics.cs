namespace Korva.Engine;

public sealed partial class Team
{
    public int score;

    /// <summary>The score of the first leg, when the tie has one.</summary>
    public int previousScore;

    public TeamScoreState scoreState;
    public bool isFirstGoalTeam;

    public int shootTimes, shootOnGoalTimes, saveBouncedTimes, saveCatchedTimes;
    public int passTimes, highPassTimes, leadPassTimes, highLeadPassTimes, mayBeInterceptedPassTimes, interceptTimes;
    public int dribbleTimes, mayBeStolenDribbleTimes, stealTimes, foulTimes, offsideTimes;

    /// <summary>Corners set up, taken, and cut out.</summary>
    public int cornerTimes, cornerKickTimes, interceptedCornerKickTimes;

    /// <summary>Passes, dribbles and shots begun in each lane.</summary>
    public int leftTimes, centerTimes, rightTimes;

    /// <summary>Ticks of play in which one of its athletes had touched the ball last.</summary>
    public int possession;

    public readonly List<GoalInfo> goalInfoList = [];
    public readonly List<PassInfo> passInfoList = [];

    /// <summary>Casts by skill id and by type.</summary>
    public readonly Dictionary<string, int> skillCount = [];
    public readonly Dictionary<NewSkillType, int> skillCountBySuperType = [];

    /// <summary>Stays empty.</summary>
    public readonly Dictionary<string, int> statisticsByBaseId = [];

    /// <summary>How many athletes are in each movement status.</summary>
    public readonly Dictionary<MoveStatus, int> moveStatusCount = [];

    public readonly Dictionary<string, GoalAndAssist> statisticsByPosition = [];
    public readonly Dictionary<GoalWayType, GoalWayCount> goalWayCountByGoalWay = [];
    public readonly Dictionary<ActionNormalType, ActionNormalCount> actionNormalCountByActionNormal = [];

    // Every table has an entry for each key before play starts, so that a count never meets a missing one.
    public void initSkillCount() => Fill(skillCount, NewSkillDataUtil.GetSkillDataKeys(), static () => 0);

    public void initSkillCountBySuperType() => Fill(skillCountBySuperType, Enum.GetValues<NewSkillType>(), static () => 0);

    public void initStatisticsByPosition() => Fill(statisticsByPosition, FormationConfig.positionNames, static () => new GoalAndAssist());

    public void initGoalCountByGoalWay() => Fill(goalWayCountByGoalWay, Enum.GetValues<GoalWayType>(), static () => new GoalWayCount());

    public void initActionNormalCountByActionNormal() =>
        Fill(actionNormalCountByActionNormal, Enum.GetValues<ActionNormalType>(), static () => new ActionNormalCount());

    public void initMoveStatusCount() => Fill(moveStatusCount, Enum.GetValues<MoveStatus>(), static () => 0);

    static void Fill<TKey, TValue>(Dictionary<TKey, TValue> table, IEnumerable<TKey> keys, Func<TValue> zero) where TKey : notnull
    {
        table.Clear();
        foreach (var key in keys)
            table[key] = zero();
    }

    public void addAreaTime(Vector2 position)
    {
        if (Field.isInCenterArea(position, getSign()))
            centerTimes++;
        else if (Field.isInLeftArea(position, getSign()))
            leftTimes++;
        else
            rightTimes++;
    }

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
        goalInfoList.Count(shot => NewSkillDataUtil.isSuperTypeOf(shot.shootSkillId, skillSuperType));

    /// <summary>Goals by the roles given (null: any), from at least that distance, or at most that when it is negative.</summary>
    public int getGoalCountByGoalWay(GoalWayType goalWayType, int dist, List<int>? roles) =>
        goalWayCountByGoalWay.GetValueOrDefault(goalWayType)?.infos.Count(shot =>
            (roles?.Contains(shot.role) ?? true) && (dist < 0 ? shot.distance.IsAtMost(-dist) : shot.distance.IsAtLeast(dist))) ?? 0;

    public int getActionNormalCountByActionNoal(ActionNormalType actionNormalType, List<int>? roles) =>
        actionNormalCountByActionNormal.GetValueOrDefault(actionNormalType)?.infos.Count(actor => roles?.Contains(actor) ?? true) ?? 0;
}
