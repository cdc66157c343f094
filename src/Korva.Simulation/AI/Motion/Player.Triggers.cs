namespace Korva.Engine;

// Telling his skills what has happened to him.
public sealed partial class Player
{
    public void onSkill(string? skillId)
    {
        foreach (var skill in heldSkills)
            skill.onSkill(skillId);
    }

    /// <summary>His skills react to the event, and the heldBuffs that it ends are marked for removal.</summary>
    public void onTrigger(NewSkillEffectTrigger trigger, float successProbability = 0, int probabilityType = ProbabilityType.None)
    {
        foreach (var skill in heldSkills)
            skill.onTrigger((int)trigger, successProbability, probabilityType);
        foreach (var group in heldBuffs)
            group.type.onTriggerRemove((int)trigger);
    }
}
