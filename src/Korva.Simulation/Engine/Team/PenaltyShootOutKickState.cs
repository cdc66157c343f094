namespace Korva.Share;

/// <summary>The outcome of one kick of a shoot-out.</summary>
public enum PenaltyShootOutKickState
{
    Idle = 0,
    Goal = 1,
    Miss = 2,
}
