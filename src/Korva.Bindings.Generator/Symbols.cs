using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;

namespace Korva.Bindings.Generator;

/// <summary>How symbols are spelt in generated code and in the scripts.</summary>
static class Symbols
{
    public static string Code(this ITypeSymbol type) => type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);

    /// <summary>The name with its type arguments, joined by underscores: <c>Action_int</c>.</summary>
    public static string FlatName(this ITypeSymbol type) => Flatten(type
        .WithNullableAnnotation(NullableAnnotation.None)
        .ToDisplayString(SymbolDisplayFormat.MinimallyQualifiedFormat.WithMiscellaneousOptions(
            SymbolDisplayMiscellaneousOptions.UseSpecialTypes)));

    /// <summary>The same, after the names of the types that hold it: <c>SDKManager_CallBackFunctionString</c>.</summary>
    public static string NestedFlatName(this ITypeSymbol type) =>
        type.ContainingType is { } owner ? $"{owner.NestedFlatName()}_{type.FlatName()}" : type.FlatName();

    public static string Flatten(string name) => Regex.Replace(name.Replace("[]", "s").Replace("global::", ""), @"\W+", "_").Trim('_');

    public static bool IsReachable(this ISymbol? symbol) =>
        symbol?.DeclaredAccessibility is Accessibility.Public or Accessibility.Internal or Accessibility.ProtectedOrInternal;

    public static IEnumerable<INamedTypeSymbol> WithBases(this INamedTypeSymbol type) =>
        type.BaseType is { } parent ? parent.WithBases().Prepend(type) : [type];
}
