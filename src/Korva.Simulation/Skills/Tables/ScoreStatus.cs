namespace Korva.Engine;

/// <summary>How a side stands on the scoreboard.</summary>
public enum ScoreStatus
{
    DRAW = 0,
    LEADER = 1,
    LAGGARD = 2,
}
