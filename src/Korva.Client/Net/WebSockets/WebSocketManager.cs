using System.Buffers.Binary;
using System.Text;

namespace Korva.Client.Net;

/// <summary>The scripts' one WebSocket. A binary message starts with three big-endian numbers: sequence, channel or code, and 0.</summary>
[Scripted]
public sealed class WebSocketManager : Component
{
    const int CodeOffset = 4, HeaderSize = 12;

    WebSocketConnection? webSocket;
    LuaFunction? onOpen, onClose;
    int identityCount;

    /// <summary>Stays set after the server has closed, until the scripts close too.</summary>
    bool connected;

    [Scripted]
    public void Connect(string url, string? uid, string? token, string? version, LuaFunction? onOpen, LuaFunction? onClose)
    {
        Close();
        (this.onOpen, this.onClose) = (onOpen, onClose);
        webSocket = new(url, [("UID", uid), ("Token", token), ("Version", version)], Settings.Current.LargestMessageBytes);
    }

    /// <summary>Only closes; the script then calls <see cref="Connect"/> again.</summary>
    [Scripted] public void ReConnect() => Close();

    [Scripted]
    public void Send(int channel, LuaByteBuffer data)
    {
        if (webSocket is null) throw new InvalidOperationException("the WebSocket is not connected");

        byte[] message = new byte[HeaderSize + data.Bytes.Length];
        BinaryPrimitives.WriteInt32BigEndian(message, ++identityCount);
        BinaryPrimitives.WriteInt32BigEndian(message.AsSpan(CodeOffset), channel);
        data.Bytes.CopyTo(message, HeaderSize);
        if (!connected || !webSocket.TrySend(message)) Log.Error($"{WebSocketConnection.ErrorPrefix}the connection is not open");
    }

    /// <summary>Closes without calling onClose. The events still pending go with the connection.</summary>
    [Scripted]
    public void Close()
    {
        webSocket?.Close();
        (webSocket, connected, onOpen, onClose) = (null, false, null, null);
    }

    /// <summary>The three header numbers, each turned little-endian, and the payload.</summary>
    [Scripted]
    public byte[][] handlServerByte(byte[] data) => data.Length < HeaderSize
        ? throw new InvalidDataException(TooShort(data))
        : [.. data[..HeaderSize].Chunk(sizeof(int)).Select(ReverseBytes), data[HeaderSize..]];

    protected override void OnUpdate()
    {
        // A server that keeps sending must not keep the frame from ending.
        for (int left = WebSocketConnection.MostPendingEvents; left > 0 && webSocket?.Events.TryRead(out var next) == true; left--)
            Log.Guard(next, Handle);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (connected) AppFacade.Instance.LuaMgr?.DoApplicationFocus(hasFocus);
    }

    protected override void OnDestroy() => Close();

    void Handle(WebSocketEvent next)
    {
        switch (next)
        {
            case WebSocketEvent.Opened:
                (connected, identityCount) = (true, 0);
                onOpen?.Call();
                break;
            case WebSocketEvent.Message { IsText: true } text:
                Log.Info($"Message From Server:{Encoding.UTF8.GetString(text.Bytes)}");
                break;
            case WebSocketEvent.Message binary:
                Distribute(binary.Bytes);
                break;
            case WebSocketEvent.Closed when connected:
                onClose?.Call();
                break;
        }
    }

    static void Distribute(byte[] message)
    {
        if (message.Length < HeaderSize)
        {
            Log.Error(WebSocketConnection.ErrorPrefix + TooShort(message));
            return;
        }

        int code = BinaryPrimitives.ReadInt32BigEndian(message.AsSpan(CodeOffset));
        Log.Info($"received socket code {code}  byte Length {message.Length - HeaderSize}");
        LuaManager.Notify(ScriptGlobals.DistributePacket, code, new LuaByteBuffer(message[HeaderSize..]));
    }

    static string TooShort(byte[] message) => $"a message of {message.Length} bytes is shorter than its header";

    static byte[] ReverseBytes(byte[] bytes)
    {
        Array.Reverse(bytes);
        return bytes;
    }
}
