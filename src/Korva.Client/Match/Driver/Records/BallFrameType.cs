namespace Korva.Display;

/// <summary>The motions of the ball, numbered like the engine's <see cref="Engine.BallOutputType"/>.</summary>
public enum BallFrameType
{
    /// <summary>It lies on the spot of a restart.</summary>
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
