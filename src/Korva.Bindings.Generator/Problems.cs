/*
 * Turns failures to wrap into errors of one kind, so the build fails but the generator goes on
 * with the next type or member.
 */
using Microsoft.CodeAnalysis;

namespace Korva.Bindings.Generator;

/// <summary>Turns what cannot be wrapped into build errors at the marked declaration.</summary>
sealed class Problems(SourceProductionContext output)
{
#pragma warning disable RS2008 // The generator is not shipped, so it keeps no list of released rules.
    static readonly DiagnosticDescriptor CannotWrap = new(
        "KORVA001", "Cannot be scripted", "'{0}' cannot be shown to the scripts: {1}", "Scripting", DiagnosticSeverity.Error, true);
#pragma warning restore RS2008

    /// <summary>
    /// A member listed from a referenced assembly has no location in source, and its error then
    /// carries no position.
    /// </summary>
    public void Report(ISymbol symbol, string reason) => output.ReportDiagnostic(Diagnostic.Create(
        CannotWrap,
        symbol.Locations.FirstOrDefault(location => location.IsInSource),
        symbol.ToDisplayString(SymbolDisplayFormat.CSharpShortErrorMessageFormat),
        reason));

    /// <summary>
    /// Only CannotWrapException is caught; any other exception leaves the generator.
    /// </summary>
    public void Attempt(ISymbol symbol, Action write)
    {
        try
        {
            write();
        }
        catch (CannotWrapException problem)
        {
            Report(symbol, problem.Message);
        }
    }
}
