namespace Korva.Engine;

/// <summary>How the current dribble began, and who is going to end it.</summary>
public struct DribbleState
{
    public Vector2 startPosition;
    public Vector2 startBodyDirection;
    public float lastDecideTime;
    public Player? stealAthlete;
    public Player? foulAthlete;
}
