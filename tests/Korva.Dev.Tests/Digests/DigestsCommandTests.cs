/*
 * Runs the digests verb in a process of its own through DevTool and checks its exit code, its one
 * line of output and its lines of errors. One test samples the file as it stands, the other a copy
 * changed in three places.
 */
using Korva.Dev.Digests;

namespace Korva.Dev.Tests.Digests;

public class DigestsCommandTests
{
    /// <summary>A few hundred of the set, spread over all its kinds of match; ./dev digests plays them all.</summary>
    [Fact]
    public void ASampleOfTheMatchesPlaysAsOnFile()
    {
        var (code, output, errors) = Digests("--every", "37", "--jobs", "8");

        Assert.Empty(errors);
        Assert.Equal((0, "273 matches, each as on file"), (code, Assert.Single(output)));
    }

    [Fact]
    public void EachMatchThatPlaysOtherwiseIsNamedWithWhatDiffers()
    {
        using var folder = new TempFolder();
        var lines = File.ReadAllLines(DigestsCommand.OnFile);
        // The changed places lie 5,000 lines apart, the step given to --every, so that each falls
        // on a match that is played.
        lines[0] = Altered(lines[0], column: 2);
        lines[5_000] = Altered(lines[5_000], column: 1);
        // The name is read before its line is left out, since the error must still give it.
        string name = lines[10_000].Split('\t')[0];
        string file = folder.Write("digests.txt", string.Join('\n', lines.Where((_, index) => index != 10_000)));

        var (code, output, errors) = Digests("--every", "5000", "--file", file);

        Assert.Equal((1, "3 matches, 3 of them not as on file"), (code, Assert.Single(output)));
        Assert.Equal(["sample seed 1: its records differ", "sample seed 2501 skilled: its report differs", $"{name}: not on file"],
            errors);
    }

    static string Altered(string line, int column)
    {
        var columns = line.Split('\t');
        // The column keeps its length, so only its content differs.
        columns[column] = new string('0', columns[column].Length);
        return string.Join('\t', columns);
    }

    static (int Code, string[] Output, string[] Errors) Digests(params string[] arguments) => DevTool.Run("digests", arguments);
}
