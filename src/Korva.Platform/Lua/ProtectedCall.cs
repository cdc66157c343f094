using static Korva.Platform.Lua.LuaNative;

namespace Korva.Platform.Lua;

/// <summary>One call into the VM: push the arguments, run, read the results. Disposing restores the stack.</summary>
readonly ref struct ProtectedCall
{
    /// <summary>The VM gives a host function twenty free slots, which is enough for so many arguments and our own needs.</summary>
    const int ArgumentsThatAlwaysFit = 6;

    readonly int top;

    public ProtectedCall(LuaFunction function, int arguments)
    {
        Stack = function.State.Stack;

        // Growing the stack can raise an error, so Lua does it.
        if (arguments > ArgumentsThatAlwaysFit) Stack.State.Runtime.Reserve.Call(arguments);
        Stack.State.Enter();
        top = Stack.Count;
        lua_rawgeti(Stack.L, Registry, Stack.State.ErrorHandler);
        Stack.Push(function);
    }

    public LuaStack Stack { get; }

    /// <summary>Runs the function and returns the position of its first result.</summary>
    public int Run(int results)
    {
        int handler = top + 1, function = top + 2;
        if (lua_pcall(Stack.L, Stack.Count - function, results, handler) == 0) return function;

        // The handler joins message and traceback with a zero byte; it does not run when memory is out.
        string report = Stack.Any(Stack.Count) as string ?? "unknown error";
        int split = report.LastIndexOf('\0');
        throw split < 0 ? new LuaException(report) : new LuaException(report[..split], report[(split + 1)..]);
    }

    public void Dispose()
    {
        lua_settop(Stack.L, top);
        Stack.State.Leave();
    }
}
