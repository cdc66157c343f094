namespace Korva.Engine;

/// <summary>A spot in front of goal, and who runs to it.</summary>
public struct OffTheBallTarget
{
    public Player? bestAthlete;
    public Vector2 position;
}
