using System.Runtime.InteropServices;
using static Korva.Platform.Lua.LuaNative;

namespace Korva.Platform.Lua;

public sealed unsafe partial class LuaState
{
    sealed record Binding(LuaState State, string Name, HostFunction Function);

    /// <summary>The levels of Lua's <c>error</c>: a message that names its place already, and one that blames the caller.</summary>
    const int AsItIs = 0, AtCaller = 2;

    readonly List<GCHandle<Binding>> bindings = [];

    /// <summary>Makes a host function callable by scripts, for the life of the VM. What it throws becomes a script error.</summary>
    public LuaFunction Expose(string name, HostFunction function) =>
        (LuaFunction)Runtime.Guard.CallForResults(Unguarded(name, function))[0]!;

    /// <summary>A native function that returns <c>true, results…</c> or <c>false, message, level</c>.</summary>
    internal LuaFunction Unguarded(string name, HostFunction function)
    {
        var binding = new GCHandle<Binding>(new(this, name, function));
        bindings.Add(binding);
        lua_pushlightuserdata(running, GCHandle<Binding>.ToIntPtr(binding));
        lua_pushcclosure(running, &Dispatch, 1);
        return (LuaFunction)Stack.Pop()!;
    }

    [UnmanagedCallersOnly]
    static int Dispatch(nint l)
    {
        var (state, name, function) = GCHandle<Binding>.FromIntPtr((nint)lua_touserdata(l, FirstUpvalue)).Target;
        var stack = new LuaStack(state, l, name);
        nint caller = state.running;
        state.running = l;
        int results;
        try
        {
            results = function(stack);
            lua_pushboolean(l, 1);
            if (results > 0) lua_insert(l, -results - 1);
        }
        catch (Exception failure)
        {
            results = PushFailure(stack, failure);
        }
        state.running = caller;
        return results + 1;
    }

    static int PushFailure(LuaStack stack, Exception failure)
    {
        // These messages say nothing without the place in the host that they come from.
        bool isHostBug = failure is NullReferenceException or IndexOutOfRangeException or InvalidCastException;
        lua_settop(stack.L, 0);
        stack.Push(false);
        stack.Push(isHostBug ? $"{failure.Message}\n{failure.StackTrace}" : failure.Message);
        stack.Push(failure is LuaException { Traceback: not null } ? AsItIs : AtCaller);
        return 2;
    }
}
