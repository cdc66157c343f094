using Microsoft.CodeAnalysis;

namespace Korva.Bindings.Generator;

/// <summary>One way to call a method: with so many of its parameters given, and the others at their defaults.</summary>
sealed class Form(IMethodSymbol method, IReadOnlyList<IParameterSymbol> given)
{
    public IMethodSymbol Method => method;

    /// <summary>The parameters that the script passes, after the object.</summary>
    public IReadOnlyList<IParameterSymbol> Given => given;

    /// <summary>The type of the object that the script passes first, if it does.</summary>
    public ITypeSymbol? Self => method switch
    {
        { IsExtensionMethod: true } => method.Parameters[0].Type,
        { IsStatic: false, MethodKind: not MethodKind.Constructor } => method.ContainingType,
        _ => null,
    };

    public bool IsVariadic => given.LastOrDefault()?.IsParams == true;

    /// <summary>The number of arguments; the least number, for a variadic form.</summary>
    public int Count => PositionOf(given.Count) - (IsVariadic ? 2 : 1);

    public int PositionOf(int parameter) => parameter + (Self is null ? 1 : 2);

    public static IEnumerable<Form> Of(IMethodSymbol method)
    {
        if (method.IsGenericMethod) throw new CannotWrapException("it is generic");
        if (method.Parameters.FirstOrDefault(parameter => parameter.RefKind == RefKind.Ref) is { } byReference)
            throw new CannotWrapException($"{byReference.Name} is passed by reference; use an out parameter or a result");

        var inputs = method.Parameters.Skip(method.IsExtensionMethod ? 1 : 0).Where(p => p.RefKind != RefKind.Out).ToList();
        return Enumerable.Range(0, inputs.Count + 1)
            .Where(count => count == inputs.Count || inputs[count].IsOptional)
            .Select(count => new Form(method, [.. inputs.Take(count)]));
    }
}
