namespace Korva.Engine;

/// <summary>The kinds of dribble that are not named after the tag of their clips.</summary>
public static class DribbleType
{
    public const string BreakThrough = "BreakThrough";
    public const string Diving = "Diving";
}
