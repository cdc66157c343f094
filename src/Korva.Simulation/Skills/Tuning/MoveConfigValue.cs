namespace Korva.Engine;

/// <summary>The running speed in m/s, given the distance still to cover and the speed asked for.</summary>
public delegate float SpeedFunc(float distance, float speed);

/// <summary>How a player moves in one movement status.</summary>
public sealed record MoveConfigValue(FocusType focusType, MovePriority priority, SpeedFunc speedFunc);
