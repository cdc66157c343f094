namespace Korva.Engine;

/// <summary>One level of a player skill or a team skill, as the tables hold it.</summary>
public sealed class NewCommonSkillData
{
    public int id;
    public int skillId;
    public int skillLv;
    public string? skillDesc;
    /// <summary>A <see cref="NewSkillType"/> value.</summary>
    public int skillType;

    /// <summary>Count for as long as the skill is held and not banned.</summary>
    public NewSkillAdditionData[]? skillAddition;
    public NewSkillEffectData[]? skillEffect;
}
