namespace Korva.Engine;

/// <summary>
/// A side's figures for the report and for the conditions of skills and quests, counted as play goes. Only this object
/// writes them; the footballers and the restarts tell it what has happened.
/// </summary>
public sealed class TeamStatistics
{
    public int shootTimes { get; private set; }
    public int shootOnGoalTimes { get; private set; }
    public int saveBouncedTimes { get; private set; }
    public int saveCatchedTimes { get; private set; }

    public int passTimes { get; private set; }
    public int highPassTimes { get; private set; }
    public int leadPassTimes { get; private set; }
    public int highLeadPassTimes { get; private set; }
    public int mayBeInterceptedPassTimes { get; private set; }
    public int interceptTimes { get; private set; }

    public int dribbleTimes { get; private set; }
    public int mayBeStolenDribbleTimes { get; private set; }
    public int stealTimes { get; private set; }
    public int foulTimes { get; private set; }
    public int offsideTimes { get; private set; }

    /// <summary>Corners set up, taken, and cut out.</summary>
    public int cornerTimes { get; private set; }
    public int cornerKickTimes { get; private set; }
    public int interceptedCornerKickTimes { get; private set; }

    /// <summary>Passes, dribbles and shots begun in each lane.</summary>
    public int leftTimes { get; private set; }
    public int centerTimes { get; private set; }
    public int rightTimes { get; private set; }

    /// <summary>Ticks of play in which one of its athletes had touched the ball last.</summary>
    public int possession { get; private set; }

    readonly List<GoalInfo> goals = [];
    readonly List<PassInfo> passes = [];

    public IReadOnlyList<GoalInfo> goalInfoList => goals;

    /// <summary>The passes that reached a team-mate.</summary>
    public IReadOnlyList<PassInfo> passInfoList => passes;

    readonly Dictionary<string, int> castsBySkill = [];
    readonly Dictionary<NewSkillType, int> castsByType = [];
    readonly Dictionary<MoveStatus, int> moving = [];
    readonly Dictionary<string, GoalAndAssist> byPosition = [];
    readonly Dictionary<GoalWayType, GoalWayCount> byGoalWay = [];
    readonly Dictionary<ActionNormalType, ActionNormalCount> byAction = [];

    /// <summary>Casts by skill id and by type.</summary>
    public IReadOnlyDictionary<string, int> skillCount => castsBySkill;
    public IReadOnlyDictionary<NewSkillType, int> skillCountBySuperType => castsByType;

    /// <summary>Stays empty.</summary>
    public IReadOnlyDictionary<string, int> statisticsByBaseId { get; } = new Dictionary<string, int>();

    /// <summary>How many athletes are in each movement status.</summary>
    public IReadOnlyDictionary<MoveStatus, int> moveStatusCount => moving;

    public IReadOnlyDictionary<string, GoalAndAssist> statisticsByPosition => byPosition;
    public IReadOnlyDictionary<GoalWayType, GoalWayCount> goalWayCountByGoalWay => byGoalWay;
    public IReadOnlyDictionary<ActionNormalType, ActionNormalCount> actionNormalCountByActionNormal => byAction;

    // Every table has an entry for each key before play starts, so that a count never meets a missing one.
    public void initSkillCount() => Fill(castsBySkill, NewSkillDataUtil.GetSkillDataKeys(), static () => 0);

    public void initSkillCountBySuperType() => Fill(castsByType, Enum.GetValues<NewSkillType>(), static () => 0);

    public void initStatisticsByPosition() => Fill(byPosition, FormationConfig.positionNames, static () => new GoalAndAssist());

    public void initGoalCountByGoalWay() => Fill(byGoalWay, Enum.GetValues<GoalWayType>(), static () => new GoalWayCount());

    public void initActionNormalCountByActionNormal() =>
        Fill(byAction, Enum.GetValues<ActionNormalType>(), static () => new ActionNormalCount());

    public void initMoveStatusCount() => Fill(moving, Enum.GetValues<MoveStatus>(), static () => 0);

    static void Fill<TKey, TValue>(Dictionary<TKey, TValue> table, IEnumerable<TKey> keys, Func<TValue> zero) where TKey : notnull
    {
        table.Clear();
        foreach (var key in keys)
            table[key] = zero();
    }

    /// <summary>A match starts with no shot, pass, interception or tackle counted.</summary>
    internal void clearMatchCounts() => shootTimes = passTimes = interceptTimes = stealTimes = 0;

    /// <summary>A match begun from a score counts each of the goals given as a shot on goal.</summary>
    public void startFromScore(int goals) => shootTimes = shootOnGoalTimes = goals;

    public void countShot(bool isOnGoal)
    {
        shootTimes++;
        if (isOnGoal)
            shootOnGoalTimes++;
    }

    /// <summary>Its goalkeeper has parried a shot, or held it.</summary>
    public void countSave(bool isCaught)
    {
        if (isCaught)
            saveCatchedTimes++;
        else
            saveBouncedTimes++;
    }

    public void countPass(int role, bool isLead, bool isHigh)
    {
        passTimes++;
        byAction[ActionNormalType.Pass].Add(role);
        leadPassTimes += isLead ? 1 : 0;
        highPassTimes += isHigh ? 1 : 0;
        highLeadPassTimes += isHigh && isLead ? 1 : 0;
    }

    /// <summary>A pass of its has reached a team-mate, from this far.</summary>
    public void countPassReceived(float distance) => passes.Add(new PassInfo(distance));

    /// <summary>An opponent has had a chance to cut out one of its passes.</summary>
    public void countPassThatMayBeIntercepted() => mayBeInterceptedPassTimes++;

    public void countInterception() => interceptTimes++;

    public void countDribble() => dribbleTimes++;

    /// <summary>An opponent has had a chance to tackle one of its dribblers.</summary>
    public void countDribbleThatMayBeStolen() => mayBeStolenDribbleTimes++;

    public void countSteal() => stealTimes++;

    public void countFoul() => foulTimes++;

    public void countOffside() => offsideTimes++;

    /// <summary>A corner has been given to it.</summary>
    public void countCorner() => cornerTimes++;

    /// <summary>It has taken a corner, which an opponent may have cut out.</summary>
    public void countCornerKick(bool isIntercepted)
    {
        cornerKickTimes++;
        if (isIntercepted)
            interceptedCornerKickTimes++;
    }

    public void countFreeKick(int role) => byAction[ActionNormalType.Freekcik].Add(role);

    /// <summary>Counts a pass, dribble or shot begun at <paramref name="position"/> in its lane, as seen by a side of that sign.</summary>
    public void countArea(Vector2 position, int sign)
    {
        if (Field.isInCenterArea(position, sign))
            centerTimes++;
        else if (Field.isInLeftArea(position, sign))
            leftTimes++;
        else
            rightTimes++;
    }

    /// <summary>One more tick of play in which one of its athletes had touched the ball last.</summary>
    public void countPossession() => possession++;

    public void countGoal(string position, GoalInfo goal)
    {
        byPosition[position].goal++;
        goals.Add(goal);
    }

    /// <summary>Counts a goal under one of the ways that describe it.</summary>
    public void countGoalWay(GoalWayType way, GoalWayInfo goal)
    {
        var tally = byGoalWay[way];
        tally.count++;
        tally.infos.Add(goal);
    }

    public void countAssist(string position, int role)
    {
        byPosition[position].assist++;
        byAction[ActionNormalType.Assis].Add(role);
    }

    public void countSkillCast(string skillId, NewSkillType type)
    {
        castsBySkill[skillId] = castsBySkill.GetValueOrDefault(skillId) + 1;
        castsByType[type] = castsByType.GetValueOrDefault(type) + 1;
    }

    /// <summary>One athlete has gone from one movement status to another; <see cref="MoveStatus.none"/> is not counted.</summary>
    public void countMoveStatusChange(MoveStatus from, MoveStatus to)
    {
        if (from != MoveStatus.none)
            moving[from]--;
        if (to != MoveStatus.none)
            moving[to]++;
    }
}
