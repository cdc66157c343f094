namespace Korva.Client.Net;

/// <summary>The game-server client. It watches its connection with a heartbeat, whose packet the scripts send and receive.</summary>
[Scripted]
public sealed class GSNetManager : NetManager
{
    [Scripted] public static readonly int HB_SEND_FAIL_LIMIT = 1;
    [Scripted] public static readonly float HB_SEND_INTERVAL = 30;

    /// <summary>Seconds after a heartbeat in which a further request is ignored.</summary>
    [Scripted] public static readonly float HEART_IGONRE_INTERVAL_IG = 1;

    const float ReplyTimeLimit = 5;
    const string ReplyWait = "heartBeatNotReceive";

    float mLastSendHeartTime;

    /// <summary>Found on first use and kept, for as long as the scripts that define them run.</summary>
    LuaFunction? m_luaSendHeartBeatFunc, m_luaReconnectFunc;

    float m_pulseIntervalTimer;

    /// <summary>Sends a heartbeat, or reconnects when the last one went unanswered.</summary>
    [Scripted]
    public void RequestHeartBeat()
    {
        if (m_pulseSendCount == HB_SEND_FAIL_LIMIT && Time.Now - mLastSendHeartTime < HEART_IGONRE_INTERVAL_IG) return;

        StopTasks(ReplyWait);
        if (m_pulseSendCount == HB_SEND_FAIL_LIMIT)
        {
            m_pulseSendCount++;
            Log.Info("[HeartBeat:]The net connect is lost. will try reconnect the net.");
            ReconnectServer();
        }
        else if (m_pulseSendCount < HB_SEND_FAIL_LIMIT) SendHeartBeat();
        else Log.Warning($"not SendHeartBeat{m_pulseSendCount}");
    }

    [Scripted]
    public void ReceiveHeartBeat()
    {
        Log.Warning("ReceiveHeartBeat");
        m_pulseSendCount = 0;
        StopTasks(ReplyWait);
    }

    /// <summary>Without a connection this reconnects at once, which drops the packet.</summary>
    [Scripted]
    public override void SendPacket(Packet pak)
    {
        base.SendPacket(pak);
        if (Connected) return;
        if (m_pulseSendCount < HB_SEND_FAIL_LIMIT) (mLastSendHeartTime, m_pulseSendCount) = (0, HB_SEND_FAIL_LIMIT);
        RequestHeartBeat();
    }

    /// <summary>As the client it stands on: at once, and dropping the packets that still wait.</summary>
    public override void ReconnectServer() => base.ReconnectServer();

    [Scripted]
    protected override void OnCreate()
    {
        SetSocketErrorEvent(SocketError);
        SetReconnectEvent(ReconnectEvt);
    }

    /// <summary>A read or send of the socket failed, which is checked as an unanswered heartbeat is.</summary>
    void SocketError() => RequestHeartBeat();

    void ReconnectEvt(bool _connected)
    {
        if (_connected)
            m_pulseSendCount = 0;
        Call(ref m_luaReconnectFunc, ScriptGlobals.ReconnectServer, _connected);
    }

    [Scripted]
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!Connected) return;
        m_pulseIntervalTimer += Time.Delta;
        if (m_pulseIntervalTimer < HB_SEND_INTERVAL) return;
        m_pulseIntervalTimer = 0;
        RequestHeartBeat();
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && Connected) m_pulseIntervalTimer = HB_SEND_INTERVAL;
        ScriptHost.Current?.DoApplicationFocus(hasFocus);
    }

    void SendHeartBeat()
    {
        Log.Warning("SendHeartBeat");
        m_pulseSendCount++;
        Call(ref m_luaSendHeartBeatFunc, ScriptGlobals.SendHeartBeat);
        mLastSendHeartTime = Time.Now;
        StartTask(AwaitReply(), ReplyWait);
    }

    /// <summary>What the function raises is logged, and does not reach the client.</summary>
    static void Call(ref LuaFunction? kept, string name, params object?[] arguments)
    {
        var function = Kept(ref kept, name);
        Log.Guard(() => function?.Call(arguments));
    }

    IEnumerable<Wait> AwaitReply()
    {
        yield return Wait.Seconds(ReplyTimeLimit);
        RequestHeartBeat();
    }
}
