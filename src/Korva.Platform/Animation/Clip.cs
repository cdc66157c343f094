using System.Text.Json;

namespace Korva.Platform.Animation;

/// <summary>Property tracks and events over time: the one form of a figure's move, a window's flourish and a timeline.</summary>
[AssetFormat(".clip"), Saved]
public sealed class Clip : Asset
{
    float lastKey;

    [Saved]
    public override string Name { get; set; } = "";

    /// <summary>Seconds. Unless set, the time of the last key.</summary>
    [Saved]
    public float Length { get => field > 0 ? field : lastKey; set; }

    [Saved]
    public bool Loops { get; set; }

    [Saved]
    public ClipEvent[] Events { get; set; } = [];

    public IReadOnlyList<Track> Tracks { get; set; } = [];

    /// <summary>The tracks as they are written by hand; see <see cref="KeyedTrack.Parse"/>.</summary>
    [Saved(IsShorthand = true)]
    Dictionary<string, JsonElement[][]> Keys
    {
        set
        {
            var tracks = value.Select(entry => KeyedTrack.Parse(entry.Key, entry.Value)).ToList();
            (Tracks, lastKey) = (tracks, tracks.Max(track => (float?)track.EndTime) ?? 0);
        }
    }

    /// <summary>The time within the clip after so many lengths of it have played. Tracks that outlast it play out.</summary>
    internal float TimeAt(float progress) => (Loops ? Scalar.Wrap(progress, 1) : MathF.Max(progress, 0)) * Length;

    /// <summary>Adds the events after one progress and up to another; each at most once, however many loops lie between.</summary>
    internal void CollectEvents(float from, float to, List<ClipEvent> into)
    {
        foreach (var happening in Events)
        {
            float at = Length > 0 ? MathF.Min(happening.Time / Length, 1) : 0;
            if (Loops)
                at += MathF.Max(MathF.Floor(to - at), 0);
            if (at > from && at <= to)
                into.Add(happening);
        }
    }
}
