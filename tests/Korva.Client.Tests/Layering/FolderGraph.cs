using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Korva.Client.Tests.Layering;

/// <summary>Which folders of a project name types declared in which others, as the compiler resolves the names.</summary>
sealed class FolderGraph
{
    // A folder is a file's place, cut to this many levels, such as "UI/Widgets" or "Gui/Controls".
    const int FolderDepth = 2;

    static readonly string[] ImplicitUsings =
        ["System", "System.IO", "System.Linq", "System.Collections.Generic", "System.Net.Http", "System.Threading", "System.Threading.Tasks"];

    readonly Dictionary<(string From, string To), SortedSet<string>> names = [];

    FolderGraph(IEnumerable<string> folders) => Folders = [.. folders.Order(StringComparer.Ordinal)];

    public IReadOnlyList<string> Folders { get; }

    /// <summary>Each pair of folders, and the types by which the first names the second.</summary>
    public IReadOnlyDictionary<(string From, string To), SortedSet<string>> Names => names;

    /// <param name="project">The project's folder, whose sources are read.</param>
    /// <param name="assembly">The project's own built assembly, which is left out of the references.</param>
    public static FolderGraph Of(string project, string assembly)
    {
        var files = Directory.EnumerateFiles(project, "*.cs", SearchOption.AllDirectories)
            .Where(file => Path.GetRelativePath(project, file).Split(Path.DirectorySeparatorChar) is not ["obj" or "bin", ..]).ToList();
        var options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Preview);
        var trees = files.Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), options, file)).ToList();
        trees.Add(CSharpSyntaxTree.ParseText(string.Concat(GlobalUsings(project).Select(line => $"global using {line};\n")), options));
        var compilation = CSharpCompilation.Create(Path.GetFileNameWithoutExtension(assembly), trees, References(assembly),
            new(OutputKind.DynamicallyLinkedLibrary, allowUnsafe: true, nullableContextOptions: NullableContextOptions.Enable));

        var graph = new FolderGraph(files.Select(file => FolderOf(project, file)).Distinct());
        foreach (var tree in trees.Where(tree => tree.FilePath != ""))
            graph.Read(project, compilation, tree);
        return graph;
    }

    // The implicit ones and those that the project file adds; a name that they bring in would otherwise bind to nothing.
    static IEnumerable<string> GlobalUsings(string project) =>
        ImplicitUsings.Concat(Directory.EnumerateFiles(project, "*.csproj")
            .SelectMany(file => XDocument.Load(file).Descendants("Using"))
            .Select(item => (item.Attribute("Alias")?.Value is { } alias ? $"{alias} = " : "") + item.Attribute("Include")!.Value));

    static IEnumerable<MetadataReference> References(string assembly) =>
        ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Concat(Directory.EnumerateFiles(Path.GetDirectoryName(assembly)!, "*.dll"))
            .Where(path => Path.GetFileName(path) != Path.GetFileName(assembly))
            .DistinctBy(Path.GetFileName)
            .Select(path => MetadataReference.CreateFromFile(path));

    static string FolderOf(string project, string file) =>
        string.Join('/', Path.GetRelativePath(project, Path.GetDirectoryName(file)!).Split(Path.DirectorySeparatorChar).Take(FolderDepth));

    // An extension block has no name of its own: it is known by the static class that declares it.
    static string NameOf(INamedTypeSymbol type) => type.Name is "" && type.ContainingType is { } holder ? NameOf(holder) : type.Name;

    void Read(string project, CSharpCompilation compilation, SyntaxTree tree)
    {
        var model = compilation.GetSemanticModel(tree);
        string from = FolderOf(project, tree.FilePath);
        foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
        {
            var info = model.GetSymbolInfo(name);
            var symbol = info.Symbol ?? info.CandidateSymbols.FirstOrDefault();
            if ((symbol as INamedTypeSymbol ?? symbol?.ContainingType)?.OriginalDefinition is not { } type
                || !SymbolEqualityComparer.Default.Equals(type.ContainingAssembly, compilation.Assembly))
                continue;
            foreach (var declaration in type.DeclaringSyntaxReferences)
            {
                string to = FolderOf(project, declaration.SyntaxTree.FilePath);
                if (to != from)
                    (names.TryGetValue((from, to), out var types) ? types : names[(from, to)] = []).Add(NameOf(type));
            }
        }
    }
}
