using static Korva.Platform.Lua.LuaNative;

namespace Korva.Platform.Lua;

/// <summary>A script table. Values come as null, bool, double, string, a handle or a host object.</summary>
public sealed class LuaTable : LuaHandle
{
    internal LuaTable(LuaState state, HandleTable.Entry entry) : base(state, entry)
    {
    }

    /// <summary>Reads or writes as a script would, metatables included.</summary>
    public object? this[object key]
    {
        get => State.Runtime.Get.Evaluate(static (stack, index) => stack.Any(index), this, key);
        set => State.Runtime.Set.Call(this, key, value);
    }

    /// <summary>The values at 1..n.</summary>
    public object?[] ToArray() =>
        Read(static (stack, table) => stack.Array(table, static (each, index) => each.Any(index))) ?? [];

    /// <summary>Every key with its value, in the VM's order.</summary>
    public List<(object Key, object? Value)> Pairs() => Read(static (stack, table) =>
    {
        List<(object, object?)> pairs = [];
        for (lua_pushnil(stack.L); lua_next(stack.L, table) != 0; lua_settop(stack.L, table + 1))
        {
            if (stack.Any(table + 1) is { } key) pairs.Add((key, stack.Any(table + 2)));
        }
        return pairs;
    }) ?? [];

    T? Read<T>(LuaReader<T> read) => State.Runtime.Identity.Evaluate(read, this);
}
