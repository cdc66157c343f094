namespace Korva.Engine;

/// <summary>The one named end of a buff; a buff's <c>removeCondition</c> holds the trigger whose raising ends it.</summary>
public enum NewSkillBuffRemoveCondition
{
    None = 0,
}
