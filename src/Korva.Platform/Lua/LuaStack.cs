using static Korva.Platform.Lua.LuaNative;

namespace Korva.Platform.Lua;

/// <summary>The arguments and results of one call between a script and the host. Positions count from 1.</summary>
public readonly partial struct LuaStack
{
    /// <summary>The host function that is being called; null while the host reads a script's results.</summary>
    readonly string? function;

    internal LuaStack(LuaState state, nint l, string? function) => (State, L, this.function) = (state, l, function);

    public LuaState State { get; }

    public int Count => lua_gettop(L);

    internal nint L { get; }

    public LuaType TypeAt(int index) => lua_type(L, index);

    /// <summary>Whether the value is nil, absent, or a host object that has been destroyed.</summary>
    public bool IsNil(int index) => TypeAt(index) <= LuaType.Nil || HostAt(index) is { Value: null, Type: not null };

    /// <summary>Whether the value is nil or a host object of the type: the test that chooses between overloads.</summary>
    public bool Holds<T>(int index) => TypeAt(index) <= LuaType.Nil || HostAt(index).Type?.IsAssignableTo(typeof(T)) == true;

    public void ExpectCount(int count)
    {
        if (Count != count) throw WrongCount();
    }

    /// <summary>The error for a call that none of a function's forms takes.</summary>
    public LuaException NoFormFits(string message)
    {
        luaL_traceback(L, L, 0, 1);
        return new($"{message}\n{Pop()}");
    }

    /// <summary>The error for a value of the wrong kind.</summary>
    public LuaException Mismatch(int index, string expected)
    {
        string problem = $"{expected} expected, got {Describe(index)}";
        return new(function is null ? problem : $"bad argument #{index} to '{function}' ({problem})");
    }

    internal object? Pop()
    {
        object? value = Any(Count);
        lua_settop(L, -2);
        return value;
    }

    ObjectMap.Slot HostAt(int index) => State.Objects.At(L, index);

    LuaException WrongCount() => new($"no overload for method takes '{Count}' arguments");

    string Describe(int index) => (HostAt(index), TypeAt(index)) switch
    {
        ({ Type: { } type } host, _) => (host.Value is null ? "a destroyed " : "") + TypeNames.Of(type),
        (_, LuaType.None) => "no value",
        (_, > LuaType.Thread) => "cdata",
        (_, var type) => type.ToString().ToLowerInvariant(),
    };
}
