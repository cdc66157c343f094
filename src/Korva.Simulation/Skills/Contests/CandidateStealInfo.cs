namespace Korva.Engine;

/// <summary>When, where and with which clip an opponent can take the ball off a dribbler.</summary>
public sealed class CandidateStealInfo
{
    public float dribbleTimeBeforeStolen;
    public Vector2 stealPosition;
    public required StealAnimation stealAnimation;
    public required Player stealAthlete;
    public float bounceProbability;
}
