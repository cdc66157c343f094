namespace Korva.Client.App;

/// <summary>Draws one line of the log over the game, and switches the log on and off.</summary>
public sealed class LogBehaviour : Manager
{
    const float Margin = 10, TextSize = 20;

    public bool m_Enable = true;

    string m_strScreenMsg = "";

    [Saved] public bool ScreenEnable { get; set; } = true;

    public void ScreenLog(string line) => m_strScreenMsg = $"<color=red>{line}</color>";

    public void ClearScreenLog() => m_strScreenMsg = "";

    protected override void OnCreate() => Overlay.Add(this, () =>
    {
        if (ScreenEnable)
            Overlay.Label(new(Margin, Margin, Screen.Width, Screen.Height - Margin), m_strScreenMsg, size: TextSize);
    });

    protected override void OnUpdate() => Managers.Get<LogManager>()?.LogEnable = m_Enable;
}
