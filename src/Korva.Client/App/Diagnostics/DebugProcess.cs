namespace Korva.Client.App;

/// <summary>Small aids for debugging lines.</summary>
public sealed class DebugProcess
{
    const int spriteLen = 120, Kilo = 1 << 10, Mega = 1 << 20;

    readonly List<DebugInfo> pieces = [];

    public enum DebugType
    {
        DEBUG,
        ERROR,
    }

    public static List<DebugInfo> logList => World.Service<DebugProcess>().pieces;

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

    public static string _formatData(long bytes) =>
        bytes > Mega ? $"{(double)bytes / Mega:F2}M" : bytes > Kilo ? $"{(double)bytes / Kilo:F2}K" : $"{bytes}B";

    /// <summary>One line's worth of a message.</summary>
    public sealed record DebugInfo(string _msg, DebugType _type);
}
