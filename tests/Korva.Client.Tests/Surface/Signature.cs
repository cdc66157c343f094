/*
 * Turns reflection data into lines of text that PromisedSurfaceTests compares with its recorded
 * baseline. The two Of methods choose the prefix and layout for a type or a member and leave the
 * parts to small helpers. Types are spelled by Name, which calls itself to peel off references,
 * arrays, nullables and type arguments until a keyword or a full name is left. A change to the
 * format here alters the lines, so the recorded ones no longer match until they are written anew.
 */
using System.Reflection;
using System.Text;

namespace Korva.Client.Tests.Surface;

/// <summary>
/// Writes a type or member as one line of the signature baseline: its kind, full name, parameter types, result and
/// static-ness, such as <c>M:Korva.Engine.Team.isLeadByOneScore() -> bool</c>. Nested types are joined with '+'.
/// </summary>
static class Signature
{
    static readonly Dictionary<Type, string> Keywords = new()
    {
        [typeof(void)] = "void",
        [typeof(bool)] = "bool",
        [typeof(byte)] = "byte",
        [typeof(sbyte)] = "sbyte",
        [typeof(char)] = "char",
        [typeof(short)] = "short",
        [typeof(ushort)] = "ushort",
        [typeof(int)] = "int",
        [typeof(uint)] = "uint",
        [typeof(long)] = "long",
        [typeof(ulong)] = "ulong",
        [typeof(float)] = "float",
        [typeof(double)] = "double",
        [typeof(decimal)] = "decimal",
        [typeof(string)] = "string",
        [typeof(object)] = "object",
        [typeof(nint)] = "nint",
        [typeof(nuint)] = "nuint",
    };

    /// <summary>The line of a type: <c>T:Korva.Engine.Team class</c>; a static class reads "static class".</summary>
    public static string Of(Type type) => $"T:{type.FullName} {Kind(type)}";

    /// <summary>
    /// The order of the cases matters: an enum is a value type too, so it must be caught before
    /// "struct". Metadata has no flag for a static class; it shows as both abstract and sealed.
    /// </summary>
    static string Kind(Type type) => type switch
    {
        { IsInterface: true } => "interface",
        { IsEnum: true } => "enum",
        { IsValueType: true } => "struct",
        _ when typeof(Delegate).IsAssignableFrom(type.BaseType) => "delegate",
        { IsAbstract: true, IsSealed: true } => "static class",
        _ => "class",
    };

    /// <summary>The line of a member as the promised type shows it, whether it is declared there or on a type below.</summary>
    public static string Of(string owner, MemberInfo member) => member switch
    {
        ConstructorInfo constructor => $"C:{owner}.{member.Name}({Parameters(constructor.GetParameters())}){Static(constructor.IsStatic)}",
        MethodInfo method => $"M:{owner}.{method.Name}{TypeParameters(method)}({Parameters(method.GetParameters())}) -> {Name(method.ReturnType)}{Static(method.IsStatic)}",
        PropertyInfo property => $"P:{owner}.{property.Name}{Indexes(property)} -> {Name(property.PropertyType)} {{{Accessors(property)}}}{Static(IsStatic(property))}",
        FieldInfo field => $"F:{owner}.{field.Name} -> {Name(field.FieldType)}{FieldModifiers(field)}",
        EventInfo @event => $"E:{owner}.{@event.Name} -> {Name(@event.EventHandlerType!)}{Static(@event.AddMethod?.IsStatic == true)}",
        Type nested => $"N:{owner}+{nested.Name} {Kind(nested)}",
        _ => $"?:{owner}.{member.Name}",
    };

    /// <summary>A type as C# writes it, with keywords for the built-in ones and nested types joined with '+'.</summary>
    public static string Name(Type type)
    {
        // Parameter relies on this prefix being four characters long when it puts "out " or "in "
        // in its place.
        if (type.IsByRef)
            return "ref " + Name(type.GetElementType()!);
        if (type.IsPointer)
            return Name(type.GetElementType()!) + "*";
        // One comma fewer than the rank: a two-dimensional int array gives "int[,]".
        if (type.IsArray)
            return Name(type.GetElementType()!) + "[" + new string(',', type.GetArrayRank() - 1) + "]";
        // Must come before the use of FullName, which is null for a type parameter such as T.
        if (type.IsGenericParameter)
            return type.Name;
        if (Keywords.TryGetValue(type, out string? keyword))
            return keyword;
        // Must come before the generic case, which would write int? as "System.Nullable<int>".
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return Name(underlying) + "?";
        if (!type.IsGenericType)
            return type.FullName ?? type.Name;

        var text = new StringBuilder();
        // Uses the definition's name, since the FullName of a constructed type also carries its
        // arguments with their assemblies.
        string definition = type.GetGenericTypeDefinition().FullName ?? type.Name;
        // Cuts the arity mark: "System.Collections.Generic.List`1" loses its last two characters.
        // A name without a tick is kept whole.
        text.Append(definition.AsSpan(0, definition.IndexOf('`') is var tick and >= 0 ? tick : definition.Length));
        text.Append('<').AppendJoin(", ", type.GetGenericArguments().Select(Name)).Append('>');
        return text.ToString();
    }

    static string Parameters(ParameterInfo[] parameters) => string.Join(", ", parameters.Select(Parameter));

    static string Parameter(ParameterInfo parameter)
    {
        string type = Name(parameter.ParameterType);
        // An out or in parameter is by reference as well, so Name has already written "ref float";
        // dropping four characters and adding the right word gives "out float".
        if (parameter.ParameterType.IsByRef)
            type = (parameter.IsOut ? "out " : parameter.IsIn ? "in " : "ref ") + type[4..];
        if (parameter.IsDefined(typeof(ParamArrayAttribute)))
            type = "params " + type;
        // Shows that there is a default but not which one, so changing its value leaves the line
        // as it was, while adding or removing it does not.
        return parameter.HasDefaultValue ? type + " = …" : type;
    }

    static string TypeParameters(MethodInfo method) =>
        method.IsGenericMethodDefinition ? "<" + string.Join(", ", method.GetGenericArguments().Select(Name)) + ">" : "";

    static string Indexes(PropertyInfo property) =>
        property.GetIndexParameters() is { Length: > 0 } indexes ? "[" + Parameters(indexes) + "]" : "";

    /// <summary>
    /// OfType drops the null of a missing accessor, so a property without a setter gives "get" with
    /// no space after it. Accessors that are not public count too.
    /// </summary>
    static string Accessors(PropertyInfo property) =>
        string.Join(' ', new[] { property.GetMethod != null ? "get" : null, property.SetMethod != null ? "set" : null }.OfType<string>());

    /// <summary>
    /// Both accessors of a property are static or neither is, so whichever exists can answer.
    /// </summary>
    static bool IsStatic(PropertyInfo property) => (property.GetMethod ?? property.SetMethod)?.IsStatic == true;

    /// <summary>
    /// A constant is static in metadata too, so it is settled first and reads " const" alone.
    /// </summary>
    static string FieldModifiers(FieldInfo field) =>
        field.IsLiteral ? " const" : Static(field.IsStatic) + (field.IsInitOnly ? " readonly" : "");

    static string Static(bool isStatic) => isStatic ? " static" : "";
}
