namespace Korva.Client.App;

/// <summary>Shows the latest error on the screen, if a <see cref="LogBehaviour"/> is registered.</summary>
public sealed class ScreenLogActor : ILogActor
{
    public string GetName() => "ScreenActor";

    public void Log(string line)
    {
        if (line.Contains("[CRI]") && Managers.Get<LogBehaviour>() is { ScreenEnable: true } display)
            display.ScreenLog(line);
    }
}
