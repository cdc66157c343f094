using Korva.Client.UI.Widgets;

namespace Korva.Client.Content;

/// <summary>What the player sees until the scripts take over. A state changes only what it shows.</summary>
public sealed partial class HotupdateUI : Component
{
    const string Confirm = "确 定", Go = "前 往";
    const string RestartStamp = "reBeginTime", AutoLogin = "isAutoLogin";

    /// <summary>A restart within this many seconds logs in by itself.</summary>
    const int QuickRestart = 100;

    /// <summary>A time so long ago that it never counts again.</summary>
    const int UsedStamp = 100;

    public SceneObject m_bottomObj = null!;
    public Slider m_ProgressBar = null!;
    public Label m_ShowText = null!, m_ProgressBarLbl = null!, m_TipsL = null!, m_TipsR = null!, m_BtnText = null!, m_Title = null!;
    public Label m_Desc = null!;
    public SceneObject m_Dialog = null!, m_ServerDown = null!;
    public Label m_ServerDownTip = null!;
    public SceneObject m_ServerDownBtn = null!, m_Button = null!;

    /// <summary>The network dialog, and the one that asks whether to quit: each a <see cref="ChoiceDialog"/>, which finds its parts by path.</summary>
    public SceneObject m_Dialog2 = null!, m_Dialog3 = null!;

    Action? m_Callback;

    /// <summary>Megabytes, as the player reads them.</summary>
    public string convertSize(float size) => size switch
    {
        >= 1000 => $"{size / 1000:N1}G",
        >= 1 => $"{size:N1}M",
        >= 0.001f => $"{size * 1000:N1}K",
        _ => $"{size * 1000000:N1}B",
    };

    /// <summary>The callback is for the button of the state's dialog.</summary>
    public void SetState(State kState, Action? kCallbck = null, params object[] kArgs)
    {
        m_Callback = kCallbck;
        DebugProcess.addLog($"Patching State  is:--------- {kState}");
        switch (kState)
        {
            case State.Text:
                ShowStatus($"{kArgs.FirstOrDefault()}");
                break;
            case State.Server_Check or State.Download_Version:
                SetTips("更新检查中...", "");
                break;
            case State.Download_Asset:
                ShowDownload(Array.ConvertAll(kArgs, Convert.ToSingle));
                break;
            case State.Download_End:
                m_ProgressBar.Object.SetActive(true);
                m_ShowText.Object.SetActive(false);
                SetTips("更新完成", "");
                SetProgress(1);
                break;
            case State.Network_Error_Retry:
                m_Dialog2.Get<ChoiceDialog>()!.Show("当前网络异常，请检查网络后重试", new("退 出", PlatformHelper.quitGame), new("重 试", kCallbck), onClose: kCallbck);
                break;
            case State.Exit_Game:
                m_Dialog3.Get<ChoiceDialog>()!.Show("是否退出游戏？", new("取 消"), new(Confirm, kCallbck), onClose: null);
                break;
            default:
                ShowDialog(MessageOf(kState, kArgs));
                break;
        }
    }

    public void SetServerDown(string desc)
    {
        m_ServerDown.SetActive(true);
        m_ServerDownTip.Text = desc;
    }

    public void SetDesc(string desc) => m_Desc.Text = desc;

    /// <summary>The bar, and its per cent without the sign.</summary>
    public void SetProgress(float fProgress)
    {
        m_ProgressBar?.Value = fProgress;
        m_ProgressBarLbl?.Text = $"{(int)(fProgress * 100)}";
    }

    protected override void OnEnable()
    {
        m_Dialog?.SetActive(false);
        m_ServerDown?.SetActive(false);

        // The dialog is hidden before the callback runs, not after: a callback that raises it again would otherwise find it
        // closed at once, and leave the player without a button. The button's own signal, not the click relay, so that Enter
        // answers the dialog as a click does.
        var button = m_Button.Get<Button>()!;
        button.Clicked.Clear();
        button.Clicked.Add(() =>
        {
            m_Dialog?.SetActive(false);
            m_Callback?.Invoke();
        });
        EventTriggerListener.Get(m_ServerDownBtn).onClick = (_, _) =>
        {
            m_ServerDown?.SetActive(false);
            PlatformHelper.quitGame();
        };
    }

    protected override void OnStart()
    {
        // A damaged stamp counts as none, so that it cannot stop the screen from starting.
        if (!long.TryParse(ValuePreference.Get(RestartStamp), out long stamp))
            return;
        bool isQuick = DateTimeOffset.UtcNow.ToUnixTimeSeconds() - stamp < QuickRestart;
        ValuePreference.Set(AutoLogin, isQuick);
        if (isQuick)
            ValuePreference.Set(RestartStamp, UsedStamp);
    }

    (string Title, string Text, string Button) MessageOf(State state, object[] args) => state switch
    {
        State.Download_DiffFile =>
            ("发现更新", $"本次更新共需下载<color=#31A20D>{convertSize(Convert.ToSingle(args[0]))}</color>资源，建议您在 WIFI 环境下下载。", Confirm),
        State.Version_Miss => ("", "检测更新失败，请退出游戏稍后重试，或联系游戏客服人员", Confirm),
        State.DiffFile_Miss or State.Asset_Miss => ("", "更新内容出现问题，是否重新下载？", Confirm),
        State.Network_Error => ("", "当前网络异常，请稍后重试", Confirm),
        State.ResError => ("", $"更新发生错误，请重启游戏再次更新，如有问题请加QQ群{Settings.Current.SupportGroup}咨询", Confirm),
        State.FullUpdateFromChannel => ("", "当前版本需要到渠道进行新版本下载，是否前往进行下载?", Go),
        State.FullUpdateIOS => ("", "当前客户端版本过低，\n请前往AppStore下载最新版本", Go),
        _ => ("", m_Desc.Text, Confirm),
    };

    void ShowDialog((string Title, string Text, string Button) message)
    {
        (m_Title.Text, m_Desc.Text, m_BtnText.Text) = message;
        m_Title.Object.SetActive(message.Title != "");
        m_Dialog.SetActive(true);
        UiEvents.Select(m_Button);
    }

    void ShowStatus(string text)
    {
        Log.Info($"{text}{DateTime.Now.Ticks}");
        ShowBar(false);
        m_ShowText.Text = text;
    }

    void ShowDownload(float[] figures)
    {
        ShowBar(true);
        if (figures is not [var total, var received, var seconds, var recent, ..])
            return;
        SetTips("更新中：", $"{convertSize(received)}/{convertSize(total)}" + (seconds > 0 ? $"  {convertSize(recent / seconds)}/S" : ""));
        // With nothing to fetch the bar stays empty: a share of nothing would show a number that is no per cent at all.
        SetProgress(total > 0 ? received / total : 0);
    }

    /// <summary>The bar and the status line take turns.</summary>
    void ShowBar(bool on)
    {
        m_ProgressBar.Object.SetActive(on);
        m_bottomObj.SetActive(!on);
        m_ShowText.Object.SetActive(!on);
    }

    void SetTips(string left, string right) => (m_TipsL.Text, m_TipsR.Text) = (left, right);
}
