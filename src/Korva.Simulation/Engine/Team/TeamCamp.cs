namespace Korva.Engine;

/// <summary>Whether a side is the user's or the opponent's.</summary>
public enum TeamCamp
{
    Player = 1,
    Opponent = 2,
}
