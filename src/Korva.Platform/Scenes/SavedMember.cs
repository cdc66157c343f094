/*
 * Finds by reflection the members of a type that hold saved data, with delegates to read and write
 * them. Of caches the list for each type; Collect builds it from the parent's list and the type's
 * own members, and Describe decides on each. Copier goes through these lists for components and
 * records, passing over members whose IsCopied is false.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Korva.Platform.Scenes;

/// <summary>A field or property that templates set and copies take over; see <see cref="SavedAttribute"/>.</summary>
sealed record SavedMember(string Name, Type Type, bool IsCopied, Func<object?, object?> Get, Action<object?, object?> Set)
{
    static readonly ConcurrentDictionary<Type, SavedMember[]> Members = [];
    static readonly ConcurrentDictionary<Type, bool> Records = [];

    public bool IsMain { get; init; }

    /// <summary>Those of the base classes first.</summary>
    public static SavedMember[] Of(Type type) => Members.GetOrAdd(type, Collect);

    /// <summary>
    /// An exact match wins, so names that differ only in case stay apart; failing that, the first
    /// match regardless of case is taken.
    /// </summary>
    public static SavedMember? Find(Type type, string name) =>
        Array.Find(Of(type), member => member.Name == name)
        ?? Array.Find(Of(type), member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public static bool IsRecord(Type type) => Records.GetOrAdd(type, static type => type.IsDefined(typeof(SavedAttribute)));

    /// <summary>
    /// Reflection on a derived type leaves out the private fields of its bases, so each level is
    /// asked for its own members only.
    /// </summary>
    static SavedMember[] Collect(Type type) =>
    [
        .. type.BaseType is { } parent ? Of(parent) : [],
        .. type.GetMembers(NamedCall.AnyInstance | BindingFlags.DeclaredOnly).OrderBy(member => member.MetadataToken)
            .Select(Describe).OfType<SavedMember>(),
    ];

    static SavedMember? Describe(MemberInfo member)
    {
        var mark = member.GetCustomAttribute<SavedAttribute>(inherit: false);
        // False only for a marked shorthand; without a mark the pattern does not match and the
        // member is copied.
        bool isCopied = mark is not { IsShorthand: true };
        return member switch
        {
            FieldInfo field when mark is not null || IsSavedUnmarked(field) =>
                new(field.Name, field.FieldType, isCopied, field.GetValue, field.SetValue),
            PropertyInfo property when mark is not null =>
                new(property.Name, property.PropertyType, isCopied, property.GetValue, property.SetValue) { IsMain = mark.IsMain },
            _ => null,
        };
    }

    /// <summary>
    /// A list of int is taken because its items are values, while a dictionary is no IList and is
    /// left out.
    /// </summary>
    static bool IsSavedUnmarked(FieldInfo field) =>
        field is { IsPublic: true, IsInitOnly: false } && !field.IsDefined(typeof(NotSavedAttribute)) && IsData(field.FieldType);

    // Callbacks, script handles, maps and the like belong to the one running component.
    static bool IsData(Type type) =>
        type.IsValueType || type == typeof(string) || type == typeof(Curve) || type.IsAssignableTo(typeof(Destructible)) || IsRecord(type)
        || (type.IsAssignableTo(typeof(IList)) && (type.GetElementType() ?? type.GenericTypeArguments.FirstOrDefault()) is { } item && IsData(item));
}
