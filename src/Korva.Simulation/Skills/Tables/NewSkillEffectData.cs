namespace Korva.Engine;

/// <summary>One effect of a skill level, as the tables hold it: on a trigger, a chance to give some players a buff.</summary>
public sealed class NewSkillEffectData
{
    /// <summary>In 1/10000.</summary>
    public int probability;

    /// <summary>1 adds the owner's skill cast rate to the chance, 0 leaves it out.</summary>
    public int equipInfluence;

    /// <summary>A <see cref="NewSkillEffectTrigger"/> value.</summary>
    public int trigger;

    /// <summary>The minute of onMatchTime, the interval of onIntervalTime or the skill id of onSkill.</summary>
    public int triggerParameter;

    /// <summary>A <see cref="NewSkillEffectTarget"/> value.</summary>
    public int target;

    /// <summary>How many targets; below 2 means one.</summary>
    public int num;
    public int buffId;

    /// <summary>The tables pad their rows with blank entries, which do not count.</summary>
    internal bool counts => trigger > 0 && target > 0;
}
