namespace Korva.Client.App;

/// <summary>Small aids for debugging lines.</summary>
public sealed class DebugProcess
{
    public static void addLog(string msg) => Log.Info(msg);
}
