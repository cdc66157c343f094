namespace Korva.Engine;

/// <summary>The restart with which a special start opens the match.</summary>
public static class SpecialStartType
{
    public const int KickOff = 1;
    public const int PenaltyKick = 2;
    public const int FreeKick = 3;
    public const int CornerKick = 4;
    public const int ThrowIn = 5;
    public const int GoalKick = 6;
}
