namespace Korva.Engine;

/// <summary>A buff as the tables hold it. Throughout, 0 means none.</summary>
public sealed class NewCommonBuffData
{
    public int id;
    public int[]? tags;

    /// <summary>The most stacks that a holder can have.</summary>
    public int times;

    /// <summary>Match minutes between the stacks that come by themselves.</summary>
    public int interval;

    /// <summary>The <see cref="NewSkillEffectTrigger"/> value that ends the buff when it is raised on the holder.</summary>
    public int removeCondition;

    /// <summary>In simulated seconds.</summary>
    public int duration;

    /// <summary>The buff that the holder gets when this one ends.</summary>
    public int over;

    public int banSkill;

    /// <summary>A <see cref="NewSkillType"/> value.</summary>
    public int banSkillType;
    public int banBuff;
    public int banBuffTag;

    /// <summary>Count once for as long as the buff is held.</summary>
    public NewSkillAdditionData[]? firstAddition;

    /// <summary>Follow the stack count, and do not reach the abilities.</summary>
    public NewSkillAdditionData[]? secondAddition;
}
