namespace Korva.Platform.Lua;

/// <summary>What the scripts see of one host type. Its entries are reachable through derived types too.</summary>
public sealed class LuaClass
{
    readonly LuaState state;
    readonly LuaTable getters, setters;

    internal LuaClass(LuaState state, LuaTable parts)
    {
        this.state = state;
        Parts = parts;
        Table = (LuaTable)parts["class"]!;
        Metatable = (LuaTable)parts["metatable"]!;
        getters = (LuaTable)parts["getters"]!;
        setters = (LuaTable)parts["setters"]!;
    }

    internal LuaTable Parts { get; }

    internal LuaTable Table { get; }

    internal LuaTable Metatable { get; }

    /// <summary>Adds a function; one named like "__add" is also the objects' operator.</summary>
    public void Function(string name, HostFunction function)
    {
        var exposed = state.Expose(name, function);
        state.Runtime.Publish.Call(Table, name, exposed);
        if (name.StartsWith("__", StringComparison.Ordinal)) Metatable[name] = exposed;
    }

    /// <summary>Adds a variable. Its accessors find the object at position 1 and the new value at 2.</summary>
    public void Variable(string name, HostFunction getter, HostFunction? setter = null)
    {
        getters[name] = state.Unguarded(name, getter);
        if (setter is not null) setters[name] = state.Unguarded(name, setter);
    }
}
