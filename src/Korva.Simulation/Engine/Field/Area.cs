namespace Korva.Engine;

/// <summary>The part of the pitch that a player keeps to, and his place in it.</summary>
public struct Area
{
    public float minY;
    public float minX;
    public float maxY;
    public float maxX;
    public Vector2 center;
}
