namespace Korva.Engine;

/// <summary>A foul that an opponent could commit on the dribbler, and the restart it would lead to.</summary>
public sealed class CandidateFoulInfo
{
    public float dribbleTimeBeforeFouled;
    public Vector2 foulPosition;
    public required FoulAnimation foulAnimation;
    public MatchStateType destMatchState;
    public Player foulAthlete = null!;
}
