namespace Korva.Engine;

/// <summary>Counts the casts of one type of skill.</summary>
public sealed class Condition4 : Condition
{
    public Condition4(ConditionLevelData data, int status) : base(data, status) => checkCondition = check;

    void check(Match match) => record(match.playerTeam.getSkillCountBySuperType(skillType));
}
