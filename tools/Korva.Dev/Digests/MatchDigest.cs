using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using Korva.Display;
using Korva.Engine;
using Korva.Utils;

namespace Korva.Dev.Digests;

/// <summary>What a match comes to: a digest of its report, and one of the records that the display was given, in order.</summary>
sealed record MatchDigest(string Name, string Report, string Records)
{
    /// <summary>Hex digits of each digest: a chance in 2^64 that a change goes unseen.</summary>
    const int DigestLength = 16;

    const char Separator = '\t';

    /// <summary>The least of the percents drawn for a certain outcome.</summary>
    const int LowestDrawnPercent = 90;

    /// <summary>Every queue that the engine thread fills, in the order in which they are declared.</summary>
    static readonly FieldInfo[] Queues = [.. typeof(DataHub).GetFields(BindingFlags.Instance | BindingFlags.Public)
        .Where(field => field.IsInitOnly)
        .OrderBy(field => field.MetadataToken)];

    public string Line => $"{Name}{Separator}{Report}{Separator}{Records}";

    /// <summary>Plays the match as the engine thread would, and digests it. One that breaks off is digested by how it broke.</summary>
    public static MatchDigest Of(DigestedMatch entry)
    {
        var hub = new DataHub();
        string report;
        try
        {
            using var match = new Match();
            match.Init(entry.Describe());
            EngineRun.PlayThrough(match, hub);
            report = JsonUtils.Object2Json(MatchReport.Of(match));
        }
        catch (Exception error)
        {
            report = $"broke off: {error.GetType().Name}: {error.Message}";
        }
        return new(entry.Name, Digest(Encoding.UTF8.GetBytes(report)), RecordsOf(hub));
    }

    /// <summary>Reads a line that <see cref="Line"/> wrote.</summary>
    public static MatchDigest? Parse(string line) => line.Split(Separator) is [var name, var report, var records]
        ? new(name, report, records)
        : null;

    static string RecordsOf(DataHub hub)
    {
        using var bytes = new MemoryStream();
        using (var output = new BinaryWriter(bytes, Encoding.UTF8, leaveOpen: true))
        {
            var writer = new RecordWriter(output);
            foreach (var queue in Queues.Select(field => field.GetValue(hub)))
                writer.Write(queue is IEnumerable<PlayerProbability> chances ? chances.Select(Reproducible) : queue);
        }
        return Digest(bytes.GetBuffer().AsSpan(0, (int)bytes.Length));
    }

    /// <summary>A certain outcome is shown as a percent that a generator of its own draws, which no seed fixes.</summary>
    static PlayerProbability Reproducible(PlayerProbability chance) =>
        new(chance.Time, chance.OnfieldId, Math.Min(chance.Probability, LowestDrawnPercent), chance.Type);

    static string Digest(ReadOnlySpan<byte> bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes))[..DigestLength];
}
