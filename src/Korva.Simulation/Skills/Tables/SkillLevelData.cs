namespace Korva.Engine;

/// <summary>The older form of one level of a skill, for a footballer or for a side. Nothing loads it any longer.</summary>
/// <remarks>The odds and ratios are in hundredths; a side's skill keeps its name, level and icon apart.</remarks>
public sealed class SkillLevelData
{
    public bool isTeam;
    public int id;
    public int skillId;
    public int addValue;
    public string? skillName;
    public int skillLv;
    public string? skillIcon;
    public int probability;
    public int addRatio;
    public int quality;
    public int type;
    public int ex1Probability;
    public int ex1Ratio;
    public int ex2Probability;
    public int ex2Ratio;
    public string? name;
    public int level;
    public string? icon;
    public int addMore;

    public float getProbability() => probability * 0.01f;

    public float getAddRatio() => addRatio * 0.01f;

    public float getEx1Probability() => ex1Probability * 0.01f;

    public float getEx1Ratio() => ex1Ratio * 0.01f;

    public float getEx2Probability() => ex2Probability * 0.01f;

    public float getEx2Ratio() => ex2Ratio * 0.01f;

    public string? getName() => isTeam ? name : skillName;

    public int getLevel() => isTeam ? level : skillLv;

    public string? getIcon() => isTeam ? icon : skillIcon;

    /// <summary>Whether the skill comes with a kit: its id lies between 40000 and 50000.</summary>
    public bool IsClothSkill() => skillId is > 40000 and < 50000;
}
