namespace Korva.Client.App;

/// <summary>Passes lines on to the platform's log, at the level that their tag names.</summary>
public sealed class PlatformLogActor : ILogActor
{
    [ThreadStatic] static bool isForwarding;

    /// <summary>Whether the platform's log now hears a line of the pipe, on this thread: the other sinks have it already.</summary>
    public static bool IsForwarding => isForwarding;

    public string GetName() => "PlatformActor";

    public void Log(string line)
    {
        isForwarding = true;
        try
        {
            if (line.Contains("[INF]"))
                Platform.Log.Info(line);
            else if (line.Contains("[WRN]") || line.Contains("[DBG]"))
                Platform.Log.Warning(line);
            else
                Platform.Log.Error(line);
        }
        finally
        {
            isForwarding = false;
        }
    }
}
