/*
 * Checks that the clip catalogue meets ClipContract, and that the contract notices when a single
 * clip is spoiled.
 */
using Korva.Dev.Clips;
using Korva.Engine;

namespace Korva.Dev.Tests.Clips;

public class ClipContractTests
{
    /// <summary>
    /// Each entry returns a changed copy of a clip, or null to drop it. The late touch needs a clip
    /// that has a Touch, and moves it to a frame equal to the clip's length.
    /// </summary>
    static readonly Dictionary<string, Func<Clip, Clip?>> Spoilers = new()
    {
        ["removed"] = _ => null,
        ["touches late"] = clip => clip with { Touch = clip.Touch! with { Frame = clip.Frames } },
        ["turns early"] = clip => clip with { Motion = clip.Motion with { TurnFrom = 0 } },
        ["lets go"] = clip => clip with { Release = null },
        ["renamed"] = clip => clip with { Name = "Y05_Sprint" },
    };

    /// <summary>
    /// The clips go through generated text and are read back, so the contract judges what the
    /// written assets say.
    /// </summary>
    static List<string> Breaches(IReadOnlyList<Clip> clips) =>
        ClipContract.Breaches(new ClipLibrary(new TextTable(ClipAssets.Generate(clips))));

    [Fact]
    public void TheCatalogueKeepsTheContract() => Assert.Empty(Breaches(ClipCatalogue.All));

    [Theory]
    [InlineData("R_B012", "removed", "no clip is named \"R_B012\"")]
    [InlineData("Penalty", "removed", "the tag \"PenaltyShoot\" is empty")]
    [InlineData("RunningPush_L90", "removed", "none passes at 68°")]
    [InlineData("RunningDrive", "touches late", "must release the ball")]
    [InlineData("Slide", "touches late", "must reach the ball")]
    [InlineData("Cut_L90", "turns early", "must not turn")]
    [InlineData("R_O002", "lets go", "keep hold")]
    [InlineData("Sprint", "renamed", "must be tagged \"Stay\"")]
    public void ASpoiledClipIsReported(string name, string fault, string expected)
    {
        // OfType leaves out the null of a removed clip.
        var spoiled = ClipCatalogue.All.Select(clip => clip.Name == name ? Spoilers[fault](clip) : clip).OfType<Clip>();

        // Single demands that one fault causes exactly one breach.
        Assert.Contains(expected, Assert.Single(Breaches([.. spoiled])));
    }
}
