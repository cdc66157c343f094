namespace Korva.Client.App;

/// <summary>Owns the Lua VM: starts the scripts, calls them every frame, and is the host's one door to them.</summary>
[Scripted]
public sealed partial class LuaManager : Manager, IScriptHost
{
    HotupdateUI? m_UIScript;
    LuaState? m_kLuaState;
    LuaFunction? m_kUpdateFunc, m_kDestroyFunc;

    [Scripted] public LuaFunction? m_kApplicationFocusTrue;

    [Scripted] public LuaFunction? m_kApplicationFocusFalse;

    /// <summary>The update screen, which shows the start's progress and errors until the scripts destroy it.</summary>
    [Scripted] public HotupdateUI? UIScript { get => m_UIScript.IfAlive(); set => m_UIScript = value; }

    /// <summary>Null before the host has started and after it has closed.</summary>
    [Scripted] public LuaState? LuaState => m_kLuaState;

    /// <summary>Whether the scripts' main function has returned without an error.</summary>
    public bool HasRunMain { get; private set; }

    [Scripted] public object?[] DoFile(string filename) => LuaState?.DoFile(filename) ?? [];

    /// <summary>The results of a global such as "Network.Send", or null when there is no such function.</summary>
    [Scripted]
    public object?[]? CallFunction(string funcName, params object?[] args) => GetFunction(funcName)?.CallForResults(args);

    [Scripted]
    public void DoApplicationFocus(bool isFocus) => (isFocus ? m_kApplicationFocusTrue : m_kApplicationFocusFalse)?.Call();

    [Scripted]
    public LuaFunction? GetFunction(string strFuncName)
    {
        var function = LuaState?.GetFunction(strFuncName);
        if (function is null && LuaState is not null) Log.Info($"Lua function {strFuncName} not exists");
        return function;
    }

    [Scripted] public void LuaGC() => LuaState?.CollectGarbage();

    [Scripted]
    public void Close()
    {
        m_kLuaState?.Dispose();
        m_kLuaState = null;
    }

    protected override void OnStart() => StartTask(libLoader());

    protected override void OnUpdate()
    {
        LuaState?.ReleaseUnused();
        m_kUpdateFunc?.Call(Time.Scale > 0 && Time.Delta > 0 ? Time.Delta / Time.Scale : Time.UnscaledDelta, Time.UnscaledDelta);
    }

    /// <summary>The scripts say goodbye while their windows and the other managers still stand.</summary>
    protected override void OnQuit() => CallDestroy();

    protected override void OnDestroy()
    {
        CallDestroy();
        Close();
    }

    void CallDestroy()
    {
        var destroy = m_kDestroyFunc;
        m_kDestroyFunc = null;
        Log.Guard(() => destroy?.Call());
    }
}
