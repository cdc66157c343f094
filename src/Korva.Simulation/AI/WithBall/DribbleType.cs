namespace Korva.Engine;

/// <summary>The kinds of dribble that are not named after the tag of their clips.</summary>
public static class DribbleType
{
    public const string BreakThrough = "BreakThrough";
    public const string Diving = "Diving";
    /// <summary>A dribble steered by hand, which no simulated match plays; a cross is never set up again after one.</summary>
    public const string ManualOperateDribble = "ManualOperateDribble";
}
