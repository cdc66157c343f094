/*
 * Checks how ClipLibrary reads its four JSON assets and answers lookups by name, tag and
 * follow-up. Text that cannot be parsed is refused by the constructor. Well-formed clips with
 * impossible values are accepted there and reported by FindGaps, while EnsurePlayable throws for a
 * library that lacks what a match needs. Most lookups use the small Library of clips A and B, in
 * which only the follow-ups vary.
 */
using Korva.Engine;

namespace Korva.Simulation.Tests.Skills.Clips;

public class ClipLibraryTests
{
    /// <summary>
    /// Under Cross, the pose RUN leads to A and STAND to B, so a result tells which pose was read.
    /// An empty string for the follow-ups is accepted and means that there are none.
    /// </summary>
    static ClipLibrary Library(string followUps) => new(new TextTable(new Dictionary<string, string>
    {
        [ClipLibrary.ClipsAsset] = """{"A": {"name": "A", "outAngle": {"Start": 1, "End": 2}}, "B": {"name": "B"}}""",
        [ClipLibrary.TagsAsset] = """{"Steal": ["A", "Nobody", "A"]}""",
        [ClipLibrary.PosesAsset] = """{"RUN": {"Cross": ["A"]}, "STAND": {"Cross": ["B"]}}""",
        [ClipLibrary.FollowUpsAsset] = followUps,
    }));

    /// <summary>
    /// Keeps null, for no list at all, apart from "", for a list without clips.
    /// </summary>
    static string? Names(List<RawData>? clips) => clips is null ? null : string.Concat(clips.Select(clip => clip.name));

    [Fact]
    public void TagsKeepRepeatsAndSkipUnknownNames()
    {
        var library = Library("");

        // The unknown name is dropped and the repeated one stays, so the tag yields A twice.
        Assert.Equal("AA", Names(library.GetRawDataListByTag("Steal")));
        Assert.True(library.GetRawDataByName("A")!.outAngle is { Start: 1, End: 2 });
        Assert.Null(library.GetRawDataListByTag(null));
        Assert.False(library.IsRawDatasNextExsit("A"));
    }

    /// <summary>
    /// A pose as first entry decides alone, so "Cross:B" after RUN is ignored. Otherwise the text
    /// after the first colon is a dotted list of clips, or a pose with a tag. Unknown clips leave
    /// an empty list; a pose without a tag, or no entry for Cross, gives null.
    /// </summary>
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

        // True even where the lookup below gives null: it tells that the clip has entries, not
        // that they lead anywhere.
        Assert.True(library.IsRawDatasNextExsit("A"));
        Assert.Equal(expected, Names(library.GetRawDatasNext("A", "Cross")));
    }

    [Fact]
    public void FollowUpEntriesAreKeptAsWritten()
    {
        var library = Library("""{"A": ["Cross:B.A", "Metronome:STAND.Cross"], "B": ["RUN", "ignored"]}""");

        Assert.Equal(["Cross:B.A", "Metronome:STAND.Cross"], library.GetNextList("A"));
        Assert.Equal(["RUN", "ignored"], library.GetNextList("B"));
        Assert.Null(library.GetNextList("Nobody"));
        Assert.Null(library.GetNextList(null));
        Assert.Equal(new Dictionary<string, string> { ["Cross"] = "B.A", ["Metronome"] = "STAND.Cross" }, library.NextCache["A"]);
        // B starts with a pose, so there is no map to cache for it.
        Assert.False(library.NextCache.ContainsKey("B"));
        // The raw tag list keeps the unknown name that GetRawDataListByTag leaves out.
        Assert.Equal(["A", "Nobody", "A"], library.TagConfig["Steal"]);
    }

    /// <summary>
    /// Refused are an empty list, a lone entry that is neither a pose nor a pair, and a key given
    /// twice.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("""["Cross"]""")]
    [InlineData("""["Cross:A", "Cross:B"]""")]
    public void MalformedFollowUpsNameTheirClip(string entries) =>
        Assert.Contains("\"A\"", Assert.Throws<InvalidDataException>(() => Library($$"""{"A": {{entries}}}""")).Message);

    /// <summary>
    /// Only the bad asset is supplied. The constructor tolerates absent ones, so the error must
    /// come from the text under test.
    /// </summary>
    [Theory]
    [InlineData(ClipLibrary.ClipsAsset, "{")]
    [InlineData(ClipLibrary.ClipsAsset, """{"A": {"position": [[1, 2]]}}""")]
    [InlineData(ClipLibrary.ClipsAsset, """{"A": null}""")]
    [InlineData(ClipLibrary.TagsAsset, """{"Steal": "A"}""")]
    [InlineData(ClipLibrary.PosesAsset, """{"RUN": ["A"]}""")]
    [InlineData(ClipLibrary.FollowUpsAsset, """{"A": ["RUN"], "A": ["STAND"]}""")]
    public void AMalformedAssetIsRefusedByName(string asset, string json) =>
        Assert.StartsWith(asset, Assert.Throws<InvalidDataException>(
            () => new ClipLibrary(new TextTable(new Dictionary<string, string> { [asset] = json }))).Message);

    // A damaged clip put a ball out of everybody's reach, had a window that fitted nothing, or could not be found again by
    // its name: the match threw, or ran on without end.
    [Theory]
    [InlineData("\"name\": \"B\"", "\"A\".name")]
    [InlineData("\"time\": -1", "\"A\".time")]
    [InlineData("\"time\": 1e30", "\"A\".time")]
    [InlineData("\"firstTouch\": 5, \"lastTouch\": 5", "\"A\".firstTouch")]
    [InlineData("\"lastTouch\": 9", "\"A\".lastTouch")]
    [InlineData("\"firstTouchBallHeight\": 1e30", "\"A\".firstTouchBallHeight")]
    [InlineData("\"lastTouchBallHeight\": -0.5", "\"A\".lastTouchBallHeight")]
    [InlineData("\"firstTouchBallPosition\": {\"x\": 1e30, \"y\": 0}", "\"A\".firstTouchBallPosition")]
    [InlineData("\"targetPosition\": {\"x\": 0, \"y\": -90}", "\"A\".targetPosition")]
    [InlineData("\"deltaPosition\": [{\"x\": 0, \"y\": 0}, {\"x\": 0, \"y\": 0}, {\"x\": 1e30, \"y\": 0}, {\"x\": 0, \"y\": 0}]", "\"A\".position")]
    [InlineData("\"rotation\": [0, 0, 0, 1e40]", "\"A\".rotation")]
    [InlineData("\"inAngle\": {\"Start\": -1e40, \"End\": 1}", "\"A\".inAngle")]
    [InlineData("\"crossDefense\": \"Nobody\"", "\"A\".crossDefense")]
    public void ADamagedClipIsRefusedByItsField(string damage, string field)
    {
        string frames = "[{\"x\": 0, \"y\": 0}, {\"x\": 0, \"y\": 0.5}, {\"x\": 0, \"y\": 1}, {\"x\": 0, \"y\": 1.5}]";
        string clip = $$"""
            {"name": "A", "time": 0.3, "transition": 3, "totalFrame": 4, "firstTouch": -1, "lastTouch": 2,
             "position": {{frames}}, "rotation": [0, 0, 0, 0], "deltaPosition": {{frames}}, "deltaRotation": [0, 0, 0, 0]}
            """;
        var sound = new ClipLibrary(new TextTable(new Dictionary<string, string> { [ClipLibrary.ClipsAsset] = $$"""{"A": {{clip}}}""" }));
        // Cutting the closing brace lets the damage be appended as a last field. Where the clip
        // already has that field, the later value must win for the case to work.
        var damaged = new ClipLibrary(new TextTable(new Dictionary<string, string>
        {
            [ClipLibrary.ClipsAsset] = $"{{\"A\": {clip[..^1]}, {damage}}}}}",
        }));

        // Shows first that the undamaged clip raises no complaint, so the gap found below comes
        // from the damage. Gaps in other assets are ignored.
        Assert.DoesNotContain(sound.FindGaps(), gap => gap.StartsWith(ClipLibrary.ClipsAsset));
        Assert.Contains(damaged.FindGaps(), gap => gap.StartsWith($"{ClipLibrary.ClipsAsset}: {field}"));
    }

    [Fact]
    public void AMissingOrPartialLibraryIsRefusedWithWhatItLacks()
    {
        var missing = new ClipLibrary(new TextTable(new Dictionary<string, string>()));

        Assert.Contains(ClipLibrary.ClipsAsset, Assert.Throws<InvalidDataException>(missing.EnsurePlayable).Message);
        // This library has clips, but not the named one that play requires, so the message names
        // that clip instead of the asset.
        Assert.Contains(ClipName.Accelerate, Assert.Throws<InvalidDataException>(Library("").EnsurePlayable).Message);
    }
}
