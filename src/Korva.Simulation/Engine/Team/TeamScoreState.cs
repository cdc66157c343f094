namespace Korva.Engine;

/// <summary>How a side stands against the other.</summary>
public enum TeamScoreState
{
    LAG = -1,
    DRAW = 0,
    LEAD = 1,
}
