namespace Korva.Engine;

/// <summary>How a player is to make his next run.</summary>
/// <param name="targetPosition">The point that he faces.</param>
public readonly record struct MoveConfigResult(Vector2 targetPosition, float speed, FocusType focusType, MovePriority priority);
