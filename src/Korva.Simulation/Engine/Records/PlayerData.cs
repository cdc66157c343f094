namespace Korva.Share;

/// <summary>One footballer of a match description.</summary>
public sealed class PlayerData
{
    public int id;

    /// <summary>Not read: the engine numbers the players itself, by ascending role.</summary>
    public int onfieldId;

    public int number;
    public int role;
    public string? name;
    public PlayerAbilitiesData? abilities;
    public List<int>? adeptRole;

    /// <summary>Skill id to level.</summary>
    public Dictionary<string, int>? playerSkill;

    public int position;
    public string? userSkin;
}
