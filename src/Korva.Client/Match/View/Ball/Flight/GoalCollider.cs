namespace Korva.Client.Match.View;

/// <summary>What a loose ball has run into behind the goal line.</summary>
public enum GoalCollider
{
    Invalid,
    Back,
    Side,
    Up,
    AdBoard,
}
