namespace Korva.Engine;

/// <summary>A cone of directions, counter-clockwise from its start to its end.</summary>
public readonly record struct DirectionRange(Vector2 startDirection, Vector2 endDirection)
{
    /// <summary>The two edges lie outside.</summary>
    public bool contains(Vector2 direction) =>
        ZMath.sign(ZMath.sangle(startDirection, direction)) > 0 && ZMath.sign(ZMath.sangle(direction, endDirection)) > 0;
}
