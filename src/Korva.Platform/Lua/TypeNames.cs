/*
 * Builds C#-style names recursively, through element types, type arguments and declaring types,
 * down to a keyword or the plain type name.
 */
namespace Korva.Platform.Lua;

/// <summary>Spells host types for the scripts' error messages.</summary>
public static class TypeNames
{
    /// <summary>
    /// A type absent here gets its runtime name, so uint reads "UInt32".
    /// </summary>
    static readonly Dictionary<Type, string> keywords = new()
    {
        [typeof(bool)] = "bool",
        [typeof(byte)] = "byte",
        [typeof(int)] = "int",
        [typeof(long)] = "long",
        [typeof(float)] = "float",
        [typeof(double)] = "double",
        [typeof(string)] = "string",
        [typeof(object)] = "object",
    };

    /// <summary>
    /// The first matching arm wins, so a nested generic type is spelled without its owner.
    /// </summary>
    public static string Of(Type type) => type switch
    {
        _ when keywords.TryGetValue(type, out string? keyword) => keyword,
        { IsArray: true } => Of(type.GetElementType()!) + "[]",
        { IsGenericType: true } => $"{type.Name.Split('`')[0]}<{string.Join(",", type.GenericTypeArguments.Select(Of))}>",
        { DeclaringType: { } owner } => $"{Of(owner)}.{type.Name}",
        _ => type.Name,
    };
}
