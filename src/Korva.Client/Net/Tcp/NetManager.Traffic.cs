using System.Net.Sockets;

namespace Korva.Client.Net;

public partial class NetManager
{
    [Scripted] public static byte[] CompressGZip(byte[] bytes) => bytes.Length == 0 ? m_emptyBytes : Compression.Gzip(bytes);

    [Scripted] public static byte[] DecompressGZip(byte[] bytes) => Compression.Gunzip(bytes, m_gzipTmp);

    [Scripted] public static LuaByteBuffer LuaCompressGZip(byte[] bytes) => new(CompressGZip(bytes));

    [Scripted] public static LuaByteBuffer LuaDecompressGZip(byte[] bytes) => new(DecompressGZip(bytes));

    [Scripted] public static byte[] DecompressLZMA(byte[] bytes) => Compression.Unlzma(bytes);

    [Scripted] public virtual void SendPacket(Packet pak) => m_pendingSendQueue.Add(pak);

    IEnumerable<Wait> Sending()
    {
        while (Connected)
        {
            if (m_pendingSendQueue.Count == 0)
            {
                yield return Wait.Frame;
                continue;
            }
            var packet = m_pendingSendQueue[0];
            m_pendingSendQueue.RemoveAt(0);

            yield return Wait.For(m_socket.Send(FrameHeader.Encode(packet)));
            string label = Describe(packet.PacketHeader);
            Log.Info($"sended socket proto {label}");
            if (packet.PacketHeader != HeartBeatOpcode) FPS.netMsg = $"最后发送消息{label}";
        }
    }

    IEnumerable<Wait> Receiving()
    {
        // The connect callback comes before the first packet, even when the server speaks first.
        yield return Wait.Frame;
        while (Connected)
        {
            for (int count = 0; count < MostPacketsPerFrame && m_socket.Poll(CSSocket.PollRead); count++)
                yield return Wait.For(ReceiveFrame());
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> ReceiveFrame()
    {
        byte[] length = new byte[sizeof(uint)], word = new byte[sizeof(uint)];
        yield return Wait.For(m_socket.Read(length, length.Length));
        if (!Connected) yield break;
        yield return Wait.For(m_socket.Read(word, word.Length));
        if (!Connected) yield break;

        var header = FrameHeader.Parse([.. length, .. word]);
        if (header.BodyLength > Settings.Current.LargestMessageBytes)
        {
            Reject($"a frame of {header.BodyLength} bytes is larger than {Settings.Current.LargestMessageBytes}");
            yield break;
        }

        byte[] body = new byte[header.BodyLength];
        if (body.Length > 0) yield return Wait.For(m_socket.Read(body, body.Length));
        if (!Connected) yield break;
        if (!header.IsCompressed)
        {
            DistributePacket(header.Opcode, body);
            yield break;
        }

        // A few bytes can inflate to many megabytes: the work goes to another thread, and the frames run on meanwhile.
        int limit = Settings.Current.LargestMessageBytes;
        var abandoned = new CancellationTokenSource();
        var inflating = Task.Run(() => header.Decode(body, limit, abandoned.Token), abandoned.Token);
        try
        {
            yield return Wait.Until(() => inflating.IsCompleted);
        }
        finally
        {
            // Also when the connection is dropped while the work goes on.
            abandoned.Cancel();
        }
        if (Connected && Inflated(inflating) is { } plain) DistributePacket(header.Opcode, plain);
    }

    // A body that failed to inflate is not handed on: the scripts would read its compressed bytes as a message.
    byte[]? Inflated(Task<byte[]> inflating)
    {
        if (inflating.IsCompletedSuccessfully) return inflating.Result;
        if (inflating.Exception?.InnerException is not InvalidDataException failure) return inflating.GetAwaiter().GetResult();
        Reject($"{failure.Message}\n{failure.StackTrace}");
        return null;
    }

    void Reject(string reason)
    {
        Log.Error(reason);
        GZIPHeaderBrokenProcess();
    }

    /// <summary>Hands a frame's body to the scripts. What their handler raises is logged, and the next frame is read.</summary>
    public void DistributePacket(int _opcode, byte[] _bytes)
    {
        Log.Info($"received socket proto {Describe(_opcode)}");
        var function = Kept(ref m_luaDistributePacketFunc, ScriptGlobals.DistributePacket);
        Log.Guard(() => function?.Call(_opcode, new LuaByteBuffer(_bytes)));
    }

    string Describe(int opcode) => $"{GetOpcodeName(opcode)} 0x{opcode:X4}";

    /// <summary>Only for the log, so a script that fails here costs no packet.</summary>
    public string? GetOpcodeName(int _opcode)
    {
        string? name = null;
        var function = Kept(ref m_luaGetOpcodeNameFunc, ScriptGlobals.GetOpcodeName);
        Log.Guard(() => name = function?.Evaluate(static (stack, result) => stack.TextOrNull(result), _opcode));
        return name;
    }

    /// <summary>A script function, found on first use and kept for as long as the scripts that define it run.</summary>
    protected static LuaFunction? Kept(ref LuaFunction? kept, string name)
    {
        if (kept is null || kept.State.IsClosed)
            kept = ScriptHost.Current?.LuaState?.GetFunction(name);
        return kept;
    }
}
