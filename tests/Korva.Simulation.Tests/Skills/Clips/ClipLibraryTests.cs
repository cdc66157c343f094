using Korva.Engine;

namespace Korva.Simulation.Tests.Skills.Clips;

public class ClipLibraryTests
{
    static ClipLibrary Library(string followUps) => new(new TextTable(new Dictionary<string, string>
    {
        [ClipLibrary.ClipsAsset] = """{"A": {"name": "A", "outAngle": {"Start": 1, "End": 2}}, "B": {"name": "B"}}""",
        [ClipLibrary.TagsAsset] = """{"Steal": ["A", "Nobody", "A"]}""",
        [ClipLibrary.PosesAsset] = """{"RUN": {"Cross": ["A"]}, "STAND": {"Cross": ["B"]}}""",
        [ClipLibrary.FollowUpsAsset] = followUps,
    }));

    static string? Names(List<RawData>? clips) => clips is null ? null : string.Concat(clips.Select(clip => clip.name));

    [Fact]
    public void TagsKeepRepeatsAndSkipUnknownNames()
    {
        var library = Library("");

        Assert.Equal("AA", Names(library.GetRawDataListByTag("Steal")));
        Assert.Equal(new RawDataAngle(1, 2), library.GetRawDataByName("A")!.outAngle);
        Assert.Null(library.GetRawDataListByTag(null));
        Assert.False(library.IsRawDatasNextExsit("A"));
    }

    [Theory]
    [InlineData("""["RUN", "Cross:B"]""", "A")]
    [InlineData("""["Cross:B.A.Nobody:A"]""", "BA")]
    [InlineData("""["Cross:STAND.Cross"]""", "B")]
    [InlineData("""["Cross:Nobody"]""", "")]
    [InlineData("""["Cross:STAND"]""", null)]
    [InlineData("""["Metronome:A"]""", null)]
    public void FollowUpsComeFromAPoseOrAMap(string entries, string? expected)
    {
        var library = Library($$"""{"A": {{entries}}}""");

        Assert.True(library.IsRawDatasNextExsit("A"));
        Assert.Equal(expected, Names(library.GetRawDatasNext("A", "Cross")));
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("""["Cross"]""")]
    [InlineData("""["Cross:A", "Cross:B"]""")]
    public void MalformedFollowUpsNameTheirClip(string entries) =>
        Assert.Contains("\"A\"", Assert.Throws<InvalidDataException>(() => Library($$"""{"A": {{entries}}}""")).Message);

    [Fact]
    public void AMissingOrPartialLibraryIsRefusedWithWhatItLacks()
    {
        var missing = new ClipLibrary(new TextTable(new Dictionary<string, string>()));

        Assert.Contains(ClipLibrary.ClipsAsset, Assert.Throws<InvalidDataException>(missing.EnsurePlayable).Message);
        Assert.Contains(ClipName.Accelerate, Assert.Throws<InvalidDataException>(Library("").EnsurePlayable).Message);
    }
}
