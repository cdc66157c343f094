namespace Korva.Client.App;

/// <summary>How the code beneath the scripts' host calls the scripts: through the host, when there is one.</summary>
public static class ScriptHost
{
    /// <summary>Null before the host has been added, and once it has been destroyed.</summary>
    public static IScriptHost? Current => Managers.Find<IScriptHost>();

    /// <summary>Calls a script global if there is one. What it raises is logged, and does not reach the caller.</summary>
    public static void Notify(string function, params object?[] arguments) =>
        Log.Guard(() => Current?.GetFunction(function)?.Call(arguments));
}
