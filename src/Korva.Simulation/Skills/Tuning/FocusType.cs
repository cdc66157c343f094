namespace Korva.Engine;

/// <summary>What a moving player keeps his eyes on.</summary>
public enum FocusType
{
    no = 0,
    ball = 101,
    playerGate = 102,
    opponentGate = 103,
    earlyBall = 104,
}
