namespace Korva.Client.App;

/// <summary>Draws one line of the log over the game, and switches the log on and off.</summary>
public sealed class LogBehaviour : Manager
{
    const float Margin = 10;

    string m_strScreenMsg = "";

    /// <summary>How the line's text looks.</summary>
    TextStyle m_kGUIStyle;

    bool m_ScreenEnable = true;
    public bool m_Enable = true;

    [Saved] public bool ScreenEnable { get => m_ScreenEnable; set => m_ScreenEnable = value; }

    /// <summary>Replaces the line on the screen.</summary>
    public void ScreenLog(string strMsg) => m_strScreenMsg = strMsg;

    public void ClearScreenLog() => m_strScreenMsg = "";

    protected override void OnCreate()
    {
        m_kGUIStyle = new(20, false, false);
        Overlay.Add(this, () =>
        {
            if (m_ScreenEnable)
                Overlay.Label(new(Margin, Margin, Screen.Width, Screen.Height - Margin), $"<color=red>{m_strScreenMsg}</color>", size: m_kGUIStyle.Size);
        });
    }

    protected override void OnUpdate() => Managers.Get<LogManager>()?.LogEnable = m_Enable;
}
