namespace Korva.Client.App;

/// <summary>Where the client's services are found. A getter gives null until start-up has added its manager.</summary>
public sealed class AppFacade : Facade
{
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

    /// <summary>Adds the managers and begins the hot update. A second call does nothing.</summary>
    public void StartUp()
    {
        m_kAppCmds ??= new();
        SendCommand(NotiConst.START_UP);
        m_kAppCmds.RemoveCommand(NotiConst.START_UP);
    }
}
