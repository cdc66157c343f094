namespace Korva.Client.Net;

/// <summary>A message for the game server: an opcode, and a body that the scripts encode themselves.</summary>
[Scripted]
public sealed class Packet
{
    [Scripted]
    public Packet() : this(0, new([]))
    {
    }

    [Scripted]
    public Packet(int header, LuaByteBuffer body) => (PacketHeader, PacketBytes) = (header, body.Bytes);

    [Scripted] public int PacketHeader { get; }

    [Scripted] public byte[] PacketBytes { get; }
}
