namespace Korva.Engine;

public sealed partial class Match
{
    public void updateQuestConditions()
    {
        questConditionStateChanged = false;
        foreach (var condition in questConditions)
        {
            var before = (condition.result, condition.count);
            condition.checkCondition?.Invoke(this);
            questConditionStateChanged |= before != (condition.result, condition.count);
        }
    }

    /// <summary>Asks for an evaluation if a condition counts the skill just cast.</summary>
    public void checkQuestConditionBySkillId(string? skillId)
    {
        if (string.IsNullOrEmpty(skillId))
            return;

        foreach (var condition in questConditions)
        {
            needCheckQuestCondition |=
                ConditionConfig.isSkillCondition(condition.mtype) && NewSkillDataUtil.isSuperTypeOf(skillId, (int)condition.skillType);
        }
    }

    /// <summary>Something the quest conditions count has happened: they are checked at the end of the tick.</summary>
    public void requestQuestCheck() => needCheckQuestCondition = true;

    /// <summary>The display has been told of the quest conditions as they stand.</summary>
    public void questConditionsShown() => questConditionStateChanged = false;
}
