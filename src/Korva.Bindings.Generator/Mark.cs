/*
 * Reads what a [Scripted] attribute was given, from the compiler's data about it. On finds the
 * mark of a symbol, and the properties look up one setting each; one that was left out gives null,
 * an empty string, false or an empty list.
 */
using Microsoft.CodeAnalysis;

namespace Korva.Bindings.Generator;

/// <summary>The settings of one <c>[Scripted]</c> attribute.</summary>
sealed class Mark(AttributeData attribute)
{
    /// <summary>
    /// The generator's filter and On both match this text, so it must follow the attribute if that
    /// is renamed or moved.
    /// </summary>
    public const string AttributeName = "Korva.Platform.Lua.ScriptedAttribute";

    const string ChecksNumbersName = "Korva.Platform.Lua.ChecksNumbersAttribute";

    public string? Name => attribute.ConstructorArguments.FirstOrDefault().Value as string;

    public string Module => Setting(nameof(Module)).Value as string ?? "";

    public bool Hidden => Setting(nameof(Hidden)).Value is true;

    public INamedTypeSymbol? Of => Setting(nameof(Of)).Value as INamedTypeSymbol;

    public IEnumerable<string> Members =>
        Setting(nameof(Members)) is { Kind: TypedConstantKind.Array } names ? names.Values.Select(name => $"{name.Value}") : [];

    /// <summary>
    /// Null means unmarked. A mark on a base class does not count for the derived one.
    /// </summary>
    public static Mark? On(ISymbol symbol) => symbol.GetAttributes()
        .Where(attribute => attribute.AttributeClass?.ToDisplayString() == AttributeName)
        .Select(attribute => new Mark(attribute))
        .FirstOrDefault();

    /// <summary>Whether the member sees to the numbers of this parameter itself.</summary>
    public static bool ChecksNumbers(IParameterSymbol parameter) =>
        parameter.GetAttributes().Any(attribute => attribute.AttributeClass?.ToDisplayString() == ChecksNumbersName);

    TypedConstant Setting(string name) => attribute.NamedArguments.FirstOrDefault(pair => pair.Key == name).Value;
}
