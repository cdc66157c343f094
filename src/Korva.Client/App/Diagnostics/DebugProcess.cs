namespace Korva.Client.App;

/// <summary>Small aids for debugging lines. Its switches stand on the start object, and nothing reads them.</summary>
public sealed class DebugProcess : Component
{
    const int Kilo = 1 << 10, Mega = 1 << 20;

    public bool isShow = true, isShowFPS = true, isShowLOG = true, isShowNetWork = true;

    public static bool isShowScene { get => World.Service<Switches>().ShowsScene; set => World.Service<Switches>().ShowsScene = value; }

    /// <summary>The run's pieces, oldest first.</summary>
    public static List<DebugInfo> logList => World.Service<List<DebugInfo>>();

    /// <summary>Characters in a line's piece.</summary>
    public static readonly int spriteLen = 120;

    public enum DebugType
    {
        DEBUG,
        ERROR,
    }

    public static void addLog(string msg) => Log.Info(msg);

    // Callers may still report errors, sizes and network traffic here; none of it is kept or shown.
    public static void addError(string msg)
    {
    }

    public static void addData(long size)
    {
    }

    public static void addNetWork(int recvType)
    {
    }

    /// <summary>Keeps a message in pieces that fit a line. The last is shorter than a line, and may be empty.</summary>
    public static void addIitem(string msg, DebugType type)
    {
        for (int start = 0; start <= msg.Length; start += spriteLen)
            logList.Add(new(msg[start..Math.Min(start + spriteLen, msg.Length)], type));
    }

    /// <param name="data">Bytes.</param>
    public string _formatData(long data) =>
        data > Mega ? $"{(double)data / Mega:F2}M" : data > Kilo ? $"{(double)data / Kilo:F2}K" : $"{data}B";

    protected override void OnStart()
    {
    }

    /// <summary>One line's worth of a message.</summary>
    public sealed class DebugInfo(string msg, DebugType type)
    {
        public string _msg = msg;
        public DebugType _type = type;
    }

    sealed class Switches
    {
        public bool ShowsScene;
    }
}
