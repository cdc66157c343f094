using System.Security.Cryptography;

namespace Korva.Platform.Assets;

/// <summary>
/// The bytes of a bundle: a signature, an MD5 of all that follows, the bundle's name, the names of the bundles that it
/// refers to, and its files in order of their paths.
/// </summary>
public sealed record BundleArchive(string Name, IReadOnlyList<string> Dependencies, IReadOnlyList<BundleEntry> Entries)
{
    static ReadOnlySpan<byte> Signature => "KORVAB01"u8;

    static int BodyStart => Signature.Length + MD5.HashSizeInBytes;

    /// <summary>Tells one content from another of the same name. Set for archives that were read.</summary>
    internal Guid Digest { get; private init; }

    /// <summary>Whether a file begins like a bundle; other programs use the suffix too.</summary>
    public static bool IsOurs(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        return Signature.SequenceEqual(reader.ReadBytes(Signature.Length));
    }

    public static bool HasSignature(ReadOnlySpan<byte> bytes) => bytes.StartsWith(Signature);

    public byte[] ToBytes()
    {
        using var body = new MemoryStream();
        using var writer = new BinaryWriter(body);
        writer.Write(Name);
        writer.Write(Dependencies.Count);
        foreach (string dependency in Dependencies)
            writer.Write(dependency);
        writer.Write(Entries.Count);
        foreach (var entry in Entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            writer.Write(entry.Path);
            writer.Write(entry.Bytes.Count);
            writer.Write(entry.Bytes);
        }
        byte[] bytes = body.ToArray();
        return [.. Signature, .. MD5.HashData(bytes), .. bytes];
    }

    /// <exception cref="BadInputException">The bytes are no whole bundle; the message names the source.</exception>
    public static BundleArchive Parse(byte[] bytes, string source)
    {
        if (bytes.Length < BodyStart || !HasSignature(bytes))
            throw new BadInputException($"{source}: not a bundle");
        var digest = bytes.AsSpan(Signature.Length..BodyStart);
        if (!digest.SequenceEqual(MD5.HashData(bytes.AsSpan(BodyStart))))
            throw new BadInputException($"{source}: the bundle is damaged");

        BundleArchive archive;
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes) { Position = BodyStart });
            archive = new(reader.ReadString(), reader.ReadList(reader.ReadString), reader.ReadList(() => ReadEntry(reader, bytes)))
            {
                Digest = new(digest),
            };
        }
        catch (Exception error) when (error is IOException or FormatException or ArgumentException)
        {
            throw new BadInputException($"{source}: the bundle is damaged", error);
        }

        if (archive.Entries.Select(entry => entry.Path).Prepend(archive.Name).FirstOrDefault(name => !IsContentPath(name)) is { } odd)
            throw new BadInputException($"{source}: the bundle names a file \"{Printable(odd)}\" outside the content");
        if (archive.Entries.GroupBy(entry => entry.Key).FirstOrDefault(files => files.Count() > 1) is { } twice)
            throw new BadInputException($"{source}: the bundle holds \"{Printable(twice.First().Path)}\" twice");
        return archive;
    }

    /// <summary>A relative path that goes down only: no root, drive, "..", backslash or control character.</summary>
    static bool IsContentPath(string path) =>
        path.Split('/').All(step => step is not ("" or "." or "..") && !step.Any(letter => char.IsControl(letter) || letter is '\\' or ':'));

    static string Printable(string name) => string.Concat(name.Select(letter => char.IsControl(letter) ? '?' : letter));

    static BundleEntry ReadEntry(BinaryReader reader, byte[] bytes)
    {
        string path = reader.ReadString();
        int length = reader.ReadInt32();
        var content = new ArraySegment<byte>(bytes, (int)reader.BaseStream.Position, length);
        reader.BaseStream.Position += length;
        return new(path, content);
    }
}
