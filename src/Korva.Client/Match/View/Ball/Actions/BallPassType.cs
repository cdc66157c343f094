namespace Korva.Client.Match.View;

/// <summary>The curve along which the ball goes from one touch to the next.</summary>
public enum BallPassType
{
    PassSimulatedDribble,
    UnloadBall,
    Lob,
    PassGroundStraight,
    PassAirStraight,
    PassRainbow,
    PassRainbowInCurve,
    PassRainbowOutCurve,
    PassBounceOnce,
    DoubleHandsThrow,
    HeaderPass,
}
