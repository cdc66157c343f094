namespace Korva.Engine;

/// <summary>Counts intervals on the match clock.</summary>
static class MatchMinutes
{
    /// <summary>
    /// How many whole intervals fit into the minutes. The clock steps back at half-time, so the count can fall:
    /// callers act only when it is above the highest they have seen.
    /// </summary>
    public static int intervalsIn(float minutes, int interval) => (int)MathF.Floor(minutes / interval + ZMath.Epsilon);
}
