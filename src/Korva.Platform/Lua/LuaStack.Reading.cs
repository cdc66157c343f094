using System.Text;
using static Korva.Platform.Lua.LuaNative;

namespace Korva.Platform.Lua;

// Each reader throws for a value of another kind. Those that end in OrNull also take nil and destroyed objects.
public readonly unsafe partial struct LuaStack
{
    public double Number(int index) => TypeAt(index) == LuaType.Number ? lua_tonumber(L, index) : throw Mismatch(index, "number");

    /// <summary>A number or a numeric string; anything else reads as 0.</summary>
    public double UncheckedNumber(int index) => lua_tonumber(L, index);

    public int Int(int index) => (int)Number(index);

    public long Long(int index) => HostAt(index).Value switch
    {
        long signed => signed,
        ulong unsigned => (long)unsigned,
        _ => (long)Number(index),
    };

    public bool Boolean(int index) => TypeAt(index) == LuaType.Boolean ? Truth(index) : throw Mismatch(index, "boolean");

    public bool Truth(int index) => lua_toboolean(L, index) != 0;

    public string Text(int index) =>
        TypeAt(index) is LuaType.String or LuaType.Number ? Encoding.UTF8.GetString(Span(index)) : throw Mismatch(index, "string");

    public string? TextOrNull(int index) => TypeAt(index) <= LuaType.Nil ? null : Text(index);

    public byte[] Bytes(int index) => TypeAt(index) == LuaType.String
        ? Span(index).ToArray()
        : HostAt(index).Value as byte[] ?? throw Mismatch(index, "string or byte[]");

    public LuaFunction Function(int index) => (LuaFunction)Handle(index, LuaType.Function, "function");

    public LuaTable Table(int index) => (LuaTable)Handle(index, LuaType.Table, "table");

    /// <summary>A host object of a class, or a boxed structure.</summary>
    public T Object<T>(int index) => HostAt(index).Value is T value ? value : throw Mismatch(index, TypeNames.Of(typeof(T)));

    public T? ObjectOrNull<T>(int index) where T : class =>
        HostAt(index).Value as T ?? (Holds<T>(index) ? null : throw Mismatch(index, TypeNames.Of(typeof(T))));

    /// <summary>The object on which an instance function is called.</summary>
    public T Self<T>() => Object<T>(1);

    /// <summary>The object whose variable is read or written.</summary>
    public T Owner<T>(string variable) =>
        IsNil(1) ? throw new LuaException($"attempt to index {variable} on a nil value") : Object<T>(1);

    /// <summary>A type object, or the class table that stands for one.</summary>
    public Type HostType(int index) =>
        (TypeAt(index) == LuaType.Table ? State.Classes.TypeOf(Table(index)) : HostAt(index).Value as Type)
        ?? throw Mismatch(index, nameof(Type));

    public T Enum<T>(int index) where T : struct, Enum =>
        State.Classes.IsDeclared(typeof(T)) ? Object<T>(index) : (T)System.Enum.ToObject(typeof(T), Long(index));

    public bool IsEnum<T>(int index) where T : struct, Enum =>
        State.Classes.IsDeclared(typeof(T)) ? HostAt(index).Value is T : TypeAt(index) == LuaType.Number;

    /// <summary>The value as null, bool, double, string, a handle or the host object that it stands for.</summary>
    public object? Any(int index) => TypeAt(index) switch
    {
        LuaType.None or LuaType.Nil => null,
        LuaType.Boolean => Truth(index),
        LuaType.Number => Number(index),
        LuaType.String => Text(index),
        _ when HostAt(index) is { Type: not null } host => host.Value,
        _ => State.Handles.HandleOf(this, index),
    };

    /// <summary>The elements 1..n of a table, or those of a host array or list, as a new array.</summary>
    public T[] Array<T>(int index, LuaReader<T> read)
    {
        if (HostAt(index).Value is IEnumerable<T> host) return [.. host];
        if (TypeAt(index) != LuaType.Table) throw Mismatch(index, TypeNames.Of(typeof(T[])));

        var elements = new T[lua_objlen(L, index)];
        var unnamed = new LuaStack(State, L, null);
        int top = Count, done = 0;
        try
        {
            for (; done < elements.Length; done++)
            {
                lua_rawgeti(L, index, done + 1);
                elements[done] = read(unnamed, top + 1);
                lua_settop(L, top);
            }
        }
        catch (LuaException wrong)
        {
            throw new LuaException($"{Mismatch(index, TypeNames.Of(typeof(T[]))).Message}: element {done + 1}: {wrong.Message}");
        }
        return elements;
    }

    /// <summary>Every value from a position on.</summary>
    public T[] Rest<T>(int first, LuaReader<T> read)
    {
        var values = new T[Math.Max(0, Count - first + 1)];
        for (int offset = 0; offset < values.Length; offset++) values[offset] = read(this, first + offset);
        return values;
    }

    /// <summary>Converts to a type that is known only at run time.</summary>
    internal object? As(int index, Type type) => Any(index) switch
    {
        null when !type.IsValueType => null,
        double when type == typeof(string) => Text(index),
        double number when type == typeof(float) => (float)number,
        double number when type == typeof(double) => number,
        double number when type.IsPrimitive && type != typeof(bool) => Convert.ChangeType(Math.Truncate(number), type),
        LuaTable when VectorAs(index, type) is { } vector => vector,
        var value when type.IsInstanceOfType(value) => value,
        _ => throw Mismatch(index, TypeNames.Of(type)),
    };

    LuaHandle Handle(int index, LuaType type, string name) =>
        TypeAt(index) == type ? State.Handles.HandleOf(this, index) : throw Mismatch(index, name);

    ReadOnlySpan<byte> Span(int index) => new(lua_tolstring(L, index, out nint length), (int)length);
}
