namespace Korva.Engine;

/// <summary>Whether a side has the ball, as the formation book spells it.</summary>
public static class Phase
{
    public const string Attack = "attack";
    public const string Defense = "defense";
}
