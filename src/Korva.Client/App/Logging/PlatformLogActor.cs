namespace Korva.Client.App;

/// <summary>Passes lines on to the platform's log, at the level that their tag names.</summary>
public sealed class PlatformLogActor : ILogActor
{
    [ThreadStatic] static bool isForwarding;

    /// <summary>Whether the platform's log now hears a line of the pipe, on this thread: the other sinks have it already.</summary>
    public static bool IsForwarding => isForwarding;

    public override string GetName() => "PlatformActor";

    public override bool Log(string strLogText)
    {
        isForwarding = true;
        try
        {
            if (strLogText.Contains("[INF]"))
                Platform.Log.Info(strLogText);
            else if (strLogText.Contains("[WRN]") || strLogText.Contains("[DBG]"))
                Platform.Log.Warning(strLogText);
            else
                Platform.Log.Error(strLogText);
        }
        finally
        {
            isForwarding = false;
        }
        return true;
    }
}
