/*
 * Hooks its own check into checkCondition, which asks the player's team for its goals of the way
 * chosen by subType and records that count against the target.
 */
namespace Korva.Engine;

/// <summary>Counts the goals scored in one way, such as headers.</summary>
public sealed class Condition1 : Condition
{
    public Condition1(ConditionLevelData data, int status) : base(data, status) => checkCondition = check;

    GoalWayType? goalWay => subType switch
    {
        1 => GoalWayType.centerDirectFreeKick,
        2 => GoalWayType.penaltyKick,
        3 => GoalWayType.volleyShoot,
        4 => GoalWayType.header,
        5 => GoalWayType.catchCornerKick,
        6 => GoalWayType.catchWingDirectFreeKick,
        7 => GoalWayType.normal,
        _ => null,
    };

    /// <summary>
    /// With a subType outside 1 to 7, the present count is recorded again.
    /// </summary>
    void check(Match match) =>
        record(goalWay is { } way ? match.playerTeam.getGoalCountByGoalWay(way, distance, conditionRoles) : count);
}
