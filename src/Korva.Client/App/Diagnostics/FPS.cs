namespace Korva.Client.App;

/// <summary>Measures the frame rate, shows it in the developers' modes, and works out a smaller screen when it stays low.</summary>
[Scripted]
public sealed class FPS : Component
{
    const float LowRate = 20, LowSeconds = 10, WatchOff = -1;
    const float TextSizePerWidth = 1f / 27, SmallTextSizePerWidth = 1f / 36;

    /// <summary>In pixels: the room around the two labels on their backing.</summary>
    const float Padding = 6;

    /// <summary>Of the text's size: the height of a line of it.</summary>
    const float LineHeight = 1.4f;

    static readonly int[] SmallerWidths = [720, 640];

    [Scripted] public static FPS? Instance { get => Run.Instance.IfAlive(); set => Run.Instance = value; }

    /// <summary>The screen's size when the monitor was made, which <see cref="SetOrigin"/> returns to.</summary>
    int originWidth, originHeight;

    /// <summary>The seconds that the rate has been low for; negative while that is not watched.</summary>
    [Scripted] public static float avgCalDuration { get => Run.LowFor; set => Run.LowFor = value; }

    float avgFPS = AppConst.GameFrameRate;

    /// <summary>The size that would suit this machine, once worked out.</summary>
    public Vector2 resToSet;

    /// <summary>The last message sent to the game server.</summary>
    [Scripted] public static string? netMsg { get => Run.NetMessage; set => Run.NetMessage = value; }

    /// <summary>How long the last window took to create.</summary>
    [Scripted] public static string? viewMsg { get => Run.ViewMessage; set => Run.ViewMessage = value; }

    public bool bShow;

    /// <summary>Seconds.</summary>
    float m_FPSUpdateInterval = 0.5f;

    float m_AccumulatedFrames;
    int m_FramesInInterval;
    float m_TimeLeft;

    /// <summary>Frames a second, as last measured.</summary>
    public float m_CurrentFPS;

    /// <summary>The large and the small text, whose sizes follow the screen's width; the overlay draws in the large.</summary>
    TextStyle m_GUIStyle, m_GUIStyle2;

    /// <summary>The labels' places; the overlay uses the first two.</summary>
    Rect m_Rect1, m_Rect2, m_Rect3, m_Rect4;

    /// <summary>The screen's size as text, as the overlay shows it.</summary>
    public string m_strResolution = "";

    static Shared Run => World.Service<Shared>();

    static bool IsForDevelopers =>
        Settings.Current.Mode is not (GameMode.REL or GameMode.BETA) && AppConst.ServerChannelID != AppConst.betaChannelID && !AppConst.IsPublicTest;

    [Scripted] public static void SetOrigin() => Instance?.Advise(new(Instance.originWidth, Instance.originHeight));

    /// <summary>Gives the screen the size worked out, when it has another width; nothing starts it.</summary>
    public IEnumerable<Wait> setResolution()
    {
        lock (this)
        {
            // Before a size has been worked out there is nothing to apply: a screen of no pixels would show nothing.
            if (resToSet.X <= 0 || Screen.Width == (int)resToSet.X)
                yield break;
            Screen.SetSize((int)resToSet.X, (int)resToSet.Y);
            yield return Wait.Frame;
            ReCal();
        }
    }

    /// <summary>Fits the text to the screen's width, and notes its size.</summary>
    public void ReCal()
    {
        m_GUIStyle = m_GUIStyle with { Size = (int)(Screen.Width * TextSizePerWidth) };
        m_GUIStyle2 = m_GUIStyle2 with { Size = (int)(Screen.Width * SmallTextSizePerWidth) };
        m_strResolution = $"{Screen.Width}*{Screen.Height}";
    }

    protected override void OnCreate()
    {
        (Instance, originWidth, originHeight, m_TimeLeft) = (this, Screen.Width, Screen.Height, m_FPSUpdateInterval);
        (m_Rect1, m_Rect2, m_Rect3, m_Rect4) = (new(20, 20, 70, 50), new(20, 70, 70, 50), new(20, 120, 70, 50), new(20, 170, 70, 50));
        (m_GUIStyle, m_GUIStyle2) = (new(Overlay.TextSize, false, false), new(Overlay.TextSize, false, false));
        ReCal();
        Overlay.Add(this, Draw);
    }

    protected override void OnUpdate()
    {
        Measure();
        bShow ^= Keyboard.WasReleased(Key.Escape);
        if (avgCalDuration >= 0)
            WatchForLowRate();
    }

    // The desktop has no paused state: the window's taking the keyboard back stands for the return, as it does for the
    // game server's heartbeat.
    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            return;
        Screen.SetSize(Screen.Width, Screen.Height);
        ReCal();
    }

    // The interval runs on scaled time, and a frame's rate is its real one. A frame while time stands still counts for nothing.
    void Measure()
    {
        if (Time.Delta <= 0)
            return;
        m_TimeLeft -= Time.Delta;
        m_AccumulatedFrames += Time.Scale / Time.Delta;
        m_FramesInInterval++;
        if (m_TimeLeft >= 0)
            return;
        m_CurrentFPS = m_AccumulatedFrames / m_FramesInInterval;
        (m_TimeLeft, m_AccumulatedFrames, m_FramesInInterval) = (m_FPSUpdateInterval, 0, 0);
    }

    void WatchForLowRate()
    {
        avgFPS = (avgFPS + m_CurrentFPS) / 2;
        avgCalDuration = avgFPS >= LowRate ? 0 : avgCalDuration + Time.Delta;
        if (avgCalDuration <= LowSeconds)
            return;
        // In whole numbers: the ratio in floats can fall just short of a whole height and lose its last pixel.
        if (SmallerWidths.FirstOrDefault(static width => width < Screen.Width) is > 0 and var smaller)
            Advise(new(smaller, smaller * Screen.Height / Screen.Width));
        else
            avgCalDuration = WatchOff;
    }

    void Advise(Vector2 size) => (resToSet, avgCalDuration, avgFPS) = (size, 0, AppConst.GameFrameRate);

    void Draw()
    {
        if (!bShow || !IsForDevelopers)
            return;
        float size = m_GUIStyle.Size;
        string resolution = m_strResolution, rate = $"FPS:{m_CurrentFPS:F2}";
        // The labels' rectangles are smaller than their text, which is measured at the overlay's own size.
        float width = MathF.Max(Overlay.TextWidth(resolution), Overlay.TextWidth(rate)) * size / Overlay.TextSize;
        Overlay.Panel(new(m_Rect1.X - Padding, m_Rect1.Y - Padding, width + 2 * Padding, m_Rect2.Y - m_Rect1.Y + size * LineHeight + 2 * Padding));
        Overlay.Label(m_Rect1, resolution, size: size);
        Overlay.Label(m_Rect2, $"<color=red>{rate}</color>", size: size);
    }

    sealed class Shared
    {
        public FPS? Instance;
        public float LowFor = WatchOff;
        public string? NetMessage = "", ViewMessage = "";
    }
}
