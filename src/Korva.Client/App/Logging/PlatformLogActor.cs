namespace Korva.Client.App;

/// <summary>Passes lines on to the platform's log, at the level that their tag names.</summary>
public sealed class PlatformLogActor : ILogActor
{
    public string GetName() => "PlatformActor";

    public void Log(string line)
    {
        if (line.Contains("[INF]"))
            Platform.Log.Info(line);
        else if (line.Contains("[WRN]") || line.Contains("[DBG]"))
            Platform.Log.Warning(line);
        else
            Platform.Log.Error(line);
    }
}
