using System.Buffers.Binary;
using System.Text;

namespace Korva.Client.Net;

/// <summary>The scripts' one WebSocket. A binary message starts with three big-endian numbers: sequence, channel or code, and 0.</summary>
[Scripted]
public sealed class WebSocketManager : Component
{
    const int CodeOffset = 4, HeaderSize = 12;

    /// <summary>
    /// A frame goes on taking actions while it has run fewer than this and handled fewer message bytes than the next, so that a
    /// server that sends faster than the scripts handle its messages cannot keep the frame from ending.
    /// </summary>
    const int MostActionsPerFrame = WebSocketConnection.MostPendingEvents, MostBytesPerFrame = 4 << 20;

    /// <summary>How much of a text from the server goes into the log.</summary>
    const int MostLoggedTextBytes = 256;

    /// <summary>A server may send nonsense as fast as it likes; the log hears of it at this pace.</summary>
    readonly FaultTally shortMessages = new(TimeSpan.FromSeconds(1));

    WebSocketConnection? webSocket;

    /// <summary>The scripts' handler of messages, looked up on first use and kept.</summary>
    LuaFunction? m_luaDistributeFunc;

    int identityCount;

    /// <summary>
    /// The work for the main thread, oldest first: the connection's events, added on its own threads. Guarded by its own lock.
    /// </summary>
    readonly List<Action> mActionList = [];

    /// <summary>Stays set after the server has closed, until the scripts close too.</summary>
    bool connected;

    LuaFunction? onClose;

    /// <summary>The action being run.</summary>
    Action? tA;

    /// <summary>Belongs to the connection's open event.</summary>
    LuaFunction? onOpen;

    /// <summary>The bytes of the messages handled in this frame's run of the actions.</summary>
    long bytesThisFrame;

    [Scripted]
    public void Connect(string url, string? uid, string? token, string? version, LuaFunction? onOpen, LuaFunction? onClose)
    {
        if (webSocket is not null) Close();
        (this.onOpen, this.onClose) = (onOpen, onClose);
        var settings = Settings.Current;
        WebSocketConnection? made = null;
        made = webSocket = new(url, [("UID", uid), ("Token", token), ("Version", version)], settings.LargestMessageBytes,
            settings.LargestQueueBytes, happened => Queue(() => Handle(made!, happened)));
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
        // A full queue has already broken the connection and said so; the scripts hear of it through onClose.
        if (webSocket.TrySend(message) == SendResult.NotOpen)
            Log.Error($"{WebSocketConnection.ErrorPrefix}the connection is not open");
    }

    /// <summary>Closes without calling onClose. The events still pending go with the connection.</summary>
    [Scripted]
    public void Close()
    {
        if (webSocket is null) return;
        webSocket.Close();
        (webSocket, connected, onOpen) = (null, false, null);
        lock (mActionList) mActionList.Clear();
    }

    /// <summary>The three header numbers, each turned little-endian, and the payload.</summary>
    [Scripted]
    public byte[][] handlServerByte(byte[] data) => data.Length < HeaderSize
        ? throw new InvalidDataException(TooShort(data))
        : [.. data[..HeaderSize].Chunk(sizeof(int)).Select(ReverseBytes), data[HeaderSize..]];

    /// <summary>
    /// Runs the actions, oldest first, until none is left, those added meanwhile included; one that closes the connection
    /// empties the list and so ends the run. Each is taken out under the lock and run outside it.
    /// </summary>
    protected override void OnUpdate()
    {
        bytesThisFrame = 0;
        for (int left = MostActionsPerFrame; left > 0 && bytesThisFrame < MostBytesPerFrame; left--)
        {
            lock (mActionList)
            {
                if (mActionList.Count == 0) break;
                tA = mActionList[0];
                mActionList.RemoveAt(0);
            }
            Log.Guard(tA);
        }
        tA = null;
    }

    /// <summary>Adds an action to the end of the list; called on the connection's own threads.</summary>
    void Queue(Action action)
    {
        lock (mActionList) mActionList.Add(action);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (connected) ScriptHost.Current?.DoApplicationFocus(hasFocus);
    }

    protected override void OnDestroy() => Close();

    void Handle(WebSocketConnection from, WebSocketEvent next)
    {
        from.Taken(next);

        // An event that was on its way as its connection was closed.
        if (from != webSocket) return;
        switch (next)
        {
            case WebSocketEvent.Opened:
                (connected, identityCount) = (true, 0);
                onOpen?.Call();
                break;
            case WebSocketEvent.Message { IsText: true } text:
                Log.Info($"Message From Server:{Head(text.Bytes)}");
                break;
            case WebSocketEvent.Message binary:
                bytesThisFrame += binary.Bytes.Length;
                Distribute(binary.Bytes);
                break;
            case WebSocketEvent.Closed when connected:
                onClose?.Call();
                break;
        }
    }

    void Distribute(byte[] message)
    {
        if (message.Length < HeaderSize)
        {
            shortMessages.Report(WebSocketConnection.ErrorPrefix + TooShort(message));
            return;
        }

        int code = BinaryPrimitives.ReadInt32BigEndian(message.AsSpan(CodeOffset));
        Log.Info($"received socket code {code}  byte Length {message.Length - HeaderSize}");
        m_luaDistributeFunc ??= ScriptHost.Current?.GetFunction(ScriptGlobals.DistributePacket);
        m_luaDistributeFunc?.Call(code, new LuaByteBuffer(message[HeaderSize..]));
    }

    /// <summary>The start of a text, and how long the whole was when there is more.</summary>
    static string Head(byte[] text) => text.Length <= MostLoggedTextBytes
        ? Encoding.UTF8.GetString(text)
        : $"{Encoding.UTF8.GetString(text, 0, MostLoggedTextBytes)}… ({text.Length} bytes)";

    static string TooShort(byte[] message) => $"a message of {message.Length} bytes is shorter than its header";

    static byte[] ReverseBytes(byte[] bytes)
    {
        Array.Reverse(bytes);
        return bytes;
    }
}
