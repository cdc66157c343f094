using System.Reflection;

namespace Korva.Client.Tests.Surface;

/// <summary>
/// The types and members that the game's interfaces promise, kept as API baselines are kept: a clean-up of code that nothing
/// calls must leave every one of them standing.
/// </summary>
public class PromisedSurfaceTests
{
    const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    static readonly Assembly[] Assemblies =
        [typeof(Korva.Engine.Match).Assembly, typeof(Korva.Platform.Scenes.SceneObject).Assembly, typeof(Korva.Client.App.Managers).Assembly];

    [Fact]
    public void EveryPromisedTypeAndMemberIsThere()
    {
        var missing = new List<string>();
        foreach (var (typeName, members) in Promised.Read(Repository.Beside("promised.txt")))
        {
            var type = Assemblies.Select(assembly => assembly.GetType(typeName)).FirstOrDefault(found => found != null);
            if (type == null)
            {
                missing.Add($"{typeName} (the type)");
                continue;
            }
            missing.AddRange(members.Where(member => !Has(type, member)).Select(member => $"{typeName}.{member}"));
        }
        Assert.True(missing.Count == 0, $"{missing.Count} promised names are gone:\n{string.Join('\n', missing)}");
    }

    /// <summary>
    /// Every promised type and member as its signature: a changed parameter or result, a member turned into another kind or
    /// made static, or an overload gone while another of the name stays, fails here, naming each line. After a change that
    /// is meant, <c>KORVA_WRITE_SIGNATURES=1 ./test --filter PromisedSurfaceTests</c> writes the baseline anew.
    /// </summary>
    [Fact]
    public void EveryPromisedSignatureIsAsRecorded()
    {
        string baseline = Repository.Beside("signatures.txt");
        var now = Signatures(Promised.Read(Repository.Beside("promised.txt"))).ToList();
        if (Environment.GetEnvironmentVariable("KORVA_WRITE_SIGNATURES") == "1")
            File.WriteAllLines(baseline, [SignaturesHeader, .. now]);

        var recorded = File.ReadLines(baseline).Where(line => line is not ("" or ['#', ..])).ToList();
        var gone = recorded.Except(now).ToList();
        var unrecorded = now.Except(recorded).ToList();
        Assert.True(
            gone.Count + unrecorded.Count == 0,
            $"{gone.Count} recorded signatures are gone or changed:\n{string.Join('\n', gone)}\n"
                + $"{unrecorded.Count} signatures of promised names are not recorded:\n{string.Join('\n', unrecorded)}");
    }

    [Fact]
    public void SignaturesTellKindParametersResultAndStatic()
    {
        var lines = Signatures([("Korva.Client.Tests.Surface.PromisedSurfaceTests+Sample", ["Add", "Count", "Item", "Limit", "Changed", "Make"])]);
        Assert.Equal(
            [
                "T:Korva.Client.Tests.Surface.PromisedSurfaceTests+Sample class",
                "M:Korva.Client.Tests.Surface.PromisedSurfaceTests+Sample.Add(int, out float) -> bool",
                "M:Korva.Client.Tests.Surface.PromisedSurfaceTests+Sample.Add(string[], params int?[]) -> System.Collections.Generic.List<string>",
                "P:Korva.Client.Tests.Surface.PromisedSurfaceTests+Sample.Count -> int {get}",
                "P:Korva.Client.Tests.Surface.PromisedSurfaceTests+Sample.Item[int] -> string {get set}",
                "F:Korva.Client.Tests.Surface.PromisedSurfaceTests+Sample.Limit -> int const",
                "E:Korva.Client.Tests.Surface.PromisedSurfaceTests+Sample.Changed -> System.Action static",
                "F:Korva.Client.Tests.Surface.PromisedSurfaceTests+Sample.Changed -> System.Action static",
                "M:Korva.Client.Tests.Surface.PromisedSurfaceTests+Sample.Make<T>(T) -> T static",
            ],
            lines);
    }

    [Fact]
    public void TheListIsReadAsWritten()
    {
        string file = Path.Combine(Path.GetTempPath(), $"promised-{Guid.NewGuid():N}.txt");
        File.WriteAllText(file, "# a comment\nKorva.A\n    one\n    two\n\nKorva.B+Inner\n");
        try
        {
            var read = Promised.Read(file);
            Assert.Equal([("Korva.A", ["one", "two"]), ("Korva.B+Inner", [])], read.Select(entry => (entry.Type, entry.Members.ToArray())));
        }
        finally
        {
            File.Delete(file);
        }
    }

    const string SignaturesHeader =
        "# The signatures of the promised names, written from the assemblies by PromisedSurfaceTests; see its summary.";

    /// <summary>A line for each promised type, then for each member of each promised name, in the list's order.</summary>
    static IEnumerable<string> Signatures(IEnumerable<(string Type, IReadOnlyList<string> Members)> promised)
    {
        foreach (var (typeName, members) in promised)
        {
            var type = Assemblies.Append(typeof(PromisedSurfaceTests).Assembly)
                .Select(assembly => assembly.GetType(typeName))
                .FirstOrDefault(found => found != null);
            if (type == null)
                continue;
            yield return Signature.Of(type);
            foreach (string member in members)
            {
                var found = Declarations(type, member).Select(info => Signature.Of(typeName, info)).Distinct();
                foreach (string line in found.Order(StringComparer.Ordinal))
                    yield return line;
            }
        }
    }

    static IEnumerable<MemberInfo> Declarations(Type type, string member) =>
        type.GetMember(member, Everything)
            .Concat(BaseTypes(type).SelectMany(baseType => baseType.GetMember(member, Everything)))
            .Concat(type.GetInterfaces().SelectMany(face => face.GetMember(member, Everything)));

    /// <summary>A type of each kind of member, for the test of the signature lines.</summary>
    class Sample
    {
        public const int Limit = 3;

        public static event Action? Changed;

        public int Count => Limit;

        public string this[int index]
        {
            get => index.ToString();
            set => Changed?.Invoke();
        }

        public bool Add(int value, out float half) => (half = value / 2f) > 0;

        public List<string> Add(string[] names, params int?[] values) => [.. names];

        public static T Make<T>(T value) => value;
    }

    /// <summary>A member of the type or of a type it stands on; an interface's members count for the type too.</summary>
    static bool Has(Type type, string member) => Declarations(type, member).Any();

    static IEnumerable<Type> BaseTypes(Type type)
    {
        for (var baseType = type.BaseType; baseType != null; baseType = baseType.BaseType)
            yield return baseType;
    }
}
