namespace Korva.Client.App;

/// <summary>Small aids for debugging lines.</summary>
public static class DebugProcess
{
    public static void addLog(string msg) => Log.Info(msg);
}
