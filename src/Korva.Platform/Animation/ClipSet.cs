/*
 * Keeps clips by name and converts them to and from one binary layout. The bytes carry no field
 * names, so Encode and Read must go through the same fields in the same order.
 */
namespace Korva.Platform.Animation;

/// <summary>Many generated clips in one compact file, found by name.</summary>
[AssetFormat(Extension)]
public sealed class ClipSet(IEnumerable<Clip> clips) : Asset
{
    public const string Extension = ".clips";

    /// <summary>
    /// Names must be unique: ToDictionary throws on a duplicate.
    /// </summary>
    public IReadOnlyDictionary<string, Clip> Clips { get; } = clips.ToDictionary(clip => clip.Name);

    /// <summary>The file's bytes. It holds sampled tracks only, and no events.</summary>
    public byte[] Encode()
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Clips.Count);
        foreach (var clip in Clips.Values)
        {
            writer.Write(clip.Name);
            writer.Write(clip.Length);
            writer.Write(clip.Loops);
            writer.Write(clip.Tracks.Count);
            // The cast throws for a track of another kind, such as a KeyedTrack.
            foreach (var track in clip.Tracks.Cast<SampledTrack>())
            {
                writer.Write(track.Path);
                writer.Write(track.Property);
                track.Write(writer);
            }
        }
        return bytes.ToArray();
    }

    static ClipSet Read(AssetFile file)
    {
        using var reader = file.OpenBinary();
        // Initialisers and arguments run in written order, which the layout relies on. Interning
        // lets clips share equal path and property strings.
        return new(reader.ReadList(() => new Clip
        {
            Name = reader.ReadString(),
            Length = reader.ReadSingle(),
            Loops = reader.ReadBoolean(),
            Tracks = reader.ReadList(() => SampledTrack.Read(reader, string.Intern(reader.ReadString()), string.Intern(reader.ReadString()))),
        }));
    }
}
