namespace Korva.Share;

/// <summary>One side of a match description.</summary>
public sealed class TeamData
{
    public long power;
    public int role;
    public string? nickname;
    public int formation;

    /// <summary>The <see cref="Engine.End"/> that the side defends in the first half.</summary>
    public string? field;

    public int cloth;
    public List<PlayerData>? athletes;
    public KeyPlayersData? keys;
    public TacticsData? tactic;

    /// <summary>Four choices, played against the other side's for a bonus.</summary>
    public List<int>? strategy;

    /// <summary>Skill id to level.</summary>
    public Dictionary<string, int>? teamSkills;

    public Dictionary<string, int>? coachSkills;

    /// <summary>Ability bonus in per cent.</summary>
    public int factor;

    public string? userSkin;
    public int coach;
}
