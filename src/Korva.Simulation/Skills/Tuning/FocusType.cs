namespace Korva.Engine;

/// <summary>What a moving player keeps his eyes on.</summary>
public enum FocusType
{
    no = 0,
    ball = 101,
    playerGate = 102,
    earlyBall = 104,
    opponentGate = 103,
}
