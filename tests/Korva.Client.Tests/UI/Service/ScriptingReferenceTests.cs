using System.Reflection;
using System.Text.RegularExpressions;
using Korva.Client.UI;

namespace Korva.Client.Tests.UI.Service;

/// <summary>The script writer's reference describes each member that scripts see of the UI service, and no other.</summary>
public sealed partial class ScriptingReferenceTests
{
    const string Section = "## The UI service";

    static readonly List<(string Name, string Description)> Rows =
        DescribedMembers(File.ReadAllText(Path.Combine(Repository.Root, "docs", "scripting.md")));

    static readonly List<string> Described = [.. Rows.Select(row => row.Name)];

    [Fact]
    public void EveryScriptedMemberIsDescribed() =>
        Assert.Empty(ScriptedMembers().Except(Described).Order());

    [Fact]
    public void TheReferenceDescribesOnlyMembersThatExist() =>
        Assert.Empty(Described.Except(ScriptedMembers()).Order());

    [Fact]
    public void EachMemberHasOneRow() =>
        Assert.Empty(Described.CountBy(name => name).Where(row => row.Value > 1).Select(row => row.Key));

    [Fact]
    public void EachMemberIsGivenADescription() =>
        Assert.Empty(Rows.Where(row => row.Description == "").Select(row => row.Name));

    /// <summary>The names under which scripts reach the members; overloads share one.</summary>
    static HashSet<string> ScriptedMembers() =>
    [
        .. typeof(UIHelper).GetMembers(BindingFlags.Public | BindingFlags.Static)
            .Select(member => (member, mark: member.GetCustomAttribute<ScriptedAttribute>()))
            .Where(pair => pair.mark is not null)
            .Select(pair => pair.mark!.Name ?? pair.member.Name),
    ];

    /// <summary>
    /// The member that begins each row of the section's tables, in order: its name in code, then its arguments or nothing; and
    /// the rest of the row, which describes it.
    /// </summary>
    static List<(string Name, string Description)> DescribedMembers(string markdown)
    {
        int start = markdown.IndexOf(Section + "\n", StringComparison.Ordinal);
        Assert.True(start >= 0, $"The reference has no \"{Section}\".");
        int end = markdown.IndexOf("\n## ", start + Section.Length, StringComparison.Ordinal);
        return
        [
            .. markdown[start..(end < 0 ? markdown.Length : end)].Split('\n')
                .Select(line => MemberRow().Match(line))
                .Where(row => row.Success)
                .Select(row => (row.Groups[1].Value, row.Groups[2].Value.Trim())),
        ];
    }

    [GeneratedRegex(@"^\| `(\w+)`(?:\([^|]*\))? *\|(.*)\|\s*$")]
    private static partial Regex MemberRow();
}
