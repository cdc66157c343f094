namespace Korva.Engine;

/// <summary>The record from which a quest condition is made.</summary>
public sealed class ConditionLevelData
{
    public int id;

    /// <summary>1 is checked against the match; 2 marks an offside condition.</summary>
    public int type;

    /// <summary>The kind: one of the constants of <see cref="ConditionConfig"/>.</summary>
    public int mtype;

    /// <summary>What the kind counts; for the skill kinds, a skill id.</summary>
    public int subType;

    /// <summary>Role groups joined by commas; empty for any role.</summary>
    public string? roles;

    /// <summary>For goals: at least this many metres out, at most when negative, anywhere when 0.</summary>
    public int distance;
    public int count;
}
