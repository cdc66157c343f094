namespace Korva.Client.App;

/// <summary>Shows the latest error on the screen, if a <see cref="LogBehaviour"/> is registered.</summary>
public sealed class ScreenLogActor : ILogActor
{
    LogBehaviour? m_kLogBehaviour;

    public override string GetName() => "ScreenActor";

    public override bool Log(string strLogText)
    {
        // Looked up again once the display that was found has gone.
        if (m_kLogBehaviour is null || m_kLogBehaviour.IsDestroyed)
            m_kLogBehaviour = Managers.Get<LogBehaviour>();
        if (m_kLogBehaviour is { ScreenEnable: true } display && strLogText.Contains("[CRI]"))
            display.ScreenLog(strLogText);
        return true;
    }
}
