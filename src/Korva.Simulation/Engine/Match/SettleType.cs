namespace Korva.Engine;

/// <summary>How much of a match is played.</summary>
public static class SettleType
{
    public const int FullMatch = 0;
    public const int FirstGoal = 1;
    public const int FirstHalfOnly = 2;
    public const int SecondHalfOnly = 3;
}
