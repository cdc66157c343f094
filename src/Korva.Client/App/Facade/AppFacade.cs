namespace Korva.Client.App;

/// <summary>Where the client's services are found. A getter gives null until start-up has added its manager.</summary>
public sealed class AppFacade : Facade
{
    /// <summary>The bounds of a capable device: a shader level, megahertz, and a screen's pixels. Each bound is met at its value.</summary>
    const int m_NiceDeviceLevel = 50, m_NiceProcessorFrequency = 4000;
    const float m_ScreenWidth = 2160, m_ScreenHeight = 1080;

    AppCmds? m_kAppCmds;

    public static AppFacade Instance => World.Service<AppFacade>();

    public LogManager? LogMgr => GetManager<LogManager>();
    public AssetBundleManager? ABMgr => GetManager<AssetBundleManager>();
    public ResourceManager? ResMgr => GetManager<ResourceManager>();
    public DataManager? DataMgr => GetManager<DataManager>();
    public Net.NetworkManager? NetworkMgr => GetManager<Net.NetworkManager>();
    public LuaManager? LuaMgr => GetManager<LuaManager>();

    /// <summary>Start-up adds none.</summary>
    public LanguageManager? LanMgr => GetManager<LanguageManager>();

    /// <summary>Added on first use.</summary>
    public SceneLoadManager SceneLoadMgr => AddManager<SceneLoadManager>();

    /// <summary>Whether the device is capable: modern shaders, a fast processor, and a screen of no more than 2160 × 1080 pixels.</summary>
    public static bool IsNiceDevice() => IsNiceDevice(Device.ShaderLevel, Device.ProcessorFrequency, Screen.Width, Screen.Height);

    internal static bool IsNiceDevice(int shaderLevel, int processorFrequency, float screenWidth, float screenHeight) =>
        shaderLevel >= m_NiceDeviceLevel && processorFrequency >= m_NiceProcessorFrequency
        && screenWidth <= m_ScreenWidth && screenHeight <= m_ScreenHeight;

    protected override void InitFramework() => base.InitFramework();

    /// <summary>Adds the managers and begins the hot update. A second call does nothing.</summary>
    public void StartUp()
    {
        m_kAppCmds ??= new();
        SendCommand(NotiConst.START_UP);
        m_kAppCmds.RemoveCommand(NotiConst.START_UP);

        // A device that is not capable would be given shaders of a lower level of detail; the game's have one level each.
    }
}
