namespace Korva.Platform.Lua;

/// <summary>A script function. A failing call throws <see cref="LuaException"/>; once the VM is closed, calls do nothing.</summary>
public sealed class LuaFunction : LuaHandle
{
    internal LuaFunction(LuaState state, HandleTable.Entry entry) : base(state, entry)
    {
    }

    /// <summary>Calls with one argument, even when that is a typed array.</summary>
    public void Call<T>(T argument)
    {
        if (State.IsClosed) return;
        using var call = new ProtectedCall(this, 1);
        call.Stack.Push(argument);
        call.Run(0);
    }

    /// <summary>Calls with two arguments, without boxing them.</summary>
    public void Call<T1, T2>(T1 first, T2 second)
    {
        if (State.IsClosed) return;
        using var call = new ProtectedCall(this, 2);
        call.Stack.Push(first);
        call.Stack.Push(second);
        call.Run(0);
    }

    /// <summary>Calls with three arguments, without boxing them.</summary>
    public void Call<T1, T2, T3>(T1 first, T2 second, T3 third)
    {
        if (State.IsClosed) return;
        using var call = new ProtectedCall(this, 3);
        call.Stack.Push(first);
        call.Stack.Push(second);
        call.Stack.Push(third);
        call.Run(0);
    }

    public void Call(params object?[] arguments) => Evaluate(static (_, _) => 0, arguments);

    /// <summary>Calls and returns every result: null, bool, double, string, a handle or a host object.</summary>
    public object?[] CallForResults(params object?[] arguments) =>
        Evaluate(static (stack, first) => stack.Rest(first, static (each, index) => each.Any(index)), arguments) ?? [];

    /// <summary>Calls and hands <paramref name="read"/> the position of the first result.</summary>
    public T? Evaluate<T>(LuaReader<T> read, params ReadOnlySpan<object?> arguments)
    {
        if (State.IsClosed) return default;
        using var call = new ProtectedCall(this, arguments.Length);
        foreach (object? argument in arguments) call.Stack.Push(argument);
        return read(call.Stack, call.Run(LuaNative.AllResults));
    }
}
