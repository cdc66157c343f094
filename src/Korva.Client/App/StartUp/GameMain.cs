using Korva.Client.UI.Widgets;
using Korva.Platform.Tweening;

namespace Korva.Client.App;

/// <summary>The start object's component. It fits the UI to the screen, starts the channel's SDK, and frees memory while idle.</summary>
public sealed class GameMain : Component
{
    /// <summary>In megabytes: a device with less is low on memory.</summary>
    public static readonly int nLowMemory = 1536;

    const float DesignWidth = 1080, DesignHeight = 1920, BottomInset = 15;
    const float NetworkCheckSeconds = 2;

    /// <summary>The UI's size in its own units.</summary>
    public int realWidth, realHeight;

    /// <summary>The one instance, from its creation on; the world's, so that every run starts without one.</summary>
    static GameMain? instance { get => World.FindService<GameMain>(); set => World.Provide(value!); }

    // The idle timer and its flag live in the memory release, which the match's thread is handed, since nothing below the
    // start-up may name this component.

    /// <inheritdoc cref="MemoryRelease.IdleTime"/>
    public float clearInterval { get => Release.IdleTime; set => Release.IdleTime = value; }

    /// <inheritdoc cref="MemoryRelease.Allowed"/>
    public bool clearIntervalFlag { get => Release.Allowed; set => Release.Allowed = value; }

    /// <summary>The update screen, set in the start scene.</summary>
    [Saved] HotupdateUI? m_HotupdateUI = null;

    /// <summary>Set in the start scene; the mode that counts is <see cref="GameMode"/>, from the settings.</summary>
    public GameMode m_gameMode = GameMode.REL;

    /// <summary>Set in the start scene; nothing reads it, since <see cref="UseAssetsBundle"/> always holds.</summary>
    public bool m_useAssetsBundle = true;

    /// <summary>Null before the start scene has opened.</summary>
    public static GameMain? Instance => instance;

    /// <summary>Null once the scripts have destroyed the update screen.</summary>
    public HotupdateUI? HotupdateUI => m_HotupdateUI.IfAlive();

    /// <summary>The build's mode is one of its settings, <see cref="GameMode.REL"/> unless they say otherwise.</summary>
    public GameMode GameMode => Settings.Current.Mode;

    /// <summary>The game always reads its content from bundles.</summary>
    public bool UseAssetsBundle => true;

    static MemoryRelease Release => MemoryRelease.Current;

    /// <inheritdoc cref="MemoryRelease.OnLowMemory"/>
    public void OnLowMemory() => Release.OnLowMemory();

    public void ReleaseMemory() => Release.Release();

    public void SetResourceLoadType() => ResourceManager.m_gameLoadType = ResourceLoadLocation.Streaming;

    /// <inheritdoc cref="MemoryRelease.ReleaseSprites"/>
    public static void ReleaseSprites() => MemoryRelease.ReleaseSprites();

    protected override void OnCreate()
    {
        instance = this;
        Object.KeepAcrossScenes();
        SetResourceLoadType();
        LowMemoryNotice.Current.Raised += OnLowMemory;
        Screen.NeverSleeps = true;
        FitToScreen();
        Tween.IgnoreTimeScaleByDefault = true;
        AppConst.IsLowMemoryDevice = Device.MemoryMegabytes < nLowMemory;
        if (AppConst.IsLowMemoryDevice)
            GenBlur.bClose = true;
    }

    protected override void OnStart()
    {
        Screen.NeverSleeps = true;
        Time.TargetFrameRate = AppConst.GameFrameRate;
        StartTask(GameStart());
    }

    protected override void OnDestroy() => LowMemoryNotice.Current.Raised -= OnLowMemory;

    protected override void OnUpdate()
    {
        Release.Idle(Time.Delta);

        if (!Touches.Real.IsEmpty || Mouse.WasPressed())
            Release.OnTouched();
        else if (Keyboard.WasReleased(Key.Escape))
            SDKManager.ExitSDK();
    }

    void FitToScreen()
    {
        (AppConst.IsIphoneX, AppConst.IsBottomUp) = (AndroidUtil.checkIsNotch(), true);
        float notch = AppConst.IsIphoneX ? AndroidUtil.getNotchHeight() : 0;
        float tallness = (float)Screen.Height / Screen.Width, width = Object.Child("UIRoot")!.Get<UiScaler>()!.ReferenceSize.X;
        (realWidth, realHeight) = ((int)width, (int)((double)Screen.Height * width / Screen.Width));

        var canvasRoot = UiRect.Of(Object.Child("UIRoot/CanvasRoot")!);
        canvasRoot.SizeDelta -= new Vector2(0, 2 * notch);
        float height = MathF.Max(tallness, 1) * DesignWidth - 2 * notch;
        if (AppConst.IsIphoneX)
        {
            canvasRoot.AnchoredPosition = new(0, -BottomInset);
            height += notch - BottomInset;
        }
        canvasRoot.OffsetMin = canvasRoot.OffsetMin with { Y = BottomInset };
        FullScreen.InitSizeData(DesignHeight, (height - BottomInset) / DesignHeight);
    }

    IEnumerable<Wait> GameStart()
    {
        bool hasAsked = Reachability.IsReachable;
        if (hasAsked)
            SDKManager.InitSDK(AppFacade.Instance.StartUp, ShowFailure);
        yield return Wait.Seconds(NetworkCheckSeconds);

        if (!Reachability.IsReachable)
        {
            Log.Info("NotReachable");
            HotupdateUI?.SetState(HotupdateUI.State.Network_Error_Retry, () => StartTask(GameStart()));
        }
        else if (!hasAsked)
        {
            StartTask(GameStart());
        }
    }

    void ShowFailure(string message)
    {
        HotupdateUI?.SetDesc(message);
        HotupdateUI?.SetState(HotupdateUI.State.Default, SDKManager.InitFailedExit);
    }
}
