using Korva.Platform.Frames;

namespace Korva.Tests;

/// <summary>
/// The wall clock of a test's world: it starts on a whole second and moves as the world is stepped, so that an age counted
/// by it comes out the same on every run. A test may move it further by hand.
/// </summary>
public sealed class SteppedWallClock : TimeProvider
{
    static readonly DateTimeOffset Start = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Added to the time that the frames have run.</summary>
    public TimeSpan Shift { get; set; }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => Start + TimeSpan.FromSeconds(Time.Real) + Shift;
}
