namespace Korva.Engine;

/// <summary>The older form of a skill with its levels. Nothing loads it any longer.</summary>
public sealed class SkillData
{
    public string? id;
    public Dictionary<int, SkillLevelData> levelDatas = [];
}
