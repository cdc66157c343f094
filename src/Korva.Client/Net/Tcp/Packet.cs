namespace Korva.Client.Net;

/// <summary>A message for the game server: an opcode, and a body that the scripts encode themselves.</summary>
[Scripted]
public sealed class Packet
{
    readonly int m_header;
    readonly LuaByteBuffer m_object;

    [Scripted]
    public Packet() : this(0, new([]))
    {
    }

    [Scripted]
    public Packet(int header, LuaByteBuffer obj) => (m_header, m_object) = (header, obj);

    [Scripted] public int PacketHeader => m_header;

    [Scripted] public byte[] PacketBytes => m_object.Bytes;
}
