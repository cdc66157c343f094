using Korva.Client.ScriptBindings;

namespace Korva.Client.App;

public sealed partial class LuaManager
{
    const string StartFailed = "游戏脚本启动失败，请退出游戏后重试";
    const string LoadingContent = "加载本地资源中...", ReadingSettings = "读取本地配置中...";

    /// <summary>The native libraries that the scripts may require, in the order they are opened.</summary>
    static readonly string[] NativeLibraries = ["lpeg", "bit", "socket.core"];
    const string ProtocolBuffers = "pb";

    /// <summary>
    /// Opens the native libraries: <c>pb</c>, then the installed ones. No package of the desktop offers <c>pb</c>, so the
    /// scripts find it as an empty table.
    /// </summary>
    public void OpenLibs()
    {
        LuaState?.OpenEmptyLibrary(ProtocolBuffers);
        LuaState?.OpenLibraries(LuaConst.openLuaSocket ? NativeLibraries : NativeLibraries[..^1]);
    }

    /// <summary>Does nothing: the scripts are found through the resource manager, never in folders.</summary>
    public void InitLuaPath()
    {
    }

    IEnumerable<Wait> libLoader()
    {
        if (!Attempt(StartVm, ShowVmFailure))
            yield break;
        updateStatus(HotupdateUI.State.Text, null, LoadingContent);
        yield return Wait.Frame;
        StartTask(StartMain());
    }

    // Each step is guarded, not only the VM's own start: a host that cannot run the scripts must not leave the update
    // screen standing for ever, telling of a start that has failed as if it went on.
    void StartVm()
    {
        LuaState vm = new(static name => Managers.Get<ResourceManager>()?.LoadLua(name));
        m_kLuaState = vm;
        OpenLibs();
        vm.EmptyStack();
        LuaBinder.Bind(vm);
        DelegateFactory.Register();

        // The VM reads every script out of this bundle: one that cannot be read is a VM that cannot start.
        if (Managers.Get<AssetBundleManager>()?.LoadSync(ResourceManager.ScriptBundle) is null)
            throw new LuaException($"the scripts' bundle \"{ResourceManager.ScriptBundle}\" cannot be read");
    }

    IEnumerable<Wait> StartMain()
    {
        if (!Attempt(() => DoFile(ScriptGlobals.Main), ShowStartFailure))
            yield break;
        updateStatus(HotupdateUI.State.Text, null, ReadingSettings);
        yield return Wait.Frame;

        HasRunMain = Attempt(CallMain, ShowStartFailure);
        yield return Wait.Frame;
    }

    void CallMain()
    {
        (GetFunction(ScriptGlobals.Main) ?? throw new LuaException("the script \"Main\" defines no function Main")).Call();
        m_kDestroyFunc = GetFunction(ScriptGlobals.Destroy);
        m_kUpdateFunc = GetFunction(ScriptGlobals.Update);
        m_kApplicationFocusTrue = GetFunction(ScriptGlobals.FocusGained);
        m_kApplicationFocusFalse = GetFunction(ScriptGlobals.FocusLost);
    }

    /// <summary>Shows a state of the update screen, unless the scripts have destroyed it.</summary>
    void updateStatus(HotupdateUI.State kState, Action? kCallbck, params object[] kArgs) => UIScript?.SetState(kState, kCallbck, kArgs);

    /// <summary>
    /// Without the downloaded updates the next start runs on the package's scripts, or fetches the updates again whole. The
    /// log files stay: they hold nothing that a new download brings back.
    /// </summary>
    static void DropUpdatesAndQuit()
    {
        PersistentFolder.Empty();
        PlatformHelper.quitGame();
    }

    static bool Attempt(Action step, Action onFailure)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            onFailure();
            return false;
        }
    }

    /// <summary>Without the update screen nothing is shown: the failure is in the log.</summary>
    void ShowVmFailure() => updateStatus(HotupdateUI.State.ResError, DropUpdatesAndQuit);

    // Once "Main" has failed no script runs again, not even "Update": left alone, the game would stand frozen behind an update
    // screen that still reads its settings, or behind windows that look alive. So it says so, and quits. A script that fails
    // is not mended by a new download of the same scripts, so the updates stay.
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
