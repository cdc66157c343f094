using System.Collections;

namespace Korva.Platform.Lua;

/// <summary>The tree of modules, classes and enums of one VM, with one class table for each host type.</summary>
public sealed class LuaClasses
{
    readonly LuaState state;
    readonly Dictionary<Type, LuaClass> classes = [];
    readonly Dictionary<LuaTable, Type> typeOfTable = [];
    readonly HashSet<Type> declared = [];
    readonly Dictionary<Enum, Enum> enumValues = [];

    internal LuaClasses(LuaState state)
    {
        this.state = state;
        var root = For(typeof(object));
        root.Function("__tostring", static stack => stack.Return(stack.Any(1)?.ToString() ?? "null"));
        root.Function("__eq", static stack => stack.Return(Equals(stack.Any(1), stack.Any(2))));
    }

    /// <summary>Declares a class under a name in a module ("" is the global table), or without a name.</summary>
    public LuaClass Declare(Type type, string? name, string module = "")
    {
        declared.Add(type);
        var result = For(type);
        if (name is not null) Publish(module, name, result.Table);
        return result;
    }

    /// <summary>Declares an enum, whose values then cross as host objects instead of numbers.</summary>
    public void DeclareEnum<T>(string name, string module = "") where T : struct, Enum
    {
        var result = Declare(typeof(T), name, module);
        foreach (string member in Enum.GetNames<T>())
        {
            var value = Enum.Parse<T>(member);
            result.Variable(member, stack => stack.Return(value));
        }
        result.Function("IntToEnum", static stack => stack.Return(Enum.ToObject(typeof(T), (int)stack.UncheckedNumber(1))));
    }

    /// <summary>Puts a function into a module, which may be a class table and is made when it is missing.</summary>
    public void DeclareFunction(string module, string name, HostFunction function) =>
        Publish(module, name, state.Expose(name, function));

    internal bool IsDeclared(Type type) => declared.Contains(type);

    internal Type? TypeOf(LuaTable table) => typeOfTable.GetValueOrDefault(table);

    /// <summary>One box for each enum value, so that it has one userdata and can be a table's key.</summary>
    internal Enum Intern(Enum value) => enumValues.TryAdd(value, value) ? value : enumValues[value];

    internal LuaClass For(Type type)
    {
        if (classes.TryGetValue(type, out var known)) return known;

        // A static class is a library of functions: it has no objects, so none of the root's operators.
        bool isLibrary = type is { IsAbstract: true, IsSealed: true };
        var baseParts = type.BaseType is { } baseType && !isLibrary ? For(baseType).Parts : null;
        var (read, write) = OtherKeys(type);
        object? parts = state.Runtime.NewClass.CallForResults(TypeNames.Of(type), baseParts, read, write)[0];
        var made = classes[type] = new LuaClass(state, (LuaTable)parts!);
        typeOfTable[made.Table] = type;
        return made;
    }

    (LuaFunction? Read, LuaFunction? Write) OtherKeys(Type type)
    {
        if (type.IsAssignableTo(typeof(IList)) || type.IsAssignableTo(typeof(IDictionary)))
            return (state.Unguarded("index", HostCollections.Read), state.Unguarded("index", HostCollections.Write));
        return IsPlainResult(type) ? (state.Unguarded("index", ReadPlainResult), null) : (null, null);
    }

    /// <summary>One of our own types of which nothing is declared: the scripts may read its public data.</summary>
    bool IsPlainResult(Type? type) =>
        type?.Namespace?.StartsWith(nameof(Korva), StringComparison.Ordinal) == true && !declared.Contains(type) &&
        (type.BaseType == typeof(object) || type.BaseType == typeof(ValueType) || IsPlainResult(type.BaseType));

    static int ReadPlainResult(LuaStack stack)
    {
        string name = stack.Any(2) as string ?? "";
        object owner = stack.Owner<object>(name);
        var type = owner.GetType();
        return stack.Return(type.GetField(name) is { } field ? field.GetValue(owner) : type.GetProperty(name)?.GetValue(owner));
    }

    void Publish(string module, string name, LuaHandle value) =>
        state.Runtime.Publish.Call(state.Runtime.Module.CallForResults(module)[0], name, value);
}
