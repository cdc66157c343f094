using System.Buffers.Binary;

namespace Korva.Client.Net;

/// <summary>The eight bytes before a body on the wire: its length, then its opcode with two flags on top. Big-endian.</summary>
readonly record struct FrameHeader(uint BodyLength, uint Word)
{
    public const int Size = 2 * sizeof(uint);

    const uint Compressed = 1u << 31;
    const uint Lzma = 1u << 30;

    public int Opcode => (int)(Word & ~(Compressed | Lzma));

    public bool IsCompressed => (Word & (Compressed | Lzma)) != 0;

    public static FrameHeader Parse(ReadOnlySpan<byte> bytes) =>
        new(BinaryPrimitives.ReadUInt32BigEndian(bytes), BinaryPrimitives.ReadUInt32BigEndian(bytes[sizeof(uint)..]));

    /// <summary>The whole frame of a packet. What the client sends is always marked as gzip, even when it is empty.</summary>
    public static byte[] Encode(Packet packet)
    {
        byte[] body = Compression.Gzip(packet.PacketBytes), frame = new byte[Size + body.Length];
        BinaryPrimitives.WriteInt32BigEndian(frame, body.Length);
        BinaryPrimitives.WriteUInt32BigEndian(frame.AsSpan(sizeof(uint)), (uint)packet.PacketHeader | Compressed);
        body.CopyTo(frame, Size);
        return frame;
    }

    /// <summary>The body in the clear. It may be worked out on any thread.</summary>
    /// <exception cref="InvalidDataException">The body is not what the flags say, or inflates to more than the limit.</exception>
    public byte[] Decode(byte[] body, int limit, CancellationToken abandoned) => (Word & Lzma) != 0
        ? Compression.Unlzma(body, limit, abandoned)
        : (Word & Compressed) != 0 ? Compression.Gunzip(body, limit, abandoned) : body;
}
