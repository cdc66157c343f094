namespace Korva.Engine;

// Telling his skills what has happened to him.
public sealed partial class Player
{
    public void onSkill(string? skillId)
    {
        foreach (var skill in newSkills)
            skill.onSkill(skillId);
    }

    /// <summary>His skills react to the event, and the buffs that it ends are marked for removal.</summary>
    public void onTrigger(NewSkillEffectTrigger trigger, float successProbability = 0, int probabilityType = ProbabilityType.None)
    {
        foreach (var skill in newSkills)
            skill.onTrigger(trigger, successProbability, probabilityType);
        foreach (var group in buffs)
            group.type.onTriggerRemove(trigger);
    }
}
