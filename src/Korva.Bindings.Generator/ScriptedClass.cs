using Microsoft.CodeAnalysis;

namespace Korva.Bindings.Generator;

/// <summary>A marked type, and the members that the scripts see of it.</summary>
sealed class ScriptedClass(INamedTypeSymbol marked, Mark mark)
{
    public const string ConstructorName = "New";

    public Mark Mark => mark;

    public INamedTypeSymbol HostType { get; } = marked.IsGenericType || !marked.IsReachable()
        ? throw new CannotWrapException("it must be public or internal, and not generic")
        : mark.Of ?? marked;

    public string Name => mark.Name ?? HostType.Name;

    /// <summary>The members by script name; overloads share one, in the order of their declaration.</summary>
    public IEnumerable<IGrouping<string, ISymbol>> Entries() =>
        mark.Members.SelectMany(Listed).Concat(marked.GetMembers().Where(IsShown)).GroupBy(ScriptName);

    static string ScriptName(ISymbol member) =>
        Mark.On(member)?.Name ?? (member is IMethodSymbol { MethodKind: MethodKind.Constructor } ? ConstructorName : member.Name);

    bool IsShown(ISymbol member) => member is not INamedTypeSymbol && (Mark.On(member) is not null || IsDefaultNew(member));

    /// <summary>A plain class gets "New" unasked; a component is made by adding it to an object.</summary>
    bool IsDefaultNew(ISymbol member) =>
        member is IMethodSymbol { MethodKind: MethodKind.Constructor, Parameters.Length: 0 } && member.IsReachable() &&
        marked is { IsAbstract: false, BaseType.SpecialType: SpecialType.System_Object } && !mark.Hidden;

    IEnumerable<ISymbol> Listed(string name) => HostType.WithBases()
        .Select(type => type.GetMembers(name).Where(IsListable).ToList())
        .FirstOrDefault(members => members.Count > 0)
        ?? throw new CannotWrapException($"{HostType.Name} has no public member {name}");

    static bool IsListable(ISymbol member) =>
        member is { DeclaredAccessibility: Accessibility.Public } and not IMethodSymbol { IsGenericMethod: true };
}
