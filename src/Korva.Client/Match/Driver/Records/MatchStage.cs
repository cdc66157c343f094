namespace Korva.Display;

/// <summary>The periods of a match, numbered like the engine's stages.</summary>
public enum MatchStage
{
    None = 0,
    FirstHalf = 1,
    SecondHalf = 2,
    FirstOvertime = 3,
    SecondOvertime = 4,
    PenaltyShootout = 5,
    GameOver = 6,
}
