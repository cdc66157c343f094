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

    /// <summary>A member of the type or of a type it stands on; an interface's members count for the type too.</summary>
    static bool Has(Type type, string member) =>
        type.GetMember(member, Everything).Length > 0
        || BaseTypes(type).Any(baseType => baseType.GetMember(member, Everything).Length > 0)
        || type.GetInterfaces().Any(face => face.GetMember(member, Everything).Length > 0);

    static IEnumerable<Type> BaseTypes(Type type)
    {
        for (var baseType = type.BaseType; baseType != null; baseType = baseType.BaseType)
            yield return baseType;
    }
}
