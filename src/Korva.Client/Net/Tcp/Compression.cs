using System.Buffers.Binary;
using System.IO.Compression;
using SharpCompress.Common;
using SharpCompress.Compressors.LZMA;

namespace Korva.Client.Net;

/// <summary>
/// The body encodings. Damaged, truncated or oversized input throws <see cref="InvalidDataException"/>. The forms with a limit
/// may run on any thread.
/// </summary>
static class Compression
{
    const int SmallestGzipMember = 20;
    const int LzmaPropertiesSize = 5;
    const int PieceSize = 4096;

    static int Limit => Settings.Current.LargestMessageBytes;

    public static byte[] Gzip(byte[] bytes)
    {
        if (bytes.Length == 0) return [];
        var packed = new MemoryStream();
        using (var encoder = new GZipStream(packed, CompressionLevel.Optimal)) encoder.Write(bytes);
        return packed.ToArray();
    }

    /// <summary>Reads through the caller's piece, which no other call may use meanwhile.</summary>
    public static byte[] Gunzip(byte[] bytes, byte[] piece) => Gunzip(bytes, Limit, CancellationToken.None, piece);

    /// <param name="limit">The most bytes that the body may inflate to.</param>
    /// <param name="abandoned">Ends the work early, with an <see cref="OperationCanceledException"/>.</param>
    public static byte[] Gunzip(byte[] bytes, int limit, CancellationToken abandoned) => Gunzip(bytes, limit, abandoned, stackalloc byte[PieceSize]);

    static byte[] Gunzip(byte[] bytes, int limit, CancellationToken abandoned, Span<byte> piece)
    {
        byte[] plain = ReadAll(new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress), limit, abandoned, piece);

        // The decoder takes a cut stream for a short one. A whole member ends with the length of its content.
        bool isWhole = bytes.Length >= SmallestGzipMember &&
            BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(^sizeof(int))) == plain.Length;
        return isWhole ? plain : throw new InvalidDataException("the gzip stream is truncated");
    }

    public static byte[] Unlzma(byte[] bytes) => Unlzma(bytes, Limit, CancellationToken.None);

    /// <summary>Five bytes of properties, then a raw stream up to its end marker.</summary>
    /// <inheritdoc cref="Gunzip(byte[], int, CancellationToken)"/>
    public static byte[] Unlzma(byte[] bytes, int limit, CancellationToken abandoned)
    {
        if (bytes.Length < LzmaPropertiesSize) throw new InvalidDataException("input .lzma bytes is too short");
        if (BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(1)) > limit)
            throw new InvalidDataException($"the LZMA dictionary is larger than {limit} bytes");
        try
        {
            return ReadAll(LzmaStream.Create(bytes[..LzmaPropertiesSize], new WholeInput(bytes[LzmaPropertiesSize..])), limit, abandoned, stackalloc byte[PieceSize]);
        }
        catch (Exception failure) when (failure is SharpCompressException or IndexOutOfRangeException or ArgumentException)
        {
            throw new InvalidDataException("the LZMA stream is damaged", failure);
        }
    }

    // A received body is read through a piece of its own, not one shared buffer: bodies are inflated off the main thread.
    static byte[] ReadAll(Stream decoder, int limit, CancellationToken abandoned, Span<byte> piece)
    {
        using (decoder)
        {
            var plain = new MemoryStream();
            for (int count; (count = decoder.Read(piece)) > 0; plain.Write(piece[..count]))
            {
                if (plain.Length + count > limit) throw new InvalidDataException($"the body inflates to more than {limit} bytes");
                abandoned.ThrowIfCancellationRequested();
            }
            return plain.ToArray();
        }
    }

    /// <summary>The LZMA decoder would read on past the end of its input, making up data.</summary>
    sealed class WholeInput(byte[] bytes) : MemoryStream(bytes)
    {
        public override int ReadByte() => Position < Length ? base.ReadByte() : throw Truncated();

        public override int Read(byte[] buffer, int offset, int count) =>
            Position < Length ? base.Read(buffer, offset, count) : throw Truncated();

        static InvalidDataException Truncated() => new("the LZMA stream is truncated");
    }
}
