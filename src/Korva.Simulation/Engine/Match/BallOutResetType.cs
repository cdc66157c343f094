namespace Korva.Engine;

/// <summary>What follows once the ball has left the pitch.</summary>
public enum BallOutResetType
{
    Invalid = 0,
    Goal = 1,
    OwnGoal = 2,
    CornerKick = 3,
    GoalKick = 4,
    ThrowIn = 5,
}
