using Korva.Client.ScriptBindings;

namespace Korva.Client.App;

public sealed partial class LuaManager
{
    const string StartFailed = "游戏脚本启动失败，请退出游戏后重试";

    IEnumerable<Wait> LibLoader()
    {
        if (!Attempt(StartVm)) yield break;
        if (Managers.Get<AssetBundleManager>()?.LoadSync(ResourceManager.ScriptBundle) is null)
        {
            UIScript?.SetState(HotupdateUI.State.ResError, DropUpdatesAndQuit);
            yield break;
        }
        ShowStatus("加载本地资源中...");
        yield return Wait.Frame;

        if (!Attempt(() => DoFile(ScriptGlobals.Main))) yield break;
        ShowStatus("读取本地配置中...");
        yield return Wait.Frame;

        HasRunMain = Attempt(CallMain);
    }

    void StartVm()
    {
        LuaState = new(static name => Managers.Get<ResourceManager>()?.LoadLua(name));
        LuaState.OpenEmptyLibrary("pb");
        LuaState.OpenLibraries("lpeg", "bit", "socket.core");
        LuaBinder.Bind(LuaState);
        DelegateFactory.Register();
    }

    void CallMain()
    {
        (GetFunction(ScriptGlobals.Main) ?? throw new LuaException("the script \"Main\" defines no function Main")).Call();
        m_kDestroyFunc = GetFunction(ScriptGlobals.Destroy);
        m_kUpdateFunc = GetFunction(ScriptGlobals.Update);
        m_kApplicationFocusTrue = GetFunction(ScriptGlobals.FocusGained);
        m_kApplicationFocusFalse = GetFunction(ScriptGlobals.FocusLost);
    }

    void ShowStatus(string text) => UIScript?.SetState(HotupdateUI.State.Text, null, text);

    /// <summary>Without the downloaded updates, the next start runs on the package's scripts.</summary>
    static void DropUpdatesAndQuit()
    {
        PersistentFolder.Empty();
        PlatformHelper.quitGame();
    }

    bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            ShowStartFailure();
            return false;
        }
    }

    void ShowStartFailure()
    {
        // The scripts may have got as far as opening windows over the update screen, or destroying it.
        Managers.Send(NotiConst.REMOVE_UIATTACH);
        if (UIScript is { IsRunning: true, Object.IsDoomed: false } screen)
        {
            screen.SetDesc(StartFailed);
            screen.SetState(HotupdateUI.State.Default, PlatformHelper.quitGame);
            return;
        }
        Util.CreateNormalPop(nameof(StartFailed), StartFailed, "退 出", "确 定", Quit, Quit);

        static void Quit(SceneObject? pop) => PlatformHelper.quitGame();
    }
}
