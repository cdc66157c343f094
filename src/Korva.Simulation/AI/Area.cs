using Korva.Share;

namespace Korva.Engine;

/// <summary>The box that a player's formation allows him for the current ball position.</summary>
public struct Area
{
    public float minY, minX, maxY, maxX;
    public Vector2 center;
}
