namespace Korva.Share;

/// <summary>Why the referee last stopped play.</summary>
public enum MatchBreakReason
{
    Invalid = 0,
    Offside = 1,
    Foul = 2,
}
