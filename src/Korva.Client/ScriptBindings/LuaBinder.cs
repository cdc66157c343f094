using System.Diagnostics;

namespace Korva.Client.ScriptBindings;

/// <summary>Builds the scripting interface in a VM, from every type that is marked <see cref="ScriptedAttribute"/>.</summary>
public static class LuaBinder
{
    public static void Bind(LuaState state)
    {
        long start = Stopwatch.GetTimestamp();
        ScriptInterface.Register(state);
        Log.Info($"Register lua type cost time: {(float)Stopwatch.GetElapsedTime(start).TotalSeconds}");
    }
}
