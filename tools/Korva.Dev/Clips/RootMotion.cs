namespace Korva.Dev.Clips;

/// <summary>How a clip carries the footballer over the ground. Speeds are in metres a second, keyed by frame.</summary>
sealed record RootMotion
{
    /// <summary>The first two frames blend with the previous clip, so no turn may fall in them.</summary>
    public const int EarliestTurn = 2;

    public Profile Forward { get; init; } = 0;

    public Profile Rightward { get; init; } = 0;

    /// <summary>Degrees to the left, made after frame <see cref="TurnFrom"/> and by frame <see cref="TurnTo"/>.</summary>
    public float Turn { get; init; }

    public int TurnFrom { get; init; } = EarliestTurn;

    public int TurnTo { get; init; } = EarliestTurn + 1;

    /// <summary>The speeds keep the directions of the start while the body turns.</summary>
    public bool HoldsCourse { get; init; }

    /// <summary>Radians to the left at a frame.</summary>
    public float YawAt(int frame)
    {
        float progress = Math.Clamp((frame - TurnFrom) / (float)(TurnTo - TurnFrom), 0, 1);
        float eased = Profile.Mix(progress, progress * progress * (3 - 2 * progress), 0.5f);
        return float.DegreesToRadians(Turn) * eased;
    }
}
