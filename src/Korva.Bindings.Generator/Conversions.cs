/*
 * Maps a host type to two snippets of C#: one that reads it from the Lua stack and one that tests
 * whether an argument fits. For deals with nullable value types, then lets Special try the fixed
 * table, enums, delegates and lists, and falls back to an object held by the stack. Element types
 * go through For again, so lists may nest. Delegates are also recorded in the shared
 * CallbackWriter, since their snippets call code that it writes. UsableTest and CheckPushable are
 * static checks that stand apart from this choice.
 */
using Microsoft.CodeAnalysis;

namespace Korva.Bindings.Generator;

/// <summary>Chooses the conversion for each host type.</summary>
sealed class Conversions(CallbackWriter callbacks)
{
    const string IsNumber = "stack.TypeAt(#) == LuaType.Number";
    const string IsTable = "stack.TypeAt(#) == LuaType.Table";
    /// <summary>
    /// A 64-bit integer may arrive as a Lua number or as a host long or ulong object.
    /// </summary>
    const string IsLong = $"({IsNumber} || stack.Any(#) is long or ulong)";
    const string IsBytes = "(stack.TypeAt(#) == LuaType.String || stack.Holds<byte[]>(#))";

    /// <summary>
    /// Keys are spelt as Symbols.Code spells a type: keywords for built-in types, global:: before
    /// the others. FunctionWriter compares the tests as text to tell overloads apart, so int and
    /// float, which share IsNumber, cannot separate two overloads, while int and long can.
    /// </summary>
    static readonly Dictionary<string, Conversion> Simple = new()
    {
        ["bool"] = new("stack.Boolean(#)", "stack.TypeAt(#) == LuaType.Boolean"),
        ["byte"] = new("(byte)stack.Int(#)", IsNumber),
        ["short"] = new("(short)stack.Int(#)", IsNumber),
        ["ushort"] = new("(ushort)stack.Int(#)", IsNumber),
        ["int"] = new("stack.Int(#)", IsNumber),
        ["uint"] = new("(uint)stack.Long(#)", IsNumber),
        ["long"] = new("stack.Long(#)", IsLong),
        ["ulong"] = new("(ulong)stack.Long(#)", IsLong),
        ["float"] = new("(float)stack.Number(#)", IsNumber),
        ["double"] = new("stack.Number(#)", IsNumber),
        ["string"] = new("stack.Text(#)", "stack.TypeAt(#) == LuaType.String"),
        ["object"] = new("stack.Any(#)", "true"),
        ["byte[]"] = new("stack.Bytes(#)", IsBytes),
        ["global::System.Type"] = new("stack.HostType(#)", $"({IsTable} || stack.Holds<System.Type>(#))"),
        ["global::System.Numerics.Vector2"] = new("stack.Vector2(#)", IsTable),
        ["global::System.Numerics.Vector3"] = new("stack.Vector3(#)", IsTable),
        ["global::System.Numerics.Vector4"] = new("stack.Vector4(#)", IsTable),
        ["global::System.Numerics.Quaternion"] = new("stack.Quaternion(#)", IsTable),
        ["global::Korva.Platform.Maths.Color"] = new("stack.Color(#)", IsTable),
        ["global::Korva.Platform.Lua.LuaByteBuffer"] = new("new LuaByteBuffer(stack.Bytes(#))", IsBytes),
        ["global::Korva.Platform.Lua.LuaFunction"] = new("stack.Function(#)", "stack.TypeAt(#) == LuaType.Function"),
        ["global::Korva.Platform.Lua.LuaTable"] = new("stack.Table(#)", IsTable),
    };

    /// <summary>The types whose values from a script may be unusable: see <c>ScriptNumbers</c>.</summary>
    static readonly string[] Numbers =
    [
        "float", "double", "global::System.Numerics.Vector2", "global::System.Numerics.Vector3", "global::System.Numerics.Vector4",
        "global::System.Numerics.Quaternion", "global::Korva.Platform.Maths.Color",
    ];

    /// <summary>
    /// These are matched by simple name and read as a new List, so a name added here must be of a
    /// type that a List can be assigned to.
    /// </summary>
    static readonly string[] Lists = ["List", "IList", "IReadOnlyList", "ICollection", "IReadOnlyCollection", "IEnumerable"];

    /// <summary>Nil is taken where the type is nullable, and is a bad argument elsewhere.</summary>
    public Conversion For(ITypeSymbol type)
    {
        // For int? this reads (stack.IsNil(#) ? default(int?) : stack.Int(#)), and its test
        // accepts nil as well.
        if (type is INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } nullable)
            return For(nullable.TypeArguments[0]).OrNil(type.Code());

        string name = type.Code();
        // Code leaves the question mark off a reference type, so string? finds the "string" row
        // and its nullability has to be read from the annotation.
        bool takesNil = type.NullableAnnotation == NullableAnnotation.Annotated;
        // object needs no nil case, as its test already accepts everything.
        if (Special(type, name) is { } special) return takesNil && name != "object" ? special.OrNil(name) : special;
        // Classes, interfaces and structures without a rule of their own end here.
        return new($"stack.{(takesNil ? "ObjectOrNull" : "Object")}<{name}>(#)", $"stack.Holds<{name}>(#)");
    }

    /// <summary>
    /// A C# condition that holds unless the variable <paramref name="name"/> holds a number that a member without a result must
    /// not be given; null for a type that holds no such number.
    /// </summary>
    public static string? UsableTest(ITypeSymbol type, string name) => type switch
    {
        INamedTypeSymbol { OriginalDefinition.SpecialType: SpecialType.System_Nullable_T } nullable
            when UsableTest(nullable.TypeArguments[0], $"{name}Value") is { } test => $"({name} is not {{ }} {name}Value || {test})",
        _ when Numbers.Contains(type.Code()) => $"ScriptNumbers.Usable({name})",
        // The numbers in a table follow the rule of a single number: one that cannot be meant spoils the whole call.
        _ when ElementOf(type) is { } element && UsableTest(element, $"{name}Part") is { } test =>
            $"({name} is null || System.Linq.Enumerable.All({name}, static {name}Part => {test}))",
        _ => null,
    };

    /// <summary>The conversion of all remaining arguments into a <c>params</c> parameter.</summary>
    public Conversion ForRest(ITypeSymbol type)
    {
        // The second choice serves params types outside the list names, such as ReadOnlySpan<int>,
        // whose element is its type argument int.
        var element = ElementOf(type) ?? (type as INamedTypeSymbol)?.TypeArguments.FirstOrDefault()
            ?? throw new CannotWrapException($"{type} cannot take the remaining arguments");
        // The remaining arguments are not tested, so a variadic form fits by its count and leading
        // arguments alone. FunctionWriter therefore tries such forms after the fixed ones.
        return new($"[.. stack.Rest<{element.Code()}>(#, {Reader(element)})]", "true");
    }

    /// <summary>Checks that values of the type can be handed to a script.</summary>
    public static void CheckPushable(ITypeSymbol type)
    {
        if (type.IsRefLikeType || type.TypeKind is TypeKind.Pointer or TypeKind.FunctionPointer or TypeKind.TypeParameter)
            throw new CannotWrapException($"a {type} cannot cross between a script and the host");
    }

    Conversion? Special(ITypeSymbol type, string name)
    {
        CheckPushable(type);
        // The table comes before the list rule, so byte[] is read as bytes and not as an array of
        // numbers.
        if (Simple.TryGetValue(name, out var simple)) return simple;
        if (type.TypeKind == TypeKind.Enum) return new($"stack.Enum<{name}>(#)", $"stack.IsEnum<{name}>(#)");
        if (type is INamedTypeSymbol { TypeKind: TypeKind.Delegate } callback)
        {
            // Both snippets depend on this call: Check_ exists in ScriptInterface only for a
            // delegate that was recorded.
            callbacks.Use(callback);
            return new($"DelegateFactory.Read<{name}>(stack, #)", $"ScriptInterface.Check_{callback.NestedFlatName()}(stack, #)");
        }
        if (ElementOf(type) is { } element)
        {
            string array = $"stack.Array<{element.Code()}>(#, {Reader(element)})";
            // int[] takes the array as it is, while List<int> and the interfaces wrap it in a new
            // List<int>.
            string read = type is IArrayTypeSymbol ? array : $"new System.Collections.Generic.List<{element.Code()}>({array})";
            return new(read, $"({IsTable} || stack.Holds<System.Collections.Generic.IEnumerable<{element.Code()}>>(#))");
        }
        // Built-in value types without a row in the table, such as decimal or char, are refused.
        // Other structures return null, and For treats them as objects.
        return type.IsValueType && type.SpecialType != SpecialType.None
            ? throw new CannotWrapException($"no script value converts to a {type}")
            : null;
    }

    /// <summary>
    /// The element's # becomes "at" here, before the text goes into the outer conversion, so the
    /// outer position cannot replace it.
    /// </summary>
    string Reader(ITypeSymbol element) => $"static (stack, at) => {For(element).Read("at")}";

    /// <summary>
    /// An int[,] or a Dictionary&lt;string, int&gt; has no single element type in this sense and is
    /// passed as an object.
    /// </summary>
    static ITypeSymbol? ElementOf(ITypeSymbol type) => type switch
    {
        IArrayTypeSymbol { Rank: 1 } array => array.ElementType,
        INamedTypeSymbol { TypeArguments.Length: 1 } generic when Lists.Contains(generic.Name) => generic.TypeArguments[0],
        _ => null,
    };
}
