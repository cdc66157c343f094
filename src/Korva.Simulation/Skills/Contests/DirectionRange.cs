namespace Korva.Engine;

/// <summary>A cone of directions, counter-clockwise from its start to its end.</summary>
public sealed class DirectionRange(Vector2 startDirection, Vector2 endDirection)
{
    public readonly Vector2 startDirection = startDirection;
    public readonly Vector2 endDirection = endDirection;

    /// <summary>The two edges lie outside.</summary>
    public bool contains(Vector2 direction) =>
        ZMath.sign(ZMath.sangle(startDirection, direction)) > 0 && ZMath.sign(ZMath.sangle(direction, endDirection)) > 0;
}
