namespace Korva.Engine;

/// <summary>Counts the goals scored with one type of shooting skill.</summary>
public sealed class Condition3 : Condition
{
    public Condition3(ConditionLevelData data, int status) : base(data, status) => checkCondition = check;

    void check(Match match) => record(match.playerTeam.getShootSkillGoalCount(skillType));
}
