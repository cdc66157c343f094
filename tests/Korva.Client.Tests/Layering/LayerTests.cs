/*
 * Holds three projects to their layers: no folder may name a type declared in a folder of a higher
 * layer. For each project the theory picks a table of layers, has FolderGraph read the sources
 * under src and collect the names that cross folders, and compares both ends through LayerOf. The
 * tables must cover each folder that holds a source, so a new folder needs an entry, or an entry
 * that begins its path, before the theory passes. The fact tries the same graph and lookup on a
 * small project written to a temporary folder.
 */
namespace Korva.Client.Tests.Layering;

/// <summary>The folders of each project stand in layers, and a lower layer never names a type of a higher one.</summary>
public sealed class LayerTests
{
    // Lowest first. A folder stands in the layer of the longest entry that begins its path, and every folder stands in one.
    // Within a layer, folders may name each other.
    static readonly string[][] PlatformLayers =
    [
        [".", "Maths", "Pooling"],
        ["Frames", "Scenes"],
        ["Assets", "Collisions", "Input", "Lua", "Tweening"],
        ["Animation", "Audio", "Rendering"],
        ["Desktop"],
        ["Gui"],
    ];

    /// <summary>
    /// The longest entry wins, so a nested folder can stand far from its parent: "AI/Tree" is in
    /// layer 0 while the rest of "AI" is in layer 4.
    /// </summary>
    static readonly string[][] SimulationLayers =
    [
        ["Engine/Maths", "AI/Tree"],
        ["Engine", "Engine/Helpers"],
        ["Engine/Field", "Formations", "Skills/Tables", "Skills/Tuning"],
        ["Engine/Records", "Engine/Statistics"],
        ["AI", "Engine/Ball", "Engine/Match", "Engine/Restarts", "Engine/States", "Engine/Team", "Skills", "Skills/Clips"],
    ];

    /// <summary>
    /// The "." is the folder of a source directly under the project, and as an entry it matches
    /// only itself.
    /// </summary>
    static readonly string[][] ClientLayers =
    [
        ["App/Services", "App/Utilities"],
        ["App/Config"],
        ["Content"],
        ["App/Constants", "App/Diagnostics", "App/Logging", "Content/Audio", "Content/Language", "Content/Scenes", "Content/Tables"],
        ["Net"],
        ["App/Windows"],
        ["UI/Tween", "UI/Widgets"],
        ["UI/Custom"],
        ["Match"],
        ["App/Analytics", "App/Channel", "App/Host", "Content/Update"],
        ["ScriptBindings", "App/Scripts"],
        ["App/StartUp", "App/Facade"],
        ["UI/Service", "."],
    ];

    /// <summary>
    /// The built assembly's location leads FolderGraph to the libraries beside it, and tells it
    /// which one to leave out so that the project's types come from its sources.
    /// </summary>
    public static TheoryData<string, string> Projects => new()
    {
        { "Korva.Platform", typeof(SceneObject).Assembly.Location },
        { "Korva.Simulation", typeof(Korva.Engine.Match).Assembly.Location },
        { "Korva.Client", typeof(AppFacade).Assembly.Location },
    };

    [Theory]
    [MemberData(nameof(Projects))]
    public void NoLowerLayerNamesAHigherOne(string project, string assembly)
    {
        // Any other name falls to the client's table, so a project added to Projects needs an arm
        // of its own here.
        var layers = project switch { "Korva.Platform" => PlatformLayers, "Korva.Simulation" => SimulationLayers, _ => ClientLayers };
        var graph = FolderGraph.Of(Path.Combine(Repository.Root, "src", project), assembly);

        // A folder in no layer has -1, which would look lower than all the others, so it is left
        // out here and reported by the last assertion instead.
        var upwards = graph.Names.Where(pair => LayerOf(pair.Key.From, layers) < LayerOf(pair.Key.To, layers)
                && LayerOf(pair.Key.From, layers) >= 0)
            .Select(pair => $"{pair.Key.From} names {pair.Key.To}: {string.Join(", ", pair.Value)}");
        Assert.Empty(upwards);
        // Folders also lists those that name no other folder, so a folder without a layer fails
        // here even if it breaks no order.
        Assert.DoesNotContain(graph.Folders, folder => LayerOf(folder, layers) < 0);
    }

    [Fact]
    public void ANameIsFollowedToTheFolderOfItsType()
    {
        using var folder = new TempFolder();
        // Kick names Stud without a using of its own, so that name resolves only if the project
        // file's Using is read.
        folder.Write("Pitch.csproj", """<Project><ItemGroup><Using Include="Pitch.Kit" /></ItemGroup></Project>""");
        folder.Write("Low/Kick.cs",
            "namespace Pitch; static class Kick { public static int Power => Boot.Size + Turf.Deep.Grip + Stud.N + 3.Twice; }");
        // Twice belongs to a nameless extension block, so the graph must report the class around
        // it, Spin.
        folder.Write("Spins/Spin.cs", "namespace Pitch; static class Spin { extension(int n) { public int Twice => n * 2; } }");
        folder.Write("Studs/Stud.cs", "namespace Pitch.Kit; static class Stud { public const int N = 6; }");
        folder.Write("High/Boot.cs", "namespace Pitch; static class Boot { public const int Size = 9; }");
        folder.Write("Guides/Turf.cs", "namespace Pitch; static class Turf { public static class Deep { public const int Grip = 1; } }");
        // A name inside nameof counts too, which gives Gui to Low; Same lies in its own folder and
        // gives no pair.
        folder.Write("Gui/Same.cs", "namespace Pitch; static class Same { public static string Name => nameof(Kick) + nameof(Same); }");
        var graph = FolderGraph.Of(folder.Path, typeof(LayerTests).Assembly.Location);

        Assert.Equal([("Gui", "Low"), ("Low", "Guides"), ("Low", "High"), ("Low", "Spins"), ("Low", "Studs")], graph.Names.Keys.Order());
        Assert.Equal(["Spin"], graph.Names[("Low", "Spins")]);
        // "Gui/Lists/Rows" begins with both "Gui" and "Gui/Lists", and the longer entry puts it in
        // layer 1. "Guides" shares only letters with "Gui", not a whole path part, so it gets -1.
        string[][] layers = [["Gui", "Low"], ["Gui/Lists", "High"]];
        Assert.Equal((1, 1, -1), (LayerOf("High", layers), LayerOf("Gui/Lists/Rows", layers), LayerOf("Guides", layers)));
    }

    /// <returns>-1 for a folder in no layer.</returns>
    static int LayerOf(string folder, string[][] layers) =>
        layers.SelectMany((entries, layer) => entries.Select(entry => (entry, layer)))
            .Where(place => place.entry == folder || folder.StartsWith(place.entry + "/", StringComparison.Ordinal))
            .OrderByDescending(place => place.entry.Length)
            .Select(place => place.layer)
            .DefaultIfEmpty(-1)
            .First();
}
