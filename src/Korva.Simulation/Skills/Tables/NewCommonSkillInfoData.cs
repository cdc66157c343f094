namespace Korva.Engine;

/// <summary>What the display shows of a skill.</summary>
public sealed class NewCommonSkillInfoData
{
    public int id;
    public string? name;
    public int quality;
    public string? icon;
    public int[]? tag;
}
