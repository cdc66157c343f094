/*
 * Generates the script bindings of an assembly: a wrapper source for each marked class and one
 * ScriptInterface source that registers them all. Initialize collects the marked symbols and the
 * assembly name, and Generate does the writing. Each type is handled on its own, so one that
 * cannot be wrapped becomes a build error while the others are still written. Writing the wrappers
 * also gathers callback types in the shared CallbackWriter, so ScriptInterface has to be written
 * after them.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Korva.Bindings.Generator;

/// <summary>Writes a wrapper class for every type marked <c>[Scripted]</c>, and the <c>ScriptInterface</c> that lists them.</summary>
[Generator]
public sealed class BindingsGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var marked = context.SyntaxProvider.ForAttributeWithMetadataName(
            Mark.AttributeName,
            static (node, _) => node is MemberDeclarationSyntax or VariableDeclaratorSyntax,
            static (found, _) => found.TargetSymbol);
        var assembly = context.CompilationProvider.Select(static (compilation, _) => compilation.AssemblyName);
        context.RegisterSourceOutput(marked.Collect().Combine(assembly), static (output, input) =>
            Generate(output, input.Left, $"{input.Right}.ScriptBindings"));
    }

    static void Generate(SourceProductionContext output, IEnumerable<ISymbol> marked, string space)
    {
        var problems = new Problems(output);
        // Marked members are otherwise reached only through their marked class, so without this
        // check such a member would be left out with no message.
        foreach (var member in marked.Where(symbol => symbol is not INamedTypeSymbol && Mark.On(symbol.ContainingType) is null))
            problems.Report(member, $"its class {member.ContainingType.Name} is not marked [Scripted]");

        var callbacks = new CallbackWriter();
        var wrappers = new HashSet<string>();
        var registrations = new List<string>();
        // The ordinal order keeps the output the same whatever order the symbols arrive in, and
        // decides which of two types with one script name keeps it: the first.
        foreach (var type in marked.OfType<INamedTypeSymbol>().OrderBy(type => type.ToDisplayString(), StringComparer.Ordinal))
            problems.Attempt(type, () => Add(type));

        output.AddSource("ScriptInterface.g.cs", callbacks.WriteInterface(new Code(space), registrations));

        void Add(INamedTypeSymbol type)
        {
            var mark = Mark.On(type)!;
            if (type.TypeKind == TypeKind.Delegate)
            {
                callbacks.Use(type);
                return;
            }

            var scripted = new ScriptedClass(type, mark);
            if (!wrappers.Add(scripted.Name)) throw new CannotWrapException($"another class is already called {scripted.Name}");
            if (type.TypeKind == TypeKind.Enum)
            {
                registrations.Add($"state.Classes.DeclareEnum<{type.Code()}>(\"{scripted.Name}\", \"{mark.Module}\");");
                return;
            }

            string source = new ClassWriter(scripted, new Conversions(callbacks), problems).Write(new Code(space));
            output.AddSource($"{scripted.Name}Wrap.g.cs", source);
            // This comes after the source is written, so a class that fails on the way leaves no
            // call to a wrapper that does not exist.
            registrations.Add($"{scripted.Name}Wrap.Register(state);");
        }
    }
}
