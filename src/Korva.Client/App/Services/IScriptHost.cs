namespace Korva.Client.App;

/// <summary>The scripts' host, as the code beneath it sees it: it is registered as a manager, and found by <see cref="ScriptHost"/>.</summary>
public interface IScriptHost
{
    /// <summary>Null before the host has started and after it has closed.</summary>
    LuaState? LuaState { get; }

    /// <summary>The script global of that name; a missing one is logged, and gives null.</summary>
    LuaFunction? GetFunction(string funcName);

    void DoApplicationFocus(bool isFocus);

    void LuaGC();
}
