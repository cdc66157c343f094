/*
 * Registers itself with the facade's controller and, on START_UP, brings the client up in two
 * stages. The first adds the managers that come before patching, then starts the patching and
 * returns. The second, OnPatched, runs as the patching's callback and adds audio, Lua and the
 * view. AppFacade.StartUp removes the command after sending it, so the sequence is not run again
 * by a second call.
 */
using Korva.Client.Content.SpriteAtlasTools.Runtime;

namespace Korva.Client.App;

/// <summary>The start-up command: which managers there are, and in what order they come.</summary>
public sealed class AppCmds : ICommand, IDisposable
{
    /// <summary>The commands that this object handles.</summary>
    readonly List<string> m_kMsgList = [NotiConst.START_UP];

    public AppCmds() => Facade.Controller.RegisterCommands(this, [.. m_kMsgList]);

    static AppFacade Facade => AppFacade.Instance;

    public void RegisterCommand(string strCmdName) => Facade.Controller.RegisterCommands(this, strCmdName);

    public void RemoveCommand(string strCmdName) => Facade.Controller.RemoveCommands(this, strCmdName);

    public void Dispose() => Facade.Controller.RemoveCommands(this, [.. m_kMsgList]);

    public void OnMessage(IMessage kMsg)
    {
        if (kMsg.Name == NotiConst.START_UP)
            OnStartup();
    }

    static void OnStartup()
    {
        Facade.AddManager<LogManager>();
        Facade.AddManager<AssetBundleManager>();
        Facade.AddManager<ResourceManager>();
        Facade.AddManager<DataManager>();
        Facade.AddManager<Net.NetworkManager>();
        Facade.AddManager<Net.WebSocketManager>();
        Facade.AddManager<Content.Trellis.SceneLoader>();

        if (Facade.AppGameMgr is not { } kObj)
            return;
        var patching = kObj.GetOrAdd<Patching>();
        var kGameMain = kObj.Get<GameMain>();
        patching.UIScript = kGameMain?.HotupdateUI;
        // Whatever must wait for the patching belongs in the callback, not after this call.
        patching.StartPatching(() => OnPatched(kObj, kGameMain));
    }

    static void OnPatched(SceneObject kObj, GameMain? kGameMain)
    {
        Facade.AddManager<AudioManager>();
        Facade.AddManager<LuaManager>().UIScript = kGameMain?.HotupdateUI;
        kObj.Add<AppView>();
        // Zero switches on the watch for a low frame rate, which is off while the value is
        // negative.
        FPS.avgCalDuration = 0;
        // Relies on the AssetBundleManager added in the first stage.
        AtlasConfig.LoadSpritePathAtlasNameMap(Facade.ABMgr!.PatchFolder);
    }
}
