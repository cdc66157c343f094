namespace Korva.Engine;

/// <summary>The quarter of the goal mouth that the ball entered.</summary>
public enum GoalPositionType
{
    LeftTop = 1,
    LeftBottom = 2,
    RightTop = 3,
    RightBottom = 4,
}
