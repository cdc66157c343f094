namespace Korva.Engine;

/// <summary>Why a player without the ball is moving: below 100 in attack, above in defence.</summary>
public enum MoveStatus
{
    none = 0,
    attackKeepFormation = 1,
    reinforce = 2,
    runningForward = 3,
    offTheBall = 4,
    normalCatch = 5,
    reinforceCatch = 6,
    runningForwardCatch = 7,
    offTheBallCatch = 8,
    runningForwardAfterPass = 9,
    counterRunningForward = 10,
    defendKeepFormation = 101,
    markHandler = 102,
    markNonHandler = 103,
    markCatcher = 104,
    backToDefendArea = 105,
    assitmarkHandler = 106,
    markHighLeadPassCatcher = 107,
    markGroundLeadPassCatcher = 108,
}
