namespace Korva.Dev.Clips;

/// <summary>One entry of the catalogue: the source of both the simulation's clip and the poses on screen.</summary>
/// <param name="Frames">Tenths of a second until the next clip takes over.</param>
sealed record Clip(string Name, Family Family, int Frames)
{
    public string[] Tags { get; init; } = [];

    public Style Style { get; init; }

    /// <summary>What he must have been doing for this clip to follow.</summary>
    public Entry Entry { get; init; }

    /// <summary>The frames after <see cref="Frames"/> that blend into the next clip.</summary>
    /// <remarks>The cross-fade on screen grows with tail and length; it must be over by a following dribble's early touch.</remarks>
    public int Tail { get; init; } =
        Frames > 7 && Family is Family.Control or Family.Dribble or Family.Tackle or Family.Slide ? 1 : 2;

    public RootMotion Motion { get; init; } = new();

    public Touch? Touch { get; init; }

    /// <summary>For a ball that is carried: where and when the clip lets go of it.</summary>
    public Touch? Release { get; init; }

    /// <summary>Which way a move without a touch leans: -1 to his left, 1 to his right.</summary>
    public int Side { get; init; }

    /// <summary>Degrees to the left of the facing at the start.</summary>
    public (float From, float To)? In { get; init; }

    public (float From, float To)? Out { get; init; }

    public Bend Bend { get; init; }

    public int TotalFrames => Frames + Tail;
}
