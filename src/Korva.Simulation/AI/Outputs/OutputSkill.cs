namespace Korva.Engine;

/// <summary>A skill cast in this tick.</summary>
public sealed class OutputSkill
{
    public string id = "";
    public int level;
    public int target;
    /// <summary>The success probability of the action that triggered it, in percent.</summary>
    public int parameter1;
    /// <summary>The <see cref="ProbabilityType"/> of that probability.</summary>
    public int parameter2;
    public int parameter3, parameter4;
    public string? tip;
    public int type1, type2;
}
