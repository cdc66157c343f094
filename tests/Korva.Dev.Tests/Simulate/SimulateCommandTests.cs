/*
 * Plays matches with the simulate verb in a process of its own and compares what it prints, where
 * each match gives one line. The first tests show that a line depends on the description, the seed
 * and the options, not on the order or number of jobs; the others cover the summary and input that
 * is refused.
 */
using Korva.Dev.Simulate;

namespace Korva.Dev.Tests.Simulate;

public class SimulateCommandTests
{
    static readonly string Sample = SourceTables.SampleMatch;

    [Fact]
    public void AMatchGivesTheSameBytesWhateverRanBeforeOrBesideIt()
    {
        using var folder = new TempFolder();
        // If the text to replace were not in the sample, both descriptions would be equal and the
        // count of eight below would fail.
        string other = folder.Write("other.json", File.ReadAllText(Sample).Replace("\"home\": 2", "\"home\": 0, \"tacticsAi\": 1"));

        string[] alone = Simulate(Sample, "--seeds", "1..4").Output;
        string[] inTurn = Simulate(Sample, other, Sample, "--seeds", "1..4").Output;
        string[] sideBySide = Simulate(Sample, other, Sample, "--seeds", "1..4", "--jobs", "8").Output;

        Assert.Equal(8, inTurn.Distinct().Count());
        Assert.Equal(alone, inTurn[..4]);
        Assert.Equal(alone, inTurn[8..]);
        Assert.Equal(inTurn, sideBySide);
    }

    [Fact]
    public void SkilledSquadsAreDrawnFromTheSeedAlone()
    {
        string[] plain = Simulate(Sample, "--seeds", "1..3").Output;
        string[] skilled = Simulate(Sample, "--seeds", "1..3", "--skilled").Output;
        string[] sideBySide = Simulate(Sample, "--seeds", "1..3", "--skilled", "--jobs", "3").Output;

        Assert.Equal(3, skilled.Distinct().Count());
        Assert.Equal(skilled, sideBySide);
        // No skilled match may equal a plain one, which shows that the option has an effect on
        // every seed.
        Assert.Empty(plain.Intersect(skilled));
    }

    [Fact]
    public void ASummaryStandsInPlaceOfTheReports()
    {
        var (code, output, _) = Simulate(Sample, "--seeds", "5..7", "--summary");

        Assert.Equal((0, "3 matches, 0 broken off by an exception"), (code, output[0]));
        // Three matches of two halves make the 6.
        Assert.Contains(output, line => line.Contains("halves ended by the grace") && line.Contains("of 6"));
        // A report is a line of JSON and starts with a brace.
        Assert.DoesNotContain(output, line => line.StartsWith('{'));
    }

    [Theory]
    [InlineData("""{"home": 7}""", "1..1", "bad.json: home: ")]
    [InlineData(null, "1..1", "bad.json: no such file")]
    [InlineData(null, "9..1", "--seeds: ")]
    public void BadInputEndsInOneLineBeforeAnythingIsPlayed(string? json, string seeds, string expected)
    {
        using var folder = new TempFolder();
        // Without JSON the path is only named and no file is made.
        string bad = json is null ? folder["bad.json"] : folder.Write("bad.json", json);

        // The good description comes first, so the empty output shows that all input is checked
        // before the first match is played.
        var (code, output, errors) = Simulate(Sample, bad, "--seeds", seeds);

        Assert.Equal(1, code);
        Assert.Empty(output);
        Assert.Contains(expected, Assert.Single(errors));
    }

    // A file of gigabytes, or a device that never ends, once made the tool run out of memory and abort.
    [Theory]
    [InlineData("huge", "bad.json: is larger than 16 MB")]
    [InlineData("folder", "bad.json: is a folder, not a file")]
    public void WhatIsNoDescriptionIsRefusedUnread(string kind, string expected)
    {
        using var folder = new TempFolder();
        string bad = folder["bad.json"];
        // SetLength gives the file 3 GiB without writing them. The L is needed, as 3 shifted by 30
        // bits does not fit an int.
        if (kind == "folder")
            Directory.CreateDirectory(bad);
        else
            using (var file = File.Create(bad))
                file.SetLength(3L << 30);

        var (code, output, errors) = Simulate(Sample, bad);

        Assert.Equal((1, 0), (code, output.Length));
        Assert.Contains(expected, Assert.Single(errors));
    }

    static (int Code, string[] Output, string[] Errors) Simulate(params string[] arguments) => DevTool.Run("simulate", arguments);
}
