using System.Diagnostics;

namespace Korva.Client.ScriptBindings;

/// <summary>
/// Builds the scripting interface in a VM, from every type that is marked <see cref="ScriptedAttribute"/>. The order in which
/// classes are declared matters to nothing: a base gets its table when a derived class first names it, and its own
/// declaration fills that table later. Binding a VM again declares everything again into the tables that it has.
/// </summary>
public static class LuaBinder
{
    public static void Bind(LuaState state)
    {
        // A stopwatch, since the frame clock stands still within a frame.
        long start = Stopwatch.GetTimestamp();
        ScriptInterface.Register(state);
        Log.Info($"Register lua type cost time: {(float)Stopwatch.GetElapsedTime(start).TotalSeconds}");
    }
}
