namespace Korva.Engine;

/// <summary>What the ball did in a tick, for the display.</summary>
public enum BallOutputType
{
    None = 0,
    Internal = 1,
    Dribble = 2,
    PassGround = 3,
    PassHigh = 4,
    PassBounceOnce = 5,
    ShootPause = 6,
    Shoot = 7,
    Save = 8,
    Out = 9,
}
