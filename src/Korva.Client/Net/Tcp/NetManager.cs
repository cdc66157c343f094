namespace Korva.Client.Net;

/// <summary>Carries the scripts' packets over one TCP connection, and reconnects by itself until they disconnect.</summary>
[Scripted]
public partial class NetManager : Component
{
    public delegate void NetDelegate(bool _connected);

    /// <summary>What <see cref="revCallBackDic"/> holds. The scripts are given no constructor for it.</summary>
    public delegate void RevCallBack();

    const int MostPacketsPerFrame = 6;
    const int HeartBeatOpcode = 5;
    const int GzipPieceSize = 4096;

    [Scripted] public const int ReconnectWarningMaxCount = 3;

    /// <summary>Kept for the scripts, like <see cref="revCallBackDic"/>.</summary>
    int m_reconnectWarningCount = ReconnectWarningMaxCount;

    [Scripted] public Dictionary<int, RevCallBack>? revCallBackDic = [];

    /// <summary>Seconds of frame time between reconnects. Read-only, so that no world leaves it changed for the next.</summary>
    [Scripted] public static readonly float RECONNECT_INTERVAL = 5;

    float m_reconnectInterval;
    bool m_connectingState;
    string m_serverHost = "";
    int m_serverPort;
    NetDelegate? m_connectDoneDelegate;
    readonly CSSocket m_socket = new();
    readonly List<Packet> m_pendingSendQueue = [];
    int m_reconnectCount;
    NetDelegate? m_reconnectEvent;

    /// <summary>Heartbeats sent without a reply.</summary>
    protected int m_pulseSendCount;

    LuaFunction? m_luaGetOpcodeNameFunc, m_luaDistributePacketFunc;

    /// <summary>What <see cref="DecompressGZip"/> reads through, on the main thread only; received bodies are inflated elsewhere.</summary>
    static readonly byte[] m_gzipTmp = new byte[GzipPieceSize];

    /// <summary>What compressing nothing gives.</summary>
    static readonly byte[] m_emptyBytes = [];

    [Scripted] public int ReconnectWarningCount { get => m_reconnectWarningCount; set => m_reconnectWarningCount = value; }

    [Scripted] public bool Connected => m_socket.Connected;

    bool HasServer => m_serverPort >= 1;

    [Scripted] public void SetReconnectEvent(NetDelegate? _event) => m_reconnectEvent = _event;

    [Scripted] public void SetSocketErrorEvent(CSSocket.SocketErrorClose? _event) => m_socket.socketErrorClose = _event;

    [Scripted] public string GetSocketIP() => m_socket.GetSocketIP();

    /// <param name="dele">Hears the result, and after a failure that of each reconnect, until one succeeds.</param>
    [Scripted]
    public void BeginConnect(string host, int port, NetDelegate? dele = null)
    {
        Log.Info($"Begin Connect {host}:{port}");
        if (m_connectingState) return;
        (m_serverHost, m_serverPort, m_connectDoneDelegate) = (host, port, dele);
        Connect(ConnectedDoneProc);
    }

    [Scripted]
    public void Disconnect()
    {
        Log.Info("NetManager.Disconnect");
        (m_serverHost, m_serverPort, m_connectingState) = ("", 0, false);
        DropConnection();
    }

    /// <summary>Connects anew at once. Packets that still wait are dropped.</summary>
    public virtual void ReconnectServer()
    {
        DropConnection();

        // After a disconnect there is no server to go back to, and nothing reconnects.
        if (!HasServer) return;
        Log.Info($"[Reconnect:]Request reconnect the server: {m_serverHost} port: {m_serverPort}");
        Connect(connected =>
        {
            if (!connected) m_socket.Close(bError: false);
            ReconnectDoneProc(connected);
            ConnectedDoneProc(connected);
        });
    }

    /// <summary>Gives up a connection that has sent nonsense; the next frame reconnects.</summary>
    public virtual void GZIPHeaderBrokenProcess()
    {
        m_socket.Close(bError: false);
        m_reconnectInterval = RECONNECT_INTERVAL;
    }

    [Scripted]
    protected override void OnUpdate()
    {
        if (m_connectingState || Connected || !HasServer) return;
        m_reconnectInterval += Time.Delta;
        if (m_reconnectInterval < RECONNECT_INTERVAL) return;
        m_reconnectInterval = 0;
        ReconnectServer();
    }

    protected override void OnDestroy() => Disconnect();

    void DropConnection()
    {
        m_socket.Close(bError: false);
        m_pendingSendQueue.Clear();
    }

    void Connect(NetDelegate completion)
    {
        m_connectingState = true;
        StopTasks();
        StartTask(Connecting(completion));
    }

    IEnumerable<Wait> Connecting(NetDelegate completion)
    {
        yield return Wait.For(m_socket.StartConnect(m_serverHost, m_serverPort));
        m_connectingState = false;
        if (Connected)
        {
            StopTasks();

            // The heartbeat starts afresh on every connection, whoever hears of the reconnect: a count left past
            // its limit would never send a heartbeat again.
            (m_reconnectInterval, m_pulseSendCount) = (0, 0);
            StartTask(Sending());
            StartTask(Receiving());
        }
        completion(Connected);
    }

    public void ConnectedDoneProc(bool _connected)
    {
        // Dropped before the call, which may begin another connect with a callback of its own.
        var callback = m_connectDoneDelegate;
        if (_connected) m_connectDoneDelegate = null;
        Tell(callback, _connected);
    }

    public void ReconnectDoneProc(bool _connected)
    {
        m_reconnectCount = _connected ? 0 : m_reconnectCount + 1;
        if (!_connected) Log.Info("[Reconnect:]The connect time is too long. please quit game.");
        Tell(m_reconnectEvent, _connected);
        Log.Info(_connected ? "[Reconnect:]Try reconnect game server is  successful." : "[Reconnect:]The connect request is failed.");
        Log.Info($"[Reconnect:]Try reconnect game server count is {m_reconnectCount}");
    }

    static void Tell(NetDelegate? callback, bool connected) => Log.Guard(() => callback?.Invoke(connected));
}
