namespace Korva.Client.Match.View;

/// <summary>What the ball is doing. <see cref="Prepass"/> is a dribble that the cameras know to end in a pass.</summary>
public enum BallActionType
{
    Dribble,
    Prepass,
    Pass,
    Shoot,
}
