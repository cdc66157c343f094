/*
 * Maps the record's sub-type to an action and reports how often the player's team made it in the
 * condition's roles; another sub-type records the present count again.
 */
namespace Korva.Engine;

/// <summary>Counts free kicks, assists or passes.</summary>
public sealed class Condition2 : Condition
{
    public Condition2(ConditionLevelData data, int status) : base(data, status) => checkCondition = check;

    ActionNormalType? action => subType switch
    {
        1 => ActionNormalType.Freekcik,
        2 => ActionNormalType.Assis,
        3 => ActionNormalType.Pass,
        _ => null,
    };

    void check(Match match) =>
        record(action is { } kind ? match.playerTeam.getActionNormalCountByActionNoal(kind, conditionRoles) : count);
}
