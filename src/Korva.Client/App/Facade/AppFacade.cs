namespace Korva.Client.App;

/// <summary>Where the client's services are found. A getter gives null until start-up has added its manager.</summary>
public sealed class AppFacade : Facade
{
    static AppFacade m_kInstance => World.Service<AppFacade>();

    AppCmds? m_kAppCmds;

    /// <summary>The bounds of a capable device: a shader level, megahertz, and a screen's pixels. Each bound is met at its value.</summary>
    static readonly int m_NiceDeviceLevel = 50, m_NiceProcessorFrequency = 4000;
    static readonly float m_ScreenWidth = 2160, m_ScreenHeight = 1080;

    /// <summary>The level of detail that shaders keep to on a device that is not capable.</summary>
    const int LowShaderLod = 400;

    LuaManager? m_LuaMgr;
    LogManager? m_LogMgr;
    ResourceManager? m_ResMgr;
    Net.NetworkManager? m_NetworkMgr;
    AssetBundleManager? m_ABMgr;
    LanguageManager? m_lanMgr;
    DataManager? m_dataMgr;
    SceneLoadManager? m_sceneLoadMgr;

    public static AppFacade Instance => m_kInstance;

    public LogManager? LogMgr => Cached(ref m_LogMgr);
    public AssetBundleManager? ABMgr => Cached(ref m_ABMgr);
    public ResourceManager? ResMgr => Cached(ref m_ResMgr);
    public DataManager? DataMgr => Cached(ref m_dataMgr);
    public Net.NetworkManager? NetworkMgr => Cached(ref m_NetworkMgr);
    public LuaManager? LuaMgr => Cached(ref m_LuaMgr);

    /// <summary>Start-up adds none.</summary>
    public LanguageManager? LanMgr => Cached(ref m_lanMgr);

    /// <summary>Start-up adds none: the scenes' functions add their own.</summary>
    public SceneLoadManager? SceneLoadMgr => Cached(ref m_sceneLoadMgr);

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
        SendCommand(NotiConst.START_UP, null);
        m_kAppCmds.RemoveCommand(NotiConst.START_UP);
        if (!IsNiceDevice())
            Shader.GlobalMaximumLod = LowShaderLod;
    }

    /// <summary>The manager kept, while it lives; else the registered one, or none, which is kept in its turn.</summary>
    T? Cached<T>(ref T? cache) where T : Component => cache.IfAlive() ?? (cache = GetManager<T>());
}
