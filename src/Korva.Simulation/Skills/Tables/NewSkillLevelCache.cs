namespace Korva.Engine;

/// <summary>All the levels of one skill.</summary>
public sealed class NewSkillLevelCache(string id)
{
    public readonly string id = id;
    public readonly Dictionary<int, NewCommonSkillData> levelData = [];
}
