namespace Korva.Engine;

/// <summary>A save clip by name, and the point where the keeper meets the ball in his own frame (facing along +y).</summary>
public readonly record struct NameAndPosition(string name, Vector2 position);
